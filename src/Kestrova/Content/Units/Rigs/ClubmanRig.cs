using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// The caveman with a club: a stocky, hunched brawler who carries a knobbed club on his shoulder
/// and brings it down overhead. Facing right, feet at the origin.
/// </summary>
public static class ClubmanRig
{
    private const string Art = "Units/Clubman/";

    public static UnitRig Create() => new(Build(), BodyWidth: 24, BodyHeight: 58, Skeleton: false);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition();
        rig.Bone("body", null, 0, 28);
        rig.Bone("torso", "body", 0, 1, -8);
        rig.Bone("head", "torso", 1, 19);
        rig.Bone("armB", "torso", -1.5f, 17, -10);
        rig.Bone("foreB", "armB", 0, -11, 20);
        rig.Bone("handB", "foreB", 0, -10);
        rig.Bone("armF", "torso", 1, 17, 30);
        rig.Bone("foreF", "armF", 0, -11, 100);
        rig.Bone("handF", "foreF", 0, -10, 3);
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
        rig.Part("handF", Art + "club");
        rig.Part("head", Art + "head");
        rig.Part("head", Art + "headband", teamTint: true);
        rig.Part("armF", Art + "upperarm_front");
        rig.Part("foreF", Art + "forearm_front");
        rig.Part("handF", Art + "fist_front");
        rig.Animation(Walk());
        rig.Animation(Idle());
        rig.Animation(Attack());
        rig.Animation(Die());
        return rig;
    }

    /// <summary>Lumbering walk, club on the shoulder; a stride covers 28 px a second.</summary>
    private static RigAnimation Walk() => new RigAnimation("Walk", 1, loop: true)
        .Translate("body", (0, 0, -1.63f), (0.083f, 0, -1.72f), (0.167f, 0, -0.99f), (0.25f, 0, -0.17f), (0.333f, 0, -0.08f), (0.417f, 0, -0.81f), (0.5f, 0, -1.63f), (0.583f, 0, -1.72f), (0.667f, 0, -0.99f), (0.75f, 0, -0.17f), (0.833f, 0, -0.08f), (0.917f, 0, -0.81f), (1, 0, -1.63f))
        .Rotate("torso", (0, -2), (0.125f, -0.5f), (0.25f, -2), (0.375f, -3.5f), (0.5f, -2), (0.625f, -0.5f), (0.75f, -2), (0.875f, -3.5f), (1, -2))
        .Rotate("head", (0, 0), (0.25f, 2), (0.5f, 0), (0.75f, 2), (1, 0))
        .Rotate("thighB", (0, 6.6f), (0.083f, -1.3f), (0.167f, 5.2f), (0.25f, 22.3f), (0.333f, 40.1f), (0.417f, 41.7f), (0.5f, 27.9f), (0.583f, 30.1f), (0.667f, 23.8f), (0.75f, 15), (0.833f, 10.2f), (0.917f, 9.3f), (1, 6.6f))
        .Rotate("shinB", (0, -19.4f), (0.083f, -14.6f), (0.167f, -29.6f), (0.25f, -44.7f), (0.333f, -43.3f), (0.417f, -24.2f), (0.5f, 3.8f), (0.583f, -10.5f), (0.667f, -9.2f), (0.75f, -3), (0.833f, -4.1f), (0.917f, -13.3f), (1, -19.4f))
        .Rotate("footB", (0, 12.8f), (0.083f, 15.9f), (0.167f, 37.7f), (0.25f, 39.5f), (0.333f, 6.9f), (0.417f, -21.4f), (0.5f, -31.7f), (0.583f, -19.6f), (0.667f, -14.5f), (0.75f, -12), (0.833f, -6.1f), (0.917f, 4), (1, 12.8f))
        .Rotate("thighF", (0, 15.8f), (0.083f, 15.1f), (0.167f, 7.7f), (0.25f, -2.1f), (0.333f, -8.3f), (0.417f, -10.5f), (0.5f, -14.2f), (0.583f, -23.4f), (0.667f, -16.3f), (0.75f, 2), (0.833f, 22.2f), (0.917f, 26.5f), (1, 15.8f))
        .Rotate("shinF", (0, -7.9f), (0.083f, -17.1f), (0.167f, -13.7f), (0.25f, -5.4f), (0.333f, -3.6f), (0.417f, -10.5f), (0.5f, -14.6f), (0.583f, -6.6f), (0.667f, -23.5f), (0.75f, -42.2f), (0.833f, -45.6f), (0.917f, -30.7f), (1, -7.9f))
        .Rotate("footF", (0, -7.9f), (0.083f, 1.9f), (0.167f, 6), (0.25f, 7.5f), (0.333f, 11.9f), (0.417f, 20.9f), (0.5f, 28.8f), (0.583f, 30.1f), (0.667f, 53.1f), (0.75f, 57.3f), (0.833f, 27.2f), (0.917f, 0.2f), (1, -7.9f))
        .Rotate("armB", (0, 16), (0.125f, 3), (0.25f, -12), (0.375f, -20), (0.5f, -16), (0.625f, -3), (0.75f, 12), (0.875f, 20), (1, 16))
        .Rotate("foreB", (0, 2.22f), (0.125f, 1.65f), (0.25f, 2.04f), (0.375f, 2.4f), (0.5f, 2.22f), (0.625f, 1.65f), (0.75f, 2.04f), (0.875f, 2.4f), (1, 2.22f))
        .Rotate("armF", (0, 0), (0.25f, 3), (0.5f, 0), (0.75f, 3), (1, 0))
        .Rotate("foreF", (0, 2.22f), (0.125f, 1.65f), (0.25f, 2.04f), (0.375f, 2.4f), (0.5f, 2.22f), (0.625f, 1.65f), (0.75f, 2.04f), (0.875f, 2.4f), (1, 2.22f))
        .Rotate("handF", (0, 0), (0.25f, -4), (0.5f, 0), (0.75f, -4), (1, 0));

    /// <summary>Heavy breathing, the club bobbing on the shoulder.</summary>
    private static RigAnimation Idle() => new RigAnimation("Idle", 1.6f, loop: true)
        .Translate("body", (0, 0, 0), (0.8f, 0, -0.8f), (1.6f, 0, 0))
        .Rotate("torso", (0, 0), (0.8f, 2), (1.6f, 0))
        .Rotate("head", (0, 0), (0.5f, -2), (1.1f, 3), (1.6f, 0))
        .Rotate("armF", (0, 0), (0.8f, -3), (1.6f, 0))
        .Rotate("handF", (0, 0), (0.8f, 4), (1.6f, 0))
        .Rotate("armB", (0, 0), (0.8f, 4), (1.6f, 0))
        .Rotate("thighB", (0, 0), (0.4f, 3.1f), (0.8f, 5.6f), (1.2f, 3.1f), (1.6f, 0))
        .Rotate("shinB", (0, 0), (0.4f, -6.3f), (0.8f, -11.7f), (1.2f, -6.3f), (1.6f, 0))
        .Rotate("footB", (0, 0), (0.4f, 3.3f), (0.8f, 6.1f), (1.2f, 3.3f), (1.6f, 0))
        .Rotate("thighF", (0, 0), (0.4f, 3.3f), (0.8f, 6.1f), (1.2f, 3.3f), (1.6f, 0))
        .Rotate("shinF", (0, 0), (0.4f, -6.3f), (0.8f, -11.7f), (1.2f, -6.3f), (1.6f, 0))
        .Rotate("footF", (0, 0), (0.4f, 3.1f), (0.8f, 5.6f), (1.2f, 3.1f), (1.6f, 0));

    /// <summary>Overhead smash: rears back, brings the club down in front, lets it bounce back up.</summary>
    private static RigAnimation Attack() => new RigAnimation("Attack", 1, loop: true)
        .Translate("body", (0, 0, 0), (0.3f, -2, -0.5f), (0.42f, 2, -2.5f), (0.5f, 3, -3.5f), (0.7f, 2, -2.5f), (1, 0, 0))
        .Rotate("torso", (0, 0), (0.3f, 18), (0.42f, -10), (0.5f, -18), (0.7f, -14), (1, 0))
        .Rotate("head", (0, 0), (0.3f, -8), (0.5f, 10), (0.7f, 6), (1, 0))
        .Rotate("armF", (0, 0), (0.3f, 140), (0.42f, 110), (0.5f, 55), (0.7f, 45), (1, 0))
        .Rotate("foreF", (0, 0), (0.3f, -40), (0.42f, -75), (0.5f, -95), (0.7f, -88), (1, 0))
        .Rotate("handF", (0, 0), (0.3f, 10), (0.42f, -45), (0.5f, -88), (0.58f, -80), (0.7f, -96), (1, 0))
        .Rotate("armB", (0, 0), (0.3f, 100), (0.5f, 30), (0.7f, 20), (1, 0))
        .Rotate("foreB", (0, 0), (0.3f, 40), (0.5f, 10), (1, 0))
        .Rotate("thighB", (0, 0), (0.15f, 5), (0.3f, 9.5f), (0.42f, 7.4f), (0.5f, 7.7f), (0.6f, 7.6f), (0.7f, 7.4f), (0.85f, 5), (1, 0))
        .Rotate("shinB", (0, 0), (0.15f, -5.6f), (0.3f, -10), (0.42f, -26.2f), (0.5f, -32.8f), (0.6f, -29.7f), (0.7f, -26.2f), (0.85f, -15.4f), (1, 0))
        .Rotate("footB", (0, 0), (0.15f, 0.6f), (0.3f, 0.5f), (0.42f, 18.8f), (0.5f, 25.2f), (0.6f, 22), (0.7f, 18.8f), (0.85f, 10.4f), (1, 0))
        .Rotate("thighF", (0, 0), (0.15f, 3.3f), (0.3f, 6.2f), (0.42f, 11.2f), (0.5f, 12.9f), (0.6f, 12.2f), (0.7f, 11.2f), (0.85f, 7.1f), (1, 0))
        .Rotate("shinF", (0, 0), (0.15f, -1.9f), (0.3f, -2.9f), (0.42f, -31.1f), (0.5f, -39.5f), (0.6f, -35.5f), (0.7f, -31.1f), (0.85f, -18.2f), (1, 0))
        .Rotate("footF", (0, 0), (0.15f, -1.4f), (0.3f, -3.2f), (0.42f, 19.8f), (0.5f, 26.6f), (0.6f, 23.3f), (0.7f, 19.8f), (0.85f, 11.1f), (1, 0))
        .Event(0.32f, "attackClip")
        .Event(0.5f, "attackTrigger");

    /// <summary>Knocked onto his back; the club drops; fades out.</summary>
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
        .Rotate("handF", (0, 0), (0.42f, -60), (0.868f, -173))
        .Fade((0, 1), (0.98f, 1), (1.4f, 0));
}
