using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenery;

/// <summary>Keeps a turret's stand upright on its ledge while the gun above it turns to aim.</summary>
public sealed class UprightStand : Behaviour
{
    protected override bool CanRevive => true;

    protected override void OnLateFrame()
    {
        if (Object.Parent is not { } gun)
            return;
        // a mirrored gun turns the other way on screen, so the stand turns back the other way too
        var mirrored = gun.LocalScale.X < 0f;
        Object.LocalRotation = mirrored ? gun.LocalRotation : -gun.LocalRotation;
    }
}
