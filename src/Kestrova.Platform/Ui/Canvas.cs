using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Ui;

/// <summary>
/// A screen-space canvas: its UI elements are laid out in canvas units on a reference resolution and
/// scaled to the window by its height. Canvases draw after the world, lowest <see cref="SortOrder"/> first.
/// </summary>
public sealed class Canvas : Behaviour
{
    public float ReferenceWidth { get; set; } = 1280f;

    public float ReferenceHeight { get; set; } = 720f;

    public int SortOrder { get; set; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float Scale => Engine.Screen.Height / ReferenceHeight;

    /// <summary>The canvas's width in canvas units, which follows the window's aspect.</summary>
    public float Width => Engine.Screen.Width / Scale;

    public float Height => ReferenceHeight;

    internal override void JoinSystem(Engine engine) => engine.Ui.Add(this);
}
