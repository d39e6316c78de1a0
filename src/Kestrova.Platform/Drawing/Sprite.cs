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

    /// <summary>A 1×1 art-pixel white patch, pivot at its centre, for bars and boxes drawn by scale and colour.</summary>
    public static Sprite WhitePatch { get; } = new("", 1f, 1f, 0.5f, 0.5f);

    public string Path { get; }

    public float Width { get; }

    public float Height { get; }

    public float PivotX { get; }

    public float PivotY { get; }

    public bool IsWhitePatch => Path.Length == 0;

    public float WorldWidth => Width / PixelsPerUnit;

    public float WorldHeight => Height / PixelsPerUnit;

    public override string ToString() => Path.Length == 0 ? "(white)" : Path;
}
