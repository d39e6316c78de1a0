using Kestrova.Platform.Animation;

namespace Kestrova.Content.Turrets.Rigs;

/// <summary>
/// The ion-ray projector: a heavy core wound with three coils, a capacitor bank behind and a forked
/// emitter holding a glowing orb. Facing right, the axle at the origin; the orb 25 px and the fork's
/// tips 30 px ahead of it.
/// </summary>
public static class IonRayTurretRig
{
    private const string Art = "Turrets/IonRay/";

    public static RigDefinition Create()
    {
        var rig = new RigDefinition()
            .Bone("gun", null, 0, 0)
            .Bone("pulse", "gun", -12, 0)
            .Bone("prongTop", "gun", 19, 6)
            .Bone("prongLow", "gun", 19, -6)
            .Bone("orb", "gun", 25, 0)
            .Part("gun", Art + "core")
            .Part("pulse", Art + "pulse")
            .Part("gun", Art + "coils")
            .Part("gun", Art + "capacitor")
            .Part("prongTop", Art + "prongTop")
            .Part("prongLow", Art + "prongLow")
            .Part("gun", Art + "emitter")
            .Part("orb", Art + "orb");
        rig.Animation(Idle());
        rig.Animation(Shoot());
        return rig;
    }

    /// <summary>
    /// Humming: energy pulses run along the coils from the capacitor into the emitter, the orb bobs and the
    /// fork breathes. The pulse hides in the capacitor and the emitter at each end of its run.
    /// </summary>
    private static RigAnimation Idle() => new RigAnimation("idle", 2, loop: true)
        .Translate("pulse", (0, 0, 0), (0.9f, 30, 0), (0.905f, 0, 0), (1, 0, 0), (1.9f, 30, 0), (2, 30, 0))
        .Translate("orb", (0, 0, 0), (0.5f, 0, 0.6f), (1, 0, 0), (1.5f, 0, -0.6f), (2, 0, 0))
        .Rotate("prongTop", (0, 0), (1, 2.5f), (2, 0))
        .Rotate("prongLow", (0, 0), (1, -2.5f), (2, 0));

    /// <summary>
    /// Charging: two quick pulses, the fork spreads open and the orb draws back; the ray fires, the fork
    /// snaps shut and the projector heaves back, then settles.
    /// </summary>
    private static RigAnimation Shoot() => new RigAnimation("shoot", 0.9f, loop: false)
        .Translate("pulse", (0, 0, 0), (0.2f, 30, 0), (0.203f, 0, 0), (0.4f, 30, 0), (0.403f, 0, 0))
        .Rotate("prongTop", (0, 0), (0.4f, 14), (0.47f, -4), (0.9f, 0))
        .Rotate("prongLow", (0, 0), (0.4f, -14), (0.47f, 4), (0.9f, 0))
        .Translate("orb", (0, 0, 0), (0.4f, -1.5f, 0), (0.47f, 1.5f, 0), (0.9f, 0, 0))
        .Translate("gun", (0, 0, 0), (0.4f, 1, 0), (0.47f, -4, 0), (0.9f, 0, 0))
        .Rotate("gun", (0, 0), (0.4f, -2), (0.47f, 4), (0.9f, 0))
        .Event(0.45f, "shoot")
        .Event(0.45f, "playSound");
}
