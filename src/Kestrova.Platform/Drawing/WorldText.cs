using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Drawing;

/// <summary>Text drawn in the world at its object's position (pop-ups), sized in art pixels.</summary>
public sealed class WorldText : Behaviour
{
    private string layer = "Default";

    public string Text { get; set; } = "";

    /// <summary>Height of a line in art pixels.</summary>
    public float Size { get; set; } = 16f;

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = new(0.1f, 0.08f, 0.05f);

    public TextAlign Align { get; set; } = TextAlign.Center;

    public int Order { get; set; }

    public string Layer
    {
        get => layer;
        set
        {
            layer = value;
            LayerIndex = Engine.Layers.IndexOf(value);
        }
    }

    internal int LayerIndex { get; private set; }

    protected internal override void OnCreate() => LayerIndex = Engine.Layers.IndexOf(layer);
}
