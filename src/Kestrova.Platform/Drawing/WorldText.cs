using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Drawing;

/// <summary>Text drawn in the world at its object's position (pop-ups), sized in art pixels.</summary>
public sealed class WorldText : Drawable
{
    public string Text { get; set; } = "";

    /// <summary>Height of a line in art pixels.</summary>
    public float Size { get; set; } = 16f;

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = new(0.1f, 0.08f, 0.05f);

    public TextAlign Align { get; set; } = TextAlign.Center;

    private protected override void JoinDrawList(DrawList list) => list.Add(this);

    protected internal override bool CanRevive => true;

    protected internal override void Revive(Behaviour authored)
    {
        var source = (WorldText)authored;
        Text = source.Text;
        Size = source.Size;
        Color = source.Color;
        OutlineColor = source.OutlineColor;
        Align = source.Align;
        Layer = source.Layer;
        Order = source.Order;
    }
}
