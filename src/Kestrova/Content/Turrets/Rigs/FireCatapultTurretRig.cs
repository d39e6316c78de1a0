using Kestrova.Platform.Animation;

namespace Kestrova.Content.Turrets.Rigs;

/// <summary>
/// The fire catapult: a low oak bed with an iron stop, a long thin arm ending in an iron cage that holds a
/// burning clay pot. Firing winds the arm back and whips it forward; the flames trail the swing and keep
/// licking upwards. The pot sits 22 px ahead of the axle.
/// </summary>
public static class FireCatapultTurretRig
{
    private const string Art = "Turrets/FireCatapult/";

    public static RigDefinition Create()
    {
        var rig = new RigDefinition()
            .Bone("frame", null, 0, 0)
            .Bone("arm", "frame", -7, 2)
            .Bone("pot", "arm", 29, 1.5f)
            .Bone("flame", "pot", 0, 5.4f);
        rig.Part("frame", Art + "bed")
            .Part("flame", Art + "flame")
            .Part("pot", Art + "pot")
            .Part("arm", Art + "arm");
        return rig.Animation(Shoot());
    }

    /// <summary>Winds back, whips forward so the fire flies off the pot, bounces and settles; the pot flares up again.</summary>
    private static RigAnimation Shoot() => new RigAnimation("shoot", 0.8f, loop: false)
        .Rotate("arm", (0, 0), (0.3f, 105), (0.36f, 107), (0.46f, -6), (0.56f, 4), (0.66f, -2), (0.8f, 0))
        .Rotate("flame", (0, 0), (0.3f, -80), (0.36f, -95), (0.46f, 28), (0.56f, -10), (0.66f, 6), (0.8f, 0))
        .Translate("flame", (0, 0, 0), (0.42f, 0, 0), (0.46f, 0, -4), (0.62f, 0, -3), (0.8f, 0, 0))
        .Rotate("frame", (0, 0), (0.3f, 2), (0.46f, -3), (0.6f, 1), (0.8f, 0))
        .Event(0.42f, "shoot")
        .Event(0.42f, "playSound");
}
