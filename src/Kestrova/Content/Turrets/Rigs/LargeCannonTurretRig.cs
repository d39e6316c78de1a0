using Kestrova.Platform.Animation;

namespace Kestrova.Content.Turrets.Rigs;

/// <summary>
/// The large cannon: a long bronze barrel with brass bands and a lifting handle, on a big navy carriage with
/// shot stacked behind. Firing throws the heavy barrel well back and up. The muzzle is 28 px ahead of the axle.
/// </summary>
public static class LargeCannonTurretRig
{
    public static RigDefinition Create()
    {
        var rig = new RigDefinition().Bone("barrel", null, 0, 0);
        rig.Part("barrel", "Turrets/LargeCannon/barrel");
        return rig.Animation(Shoot());
    }

    /// <summary>A settle, the blast, a heavy recoil and a slow run out.</summary>
    private static RigAnimation Shoot() => new RigAnimation("shoot", 0.8f, loop: false)
        .Rotate("barrel", (0, 0), (0.15f, -2), (0.22f, 0), (0.27f, 9), (0.5f, 2), (0.8f, 0))
        .Translate("barrel", (0, 0, 0), (0.22f, 0, 0), (0.27f, -7, 0), (0.6f, -1, 0), (0.8f, 0, 0))
        .Event(0.22f, "shoot")
        .Event(0.22f, "playSound");
}
