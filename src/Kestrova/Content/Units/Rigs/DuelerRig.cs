using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// The renaissance duelist: plumed hat, short cape and a long rapier; light on his feet, he lunges with
/// a thrust (attack) or whips a rising cut (attack2). Facing right, feet at the origin.
/// </summary>
public static class DuelerRig
{
    private const string Art = "Units/Dueler/";

    public static UnitRig Create() => new(Build(), BodyWidth: 20, BodyHeight: 66, Skeleton: true);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition();
        rig.Bone("body", null, 0, 30);
        rig.Bone("torso", "body", 0, 1);
        rig.Bone("head", "torso", 1, 20);
        rig.Bone("armB", "torso", -1.5f, 18, -35);
        rig.Bone("foreB", "armB", 0, -11, 110);
        rig.Bone("handB", "foreB", 0, -10);
        rig.Bone("armF", "torso", 1, 18, 55);
        rig.Bone("foreF", "armF", 0, -11, 25);
        rig.Bone("handF", "foreF", 0, -10, -75);
        rig.Bone("thighB", "body", -1, 0, 4.5f);
        rig.Bone("shinB", "thighB", 0, -14, -25.8f);
        rig.Bone("footB", "shinB", 0, -14, 21.3f);
        rig.Bone("thighF", "body", 1, 0, 21.3f);
        rig.Bone("shinF", "thighF", 0, -14, -25.8f);
        rig.Bone("footF", "shinF", 0, -14, 4.5f);
        rig.Part("torso", Art + "cape", -2, 18);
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
        rig.Part("head", Art + "hat", 0, 11);
        rig.Part("head", Art + "plume", 0, 11, teamTint: true);
        rig.Part("armF", Art + "upperarm_front");
        rig.Part("foreF", Art + "forearm_front");
        rig.Part("handF", Art + "rapier");
        rig.Part("handF", Art + "fist_front");
        rig.Animation(Walk());
        rig.Animation(Idle());
        rig.Animation(Attack());
        rig.Animation(Attack2());
        rig.Animation(Death());
        rig.Animation(Death2());
        rig.Animation(Death3());
        return rig;
    }

    /// <summary>A jaunty walk, rapier point low; a stride covers 32 px a second.</summary>
    private static RigAnimation Walk() => new RigAnimation("walk", 0.9f, loop: true)
        .Translate("body", (0, 0, -1.63f), (0.075f, 0, -1.72f), (0.15f, 0, -0.99f), (0.225f, 0, -0.17f), (0.3f, 0, -0.08f), (0.375f, 0, -0.81f), (0.45f, 0, -1.63f), (0.525f, 0, -1.72f), (0.6f, 0, -0.99f), (0.675f, 0, -0.17f), (0.75f, 0, -0.08f), (0.825f, 0, -0.81f), (0.9f, 0, -1.63f))
        .Rotate("torso", (0, 0), (0.113f, 1.5f), (0.225f, 0), (0.338f, -1.5f), (0.45f, 0), (0.562f, 1.5f), (0.675f, 0), (0.787f, -1.5f), (0.9f, 0))
        .Rotate("head", (0, 0), (0.113f, -1.5f), (0.225f, 0), (0.338f, 1.5f), (0.45f, 0), (0.562f, -1.5f), (0.675f, 0), (0.787f, 1.5f), (0.9f, 0))
        .Rotate("thighB", (0, 9.2f), (0.075f, 1.7f), (0.15f, 9), (0.225f, 25.8f), (0.3f, 43.1f), (0.375f, 44.4f), (0.45f, 29.9f), (0.525f, 31.7f), (0.6f, 25.6f), (0.675f, 17.2f), (0.75f, 12.6f), (0.825f, 11.8f), (0.9f, 9.2f))
        .Rotate("shinB", (0, -20.7f), (0.075f, -16.2f), (0.15f, -32.7f), (0.225f, -48.2f), (0.3f, -47.2f), (0.375f, -28.6f), (0.45f, 0.5f), (0.525f, -12.7f), (0.6f, -11.2f), (0.675f, -5.1f), (0.75f, -6), (0.825f, -14.9f), (0.9f, -20.7f))
        .Rotate("footB", (0, 11.5f), (0.075f, 14.4f), (0.15f, 37.1f), (0.225f, 39.5f), (0.3f, 7.9f), (0.375f, -19.7f), (0.45f, -30.4f), (0.525f, -19.1f), (0.6f, -14.4f), (0.675f, -12.1f), (0.75f, -6.5f), (0.825f, 3.1f), (0.9f, 11.5f))
        .Rotate("thighF", (0, 14.4f), (0.075f, 13.7f), (0.15f, 6.5f), (0.225f, -2.8f), (0.3f, -8.7f), (0.375f, -10.7f), (0.45f, -14.1f), (0.525f, -22.8f), (0.6f, -14.9f), (0.675f, 2.9f), (0.75f, 22.2f), (0.825f, 26), (0.9f, 14.4f))
        .Rotate("shinF", (0, -10), (0.075f, -18.6f), (0.15f, -15.2f), (0.225f, -7.2f), (0.3f, -5.5f), (0.375f, -12.2f), (0.45f, -16.3f), (0.525f, -9), (0.6f, -27.3f), (0.675f, -46), (0.75f, -49.2f), (0.825f, -34.3f), (0.9f, -10))
        .Rotate("footF", (0, -4.4f), (0.075f, 4.9f), (0.15f, 8.7f), (0.225f, 10), (0.3f, 14.3f), (0.375f, 22.9f), (0.45f, 30.4f), (0.525f, 31.8f), (0.6f, 55.6f), (0.675f, 60.2f), (0.75f, 30.8f), (0.825f, 4.3f), (0.9f, -4.4f))
        .Rotate("armB", (0, 9.8f), (0.113f, 1.8f), (0.225f, -7), (0.338f, -11.8f), (0.45f, -9.8f), (0.562f, -1.8f), (0.675f, 7), (0.787f, 11.8f), (0.9f, 9.8f))
        .Rotate("foreB", (0, 2.96f), (0.113f, 2.18f), (0.225f, 2.72f), (0.338f, 3.2f), (0.45f, 2.96f), (0.562f, 2.18f), (0.675f, 2.72f), (0.787f, 3.2f), (0.9f, 2.96f))
        .Rotate("armF", (0, -4.9f), (0.113f, -0.9f), (0.225f, 3.5f), (0.338f, 5.9f), (0.45f, 4.9f), (0.562f, 0.9f), (0.675f, -3.5f), (0.787f, -5.9f), (0.9f, -4.9f))
        .Rotate("foreF", (0, 2.96f), (0.113f, 2.18f), (0.225f, 2.72f), (0.338f, 3.2f), (0.45f, 2.96f), (0.562f, 2.18f), (0.675f, 2.72f), (0.787f, 3.2f), (0.9f, 2.96f));

    /// <summary>En garde, bouncing lightly, the point circling.</summary>
    private static RigAnimation Idle() => new RigAnimation("idle", 1.6f, loop: true)
        .Translate("body", (0, 0, 0), (0.4f, 0, -1), (0.8f, 0, 0), (1.2f, 0, -1), (1.6f, 0, 0))
        .Rotate("handF", (0, 0), (0.4f, 5), (0.8f, 0), (1.2f, -5), (1.6f, 0))
        .Rotate("armF", (0, 0), (0.8f, 3), (1.6f, 0))
        .Rotate("armB", (0, 0), (0.8f, -5), (1.6f, 0))
        .Rotate("head", (0, 0), (0.8f, -2), (1.6f, 0))
        .Rotate("thighB", (0, 0), (0.2f, 3.8f), (0.4f, 6.8f), (0.6f, 3.8f), (0.8f, 0), (1, 3.8f), (1.2f, 6.8f), (1.4f, 3.8f), (1.6f, 0))
        .Rotate("shinB", (0, 0), (0.2f, -7.9f), (0.4f, -14.3f), (0.6f, -7.9f), (0.8f, 0), (1, -7.9f), (1.2f, -14.3f), (1.4f, -7.9f), (1.6f, 0))
        .Rotate("footB", (0, 0), (0.2f, 4.1f), (0.4f, 7.5f), (0.6f, 4.1f), (0.8f, 0), (1, 4.1f), (1.2f, 7.5f), (1.4f, 4.1f), (1.6f, 0))
        .Rotate("thighF", (0, 0), (0.2f, 4.1f), (0.4f, 7.5f), (0.6f, 4.1f), (0.8f, 0), (1, 4.1f), (1.2f, 7.5f), (1.4f, 4.1f), (1.6f, 0))
        .Rotate("shinF", (0, 0), (0.2f, -7.9f), (0.4f, -14.3f), (0.6f, -7.9f), (0.8f, 0), (1, -7.9f), (1.2f, -14.3f), (1.4f, -7.9f), (1.6f, 0))
        .Rotate("footF", (0, 0), (0.2f, 3.8f), (0.4f, 6.8f), (0.6f, 3.8f), (0.8f, 0), (1, 3.8f), (1.2f, 6.8f), (1.4f, 3.8f), (1.6f, 0));

    /// <summary>Lunge: draws the arm back, drives the point forward at full stretch, recovers.</summary>
    private static RigAnimation Attack() => new RigAnimation("attack", 0.9f, loop: false)
        .Translate("body", (0, 0, 0), (0.25f, -3, 0), (0.42f, 6, -5), (0.6f, 5, -4.5f), (0.9f, 0, 0))
        .Rotate("torso", (0, 0), (0.25f, 8), (0.42f, -16), (0.6f, -14), (0.9f, 0))
        .Rotate("armF", (0, 0), (0.25f, -35), (0.42f, 38), (0.6f, 36), (0.9f, 0))
        .Rotate("foreF", (0, 0), (0.25f, 50), (0.42f, -20), (0.6f, -18), (0.9f, 0))
        .Rotate("handF", (0, 0), (0.25f, -10), (0.42f, -10), (0.6f, -8), (0.9f, 0))
        .Rotate("armB", (0, 0), (0.25f, 10), (0.42f, -60), (0.6f, -55), (0.9f, 0))
        .Rotate("foreB", (0, 0), (0.42f, -60), (0.9f, 0))
        .Rotate("thighB", (0, 0), (0.12f, 4.4f), (0.25f, 8.6f), (0.34f, 8.7f), (0.42f, 1.4f), (0.5f, 2.5f), (0.6f, 3.8f), (0.75f, 4.8f), (0.9f, 0))
        .Rotate("shinB", (0, 0), (0.12f, -3), (0.25f, -4.6f), (0.34f, -27.9f), (0.42f, -34.9f), (0.5f, -34.7f), (0.6f, -34.4f), (0.75f, -22.1f), (0.9f, 0))
        .Rotate("footB", (0, 0), (0.12f, -1.5f), (0.25f, -4), (0.34f, 19.2f), (0.42f, 33.5f), (0.5f, 32.3f), (0.6f, 30.6f), (0.75f, 17.4f), (0.9f, 0))
        .Rotate("thighF", (0, 0), (0.12f, 0.5f), (0.25f, -1.7f), (0.34f, 13.1f), (0.42f, 11.4f), (0.5f, 11.9f), (0.6f, 12.6f), (0.75f, 9.8f), (0.9f, 0))
        .Rotate("shinF", (0, 0), (0.12f, 4.9f), (0.25f, 15.6f), (0.34f, -33.2f), (0.42f, -50), (0.5f, -48.8f), (0.6f, -47.1f), (0.75f, -29.6f), (0.9f, 0))
        .Rotate("footF", (0, 0), (0.12f, -5.3f), (0.25f, -13.9f), (0.34f, 20.1f), (0.42f, 38.6f), (0.5f, 36.9f), (0.6f, 34.5f), (0.75f, 19.7f), (0.9f, 0))
        .Event(0.25f, "1")
        .Event(0.42f, "attack");

    /// <summary>Rising cut: the blade drops low behind, whips up through the foe, and returns to guard.</summary>
    private static RigAnimation Attack2() => new RigAnimation("attack2", 1, loop: false)
        .Translate("body", (0, 0, 0), (0.3f, -2, -2), (0.48f, 3, -1), (0.65f, 2, -0.5f), (1, 0, 0))
        .Rotate("torso", (0, 0), (0.3f, 6), (0.48f, -10), (0.65f, -6), (1, 0))
        .Rotate("armF", (0, 0), (0.3f, -25), (0.48f, 60), (0.65f, 90), (1, 0))
        .Rotate("foreF", (0, 0), (0.3f, -10), (0.48f, -10), (0.65f, 0), (1, 0))
        .Rotate("handF", (0, 0), (0.3f, -25), (0.48f, 30), (0.65f, 50), (1, 0))
        .Rotate("armB", (0, 0), (0.3f, 20), (0.48f, -30), (1, 0))
        .Rotate("thighB", (0, 0), (0.15f, 9.8f), (0.3f, 17.4f), (0.4f, 6.2f), (0.48f, -3.6f), (0.56f, -3.4f), (0.65f, -3.2f), (0.8f, -1.8f), (1, 0))
        .Rotate("shinB", (0, 0), (0.15f, -15.8f), (0.3f, -27), (0.4f, -17.2f), (0.48f, -6.1f), (0.56f, -4.5f), (0.65f, -2.2f), (0.8f, -1.7f), (1, 0))
        .Rotate("footB", (0, 0), (0.15f, 6.1f), (0.3f, 9.6f), (0.4f, 11.1f), (0.48f, 9.7f), (0.56f, 7.8f), (0.65f, 5.4f), (0.8f, 3.5f), (1, 0))
        .Rotate("thighF", (0, 0), (0.15f, 8.6f), (0.3f, 15.5f), (0.4f, 8.6f), (0.48f, 2.6f), (0.56f, 2.1f), (0.65f, 1.3f), (0.8f, 1.2f), (1, 0))
        .Rotate("shinF", (0, 0), (0.15f, -12.2f), (0.3f, -20.9f), (0.4f, -20.3f), (0.48f, -17.6f), (0.56f, -14.7f), (0.65f, -10.9f), (0.8f, -7.3f), (1, 0))
        .Rotate("footF", (0, 0), (0.15f, 3.6f), (0.3f, 5.4f), (0.4f, 11.7f), (0.48f, 15), (0.56f, 12.6f), (0.65f, 9.6f), (0.8f, 6.1f), (1, 0))
        .Event(0.3f, "1")
        .Event(0.48f, "attack");

    /// <summary>Run through: staggers back and falls; fades out.</summary>
    private static RigAnimation Death() => new RigAnimation("death", 1.4f, loop: false)
        .Translate("body", (0, 0, 0), (0.168f, -1.5f, 1), (0.63f, -8, -13.75f), (0.868f, -11, -25), (0.98f, -11.5f, -24), (1.092f, -12, -25))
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
        .Fade((0, 1), (0.98f, 1), (1.4f, 0));

    /// <summary>Folds over and falls on his face; fades out.</summary>
    private static RigAnimation Death2() => new RigAnimation("death2", 1.4f, loop: false)
        .Translate("body", (0, 0, 0), (0.21f, 1, 1), (0.532f, 3, -9), (0.7f, 4, -10), (0.952f, 9, -24), (1.05f, 9, -23), (1.148f, 9, -24))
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
        .Fade((0, 1), (0.98f, 1), (1.4f, 0));

    /// <summary>Drops to his knees, sways and topples; fades out.</summary>
    private static RigAnimation Death3() => new RigAnimation("death3", 1.6f, loop: false)
        .Translate("body", (0, 0, 0), (0.192f, 0, 1), (0.56f, -2, -11), (0.72f, -2, -10), (1.056f, -6, -24), (1.152f, -6, -23), (1.28f, -6, -24))
        .Rotate("body", (0, 0), (0.56f, 0), (0.72f, 8), (1.056f, 85), (1.28f, 88))
        .Rotate("torso", (0, 0), (0.192f, -18), (0.56f, 10), (0.72f, 14), (1.056f, 0))
        .Rotate("head", (0, 0), (0.192f, -20), (0.56f, 15), (1.056f, 20))
        .Rotate("thighF", (0, 0), (0.56f, 70), (1.056f, 90))
        .Rotate("shinF", (0, 0), (0.56f, -110), (1.056f, -100))
        .Rotate("thighB", (0, 0), (0.56f, 10), (1.056f, 40))
        .Rotate("shinB", (0, 0), (0.56f, -100), (1.056f, -90))
        .Rotate("footB", (0, 0), (0.56f, 40))
        .Rotate("armF", (0, 0), (0.192f, 30), (0.56f, -20), (1.056f, 100))
        .Rotate("armB", (0, 0), (0.192f, 40), (0.56f, -10), (1.056f, 120))
        .Fade((0, 1), (1.12f, 1), (1.6f, 0));
}
