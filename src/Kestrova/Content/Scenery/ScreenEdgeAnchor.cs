using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenery;

/// <summary>
/// Keeps an object of the camera-borne world HUD a fixed distance inside the left or right edge of the
/// screen, whose width follows the window; on a narrow window it drops to a second row.
/// </summary>
public sealed class ScreenEdgeAnchor : Behaviour
{
    /// <summary>Below this half-width (world units) the screen is too narrow for one row.</summary>
    public const float NarrowHalfWidth = 7.6f;

    /// <summary>−1 for the left edge, +1 for the right.</summary>
    public float side = -1f;
    public float inset = 1f;
    public float y;
    public float narrowY;

    protected override void OnFrame()
    {
        if (MainCamera is not { } camera)
            return;
        var halfWidth = camera.HalfWidth;
        Object.LocalPosition = Object.LocalPosition with
        {
            X = side * (halfWidth - inset),
            Y = halfWidth < NarrowHalfWidth ? narrowY : y,
        };
    }
}
