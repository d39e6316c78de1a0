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

    /// <summary>
    /// A sprite of a rectangle of a run-time picture (x, y, width and height in the picture's pixels from its
    /// top-left, one pixel an art pixel), with its pivot in art pixels from the rectangle's top-left.
    /// </summary>
    public static Sprite FromPicture(Picture picture, int x, int y, int width, int height, float pivotX, float pivotY)
    {
        ArgumentNullException.ThrowIfNull(picture);
        if (x < 0 || y < 0 || width <= 0 || height <= 0 || x + width > picture.Width || y + height > picture.Height)
            throw new ArgumentOutOfRangeException(nameof(width), $"The rectangle ({x}, {y}, {width}, {height}) is not inside the {picture.Width}×{picture.Height} picture.");
        var id = Interlocked.Increment(ref pictureSprites);
        return new Sprite("picture:" + id.ToString(System.Globalization.CultureInfo.InvariantCulture), width, height, pivotX, pivotY)
        {
            Picture = picture,
            PictureRegion = (x, y, width, height),
        };
    }

    private static long pictureSprites;

    /// <summary>The run-time picture this sprite shows; null for art files and composed sprites.</summary>
    public Picture? Picture { get; private init; }

    /// <summary>The rectangle of <see cref="Picture"/> shown, in its pixels from the top-left.</summary>
    public (int X, int Y, int Width, int Height) PictureRegion { get; private init; }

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

    /// <summary>What a drawing backend keeps of this picture (where its copies are), so drawing finds it without a look-up.</summary>
    internal object? BackendSlot { get; set; }

    public float WorldWidth => Width / PixelsPerUnit;

    public float WorldHeight => Height / PixelsPerUnit;

    public override string ToString() => Path.Length == 0 ? "(white)" : Path;
}
