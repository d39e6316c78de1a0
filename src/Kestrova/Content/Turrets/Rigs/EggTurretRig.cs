using Kestrova.Platform.Animation;

namespace Kestrova.Content.Turrets.Rigs;

/// <summary>
/// The caveman egg lobber: a great thigh bone rocking on the axle, a boulder lashed to its back end and a
/// twig nest at the front holding a huge egg. Firing dips the nest and flings it up. The nest sits 21 px
/// ahead of the axle.
/// </summary>
public static class EggTurretRig
{
    private const string Art = "Turrets/Egg/";

    public static RigDefinition Create()
    {
        var rig = new RigDefinition()
            .Bone("arm", null, 0, 0)
            .Bone("egg", "arm", 21, 7.2f);
        rig.Part("arm", Art + "arm")
            .Part("egg", Art + "egg")
            .Part("arm", Art + "nest", x: 21);
        return rig.Animation(Shoot());
    }

    /// <summary>Lowers the nest, flings it up, wobbles back; the egg flies and the next one is laid in the nest.</summary>
    private static RigAnimation Shoot() => new RigAnimation("shoot", 0.9f, loop: false)
        .Rotate("arm", (0, 0), (0.32f, -16), (0.4f, -18), (0.5f, 48), (0.6f, 40), (0.72f, -5), (0.82f, 2), (0.9f, 0))
        .Translate("egg", (0, 0, 0), (0.46f, 0, 0), (0.5f, 0, -5.5f), (0.7f, 0, -5.5f), (0.88f, 0, 0))
        .Event(0.46f, "shoot")
        .Event(0.46f, "playSound");
}
