using Kestrova.Platform.Animation;

namespace Kestrova.Content.Turrets.Rigs;

/// <summary>
/// The rail gun: two long white rails over a glowing core, fed from a finned housing.
/// Facing right, the axle at the origin; the rails' tips 29 px ahead of it.
/// </summary>
public static class TitaniumShooterTurretRig
{
    private const string Art = "Turrets/TitaniumShooter/";

    public static RigDefinition Create()
    {
        var rig = new RigDefinition()
            .Bone("gun", null, 0, 0)
            .Bone("railTop", "gun", 0, 0)
            .Bone("railLow", "gun", 0, 0)
            .Bone("slug", "gun", -8, 0)
            .Part("gun", Art + "core")
            .Part("slug", Art + "slug")
            .Part("railLow", Art + "railLow")
            .Part("railTop", Art + "railTop")
            .Part("gun", Art + "housing");
        rig.Animation(Shoot());
        return rig;
    }

    /// <summary>
    /// A bright slug runs out of the housing along the rails; at the tips it fires, the rails spring apart
    /// and the gun slams back, then everything closes up. The slug waits hidden inside the housing.
    /// </summary>
    private static RigAnimation Shoot() => new RigAnimation("shoot", 0.6f, loop: false)
        .Translate("slug", (0, 0, 0), (0.28f, 30, 0), (0.3f, 31, 0), (0.303f, 0, 0))
        .Translate("railTop", (0, 0, 0), (0.26f, 0, -0.4f), (0.3f, 0, 0), (0.33f, 0, 1.6f), (0.6f, 0, 0))
        .Translate("railLow", (0, 0, 0), (0.26f, 0, 0.4f), (0.3f, 0, 0), (0.33f, 0, -1.6f), (0.6f, 0, 0))
        .Translate("gun", (0, 0, 0), (0.28f, 0.8f, 0), (0.33f, -3.5f, 0), (0.6f, 0, 0))
        .Rotate("gun", (0, 0), (0.28f, -1), (0.33f, 3), (0.6f, 0))
        .Event(0.3f, "shoot")
        .Event(0.3f, "playSound");
}
