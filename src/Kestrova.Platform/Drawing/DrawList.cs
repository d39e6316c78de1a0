using System.Runtime.InteropServices;

namespace Kestrova.Platform.Drawing;

/// <summary>
/// The world's visible sprites and texts back to front by layer, order and creation. Rebuilt by the backend
/// once per drawn frame into the same list, so drawing allocates nothing. It holds only the sprites and
/// texts running now (they join as they start running and leave at the next rebuild or tidy-up after they
/// stop), so the pools' parked pieces and the templates' prototypes cost a frame nothing. They are kept in
/// drawing order from frame to frame: a frame changes the place of only a few (a newcomer, a new order, a
/// pooled piece handed out again), so each rebuild mends the order by insertion, close to one pass, and
/// merges the two lists, instead of sorting the frame's whole list again.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private readonly List<SpriteRenderer> sprites = [];
    private readonly List<WorldText> texts = [];

    public IReadOnlyList<DrawItem> Items => items;

    public void Rebuild()
    {
        RemoveGone();
        PutInDrawingOrder(CollectionsMarshal.AsSpan(sprites));
        PutInDrawingOrder(CollectionsMarshal.AsSpan(texts));
        items.Clear();
        var t = 0;
        for (var s = 0; s < sprites.Count; s++)
        {
            var sprite = sprites[s];
            // a sprite and a text of equal place: the sprite first
            for (; t < texts.Count && Compare(texts[t], sprite) < 0; t++)
                AddIfShown(texts[t]);
            if (sprite.Sprite != null && sprite.Color.A > 0f)
                items.Add(new DrawItem(sprite.LayerIndex, sprite, null));
        }
        for (; t < texts.Count; t++)
            AddIfShown(texts[t]);
    }

    internal void Add(SpriteRenderer sprite) => sprites.Add(sprite);

    internal void Add(WorldText text) => texts.Add(text);

    internal void RemoveGone()
    {
        DropStopped(sprites);
        DropStopped(texts);
    }

    private static void DropStopped<T>(List<T> drawables) where T : Drawable => drawables.RemoveAll(static drawable =>
    {
        if (drawable.IsRunning)
            return false;
        drawable.IsListed = false;
        return true;
    });

    private void AddIfShown(WorldText text)
    {
        if (!text.Shown.IsEmpty && text.Color.A > 0f)
            items.Add(new DrawItem(text.LayerIndex, null, text));
    }

    // insertion, stable: drawables of equal place keep the order they joined in
    private static void PutInDrawingOrder<T>(Span<T> drawables) where T : Drawable
    {
        for (var i = 1; i < drawables.Length; i++)
        {
            var moving = drawables[i];
            if (Compare(drawables[i - 1], moving) <= 0)
                continue;
            var j = i - 1;
            while (j >= 0 && Compare(drawables[j], moving) > 0)
            {
                drawables[j + 1] = drawables[j];
                j--;
            }
            drawables[j + 1] = moving;
        }
    }

    private static int Compare(Drawable a, Drawable b)
    {
        if (a.LayerIndex != b.LayerIndex)
            return a.LayerIndex.CompareTo(b.LayerIndex);
        if (a.Order != b.Order)
            return a.Order.CompareTo(b.Order);
        return a.Object.Sequence.CompareTo(b.Object.Sequence);
    }
}
