using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Ui;

/// <summary>
/// A screen-space canvas: its UI elements are laid out in canvas units. The window shows at least the
/// reference size (1280×720) whatever its shape, so the scale follows the window's tighter side; the
/// engine's <see cref="Engine.UiScale"/> then grows or shrinks it, never so far that the least size the
/// layout needs (<see cref="MinimumWidth"/> × <see cref="MinimumHeight"/>) would leave the window.
/// Canvases draw after the world, lowest <see cref="SortOrder"/> first.
/// </summary>
public sealed class Canvas : Behaviour
{
    public float ReferenceWidth { get; set; } = 1280f;

    public float ReferenceHeight { get; set; } = 720f;

    /// <summary>The narrowest the layout may be squeezed to in canvas units; 0 means the reference width.</summary>
    public float MinimumWidth { get; set; }

    /// <summary>The lowest the layout may be squeezed to in canvas units; 0 means the reference height.</summary>
    public float MinimumHeight { get; set; }

    public int SortOrder { get; set; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float Scale
    {
        get
        {
            var screen = Engine.Screen;
            var fit = MathF.Min(screen.Width / ReferenceWidth, screen.Height / ReferenceHeight);
            var most = MathF.Min(screen.Width / Least(MinimumWidth, ReferenceWidth), screen.Height / Least(MinimumHeight, ReferenceHeight));
            var scale = MathF.Min(fit * Engine.UiScale, most);
            return scale > 0f ? scale : 1f;
        }
    }

    /// <summary>The canvas's width in canvas units, which follows the window's aspect.</summary>
    public float Width => Engine.Screen.Width / Scale;

    public float Height => Engine.Screen.Height / Scale;

    private static float Least(float minimum, float reference) => minimum > 0f ? minimum : reference;

    internal override void JoinSystem(Engine engine) => engine.Ui.Add(this);
}
