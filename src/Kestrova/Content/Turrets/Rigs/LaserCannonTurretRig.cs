using Kestrova.Platform.Animation;

namespace Kestrova.Content.Turrets.Rigs;

/// <summary>
/// The laser cannon: a white capsule body with a charge gauge on its flank, a ribbed barrel and a glowing
/// lens at the front. Facing right, the axle at the origin; the lens 27 px ahead of it.
/// </summary>
public static class LaserCannonTurretRig
{
    private const string Art = "Turrets/LaserCannon/";

    public static RigDefinition Create()
    {
        var rig = new RigDefinition()
            .Bone("gun", null, 0, 0)
            .Bone("halo", "gun", 0, 0)
            .Bone("charge", "gun", 0, 0)
            .Part("halo", Art + "halo")
            .Part("gun", Art + "barrel")
            .Part("gun", Art + "body")
            .Part("charge", Art + "charge")
            .Part("gun", Art + "cap");
        rig.Animation(Idle());
        rig.Animation(Shoot());
        return rig;
    }

    /// <summary>Humming: the gauge creeps up and down under the heat-sink cap, the lens glow swells and the gun floats.</summary>
    private static RigAnimation Idle() => new RigAnimation("idle", 1.6f, loop: true)
        .Translate("charge", (0, 0, 0), (0.8f, 3.5f, 0), (1.6f, 0, 0))
        .Translate("halo", (0, 0, 0), (0.8f, 2.5f, 0), (1.6f, 0, 0))
        .Translate("gun", (0, 0, 0), (0.8f, 0, 0.5f), (1.6f, 0, 0));

    /// <summary>The gauge fills and the lens flares, the beam fires with a kick, the gauge drains and refills.</summary>
    private static RigAnimation Shoot() => new RigAnimation("shoot", 0.7f, loop: false)
        .Translate("charge", (0, 0, 0), (0.28f, 3.5f, 0), (0.34f, -10, 0), (0.7f, 0, 0))
        .Translate("halo", (0, 0, 0), (0.3f, 5.5f, 0), (0.36f, 0, 0))
        .Translate("gun", (0, 0, 0), (0.28f, 0.8f, 0), (0.34f, -3, 0), (0.7f, 0, 0))
        .Rotate("gun", (0, 0), (0.28f, -1.5f), (0.34f, 3), (0.7f, 0))
        .Event(0.32f, "shoot")
        .Event(0.32f, "playSound");
}
