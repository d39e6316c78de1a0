using Kestrova.Platform.Animation;

namespace Kestrova.Content.Turrets.Rigs;

/// <summary>
/// The explosives cannon: a fat mortar-like bronze barrel with a bulging breech and a wide mouth, on a squat
/// navy bed with bombs beside it. Firing crouches it, then the blast bucks the barrel up. The mouth is 22 px
/// ahead of the axle.
/// </summary>
public static class ExplosivesCannonTurretRig
{
    public static RigDefinition Create()
    {
        var rig = new RigDefinition().Bone("barrel", null, 0, 0);
        rig.Part("barrel", "Turrets/ExplosivesCannon/barrel");
        return rig.Animation(Shoot());
    }

    /// <summary>Crouches, bucks up with the blast and settles back.</summary>
    private static RigAnimation Shoot() => new RigAnimation("shoot", 0.7f, loop: false)
        .Rotate("barrel", (0, 0), (0.12f, -3), (0.2f, 0), (0.25f, 12), (0.46f, 3), (0.7f, 0))
        .Translate("barrel", (0, 0, 0), (0.12f, -1, -1), (0.2f, 0, 0), (0.25f, -5, 0), (0.5f, -1, 0), (0.7f, 0, 0))
        .Event(0.2f, "shoot")
        .Event(0.2f, "playSound");
}
