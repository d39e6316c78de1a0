using Kestrova.Platform.Animation;

namespace Kestrova.Content.Turrets.Rigs;

/// <summary>
/// The small cannon: a short brass barrel on its trunnions above a navy carriage. Firing settles it, then
/// the shot kicks the barrel back and up before it runs out again. The muzzle is 24 px ahead of the axle.
/// </summary>
public static class SmallCannonTurretRig
{
    public static RigDefinition Create()
    {
        var rig = new RigDefinition().Bone("barrel", null, 0, 0);
        rig.Part("barrel", "Turrets/SmallCannon/barrel");
        return rig.Animation(Shoot());
    }

    /// <summary>A small dip as the match touches, then the recoil and the run back out.</summary>
    private static RigAnimation Shoot() => new RigAnimation("shoot", 0.6f, loop: false)
        .Rotate("barrel", (0, 0), (0.12f, -2), (0.16f, 0), (0.2f, 8), (0.36f, 2), (0.6f, 0))
        .Translate("barrel", (0, 0, 0), (0.16f, 0, 0), (0.2f, -4, 0), (0.45f, -0.5f, 0), (0.6f, 0, 0))
        .Event(0.16f, "shoot")
        .Event(0.16f, "playSound");
}
