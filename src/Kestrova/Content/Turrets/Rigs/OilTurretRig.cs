using Kestrova.Platform.Animation;

namespace Kestrova.Content.Turrets.Rigs;

/// <summary>
/// The boiling-oil cauldron: an iron pot hung by its trunnion on the axle, its lip drawn out into a pouring
/// spout 21 px ahead, steam rising off the oil. It does not aim; firing tips it forward to pour and rights it.
/// </summary>
public static class OilTurretRig
{
    private const string Art = "Turrets/Oil/";

    public static RigDefinition Create()
    {
        var rig = new RigDefinition()
            .Bone("cauldron", null, 0, 0)
            .Bone("steam", null, 1, 10);
        rig.Part("steam", Art + "steam")
            .Part("cauldron", Art + "cauldron");
        return rig.Animation(Shoot());
    }

    /// <summary>Rocks back, tips forward over the spout, holds the pour, swings upright again.</summary>
    private static RigAnimation Shoot() => new RigAnimation("shoot", 0.9f, loop: false)
        .Rotate("cauldron", (0, 0), (0.14f, 7), (0.34f, -72), (0.44f, -66), (0.6f, -70), (0.8f, 4), (0.9f, 0))
        .Translate("steam", (0, 0, 0), (0.34f, 7, -4), (0.6f, 9, -3), (0.9f, 0, 0))
        .Rotate("steam", (0, 0), (0.34f, -20), (0.6f, -10), (0.9f, 0))
        .Event(0.3f, "shoot")
        .Event(0.3f, "playSound");
}
