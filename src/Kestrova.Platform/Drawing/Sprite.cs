namespace Kestrova.Platform.Drawing;

/// <summary>
/// A picture: a vector art file by its path (relative to the art folder, no extension), its size in art
/// pixels and its pivot in art pixels from the top-left corner. 40 art pixels make one world unit.
/// </summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 40f;

    public Sprite(string path, float width, float height, float pivotX, float pivotY)
    {
        Path = path;
        Width = width;
        Height = height;
        PivotX = pivotX;
        PivotY = pivotY;
    }

    /// <summary>
    /// A picture made of other pictures (a unit's command-button icon drawn from its own rig). The name must
    /// be unique among composed sprites; the backend rasterises the parts together.
    /// </summary>
    public static Sprite Compose(string name, IReadOnlyList<SpritePart> parts, float width, float height, float pivotX, float pivotY)
    {
        ArgumentNullException.ThrowIfNull(parts);
        return new Sprite("composed:" + name, width, height, pivotX, pivotY) { Parts = parts };
    }

    /// <summary>The pictures a composed sprite is made of; null for a plain art file.</summary>
    public IReadOnlyList<SpritePart>? Parts { get; private init; }

    /// <summary>A 1×1 art-pixel white patch, pivot at its centre, for bars and boxes drawn by scale and colour.</summary>
    public static Sprite WhitePatch { get; } = new("", 1f, 1f, 0.5f, 0.5f);

    public string Path { get; }

    public float Width { get; }

    public float Height { get; }

    public float PivotX { get; }

    public float PivotY { get; }

    public bool IsWhitePatch => Path.Length == 0;

    public bool IsComposed => Parts != null;

    public float WorldWidth => Width / PixelsPerUnit;

    public float WorldHeight => Height / PixelsPerUnit;

    public override string ToString() => Path.Length == 0 ? "(white)" : Path;
}
