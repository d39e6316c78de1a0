using Kestrova.Platform.Animation;

namespace Kestrova.Content.Turrets.Rigs;

/// <summary>
/// The machine-gun nest: a water-jacketed barrel poking through a bolted shield plate, an ammo box slung
/// under the receiver. Facing right, the axle at the origin; the muzzle 27 px ahead of it.
/// </summary>
public static class SingleTurretTurretRig
{
    private const string Art = "Turrets/SingleTurret/";

    public static RigDefinition Create()
    {
        var rig = new RigDefinition()
            .Bone("gun", null, 0, 0)
            .Bone("barrel", "gun", 0, 0)
            .Bone("flash", "gun", 0, 0)
            .Part("flash", Art + "flash")
            .Part("gun", Art + "ammo")
            .Part("barrel", Art + "barrel")
            .Part("gun", Art + "receiver")
            .Part("gun", Art + "shield");
        rig.Animation(Shoot());
        return rig;
    }

    /// <summary>
    /// Braces, fires with a sharp kick of the barrel and a muzzle flash, shudders back to rest. The flash
    /// waits hidden behind the receiver and jumps to the muzzle for the moment of the shot.
    /// </summary>
    private static RigAnimation Shoot() => new RigAnimation("shoot", 0.45f, loop: false)
        .Translate("gun", (0, 0, 0), (0.1f, 0.8f, -0.3f), (0.14f, -2.2f, 0.3f), (0.24f, -0.6f, 0), (0.45f, 0, 0))
        .Rotate("gun", (0, 0), (0.1f, -1.5f), (0.14f, 5), (0.22f, 1.5f), (0.3f, 2), (0.45f, 0))
        .Translate("barrel", (0.13f, 0, 0), (0.15f, -4, 0), (0.27f, 0, 0))
        .Translate("flash", (0.137f, 0, 0), (0.14f, 37, 0), (0.19f, 37.5f, 0), (0.193f, 0, 0))
        .Event(0.14f, "shoot")
        .Event(0.14f, "playSound");
}
