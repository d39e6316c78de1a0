namespace Kestrova.Platform.Drawing;

/// <summary>
/// One world drawable in drawing order: a sprite or a world text, back to front by layer, order and
/// creation. Compared by itself, so sorting a frame's list calls this directly rather than through a delegate.
/// </summary>
public readonly record struct DrawItem(int Layer, int Order, long Sequence, SpriteRenderer? Sprite, WorldText? Text) : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other)
    {
        if (Layer != other.Layer)
            return Layer.CompareTo(other.Layer);
        if (Order != other.Order)
            return Order.CompareTo(other.Order);
        return Sequence.CompareTo(other.Sequence);
    }
}
