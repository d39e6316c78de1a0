using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Drawing;

/// <summary>
/// The world's visible sprites and texts sorted back to front by layer, order and creation. Rebuilt by the
/// backend once per drawn frame into the same list, so drawing allocates nothing.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private readonly List<SpriteRenderer> sprites = [];
    private readonly List<WorldText> texts = [];

    public IReadOnlyList<DrawItem> Items => items;

    public void Rebuild()
    {
        items.Clear();
        for (var i = 0; i < sprites.Count; i++)
        {
            var sprite = sprites[i];
            if (sprite.Sprite != null && sprite.IsRunning && sprite.Color.A > 0f)
                items.Add(new DrawItem(sprite.LayerIndex, sprite.Order, sprite.Object.Sequence, sprite, null));
        }
        for (var i = 0; i < texts.Count; i++)
        {
            var text = texts[i];
            if (text.Text.Length > 0 && text.IsRunning && text.Color.A > 0f)
                items.Add(new DrawItem(text.LayerIndex, text.Order, text.Object.Sequence, null, text));
        }
        items.Sort();
    }

    internal void Add(SpriteRenderer sprite) => sprites.Add(sprite);

    internal void Add(WorldText text) => texts.Add(text);

    internal void RemoveGone()
    {
        Engine.RemoveGone(sprites);
        Engine.RemoveGone(texts);
    }
}
