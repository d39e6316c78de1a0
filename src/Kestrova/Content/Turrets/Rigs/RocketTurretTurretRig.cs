using Kestrova.Platform.Animation;

namespace Kestrova.Content.Turrets.Rigs;

/// <summary>
/// The rocket rack: three strapped launch tubes riding on a trunnion, warheads showing at their mouths.
/// Facing right, the axle at the origin; the warheads' tips 26 px ahead of it.
/// </summary>
public static class RocketTurretTurretRig
{
    private const string Art = "Turrets/RocketTurret/";

    public static RigDefinition Create()
    {
        var rig = new RigDefinition()
            .Bone("rack", null, 0, 0)
            .Bone("rocket", "rack", 0, 0)
            .Bone("blast", "rack", 0, 5.5f)
            .Part("blast", Art + "backblast")
            .Part("rocket", Art + "rocket")
            .Part("rack", Art + "rockets")
            .Part("rack", Art + "rack");
        rig.Animation(Shoot());
        return rig;
    }

    /// <summary>
    /// Dips, fires the top tube with a back-blast out of its tail and a kick, then slides the next rocket
    /// into the tube. The blast waits hidden inside the rack until the shot.
    /// </summary>
    private static RigAnimation Shoot() => new RigAnimation("shoot", 0.7f, loop: false)
        .Rotate("rack", (0, 0), (0.14f, -2.5f), (0.2f, 6), (0.36f, 1), (0.7f, 0))
        .Translate("rack", (0, 0, 0), (0.14f, 0.6f, 0), (0.2f, -3, 0), (0.4f, -0.5f, 0), (0.7f, 0, 0))
        .Translate("rocket", (0.197f, 0, 0), (0.2f, -12, 0), (0.45f, -12, 0), (0.66f, 0, 0))
        .Translate("blast", (0.197f, 0, 0), (0.2f, -12, 5.5f), (0.34f, -15, 6.5f), (0.343f, 0, 0))
        .Event(0.2f, "shoot")
        .Event(0.2f, "playSound");
}
