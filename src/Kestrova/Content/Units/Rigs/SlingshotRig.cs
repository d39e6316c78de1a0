using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// The caveman slingshot thrower: a lean hunter with a topknot and a forked sling who shoots stones
/// and, up close, cracks the forked handle down on the foe. Facing right, feet at the origin.
/// </summary>
public static class SlingshotRig
{
    private const string Art = "Units/Slingshot/";

    public static UnitRig Create() => new(Build(), BodyWidth: 20, BodyHeight: 58, Skeleton: false);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition();
        rig.Bone("body", null, 0, 28);
        rig.Bone("torso", "body", 0, 1, -2);
        rig.Bone("head", "torso", 1, 19);
        rig.Bone("armB", "torso", -1.5f, 17, -8);
        rig.Bone("foreB", "armB", 0, -11, 15);
        rig.Bone("handB", "foreB", 0, -10);
        rig.Bone("armF", "torso", 1, 17, 20);
        rig.Bone("foreF", "armF", 0, -11, 40);
        rig.Bone("handF", "foreF", 0, -10, -30);
        rig.Bone("thighB", "body", -1, 0, 9.2f);
        rig.Bone("shinB", "thighB", 0, -13, -29.8f);
        rig.Bone("footB", "shinB", 0, -13, 20.6f);
        rig.Bone("thighF", "body", 1, 0, 20.6f);
        rig.Bone("shinF", "thighF", 0, -13, -29.8f);
        rig.Bone("footF", "shinF", 0, -13, 9.2f);
        rig.Part("armB", Art + "upperarm_back");
        rig.Part("foreB", Art + "forearm_back");
        rig.Part("handB", Art + "stone");
        rig.Part("handB", Art + "fist_back");
        rig.Part("thighB", Art + "thigh_back");
        rig.Part("shinB", Art + "shin_back");
        rig.Part("footB", Art + "foot_back");
        rig.Part("thighF", Art + "thigh_front");
        rig.Part("shinF", Art + "shin_front");
        rig.Part("footF", Art + "foot_front");
        rig.Part("torso", Art + "torso");
        rig.Part("torso", Art + "pouch", -6, 4);
        rig.Part("head", Art + "head");
        rig.Part("head", Art + "headband", teamTint: true);
        rig.Part("armF", Art + "upperarm_front");
        rig.Part("foreF", Art + "forearm_front");
        rig.Part("handF", Art + "slingshot");
        rig.Part("handF", Art + "fist_front");
        rig.Animation(Walk());
        rig.Animation(Idle());
        rig.Animation(Attack());
        rig.Animation(Shoot());
        rig.Animation(WalkShoot());
        rig.Animation(Die());
        return rig;
    }

    /// <summary>Light, upright walk; a stride covers 28 px a second.</summary>
    private static RigAnimation Walk() => new RigAnimation("Walk", 1, loop: true)
        .Translate("body", (0, 0, -1.45f), (0.083f, 0, -1.53f), (0.167f, 0, -0.88f), (0.25f, 0, -0.15f), (0.333f, 0, -0.07f), (0.417f, 0, -0.72f), (0.5f, 0, -1.45f), (0.583f, 0, -1.53f), (0.667f, 0, -0.88f), (0.75f, 0, -0.15f), (0.833f, 0, -0.07f), (0.917f, 0, -0.72f), (1, 0, -1.45f))
        .Rotate("torso", (0, -2), (0.125f, -0.5f), (0.25f, -2), (0.375f, -3.5f), (0.5f, -2), (0.625f, -0.5f), (0.75f, -2), (0.875f, -3.5f), (1, -2))
        .Rotate("head", (0, 0), (0.125f, -1.5f), (0.25f, 0), (0.375f, 1.5f), (0.5f, 0), (0.625f, -1.5f), (0.75f, 0), (0.875f, 1.5f), (1, 0))
        .Rotate("thighB", (0, 4.1f), (0.083f, -3.9f), (0.167f, 3.2f), (0.25f, 20.7f), (0.333f, 38.5f), (0.417f, 39.6f), (0.5f, 24.3f), (0.583f, 27.1f), (0.667f, 21.4f), (0.75f, 13.2f), (0.833f, 8.5f), (0.917f, 7.2f), (1, 4.1f))
        .Rotate("shinB", (0, -16.5f), (0.083f, -11.4f), (0.167f, -27.7f), (0.25f, -43.6f), (0.333f, -42.3f), (0.417f, -22.5f), (0.5f, 8.4f), (0.583f, -7.2f), (0.667f, -6.9f), (0.75f, -1.8f), (0.833f, -3.1f), (0.917f, -11.3f), (1, -16.5f))
        .Rotate("footB", (0, 12.4f), (0.083f, 15.3f), (0.167f, 37.9f), (0.25f, 40.1f), (0.333f, 7.6f), (0.417f, -21), (0.5f, -32.7f), (0.583f, -20), (0.667f, -14.5f), (0.75f, -11.5f), (0.833f, -5.5f), (0.917f, 4.1f), (1, 12.4f))
        .Rotate("thighF", (0, 15.1f), (0.083f, 14.7f), (0.167f, 7.6f), (0.25f, -1.5f), (0.333f, -7.7f), (0.417f, -10.3f), (0.5f, -14.5f), (0.583f, -23.9f), (0.667f, -16), (0.75f, 2.6f), (0.833f, 22.8f), (0.917f, 26.8f), (1, 15.1f))
        .Rotate("shinF", (0, -4.6f), (0.083f, -14), (0.167f, -11.4f), (0.25f, -4.2f), (0.333f, -2.5f), (0.417f, -8.4f), (0.5f, -11.5f), (0.583f, -3), (0.667f, -21.5f), (0.75f, -41.1f), (0.833f, -44.6f), (0.917f, -29.1f), (1, -4.6f))
        .Rotate("footF", (0, -10.6f), (0.083f, -0.6f), (0.167f, 3.8f), (0.25f, 5.7f), (0.333f, 10.3f), (0.417f, 18.7f), (0.5f, 26), (0.583f, 27), (0.667f, 50.9f), (0.75f, 55.6f), (0.833f, 25.6f), (0.917f, -1.7f), (1, -10.6f))
        .Rotate("armB", (0, 14.6f), (0.125f, 2.8f), (0.25f, -10.6f), (0.375f, -17.8f), (0.5f, -14.6f), (0.625f, -2.8f), (0.75f, 10.6f), (0.875f, 17.8f), (1, 14.6f))
        .Rotate("foreB", (0, 8.91f), (0.125f, 6.57f), (0.25f, 8.13f), (0.375f, 9.57f), (0.5f, 8.91f), (0.625f, 6.57f), (0.75f, 8.13f), (0.875f, 9.57f), (1, 8.91f))
        .Rotate("armF", (0, -14.6f), (0.125f, -2.8f), (0.25f, 10.6f), (0.375f, 17.8f), (0.5f, 14.6f), (0.625f, 2.8f), (0.75f, -10.6f), (0.875f, -17.8f), (1, -14.6f))
        .Rotate("foreF", (0, 8.91f), (0.125f, 6.57f), (0.25f, 8.13f), (0.375f, 9.57f), (0.5f, 8.91f), (0.625f, 6.57f), (0.75f, 8.13f), (0.875f, 9.57f), (1, 8.91f));

    /// <summary>Breathing, tossing the sling hand a little.</summary>
    private static RigAnimation Idle() => new RigAnimation("Idle", 1.4f, loop: true)
        .Translate("body", (0, 0, 0), (0.7f, 0, -0.7f), (1.4f, 0, 0))
        .Rotate("torso", (0, 0), (0.7f, 1.5f), (1.4f, 0))
        .Rotate("head", (0, 0), (0.45f, 3), (1, -2), (1.4f, 0))
        .Rotate("armF", (0, 0), (0.7f, 5), (1.4f, 0))
        .Rotate("handF", (0, 0), (0.7f, -8), (1.4f, 0))
        .Rotate("armB", (0, 0), (0.7f, -4), (1.4f, 0))
        .Rotate("thighB", (0, 0), (0.35f, 2.7f), (0.7f, 5), (1.05f, 2.7f), (1.4f, 0))
        .Rotate("shinB", (0, 0), (0.35f, -5.5f), (0.7f, -10.2f), (1.05f, -5.5f), (1.4f, 0))
        .Rotate("footB", (0, 0), (0.35f, 2.8f), (0.7f, 5.3f), (1.05f, 2.8f), (1.4f, 0))
        .Rotate("thighF", (0, 0), (0.35f, 2.8f), (0.7f, 5.3f), (1.05f, 2.8f), (1.4f, 0))
        .Rotate("shinF", (0, 0), (0.35f, -5.5f), (0.7f, -10.2f), (1.05f, -5.5f), (1.4f, 0))
        .Rotate("footF", (0, 0), (0.35f, 2.7f), (0.7f, 5), (1.05f, 2.7f), (1.4f, 0));

    /// <summary>Cracks the forked handle down: hand back, chop, recover.</summary>
    private static RigAnimation Attack() => new RigAnimation("Attack", 0.9f, loop: true)
        .Translate("body", (0, 0, 0), (0.25f, -1.5f, -0.5f), (0.42f, 2, -2), (0.6f, 1.5f, -1.5f), (0.9f, 0, 0))
        .Rotate("torso", (0, 0), (0.25f, 14), (0.42f, -14), (0.6f, -10), (0.9f, 0))
        .Rotate("armF", (0, 0), (0.25f, 150), (0.36f, 120), (0.42f, 70), (0.6f, 60), (0.9f, 0))
        .Rotate("foreF", (0, 0), (0.25f, -20), (0.42f, -40), (0.6f, -40), (0.9f, 0))
        .Rotate("handF", (0, 0), (0.25f, 60), (0.42f, -20), (0.6f, -30), (0.9f, 0))
        .Rotate("armB", (0, 0), (0.25f, 40), (0.42f, -30), (0.9f, 0))
        .Rotate("thighB", (0, 0), (0.12f, 3.9f), (0.25f, 7.9f), (0.34f, 7.2f), (0.42f, 5.4f), (0.5f, 5.1f), (0.6f, 4.7f), (0.75f, 2.9f), (0.9f, 0))
        .Rotate("shinB", (0, 0), (0.12f, -4.7f), (0.25f, -9), (0.34f, -17), (0.42f, -21.5f), (0.5f, -19.8f), (0.6f, -17.3f), (0.75f, -9.7f), (0.9f, 0))
        .Rotate("footB", (0, 0), (0.12f, 0.8f), (0.25f, 1.1f), (0.34f, 9.8f), (0.42f, 16.1f), (0.5f, 14.7f), (0.6f, 12.6f), (0.75f, 6.8f), (0.9f, 0))
        .Rotate("thighF", (0, 0), (0.12f, 2.9f), (0.25f, 6), (0.34f, 8.3f), (0.42f, 8.4f), (0.5f, 7.9f), (0.6f, 7), (0.75f, 4.3f), (0.9f, 0))
        .Rotate("shinF", (0, 0), (0.12f, -2.5f), (0.25f, -4.8f), (0.34f, -17.9f), (0.42f, -25.7f), (0.5f, -23.7f), (0.6f, -20.6f), (0.75f, -11.7f), (0.9f, 0))
        .Rotate("footF", (0, 0), (0.12f, -0.4f), (0.25f, -1.2f), (0.34f, 9.6f), (0.42f, 17.3f), (0.5f, 15.8f), (0.6f, 13.6f), (0.75f, 7.4f), (0.9f, 0))
        .Event(0.28f, "attackClip")
        .Event(0.42f, "attackTrigger");

    /// <summary>Aims, draws the stone to the cheek, lets fly, recovers.</summary>
    private static RigAnimation Shoot() => new RigAnimation("Shoot", 1.2f, loop: true)
        .Translate("body", (0, 0, 0), (0.55f, -1, -0.8f), (0.7f, 0.5f, -0.3f), (1.2f, 0, 0))
        .Rotate("torso", (0, 0), (0.35f, 6), (0.55f, 8), (0.62f, 2), (0.8f, -3), (1.2f, 0))
        .Rotate("head", (0, 0), (0.35f, -6), (0.6f, -6), (0.8f, 0), (1.2f, 0))
        .Rotate("armF", (0, 0), (0.3f, 70), (0.55f, 78), (0.62f, 76), (0.85f, 72), (1.2f, 0))
        .Rotate("foreF", (0, 0), (0.3f, -18), (0.55f, -20), (0.62f, -14), (1.2f, 0))
        .Rotate("handF", (0, 0), (0.3f, 0), (0.55f, -4), (0.62f, 6), (0.8f, 0), (1.2f, 0))
        .Rotate("armB", (0, 0), (0.2f, 40), (0.35f, -70), (0.55f, -95), (0.62f, -60), (0.75f, -40), (1.2f, 0))
        .Rotate("foreB", (0, 0), (0.2f, 100), (0.35f, 150), (0.55f, 160), (0.62f, 60), (0.75f, 30), (1.2f, 0))
        .Rotate("thighB", (0, 0), (0.2f, 2.8f), (0.35f, 6.1f), (0.55f, 8.4f), (0.62f, 5.1f), (0.8f, 0.7f), (1, 0.3f), (1.2f, 0))
        .Rotate("shinB", (0, 0), (0.2f, -4.3f), (0.35f, -9.2f), (0.55f, -12.5f), (0.62f, -9), (0.8f, -3.5f), (1, -1.5f), (1.2f, 0))
        .Rotate("footB", (0, 0), (0.2f, 1.5f), (0.35f, 3.1f), (0.55f, 4.1f), (0.62f, 3.9f), (0.8f, 2.9f), (1, 1.2f), (1.2f, 0))
        .Rotate("thighF", (0, 0), (0.2f, 2.4f), (0.35f, 5.4f), (0.55f, 7.5f), (0.62f, 4.9f), (0.8f, 1.5f), (1, 0.6f), (1.2f, 0))
        .Rotate("shinF", (0, 0), (0.2f, -3.4f), (0.35f, -7.3f), (0.55f, -9.9f), (0.62f, -8.1f), (0.8f, -4.9f), (1, -2), (1.2f, 0))
        .Rotate("footF", (0, 0), (0.2f, 0.9f), (0.35f, 1.9f), (0.55f, 2.4f), (0.62f, 3.2f), (0.8f, 3.4f), (1, 1.4f), (1.2f, 0))
        .Event(0.62f, "shootClip")
        .Event(0.62f, "rangedAttackTrigger");

    /// <summary>Walks (28 px a second) while shooting.</summary>
    private static RigAnimation WalkShoot() => new RigAnimation("WalkShoot", 1.2f, loop: true)
        .Translate("body", (0, 0, -1.27f), (0.1f, 0, -1.34f), (0.2f, 0, -0.77f), (0.3f, 0, -0.13f), (0.4f, 0, -0.06f), (0.5f, 0, -0.63f), (0.6f, 0, -1.27f), (0.7f, 0, -1.34f), (0.8f, 0, -0.77f), (0.9f, 0, -0.13f), (1, 0, -0.06f), (1.1f, 0, -0.63f), (1.2f, 0, -1.27f))
        .Rotate("torso", (0, 0), (0.35f, 6), (0.55f, 8), (0.62f, 2), (0.8f, -3), (1.2f, 0))
        .Rotate("thighB", (0, -0.8f), (0.1f, -11.8f), (0.2f, -3.3f), (0.3f, 18), (0.4f, 39.5f), (0.5f, 39.1f), (0.6f, 20.4f), (0.7f, 25.1f), (0.8f, 20.9f), (0.9f, 13.4f), (1, 8.1f), (1.1f, 4.8f), (1.2f, -0.8f))
        .Rotate("shinB", (0, -11.9f), (0.1f, -2.4f), (0.2f, -22), (0.3f, -42.7f), (0.4f, -41.4f), (0.5f, -15), (0.6f, 22.8f), (0.7f, 2), (0.8f, -2.8f), (0.9f, -0.9f), (1, -3), (1.1f, -9.4f), (1.2f, -11.9f))
        .Rotate("footB", (0, 12.7f), (0.1f, 14.2f), (0.2f, 38.7f), (0.3f, 41.8f), (0.4f, 5.7f), (0.5f, -28), (0.6f, -43.2f), (0.7f, -27), (0.8f, -18.2f), (0.9f, -12.5f), (1, -5.1f), (1.1f, 4.7f), (1.2f, 12.7f))
        .Rotate("thighF", (0, 11.6f), (0.1f, 14.2f), (0.2f, 7.9f), (0.3f, -1.1f), (0.4f, -8.3f), (0.5f, -13.2f), (0.6f, -20.1f), (0.7f, -34.8f), (0.8f, -23.3f), (0.9f, -0.2f), (1, 24), (1.1f, 27.5f), (1.2f, 11.6f))
        .Rotate("shinF", (0, 9.4f), (0.1f, -7.8f), (0.2f, -8.6f), (0.3f, -3.7f), (0.4f, -2.2f), (0.5f, -5.6f), (0.6f, -5.1f), (0.7f, 12.2f), (0.8f, -13.7f), (0.9f, -39.6f), (1, -44.1f), (1.1f, -23.5f), (1.2f, 9.4f))
        .Rotate("footF", (0, -21), (0.1f, -6.4f), (0.2f, 0.7f), (0.3f, 4.8f), (0.4f, 10.5f), (0.5f, 18.8f), (0.6f, 25.2f), (0.7f, 22.5f), (0.8f, 50.4f), (0.9f, 56.9f), (1, 23.8f), (1.1f, -7.9f), (1.2f, -21))
        .Rotate("head", (0, 0), (0.35f, -6), (0.6f, -6), (0.8f, 0), (1.2f, 0))
        .Rotate("armF", (0, 0), (0.3f, 70), (0.55f, 78), (0.62f, 76), (0.85f, 72), (1.2f, 0))
        .Rotate("foreF", (0, 0), (0.3f, -18), (0.55f, -20), (0.62f, -14), (1.2f, 0))
        .Rotate("handF", (0, 0), (0.3f, 0), (0.55f, -4), (0.62f, 6), (0.8f, 0), (1.2f, 0))
        .Rotate("armB", (0, 0), (0.2f, 40), (0.35f, -70), (0.55f, -95), (0.62f, -60), (0.75f, -40), (1.2f, 0))
        .Rotate("foreB", (0, 0), (0.2f, 100), (0.35f, 150), (0.55f, 160), (0.62f, 60), (0.75f, 30), (1.2f, 0))
        .Event(0.62f, "shootClip")
        .Event(0.62f, "rangedAttackTrigger");

    /// <summary>Doubles over and falls forward on his face; fades out.</summary>
    private static RigAnimation Die() => new RigAnimation("Die", 1.3f, loop: false)
        .Translate("body", (0, 0, 0), (0.195f, 1, 1), (0.494f, 3, -9), (0.65f, 4, -10), (0.884f, 9, -22), (0.975f, 9, -21), (1.066f, 9, -22))
        .Rotate("body", (0, 0), (0.195f, 6), (0.494f, 0), (0.65f, -8), (0.884f, -80), (0.975f, -76), (1.066f, -80))
        .Rotate("torso", (0, 0), (0.195f, 14), (0.494f, -10), (0.884f, -6))
        .Rotate("head", (0, 0), (0.195f, 16), (0.494f, -20), (0.884f, 10))
        .Rotate("thighF", (0, 0), (0.494f, 80), (0.884f, 20))
        .Rotate("shinF", (0, 0), (0.494f, -110), (0.884f, -30))
        .Rotate("footF", (0, 0), (0.494f, 30))
        .Rotate("thighB", (0, 0), (0.494f, 50), (0.884f, 0))
        .Rotate("shinB", (0, 0), (0.494f, -100), (0.884f, -20))
        .Rotate("armF", (0, 0), (0.195f, -30), (0.65f, 40), (0.884f, 160))
        .Rotate("armB", (0, 0), (0.195f, -40), (0.65f, 30), (0.884f, 150))
        .Fade((0, 1), (0.91f, 1), (1.3f, 0));
}
