namespace Kestrova.Platform.Desktop;

/// <summary>
/// The most the atlas may cost whatever the window's size: a ceiling on the density the art is made at,
/// and one on the pages it fills (each page is 64 MB, and the pictures are held once more while they are
/// made). Past the ceiling the art is drawn scaled up, a little soft, instead of costing gigabytes.
/// </summary>
public static class AtlasBudget
{
    /// <summary>Screen pixels per art pixel at most: a 1600-pixel-tall window sees the art at full sharpness.</summary>
    public const float MaxDensity = 4f;

    public const int MaxPages = 6;

    // shelves of mixed heights never fill a page; this share of it holds art
    private const float PackedShare = 0.7f;

    /// <summary>The density to build at: the one wanted, held under both ceilings for art of this area (art pixels squared).</summary>
    public static float Clamp(float wanted, double artArea, int pageSide)
    {
        var byPages = artArea > 0 ? (float)Math.Sqrt(MaxPages * (double)pageSide * pageSide * PackedShare / artArea) : MaxDensity;
        var ceiling = MathF.Min(MaxDensity, byPages);
        return float.IsFinite(wanted) && wanted > 0f ? MathF.Min(wanted, ceiling) : ceiling;
    }
}
