using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Content.Scenery;

/// <summary>
/// Shrinks a canvas that sits beside a screen's centre column (the main menu's buttons) when the window is
/// too narrow for it at full size, by raising the canvas's reference height.
/// </summary>
public sealed class SideCanvasFit : Behaviour
{
    public const float BaseHeight = 720f;

    /// <summary>Width the side content needs, margins included, in units of a 720-high canvas.</summary>
    public float contentWidth = 400f;

    /// <summary>Half the width the centre column takes, with its gap, in the same units.</summary>
    public float centreHalfWidth = 200f;

    protected override void OnFrame()
    {
        if (Object.GetBehaviour<Canvas>() is not { } canvas || Engine.Screen.Height <= 0)
            return;
        var halfWidth = BaseHeight * 0.5f * Engine.Screen.Width / Engine.Screen.Height;
        var room = MathF.Max(halfWidth - centreHalfWidth, 1f);
        canvas.ReferenceHeight = BaseHeight * MathF.Max(1f, contentWidth / room);
    }
}
