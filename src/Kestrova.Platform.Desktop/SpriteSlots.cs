namespace Kestrova.Platform.Desktop;

/// <summary>
/// The rasterised copies of one picture, one per size class: class 0 is the world copy at the screen's
/// density, and class k is 2^k times that, for interface images drawn much larger or smaller.
/// </summary>
internal sealed class SpriteSlots(ArtSource? art, SpriteAtlas atlas)
{
    public const int MinClass = -3;
    public const int MaxClass = 3;

    private readonly AtlasEntry[] entries = new AtlasEntry[MaxClass - MinClass + 1];
    private int tried;

    /// <summary>What to rasterise; null for a sprite with no art behind it, which draws as nothing.</summary>
    public ArtSource? Art { get; } = art;

    /// <summary>The atlas these copies are in.</summary>
    public SpriteAtlas Atlas { get; } = atlas;

    /// <summary>The copy of a size class, if one was made (or tried and failed: then not drawable).</summary>
    public bool TryGet(int sizeClass, out AtlasEntry entry)
    {
        entry = entries[sizeClass - MinClass];
        return (tried & (1 << (sizeClass - MinClass))) != 0;
    }

    public void Set(int sizeClass, AtlasEntry entry)
    {
        entries[sizeClass - MinClass] = entry;
        tried |= 1 << (sizeClass - MinClass);
    }

    /// <summary>Forgets every copy; the pictures are about to be rasterised again.</summary>
    public void Clear()
    {
        Array.Clear(entries);
        tried = 0;
    }
}
