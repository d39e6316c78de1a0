using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenery;

/// <summary>
/// Keeps a background layer at a share of the camera's movement: 1 moves with the camera (the sky), 0 stays
/// put with the battlefield, values between drift slower than the camera so far things look far.
/// </summary>
public sealed class Parallax : Behaviour
{
    public float follow;
    public float baseX;
    public float baseY;
    public float followY;

    protected override void OnStart() => Place();

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        if (MainCamera is not { } camera)
            return;
        var at = camera.Object.Position;
        Object.Position = new System.Numerics.Vector3(baseX + (at.X * follow), baseY + (at.Y * followY), 0f);
    }
}
