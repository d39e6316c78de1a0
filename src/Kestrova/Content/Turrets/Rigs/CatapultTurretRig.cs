using Kestrova.Platform.Animation;

namespace Kestrova.Content.Turrets.Rigs;

/// <summary>
/// The caveman catapult: a log bed with a padded stop post, a pole arm sprung by twisted rope and a wooden
/// cup holding a stone. Firing winds the arm back over the top and whips it forward. The cup sits 22 px
/// ahead of the axle.
/// </summary>
public static class CatapultTurretRig
{
    private const string Art = "Turrets/Catapult/";

    public static RigDefinition Create()
    {
        var rig = new RigDefinition()
            .Bone("frame", null, 0, 0)
            .Bone("arm", "frame", -6, 3)
            .Bone("stone", "arm", 28.5f, 5.8f);
        rig.Part("frame", Art + "bed")
            .Part("stone", Art + "stone")
            .Part("arm", Art + "arm")
            .Part("frame", Art + "rope", x: -6, y: 3);
        return rig.Animation(Shoot());
    }

    /// <summary>Winds the arm back over the top, whips it forward, lets it bounce and settle; a new stone is loaded.</summary>
    private static RigAnimation Shoot() => new RigAnimation("shoot", 0.8f, loop: false)
        .Rotate("arm", (0, 0), (0.3f, 110), (0.36f, 112), (0.46f, -6), (0.56f, 4), (0.66f, -2), (0.8f, 0))
        .Translate("stone", (0, 0, 0), (0.42f, 0, 0), (0.45f, 0, -4.5f), (0.66f, 0, -4.5f), (0.8f, 0, 0))
        .Rotate("frame", (0, 0), (0.3f, 2), (0.46f, -3), (0.6f, 1), (0.8f, 0))
        .Event(0.42f, "shoot")
        .Event(0.42f, "playSound");
}
