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

    /// <summary>Whether the draw list holds this one: it joins when it starts running, and leaves at the list's next tidy-up once stopped.</summary>
    internal bool IsListed { get; set; }

    internal override void BeganRunning()
    {
        if (IsListed)
            return;
        IsListed = true;
        JoinDrawList(Engine.DrawList);
    }

    private protected abstract void JoinDrawList(DrawList list);

    protected internal override void OnCreate() => LayerIndex = Engine.Layers.IndexOf(layer);
}
