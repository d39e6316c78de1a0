using System.Numerics;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Input;
using Kestrova.Platform.Scene;

namespace Kestrova.Hud;

/// <summary>
/// A press that began this frame, as the HUDs read it: the left mouse button going down, or the first
/// touch beginning; at the first touch's position when there is one, else the mouse's, as a world point.
/// </summary>
internal static class Tap
{
    public static bool Began(InputSnapshot input, Camera? camera, out Vector2 world)
    {
        world = default;
        if (!input.PressBegan(out var screen) || camera == null)
            return false;
        var point = camera.ScreenToWorld(new Vector3(screen, 0f));
        world = new Vector2(point.X, point.Y);
        return true;
    }

    /// <summary>The nearest active marker within one unit of the tap; a later one wins only when strictly nearer.</summary>
    public static int NearestMarker(SceneObject[] markers, Vector2 tap)
    {
        var best = -1;
        var bestDistance = 1f;
        for (var k = 0; k < markers.Length; k++)
        {
            if (!markers[k].ActiveSelf)
                continue;
            var at = markers[k].Position;
            var distance = new Vector3(at.X - tap.X, at.Y - tap.Y, at.Z).Length();
            if (distance < bestDistance)
            {
                best = k;
                bestDistance = distance;
            }
        }
        return best;
    }
}
