namespace Kestrova.Platform.Desktop;

/// <summary>Places rectangles on rows ("shelves") of a page, left to right, a new shelf below when none fits.</summary>
internal sealed class ShelfPacker(int width, int height)
{
    private readonly List<Shelf> shelves = [];
    private int nextShelfY;

    public int Width { get; } = width;

    public int Height { get; private set; } = height;

    /// <summary>How far down the page the shelves reach.</summary>
    public int UsedHeight => nextShelfY;

    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w > Width || h > Height)
            return false;
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (h <= shelf.Height && shelf.NextX + w <= Width)
            {
                x = shelf.NextX;
                y = shelf.Y;
                shelves[i] = shelf with { NextX = shelf.NextX + w };
                return true;
            }
        }
        if (nextShelfY + h > Height)
            return false;
        shelves.Add(new Shelf(nextShelfY, h, w));
        y = nextShelfY;
        nextShelfY += h;
        return true;
    }

    /// <summary>Cuts the page off below its last shelf (at least <paramref name="height"/> stays usable).</summary>
    public void LimitHeight(int height) => Height = Math.Max(UsedHeight, Math.Min(Height, height));

    private readonly record struct Shelf(int Y, int Height, int NextX);
}
