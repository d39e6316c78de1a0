using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// The medieval swordsman: nasal helm, mail and a kite shield in the team's colours; he raises the
/// sword high and cuts down while pushing the shield forward. Facing right, feet at the origin.
/// </summary>
public static class SwordsmanRig
{
    private const string Art = "Units/Swordsman/";

    public static UnitRig Create() => new(Build(), BodyWidth: 22, BodyHeight: 62, Skeleton: false);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition();
        rig.Bone("body", null, 0, 28);
        rig.Bone("torso", "body", 0, 1, -3);
        rig.Bone("head", "torso", 1, 19);
        rig.Bone("armB", "torso", -1.5f, 17, 35);
        rig.Bone("foreB", "armB", 0, -11, 60);
        rig.Bone("handB", "foreB", 0, -10);
        rig.Bone("armF", "torso", 1, 17, 15);
        rig.Bone("foreF", "armF", 0, -11, 70);
        rig.Bone("handF", "foreF", 0, -10, -20);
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
        rig.Part("head", Art + "head");
        rig.Part("handB", Art + "shield", 1, 0, -60, teamTint: true);
        rig.Part("armF", Art + "upperarm_front");
        rig.Part("foreF", Art + "forearm_front");
        rig.Part("handF", Art + "sword");
        rig.Part("handF", Art + "fist_front");
        rig.Animation(Walk());
        rig.Animation(Idle());
        rig.Animation(Attack());
        rig.Animation(Die());
        return rig;
    }

    /// <summary>Steady march behind the shield; a stride covers 28 px a second.</summary>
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
        .Rotate("armB", (0, 3.24f), (0.125f, 0.64f), (0.25f, -2.36f), (0.375f, -3.96f), (0.5f, -3.24f), (0.625f, -0.64f), (0.75f, 2.36f), (0.875f, 3.96f), (1, 3.24f))
        .Rotate("foreB", (0, 2.96f), (0.125f, 2.18f), (0.25f, 2.72f), (0.375f, 3.2f), (0.5f, 2.96f), (0.625f, 2.18f), (0.75f, 2.72f), (0.875f, 3.2f), (1, 2.96f))
        .Rotate("armF", (0, -8.1f), (0.125f, -1.6f), (0.25f, 5.9f), (0.375f, 9.9f), (0.5f, 8.1f), (0.625f, 1.6f), (0.75f, -5.9f), (0.875f, -9.9f), (1, -8.1f))
        .Rotate("foreF", (0, 2.96f), (0.125f, 2.18f), (0.25f, 2.72f), (0.375f, 3.2f), (0.5f, 2.96f), (0.625f, 2.18f), (0.75f, 2.72f), (0.875f, 3.2f), (1, 2.96f));

    /// <summary>Breathing, sword point weaving a little.</summary>
    private static RigAnimation Idle() => new RigAnimation("Idle", 1.5f, loop: true)
        .Translate("body", (0, 0, 0), (0.75f, 0, -0.7f), (1.5f, 0, 0))
        .Rotate("torso", (0, 0), (0.75f, 1.5f), (1.5f, 0))
        .Rotate("head", (0, 0), (0.75f, -2), (1.5f, 0))
        .Rotate("handF", (0, 0), (0.5f, 6), (1, -4), (1.5f, 0))
        .Rotate("armB", (0, 0), (0.75f, 3), (1.5f, 0))
        .Rotate("thighB", (0, 0), (0.375f, 2.7f), (0.75f, 5), (1.125f, 2.7f), (1.5f, 0))
        .Rotate("shinB", (0, 0), (0.375f, -5.6f), (0.75f, -10.4f), (1.125f, -5.6f), (1.5f, 0))
        .Rotate("footB", (0, 0), (0.375f, 2.9f), (0.75f, 5.4f), (1.125f, 2.9f), (1.5f, 0))
        .Rotate("thighF", (0, 0), (0.375f, 2.9f), (0.75f, 5.4f), (1.125f, 2.9f), (1.5f, 0))
        .Rotate("shinF", (0, 0), (0.375f, -5.6f), (0.75f, -10.4f), (1.125f, -5.6f), (1.5f, 0))
        .Rotate("footF", (0, 0), (0.375f, 2.7f), (0.75f, 5), (1.125f, 2.7f), (1.5f, 0));

    /// <summary>Sword up behind the head, a downward cut with the shield thrust forward, follow-through low.</summary>
    private static RigAnimation Attack() => new RigAnimation("Attack", 1, loop: true)
        .Translate("body", (0, 0, 0), (0.3f, -1.5f, -0.3f), (0.48f, 2.5f, -2.5f), (0.68f, 2, -2), (1, 0, 0))
        .Rotate("torso", (0, 0), (0.3f, 12), (0.48f, -12), (0.68f, -10), (1, 0))
        .Rotate("head", (0, 0), (0.3f, -6), (0.48f, 6), (1, 0))
        .Rotate("armF", (0, 0), (0.3f, 150), (0.4f, 130), (0.48f, 70), (0.68f, 40), (1, 0))
        .Rotate("foreF", (0, 0), (0.3f, -20), (0.4f, -50), (0.48f, -65), (0.68f, -60), (1, 0))
        .Rotate("handF", (0, 0), (0.3f, 70), (0.4f, 10), (0.48f, -45), (0.58f, -40), (0.68f, -62), (1, 0))
        .Rotate("armB", (0, 0), (0.3f, -10), (0.48f, 25), (0.68f, 20), (1, 0))
        .Rotate("foreB", (0, 0), (0.3f, 10), (0.48f, -20), (1, 0))
        .Rotate("thighB", (0, 0), (0.15f, 3.6f), (0.3f, 6.8f), (0.4f, 7.2f), (0.48f, 5.7f), (0.58f, 5.5f), (0.68f, 5.3f), (0.84f, 3.6f), (1, 0))
        .Rotate("shinB", (0, 0), (0.15f, -3.8f), (0.3f, -6.9f), (0.4f, -19.4f), (0.48f, -25.1f), (0.58f, -23.3f), (0.68f, -21.4f), (0.84f, -12.4f), (1, 0))
        .Rotate("footB", (0, 0), (0.15f, 0.2f), (0.3f, 0.1f), (0.4f, 12.1f), (0.48f, 19.5f), (0.58f, 17.8f), (0.68f, 16.1f), (0.84f, 8.8f), (1, 0))
        .Rotate("thighF", (0, 0), (0.15f, 2.2f), (0.3f, 4.1f), (0.4f, 9.2f), (0.48f, 10), (0.58f, 9.5f), (0.68f, 8.9f), (0.84f, 5.6f), (1, 0))
        .Rotate("shinF", (0, 0), (0.15f, -0.8f), (0.3f, -1.3f), (0.4f, -21.6f), (0.48f, -31.2f), (0.58f, -28.9f), (0.68f, -26.5f), (0.84f, -15.4f), (1, 0))
        .Rotate("footF", (0, 0), (0.15f, -1.3f), (0.3f, -2.9f), (0.4f, 12.4f), (0.48f, 21.2f), (0.58f, 19.4f), (0.68f, 17.6f), (0.84f, 9.8f), (1, 0))
        .Event(0.32f, "attackClip")
        .Event(0.48f, "attackTrigger");

    /// <summary>Struck back, drops the sword and falls on his back; fades out.</summary>
    private static RigAnimation Die() => new RigAnimation("Die", 1.4f, loop: false)
        .Translate("body", (0, 0, 0), (0.168f, -1.5f, 1), (0.63f, -8, -12.65f), (0.868f, -11, -23), (0.98f, -11.5f, -22), (1.092f, -12, -23))
        .Rotate("body", (0, 0), (0.168f, -6), (0.63f, 52.8f), (0.868f, 88), (0.98f, 84), (1.092f, 88))
        .Rotate("torso", (0, 0), (0.168f, 8), (0.7f, 4), (0.868f, -2))
        .Rotate("head", (0, 0), (0.168f, 18), (0.7f, 10), (0.896f, -6), (1.05f, 0))
        .Rotate("thighF", (0, 0), (0.28f, 35), (0.7f, 45), (0.868f, 30))
        .Rotate("shinF", (0, 0), (0.28f, -45), (0.7f, -60), (0.868f, -20))
        .Rotate("thighB", (0, 0), (0.28f, 20), (0.7f, 60), (0.868f, 50))
        .Rotate("shinB", (0, 0), (0.28f, -30), (0.7f, -70), (0.868f, -40))
        .Rotate("armF", (0, 0), (0.21f, 60), (0.7f, 120), (0.868f, 150), (1.008f, 140))
        .Rotate("foreF", (0, 0), (0.21f, 20), (0.868f, -10))
        .Rotate("armB", (0, 0), (0.21f, 80), (0.7f, 140), (0.868f, 160))
        .Rotate("handF", (0, 0), (0.868f, -150))
        .Fade((0, 1), (0.98f, 1), (1.4f, 0));
}
