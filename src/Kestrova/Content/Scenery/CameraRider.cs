using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenery;

/// <summary>
/// Keeps an object centred on the main camera at depth 0 (the world-space HUD), late in the frame once the
/// camera has moved, so it is drawn and tapped where the screen shows it.
/// </summary>
public sealed class CameraRider : Behaviour
{
    protected override void OnCreate() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        if (MainCamera is { } camera)
            Object.Position = camera.Object.Position with { Z = 0f };
    }
}
