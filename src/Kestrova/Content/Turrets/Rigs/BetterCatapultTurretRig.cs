using Kestrova.Platform.Animation;

namespace Kestrova.Content.Turrets.Rigs;

/// <summary>
/// The medieval catapult: a squared oak bed with a tall stop frame under a heraldic cloth, an iron-banded
/// arm wound by a ratchet winch and a steel bucket holding a round stone. Firing winds the arm back over the
/// top and whips it forward. The bucket sits 23 px ahead of the axle.
/// </summary>
public static class BetterCatapultTurretRig
{
    private const string Art = "Turrets/BetterCatapult/";

    public static RigDefinition Create()
    {
        var rig = new RigDefinition()
            .Bone("frame", null, 0, 0)
            .Bone("arm", "frame", -6, 2.5f)
            .Bone("stone", "arm", 29, 6);
        rig.Part("frame", Art + "bed")
            .Part("stone", Art + "stone")
            .Part("arm", Art + "arm")
            .Part("frame", Art + "winch", x: -6, y: 2.5f);
        return rig.Animation(Shoot());
    }

    /// <summary>A heavy wind back, the whip forward, a bounce off the stop; then the next stone is hauled in.</summary>
    private static RigAnimation Shoot() => new RigAnimation("shoot", 0.9f, loop: false)
        .Rotate("arm", (0, 0), (0.34f, 115), (0.42f, 117), (0.52f, -6), (0.62f, 5), (0.74f, -2), (0.9f, 0))
        .Translate("stone", (0, 0, 0), (0.48f, 0, 0), (0.51f, 0, -5), (0.74f, 0, -5), (0.9f, 0, 0))
        .Rotate("frame", (0, 0), (0.34f, 2), (0.52f, -3), (0.66f, 1), (0.9f, 0))
        .Event(0.48f, "shoot")
        .Event(0.48f, "playSound");
}
