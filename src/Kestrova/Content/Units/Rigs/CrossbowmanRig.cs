using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// The medieval crossbowman: kettle hat, quilted coat and a tabard in the team's colours; he shoulders
/// the crossbow, looses, spans it again, and up close rams the stock into the foe. Facing right.
/// </summary>
public static class CrossbowmanRig
{
    private const string Art = "Units/Crossbowman/";

    public static UnitRig Create() => new(Build(), BodyWidth: 22, BodyHeight: 60, Skeleton: false);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition();
        rig.Bone("body", null, 0, 28);
        rig.Bone("torso", "body", 0, 1, -2);
        rig.Bone("head", "torso", 1, 19);
        rig.Bone("armB", "torso", -1.5f, 17, 75);
        rig.Bone("foreB", "armB", 0, -11, 20);
        rig.Bone("handB", "foreB", 0, -10);
        rig.Bone("armF", "torso", 1, 17, 40);
        rig.Bone("foreF", "armF", 0, -11, 62);
        rig.Bone("handF", "foreF", 0, -10, -100);
        rig.Bone("thighB", "body", -1, 0, 7.6f);
        rig.Bone("shinB", "thighB", 0, -13, -28.9f);
        rig.Bone("footB", "shinB", 0, -13, 21.3f);
        rig.Bone("thighF", "body", 1, 0, 21.3f);
        rig.Bone("shinF", "thighF", 0, -13, -28.9f);
        rig.Bone("footF", "shinF", 0, -13, 7.6f);
        rig.Part("armB", Art + "upperarm_back");
        rig.Part("foreB", Art + "forearm_back");
        rig.Part("handB", Art + "fist_back");
        rig.Part("thighB", Art + "thigh_back");
        rig.Part("shinB", Art + "shin_back");
        rig.Part("footB", Art + "foot_back");
        rig.Part("thighF", Art + "thigh_front");
        rig.Part("shinF", Art + "shin_front");
        rig.Part("footF", Art + "foot_front");
        rig.Part("torso", Art + "torso");
        rig.Part("torso", Art + "tabard", teamTint: true);
        rig.Part("head", Art + "head");
        rig.Part("armF", Art + "upperarm_front");
        rig.Part("foreF", Art + "forearm_front");
        rig.Part("handF", Art + "crossbow");
        rig.Part("handF", Art + "fist_front");
        rig.Animation(Walk());
        rig.Animation(Idle());
        rig.Animation(Attack());
        rig.Animation(Shoot());
        rig.Animation(WalkShoot());
        rig.Animation(Die());
        return rig;
    }

    /// <summary>Walks with the crossbow at port; a stride covers 28 px a second.</summary>
    private static RigAnimation Walk() => new RigAnimation("Walk", 1, loop: true)
        .Translate("body", (0, 0, -1.45f), (0.083f, 0, -1.53f), (0.167f, 0, -0.88f), (0.25f, 0, -0.15f), (0.333f, 0, -0.07f), (0.417f, 0, -0.72f), (0.5f, 0, -1.45f), (0.583f, 0, -1.53f), (0.667f, 0, -0.88f), (0.75f, 0, -0.15f), (0.833f, 0, -0.07f), (0.917f, 0, -0.72f), (1, 0, -1.45f))
        .Rotate("torso", (0, -1), (0.125f, 0.5f), (0.25f, -1), (0.375f, -2.5f), (0.5f, -1), (0.625f, 0.5f), (0.75f, -1), (0.875f, -2.5f), (1, -1))
        .Rotate("head", (0, 0), (0.125f, -1.5f), (0.25f, 0), (0.375f, 1.5f), (0.5f, 0), (0.625f, -1.5f), (0.75f, 0), (0.875f, 1.5f), (1, 0))
        .Rotate("thighB", (0, 5.7f), (0.083f, -2.3f), (0.167f, 4.8f), (0.25f, 22.3f), (0.333f, 40.1f), (0.417f, 41.2f), (0.5f, 25.9f), (0.583f, 28.7f), (0.667f, 23), (0.75f, 14.8f), (0.833f, 10.1f), (0.917f, 8.8f), (1, 5.7f))
        .Rotate("shinB", (0, -17.4f), (0.083f, -12.3f), (0.167f, -28.6f), (0.25f, -44.5f), (0.333f, -43.2f), (0.417f, -23.4f), (0.5f, 7.5f), (0.583f, -8.1f), (0.667f, -7.8f), (0.75f, -2.7f), (0.833f, -4), (0.917f, -12.2f), (1, -17.4f))
        .Rotate("footB", (0, 11.7f), (0.083f, 14.6f), (0.167f, 37.2f), (0.25f, 39.4f), (0.333f, 6.9f), (0.417f, -21.7f), (0.5f, -33.4f), (0.583f, -20.7f), (0.667f, -15.2f), (0.75f, -12.2f), (0.833f, -6.2f), (0.917f, 3.4f), (1, 11.7f))
        .Rotate("thighF", (0, 14.4f), (0.083f, 14), (0.167f, 6.9f), (0.25f, -2.2f), (0.333f, -8.4f), (0.417f, -11), (0.5f, -15.2f), (0.583f, -24.6f), (0.667f, -16.7f), (0.75f, 1.9f), (0.833f, 22.1f), (0.917f, 26.1f), (1, 14.4f))
        .Rotate("shinF", (0, -5.5f), (0.083f, -14.9f), (0.167f, -12.3f), (0.25f, -5.1f), (0.333f, -3.4f), (0.417f, -9.3f), (0.5f, -12.4f), (0.583f, -3.9f), (0.667f, -22.4f), (0.75f, -42), (0.833f, -45.5f), (0.917f, -30), (1, -5.5f))
        .Rotate("footF", (0, -9), (0.083f, 1), (0.167f, 5.4f), (0.25f, 7.3f), (0.333f, 11.9f), (0.417f, 20.3f), (0.5f, 27.6f), (0.583f, 28.6f), (0.667f, 52.5f), (0.75f, 57.2f), (0.833f, 27.2f), (0.917f, -0.1f), (1, -9))
        .Rotate("armB", (0, -20.1f), (0.125f, -24.1f), (0.25f, -28.5f), (0.375f, -30.9f), (0.5f, -29.9f), (0.625f, -25.9f), (0.75f, -21.5f), (0.875f, -19.1f), (1, -20.1f))
        .Rotate("foreB", (0, 27.22f), (0.125f, 26.65f), (0.25f, 27.04f), (0.375f, 27.4f), (0.5f, 27.22f), (0.625f, 26.65f), (0.75f, 27.04f), (0.875f, 27.4f), (1, 27.22f))
        .Rotate("armF", (0, -18.9f), (0.125f, -14.9f), (0.25f, -10.5f), (0.375f, -8.1f), (0.5f, -9.1f), (0.625f, -13.1f), (0.75f, -17.5f), (0.875f, -19.9f), (1, -18.9f))
        .Rotate("foreF", (0, 10.22f), (0.125f, 9.65f), (0.25f, 10.04f), (0.375f, 10.4f), (0.5f, 10.22f), (0.625f, 9.65f), (0.75f, 10.04f), (0.875f, 10.4f), (1, 10.22f))
        .Rotate("handF", (0, 45), (1, 45));

    /// <summary>Breathing, glancing along the bow.</summary>
    private static RigAnimation Idle() => new RigAnimation("Idle", 1.6f, loop: true)
        .Translate("body", (0, 0, 0), (0.8f, 0, -0.7f), (1.6f, 0, 0))
        .Rotate("torso", (0, 0), (0.8f, 1.5f), (1.6f, 0))
        .Rotate("head", (0, 0), (0.5f, 3), (1.1f, -2), (1.6f, 0))
        .Rotate("armF", (0, -14), (1.6f, -14))
        .Rotate("foreF", (0, 8), (1.6f, 8))
        .Rotate("handF", (0, 45), (0.8f, 49), (1.6f, 45))
        .Rotate("armB", (0, -25), (1.6f, -25))
        .Rotate("foreB", (0, 25), (1.6f, 25))
        .Rotate("thighB", (0, 0), (0.4f, 2.7f), (0.8f, 5), (1.2f, 2.7f), (1.6f, 0))
        .Rotate("shinB", (0, 0), (0.4f, -5.6f), (0.8f, -10.4f), (1.2f, -5.6f), (1.6f, 0))
        .Rotate("footB", (0, 0), (0.4f, 2.9f), (0.8f, 5.4f), (1.2f, 2.9f), (1.6f, 0))
        .Rotate("thighF", (0, 0), (0.4f, 2.9f), (0.8f, 5.4f), (1.2f, 2.9f), (1.6f, 0))
        .Rotate("shinF", (0, 0), (0.4f, -5.6f), (0.8f, -10.4f), (1.2f, -5.6f), (1.6f, 0))
        .Rotate("footF", (0, 0), (0.4f, 2.7f), (0.8f, 5), (1.2f, 2.7f), (1.6f, 0));

    /// <summary>Draws the crossbow back to the chest and rams it forward into the foe, then recovers.</summary>
    private static RigAnimation Attack() => new RigAnimation("Attack", 1, loop: true)
        .Translate("body", (0, 0, 0), (0.3f, -2, -0.5f), (0.45f, 3, -1.5f), (0.6f, 2.5f, -1.5f), (1, 0, 0))
        .Rotate("torso", (0, 0), (0.3f, 10), (0.45f, -14), (0.6f, -12), (1, 0))
        .Rotate("armF", (0, -14), (0.3f, -50), (0.45f, 35), (0.6f, 30), (1, -14))
        .Rotate("foreF", (0, 8), (0.3f, 50), (0.45f, -40), (0.6f, -36), (1, 8))
        .Rotate("handF", (0, 45), (0.3f, -10), (0.45f, 12), (0.6f, 14), (1, 45))
        .Rotate("armB", (0, -25), (0.3f, -50), (0.45f, 25), (0.6f, 20), (1, -25))
        .Rotate("foreB", (0, 25), (0.3f, 50), (0.45f, -20), (1, 25))
        .Rotate("thighB", (0, 0), (0.15f, 5), (0.3f, 9.5f), (0.38f, 4.7f), (0.45f, -0.8f), (0.52f, 0), (0.6f, 1.1f), (0.8f, 1.2f), (1, 0))
        .Rotate("shinB", (0, 0), (0.15f, -5.6f), (0.3f, -10), (0.38f, -13.5f), (0.45f, -13.4f), (0.52f, -14), (0.6f, -14.8f), (0.8f, -8.6f), (1, 0))
        .Rotate("footB", (0, 0), (0.15f, 0.6f), (0.3f, 0.5f), (0.38f, 8.8f), (0.45f, 14.2f), (0.52f, 14), (0.6f, 13.7f), (0.8f, 7.4f), (1, 0))
        .Rotate("thighF", (0, 0), (0.15f, 3.3f), (0.3f, 6.2f), (0.38f, 6.4f), (0.45f, 4.1f), (0.52f, 4.6f), (0.6f, 5.2f), (0.8f, 3.6f), (1, 0))
        .Rotate("shinF", (0, 0), (0.15f, -1.9f), (0.3f, -2.9f), (0.38f, -15.7f), (0.45f, -21.8f), (0.52f, -21.8f), (0.6f, -21.7f), (0.8f, -12.6f), (1, 0))
        .Rotate("footF", (0, 0), (0.15f, -1.4f), (0.3f, -3.2f), (0.38f, 9.3f), (0.45f, 17.7f), (0.52f, 17.2f), (0.6f, 16.5f), (0.8f, 9), (1, 0))
        .Event(0.3f, "attackClip")
        .Event(0.45f, "attackTrigger");

    /// <summary>Aims, looses, spans the string again, aims.</summary>
    private static RigAnimation Shoot() => new RigAnimation("Shoot", 1.5f, loop: true)
        .Translate("body", (0, 0, 0), (0.45f, 0, 0), (0.52f, -1.5f, 0), (0.7f, 0, -2), (1.1f, 0, -2), (1.5f, 0, 0))
        .Rotate("torso", (0, 0), (0.3f, 2), (0.45f, 2), (0.52f, 6), (0.7f, -10), (1.1f, -12), (1.35f, 0), (1.5f, 0))
        .Rotate("head", (0, 0), (0.3f, -2), (0.45f, -2), (0.7f, 8), (1.1f, 8), (1.5f, 0))
        .Rotate("armF", (0, -14), (0.3f, 0), (0.45f, 0), (0.52f, -6), (0.7f, -30), (1.1f, -30), (1.35f, -14), (1.5f, -14))
        .Rotate("foreF", (0, 8), (0.3f, 0), (0.45f, 0), (0.52f, 8), (0.7f, 20), (1.1f, 20), (1.35f, 8), (1.5f, 8))
        .Rotate("handF", (0, 45), (0.3f, 0), (0.45f, 0), (0.52f, 10), (0.7f, -40), (1.1f, -40), (1.35f, 45), (1.5f, 45))
        .Rotate("armB", (0, -25), (0.3f, 0), (0.45f, 0), (0.7f, -70), (0.85f, 10), (1, -50), (1.1f, 10), (1.35f, -25), (1.5f, -25))
        .Rotate("foreB", (0, 25), (0.3f, 0), (0.45f, 0), (0.7f, 40), (0.85f, 80), (1, 40), (1.1f, 80), (1.35f, 25), (1.5f, 25))
        .Rotate("thighB", (0, 0), (0.3f, 0), (0.45f, 0), (0.52f, 4.6f), (0.7f, 11.8f), (0.9f, 11.8f), (1.1f, 11.8f), (1.35f, 4.6f), (1.5f, 0))
        .Rotate("shinB", (0, 0), (0.3f, 0), (0.45f, 0), (0.52f, -2.3f), (0.7f, -24.8f), (0.9f, -24.8f), (1.1f, -24.8f), (1.35f, -9.6f), (1.5f, 0))
        .Rotate("footB", (0, 0), (0.3f, 0), (0.45f, 0), (0.52f, -2.3f), (0.7f, 13), (0.9f, 13), (1.1f, 13), (1.35f, 5), (1.5f, 0))
        .Rotate("thighF", (0, 0), (0.3f, 0), (0.45f, 0), (0.52f, 1.2f), (0.7f, 13), (0.9f, 13), (1.1f, 13), (1.35f, 5), (1.5f, 0))
        .Rotate("shinF", (0, 0), (0.3f, 0), (0.45f, 0), (0.52f, 4.2f), (0.7f, -24.8f), (0.9f, -24.8f), (1.1f, -24.8f), (1.35f, -9.6f), (1.5f, 0))
        .Rotate("footF", (0, 0), (0.3f, 0), (0.45f, 0), (0.52f, -5.5f), (0.7f, 11.8f), (0.9f, 11.8f), (1.1f, 11.8f), (1.35f, 4.6f), (1.5f, 0))
        .Event(0.45f, "shootClip")
        .Event(0.45f, "rangedAttackTrigger");

    /// <summary>Walks (28 px a second) while shooting and spanning.</summary>
    private static RigAnimation WalkShoot() => new RigAnimation("WalkShoot", 1.5f, loop: true)
        .Translate("body", (0, 0, -1.27f), (0.062f, 0, -1.34f), (0.125f, 0, -0.77f), (0.188f, 0, -0.13f), (0.25f, 0, -0.06f), (0.312f, 0, -0.63f), (0.375f, 0, -1.27f), (0.438f, 0, -1.34f), (0.5f, 0, -0.77f), (0.562f, 0, -0.13f), (0.625f, 0, -0.06f), (0.688f, 0, -0.63f), (0.75f, 0, -1.27f), (0.812f, 0, -1.34f), (0.875f, 0, -0.77f), (0.938f, 0, -0.13f), (1, 0, -0.06f), (1.062f, 0, -0.63f), (1.125f, 0, -1.27f), (1.188f, 0, -1.34f), (1.25f, 0, -0.77f), (1.312f, 0, -0.13f), (1.375f, 0, -0.06f), (1.438f, 0, -0.63f), (1.5f, 0, -1.27f))
        .Rotate("torso", (0, 0), (0.3f, 2), (0.45f, 2), (0.52f, 6), (0.7f, -10), (1.1f, -12), (1.35f, 0), (1.5f, 0))
        .Rotate("thighB", (0, 9.2f), (0.062f, 3.9f), (0.125f, 11.4f), (0.188f, 25.3f), (0.25f, 38.7f), (0.312f, 39.5f), (0.375f, 26.7f), (0.438f, 26.8f), (0.5f, 21.3f), (0.562f, 14.2f), (0.625f, 10.6f), (0.688f, 10.4f), (0.75f, 9.2f), (0.812f, 3.9f), (0.875f, 11.4f), (0.938f, 25.3f), (1, 38.7f), (1.062f, 39.5f), (1.125f, 26.7f), (1.188f, 26.8f), (1.25f, 21.3f), (1.312f, 14.2f), (1.375f, 10.6f), (1.438f, 10.4f), (1.5f, 9.2f))
        .Rotate("shinB", (0, -17.7f), (0.062f, -15.5f), (0.125f, -31.9f), (0.188f, -45.1f), (0.25f, -44.1f), (0.312f, -28.8f), (0.375f, -3.3f), (0.438f, -11.2f), (0.5f, -8.8f), (0.562f, -3), (0.625f, -3.7f), (0.688f, -11.7f), (0.75f, -17.7f), (0.812f, -15.5f), (0.875f, -31.9f), (0.938f, -45.1f), (1, -44.1f), (1.062f, -28.8f), (1.125f, -3.3f), (1.188f, -11.2f), (1.25f, -8.8f), (1.312f, -3), (1.375f, -3.7f), (1.438f, -11.7f), (1.5f, -17.7f))
        .Rotate("footB", (0, 8.5f), (0.062f, 11.5f), (0.125f, 33.9f), (0.188f, 36.9f), (0.25f, 9.2f), (0.312f, -14.6f), (0.375f, -23.4f), (0.438f, -15.6f), (0.5f, -12.5f), (0.562f, -11.2f), (0.625f, -6.8f), (0.688f, 1.2f), (0.75f, 8.5f), (0.812f, 11.5f), (0.875f, 33.9f), (0.938f, 36.9f), (1, 9.2f), (1.062f, -14.6f), (1.125f, -23.4f), (1.188f, -15.6f), (1.25f, -12.5f), (1.312f, -11.2f), (1.375f, -6.8f), (1.438f, 1.2f), (1.5f, 8.5f))
        .Rotate("thighF", (0, 12.5f), (0.062f, 11), (0.125f, 4.7f), (0.188f, -3.1f), (0.25f, -7.9f), (0.312f, -9), (0.375f, -11), (0.438f, -17.1f), (0.5f, -9.4f), (0.562f, 5.2f), (0.625f, 20.4f), (0.688f, 23.3f), (0.75f, 12.5f), (0.812f, 11), (0.875f, 4.7f), (0.938f, -3.1f), (1, -7.9f), (1.062f, -9), (1.125f, -11), (1.188f, -17.1f), (1.25f, -9.4f), (1.312f, 5.2f), (1.375f, 20.4f), (1.438f, 23.3f), (1.5f, 12.5f))
        .Rotate("shinF", (0, -11.1f), (0.062f, -16.3f), (0.125f, -12.3f), (0.188f, -4.9f), (0.25f, -3.5f), (0.312f, -9.6f), (0.375f, -14.1f), (0.438f, -9.9f), (0.5f, -27.6f), (0.562f, -43.3f), (0.625f, -45.9f), (0.688f, -33.6f), (0.75f, -11.1f), (0.812f, -16.3f), (0.875f, -12.3f), (0.938f, -4.9f), (1, -3.5f), (1.062f, -9.6f), (1.125f, -14.1f), (1.188f, -9.9f), (1.25f, -27.6f), (1.312f, -43.3f), (1.375f, -45.9f), (1.438f, -33.6f), (1.5f, -11.1f))
        .Rotate("footF", (0, -1.3f), (0.062f, 5.3f), (0.125f, 7.6f), (0.188f, 8), (0.25f, 11.3f), (0.312f, 18.5f), (0.375f, 25.1f), (0.438f, 27.1f), (0.5f, 50.3f), (0.562f, 55.2f), (0.625f, 29.2f), (0.688f, 6.4f), (0.75f, -1.3f), (0.812f, 5.3f), (0.875f, 7.6f), (0.938f, 8), (1, 11.3f), (1.062f, 18.5f), (1.125f, 25.1f), (1.188f, 27.1f), (1.25f, 50.3f), (1.312f, 55.2f), (1.375f, 29.2f), (1.438f, 6.4f), (1.5f, -1.3f))
        .Rotate("head", (0, 0), (0.3f, -2), (0.45f, -2), (0.7f, 8), (1.1f, 8), (1.5f, 0))
        .Rotate("armF", (0, -14), (0.3f, 0), (0.45f, 0), (0.52f, -6), (0.7f, -30), (1.1f, -30), (1.35f, -14), (1.5f, -14))
        .Rotate("foreF", (0, 8), (0.3f, 0), (0.45f, 0), (0.52f, 8), (0.7f, 20), (1.1f, 20), (1.35f, 8), (1.5f, 8))
        .Rotate("handF", (0, 45), (0.3f, 0), (0.45f, 0), (0.52f, 10), (0.7f, -40), (1.1f, -40), (1.35f, 45), (1.5f, 45))
        .Rotate("armB", (0, -25), (0.3f, 0), (0.45f, 0), (0.7f, -70), (0.85f, 10), (1, -50), (1.1f, 10), (1.35f, -25), (1.5f, -25))
        .Rotate("foreB", (0, 25), (0.3f, 0), (0.45f, 0), (0.7f, 40), (0.85f, 80), (1, 40), (1.1f, 80), (1.35f, 25), (1.5f, 25))
        .Event(0.45f, "shootClip")
        .Event(0.45f, "rangedAttackTrigger");

    /// <summary>Crumples to his knees and falls forward; fades out.</summary>
    private static RigAnimation Die() => new RigAnimation("Die", 1.4f, loop: false)
        .Translate("body", (0, 0, 0), (0.21f, 1, 1), (0.532f, 3, -9), (0.7f, 4, -10), (0.952f, 9, -22), (1.05f, 9, -21), (1.148f, 9, -22))
        .Rotate("body", (0, 0), (0.21f, 6), (0.532f, 0), (0.7f, -8), (0.952f, -80), (1.05f, -76), (1.148f, -80))
        .Rotate("torso", (0, 0), (0.21f, 14), (0.532f, -10), (0.952f, -6))
        .Rotate("head", (0, 0), (0.21f, 16), (0.532f, -20), (0.952f, 10))
        .Rotate("thighF", (0, 0), (0.532f, 80), (0.952f, 20))
        .Rotate("shinF", (0, 0), (0.532f, -110), (0.952f, -30))
        .Rotate("footF", (0, 0), (0.532f, 30))
        .Rotate("thighB", (0, 0), (0.532f, 50), (0.952f, 0))
        .Rotate("shinB", (0, 0), (0.532f, -100), (0.952f, -20))
        .Rotate("armF", (0, 0), (0.21f, -30), (0.7f, 40), (0.952f, 160))
        .Rotate("armB", (0, 0), (0.21f, -40), (0.7f, 30), (0.952f, 150))
        .Rotate("handF", (0, 45), (0.7f, 90), (0.952f, 150))
        .Fade((0, 1), (0.98f, 1), (1.4f, 0));
}
