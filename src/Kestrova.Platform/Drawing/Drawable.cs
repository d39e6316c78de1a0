using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Drawing;

/// <summary>Something drawn in the world on a named layer, at an order within it (higher in front).</summary>
public abstract class Drawable : Behaviour
{
    private string layer = "Default";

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
