using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Drawing;

/// <summary>Text drawn in the world at its object's position (pop-ups), sized in art pixels.</summary>
public sealed class WorldText : Drawable
{
    private ShownText shown = new("");

    public string Text
    {
        get => shown.Text;
        set => shown.Set(value);
    }

    /// <summary>Shows a whole number (a counter, a price) without making a string each time it changes.</summary>
    public void ShowNumber(int number) => shown.Set(number);

    internal ShownText Shown => shown;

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
        shown = source.shown;
        Size = source.Size;
        Color = source.Color;
        OutlineColor = source.OutlineColor;
        Align = source.Align;
        Layer = source.Layer;
        Order = source.Order;
    }
}
