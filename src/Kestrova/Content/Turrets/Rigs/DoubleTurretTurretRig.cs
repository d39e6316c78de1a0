using Kestrova.Platform.Animation;

namespace Kestrova.Content.Turrets.Rigs;

/// <summary>
/// The twin gun: two long barrels stacked in a rounded mantlet with a ring sight on top.
/// Facing right, the axle at the origin; the muzzles 29 px ahead of it.
/// </summary>
public static class DoubleTurretTurretRig
{
    private const string Art = "Turrets/DoubleTurret/";

    public static RigDefinition Create()
    {
        var rig = new RigDefinition()
            .Bone("gun", null, 0, 0)
            .Bone("barrelTop", "gun", 0, 0)
            .Bone("barrelLow", "gun", 0, 0)
            .Bone("flashTop", "gun", 0, -3.6f)
            .Bone("flashLow", "gun", 0, 3.2f)
            .Part("flashTop", Art + "flash")
            .Part("flashLow", Art + "flash")
            .Part("barrelLow", Art + "barrelLow")
            .Part("barrelTop", Art + "barrelTop")
            .Part("gun", Art + "housing");
        rig.Animation(Shoot());
        return rig;
    }

    /// <summary>
    /// Sinks a little, then the barrels fire one after the other, each kicking back with its own flash;
    /// the mantlet rocks up and settles. The flashes wait hidden inside the mantlet.
    /// </summary>
    private static RigAnimation Shoot() => new RigAnimation("shoot", 0.6f, loop: false)
        .Rotate("gun", (0, 0), (0.1f, -2), (0.15f, 3.5f), (0.2f, 2), (0.25f, 5), (0.38f, 1.5f), (0.6f, 0))
        .Translate("gun", (0, 0, 0), (0.1f, 0.6f, 0), (0.15f, -1.5f, 0), (0.2f, -0.8f, 0), (0.25f, -2, 0), (0.6f, 0, 0))
        .Translate("barrelTop", (0.14f, 0, 0), (0.16f, -4.5f, 0), (0.3f, 0, 0))
        .Translate("barrelLow", (0.24f, 0, 0), (0.26f, -4.5f, 0), (0.4f, 0, 0))
        .Translate("flashTop", (0.147f, 0, 0), (0.15f, 37, 0), (0.195f, 37.5f, 0), (0.198f, 0, 0))
        .Translate("flashLow", (0.247f, 0, 0), (0.25f, 37, 0), (0.295f, 37.5f, 0), (0.298f, 0, 0))
        .Event(0.15f, "shoot")
        .Event(0.15f, "playSound");
}
