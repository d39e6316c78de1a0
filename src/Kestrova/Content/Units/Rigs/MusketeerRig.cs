using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// The renaissance musketeer: brass morion, navy coat and a bandolier in the team's colours; he
/// shoulders the long musket, fires and reloads, and up close swings the butt. Facing right.
/// </summary>
public static class MusketeerRig
{
    private const string Art = "Units/Musketeer/";

    public static UnitRig Create() => new(Build(), BodyWidth: 22, BodyHeight: 64, Skeleton: true);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition();
        rig.Bone("body", null, 0, 29);
        rig.Bone("torso", "body", 0, 1, -1);
        rig.Bone("head", "torso", 1, 20);
        rig.Bone("armB", "torso", -1.5f, 18, 78);
        rig.Bone("foreB", "armB", 0, -11, 18);
        rig.Bone("handB", "foreB", 0, -10);
        rig.Bone("armF", "torso", 1, 18, 40);
        rig.Bone("foreF", "armF", 0, -11, 62);
        rig.Bone("handF", "foreF", 0, -10, -101);
        rig.Bone("thighB", "body", -1, 0, 6);
        rig.Bone("shinB", "thighB", 0, -13.5f, -27.4f);
        rig.Bone("footB", "shinB", 0, -13.5f, 21.3f);
        rig.Bone("thighF", "body", 1, 0, 21.3f);
        rig.Bone("shinF", "thighF", 0, -13.5f, -27.4f);
        rig.Bone("footF", "shinF", 0, -13.5f, 6);
        rig.Bone("smokebone", "handF", 40.5f, 1);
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
        rig.Part("torso", Art + "sash", teamTint: true);
        rig.Part("head", Art + "head");
        rig.Part("armF", Art + "upperarm_front");
        rig.Part("foreF", Art + "forearm_front");
        rig.Part("handF", Art + "musket");
        rig.Part("handF", Art + "fist_front");
        rig.Animation(Walk());
        rig.Animation(Idle());
        rig.Animation(Attack());
        rig.Animation(Shoot());
        rig.Animation(WalkShoot());
        rig.Animation(Death());
        rig.Animation(Death2());
        rig.Animation(Death3());
        return rig;
    }

    /// <summary>Marches with the musket at port; a stride covers 28 px a second.</summary>
    private static RigAnimation Walk() => new RigAnimation("walk", 1, loop: true)
        .Translate("body", (0, 0, -1.45f), (0.083f, 0, -1.53f), (0.167f, 0, -0.88f), (0.25f, 0, -0.15f), (0.333f, 0, -0.07f), (0.417f, 0, -0.72f), (0.5f, 0, -1.45f), (0.583f, 0, -1.53f), (0.667f, 0, -0.88f), (0.75f, 0, -0.15f), (0.833f, 0, -0.07f), (0.917f, 0, -0.72f), (1, 0, -1.45f))
        .Rotate("torso", (0, -1), (0.125f, 0.5f), (0.25f, -1), (0.375f, -2.5f), (0.5f, -1), (0.625f, 0.5f), (0.75f, -1), (0.875f, -2.5f), (1, -1))
        .Rotate("head", (0, 0), (0.125f, -1.5f), (0.25f, 0), (0.375f, 1.5f), (0.5f, 0), (0.625f, -1.5f), (0.75f, 0), (0.875f, 1.5f), (1, 0))
        .Rotate("thighB", (0, 7.3f), (0.083f, -0.3f), (0.167f, 6.7f), (0.25f, 23.5f), (0.333f, 40.6f), (0.417f, 41.7f), (0.5f, 27.3f), (0.583f, 29.6f), (0.667f, 23.9f), (0.75f, 15.9f), (0.833f, 11.4f), (0.917f, 10.2f), (1, 7.3f))
        .Rotate("shinB", (0, -18.2f), (0.083f, -13.5f), (0.167f, -29.4f), (0.25f, -44.7f), (0.333f, -43.5f), (0.417f, -24.6f), (0.5f, 4.7f), (0.583f, -9.5f), (0.667f, -8.9f), (0.75f, -3.7f), (0.833f, -4.9f), (0.917f, -13), (1, -18.2f))
        .Rotate("footB", (0, 11), (0.083f, 13.9f), (0.167f, 36.1f), (0.25f, 38.4f), (0.333f, 6.8f), (0.417f, -21), (0.5f, -31.9f), (0.583f, -20), (0.667f, -14.9f), (0.75f, -12.2f), (0.833f, -6.4f), (0.917f, 2.9f), (1, 11))
        .Rotate("thighF", (0, 13.8f), (0.083f, 13.2f), (0.167f, 6.3f), (0.25f, -2.6f), (0.333f, -8.6f), (0.417f, -11), (0.5f, -14.8f), (0.583f, -23.8f), (0.667f, -16), (0.75f, 1.9f), (0.833f, 21.1f), (0.917f, 25), (1, 13.8f))
        .Rotate("shinF", (0, -7), (0.083f, -15.9f), (0.167f, -13.1f), (0.25f, -5.9f), (0.333f, -4.4f), (0.417f, -10.2f), (0.5f, -13.5f), (0.583f, -5.7f), (0.667f, -23.6f), (0.75f, -42.3f), (0.833f, -45.6f), (0.917f, -30.8f), (1, -7))
        .Rotate("footF", (0, -6.6f), (0.083f, 2.8f), (0.167f, 6.9f), (0.25f, 8.7f), (0.333f, 13), (0.417f, 21.3f), (0.5f, 28.4f), (0.583f, 29.6f), (0.667f, 53.1f), (0.75f, 57.7f), (0.833f, 28.3f), (0.917f, 1.9f), (1, -6.6f))
        .Rotate("armB", (0, -26), (0.125f, -29.2f), (0.25f, -32.9f), (0.375f, -34.9f), (0.5f, -34), (0.625f, -30.8f), (0.75f, -27.1f), (0.875f, -25.1f), (1, -26))
        .Rotate("foreB", (0, 32.22f), (0.125f, 31.65f), (0.25f, 32.04f), (0.375f, 32.4f), (0.5f, 32.22f), (0.625f, 31.65f), (0.75f, 32.04f), (0.875f, 32.4f), (1, 32.22f))
        .Rotate("armF", (0, -24), (0.125f, -20.8f), (0.25f, -17.1f), (0.375f, -15.1f), (0.5f, -16), (0.625f, -19.2f), (0.75f, -22.9f), (0.875f, -24.9f), (1, -24))
        .Rotate("foreF", (0, 22.22f), (0.125f, 21.65f), (0.25f, 22.04f), (0.375f, 22.4f), (0.5f, 22.22f), (0.625f, 21.65f), (0.75f, 22.04f), (0.875f, 22.4f), (1, 22.22f))
        .Rotate("handF", (0, 50), (1, 50));

    /// <summary>Breathing, musket at port.</summary>
    private static RigAnimation Idle() => new RigAnimation("idle", 1.6f, loop: true)
        .Translate("body", (0, 0, 0), (0.8f, 0, -0.7f), (1.6f, 0, 0))
        .Rotate("torso", (0, 0), (0.8f, 1.5f), (1.6f, 0))
        .Rotate("head", (0, 0), (0.5f, 3), (1.1f, -2), (1.6f, 0))
        .Rotate("armF", (0, -20), (0.8f, -20), (1.6f, -20))
        .Rotate("foreF", (0, 20), (0.8f, 20), (1.6f, 20))
        .Rotate("handF", (0, 50), (0.8f, 53), (1.6f, 50))
        .Rotate("armB", (0, -30), (0.8f, -30), (1.6f, -30))
        .Rotate("foreB", (0, 30), (0.8f, 30), (1.6f, 30))
        .Rotate("thighB", (0, 0), (0.4f, 2.7f), (0.8f, 5), (1.2f, 2.7f), (1.6f, 0))
        .Rotate("shinB", (0, 0), (0.4f, -5.6f), (0.8f, -10.5f), (1.2f, -5.6f), (1.6f, 0))
        .Rotate("footB", (0, 0), (0.4f, 2.9f), (0.8f, 5.4f), (1.2f, 2.9f), (1.6f, 0))
        .Rotate("thighF", (0, 0), (0.4f, 2.9f), (0.8f, 5.4f), (1.2f, 2.9f), (1.6f, 0))
        .Rotate("shinF", (0, 0), (0.4f, -5.6f), (0.8f, -10.5f), (1.2f, -5.6f), (1.6f, 0))
        .Rotate("footF", (0, 0), (0.4f, 2.7f), (0.8f, 5), (1.2f, 2.7f), (1.6f, 0));

    /// <summary>Butt stroke: winds the musket back, swings the butt forward into the foe, recovers.</summary>
    private static RigAnimation Attack() => new RigAnimation("attack", 1.1f, loop: false)
        .Translate("body", (0, 0, 0), (0.35f, -2, -0.5f), (0.52f, 3, -2), (0.7f, 2.5f, -1.5f), (1.1f, 0, 0))
        .Rotate("torso", (0, 0), (0.35f, 12), (0.52f, -14), (0.7f, -10), (1.1f, 0))
        .Rotate("armF", (0, -20), (0.35f, -50), (0.52f, 30), (0.7f, 25), (1.1f, -20))
        .Rotate("foreF", (0, 20), (0.35f, 60), (0.52f, 10), (0.7f, 10), (1.1f, 20))
        .Rotate("handF", (0, 50), (0.35f, 80), (0.52f, 175), (0.7f, 168), (1.1f, 50))
        .Rotate("armB", (0, -30), (0.35f, -50), (0.52f, 30), (1.1f, -30))
        .Rotate("foreB", (0, 30), (0.35f, 60), (0.52f, 20), (1.1f, 30))
        .Rotate("thighB", (0, 0), (0.18f, 5.3f), (0.35f, 9.5f), (0.44f, 6.2f), (0.52f, 1.8f), (0.6f, 1.5f), (0.7f, 1.1f), (0.9f, 1.2f), (1.1f, 0))
        .Rotate("shinB", (0, 0), (0.18f, -6.1f), (0.35f, -10.5f), (0.44f, -16.5f), (0.52f, -18.5f), (0.6f, -16.8f), (0.7f, -14.4f), (0.9f, -8.4f), (1.1f, 0))
        .Rotate("footB", (0, 0), (0.18f, 0.8f), (0.35f, 0.9f), (0.44f, 10.3f), (0.52f, 16.7f), (0.6f, 15.3f), (0.7f, 13.3f), (0.9f, 7.2f), (1.1f, 0))
        .Rotate("thighF", (0, 0), (0.18f, 3.2f), (0.35f, 5.8f), (0.44f, 8.1f), (0.52f, 7.1f), (0.6f, 6.5f), (0.7f, 5.7f), (0.9f, 3.9f), (1.1f, 0))
        .Rotate("shinF", (0, 0), (0.18f, -1.7f), (0.35f, -2.6f), (0.44f, -18.8f), (0.52f, -27.1f), (0.6f, -25.1f), (0.7f, -22.1f), (0.9f, -12.9f), (1.1f, 0))
        .Rotate("footF", (0, 0), (0.18f, -1.5f), (0.35f, -3.2f), (0.44f, 10.6f), (0.52f, 20), (0.6f, 18.5f), (0.7f, 16.4f), (0.9f, 9), (1.1f, 0))
        .Event(0.35f, "1")
        .Event(0.52f, "attack");

    /// <summary>Shoulders the musket, fires (smoke at the muzzle), recoils, rams a new charge, back to port.</summary>
    private static RigAnimation Shoot() => new RigAnimation("shoot", 1.6f, loop: false)
        .Translate("body", (0, 0, 0), (0.6f, 0, 0), (0.66f, -2, 0), (0.85f, -0.5f, 0), (1.3f, 0, -1.5f), (1.6f, 0, 0))
        .Rotate("torso", (0, 0), (0.35f, 3), (0.6f, 3), (0.66f, 9), (0.85f, 2), (1.3f, -6), (1.6f, 0))
        .Rotate("head", (0, 0), (0.35f, -4), (0.62f, -4), (0.8f, 2), (1.6f, 0))
        .Rotate("armF", (0, -20), (0.35f, 0), (0.6f, 0), (0.66f, -8), (0.85f, -4), (1.3f, -30), (1.6f, -20))
        .Rotate("foreF", (0, 20), (0.35f, 0), (0.6f, 0), (0.66f, 8), (0.85f, 4), (1.3f, 40), (1.6f, 20))
        .Rotate("handF", (0, 50), (0.35f, 0), (0.6f, 0), (0.66f, 10), (0.85f, 4), (1.3f, 60), (1.6f, 50))
        .Rotate("armB", (0, -30), (0.35f, 0), (0.6f, 0), (0.66f, -4), (1, 20), (1.15f, -40), (1.3f, 10), (1.6f, -30))
        .Rotate("foreB", (0, 30), (0.35f, 0), (0.6f, 0), (1, 60), (1.15f, 120), (1.3f, 60), (1.6f, 30))
        .Rotate("thighB", (0, 0), (0.35f, 0), (0.6f, 0), (0.66f, 6), (0.85f, 1.6f), (1, 4.2f), (1.15f, 7.8f), (1.3f, 9.4f), (1.6f, 0))
        .Rotate("shinB", (0, 0), (0.35f, 0), (0.6f, 0), (0.66f, -3.3f), (0.85f, -1.1f), (1, -6.9f), (1.15f, -15.7f), (1.3f, -19.8f), (1.6f, 0))
        .Rotate("footB", (0, 0), (0.35f, 0), (0.6f, 0), (0.66f, -2.7f), (0.85f, -0.5f), (1, 2.8f), (1.15f, 7.9f), (1.3f, 10.3f), (1.6f, 0))
        .Rotate("thighF", (0, 0), (0.35f, 0), (0.6f, 0), (0.66f, 0.8f), (0.85f, 0.4f), (1, 3.6f), (1.15f, 8.3f), (1.3f, 10.3f), (1.6f, 0))
        .Rotate("shinF", (0, 0), (0.35f, 0), (0.6f, 0), (0.66f, 6.9f), (0.85f, 1.3f), (1, -5.4f), (1.15f, -15.3f), (1.3f, -19.8f), (1.6f, 0))
        .Rotate("footF", (0, 0), (0.35f, 0), (0.6f, 0), (0.66f, -7.7f), (0.85f, -1.7f), (1, 1.8f), (1.15f, 7), (1.3f, 9.4f), (1.6f, 0))
        .Event(0.6f, "2")
        .Event(0.6f, "shoot");

    /// <summary>Walks (28 px a second) while firing and reloading.</summary>
    private static RigAnimation WalkShoot() => new RigAnimation("walkShoot", 1.6f, loop: true)
        .Translate("body", (0, 0, -1.27f), (0.067f, 0, -1.34f), (0.133f, 0, -0.77f), (0.2f, 0, -0.13f), (0.267f, 0, -0.06f), (0.333f, 0, -0.63f), (0.4f, 0, -1.27f), (0.467f, 0, -1.34f), (0.533f, 0, -0.77f), (0.6f, 0, -0.13f), (0.667f, 0, -0.06f), (0.733f, 0, -0.63f), (0.8f, 0, -1.27f), (0.867f, 0, -1.34f), (0.933f, 0, -0.77f), (1, 0, -0.13f), (1.067f, 0, -0.06f), (1.133f, 0, -0.63f), (1.2f, 0, -1.27f), (1.267f, 0, -1.34f), (1.333f, 0, -0.77f), (1.4f, 0, -0.13f), (1.467f, 0, -0.06f), (1.533f, 0, -0.63f), (1.6f, 0, -1.27f))
        .Rotate("torso", (0, 0), (0.35f, 3), (0.6f, 3), (0.66f, 9), (0.85f, 2), (1.3f, -6), (1.6f, 0))
        .Rotate("thighB", (0, 9.8f), (0.067f, 4.3f), (0.133f, 11.7f), (0.2f, 25.8f), (0.267f, 39.5f), (0.333f, 40.3f), (0.4f, 27.5f), (0.467f, 27.9f), (0.533f, 22.4f), (0.6f, 15.4f), (0.667f, 11.7f), (0.733f, 11.3f), (0.8f, 9.8f), (0.867f, 4.3f), (0.933f, 11.7f), (1, 25.8f), (1.067f, 39.5f), (1.133f, 40.3f), (1.2f, 27.5f), (1.267f, 27.9f), (1.333f, 22.4f), (1.4f, 15.4f), (1.467f, 11.7f), (1.533f, 11.3f), (1.6f, 9.8f))
        .Rotate("shinB", (0, -18), (0.067f, -15.5f), (0.133f, -31.7f), (0.2f, -45.1f), (0.267f, -44.1f), (0.333f, -28.6f), (0.4f, -2.9f), (0.467f, -11.4f), (0.533f, -9.3f), (0.6f, -3.8f), (0.667f, -4.6f), (0.733f, -12.3f), (0.8f, -18), (0.867f, -15.5f), (0.933f, -31.7f), (1, -45.1f), (1.067f, -44.1f), (1.133f, -28.6f), (1.2f, -2.9f), (1.267f, -11.4f), (1.333f, -9.3f), (1.4f, -3.8f), (1.467f, -4.6f), (1.533f, -12.3f), (1.6f, -18))
        .Rotate("footB", (0, 8.3f), (0.067f, 11.3f), (0.133f, 33.5f), (0.2f, 36.5f), (0.267f, 8.5f), (0.333f, -15.5f), (0.4f, -24.5f), (0.467f, -16.3f), (0.533f, -13), (0.6f, -11.5f), (0.667f, -6.9f), (0.733f, 1.1f), (0.8f, 8.3f), (0.867f, 11.3f), (0.933f, 33.5f), (1, 36.5f), (1.067f, 8.5f), (1.133f, -15.5f), (1.2f, -24.5f), (1.267f, -16.3f), (1.333f, -13), (1.4f, -11.5f), (1.467f, -6.9f), (1.533f, 1.1f), (1.6f, 8.3f))
        .Rotate("thighF", (0, 12), (0.067f, 10.7f), (0.133f, 4.4f), (0.2f, -3.3f), (0.267f, -8.2f), (0.333f, -9.5f), (0.4f, -11.8f), (0.467f, -18.2f), (0.533f, -10.5f), (0.6f, 4.4f), (0.667f, 19.8f), (0.733f, 22.7f), (0.8f, 12), (0.867f, 10.7f), (0.933f, 4.4f), (1, -3.3f), (1.067f, -8.2f), (1.133f, -9.5f), (1.2f, -11.8f), (1.267f, -18.2f), (1.333f, -10.5f), (1.4f, 4.4f), (1.467f, 19.8f), (1.533f, 22.7f), (1.6f, 12))
        .Rotate("shinF", (0, -11), (0.067f, -16.5f), (0.133f, -12.8f), (0.2f, -5.8f), (0.267f, -4.4f), (0.333f, -10.2f), (0.4f, -14.4f), (0.467f, -9.8f), (0.533f, -27.4f), (0.6f, -43.3f), (0.667f, -45.9f), (0.733f, -33.4f), (0.8f, -11), (0.867f, -16.5f), (0.933f, -12.8f), (1, -5.8f), (1.067f, -4.4f), (1.133f, -10.2f), (1.2f, -14.4f), (1.267f, -9.8f), (1.333f, -27.4f), (1.4f, -43.3f), (1.467f, -45.9f), (1.533f, -33.4f), (1.6f, -11))
        .Rotate("footF", (0, -0.9f), (0.067f, 5.9f), (0.133f, 8.5f), (0.2f, 9.2f), (0.267f, 12.6f), (0.333f, 19.8f), (0.4f, 26.3f), (0.467f, 28.1f), (0.533f, 51.3f), (0.6f, 56.1f), (0.667f, 29.9f), (0.733f, 6.8f), (0.8f, -0.9f), (0.867f, 5.9f), (0.933f, 8.5f), (1, 9.2f), (1.067f, 12.6f), (1.133f, 19.8f), (1.2f, 26.3f), (1.267f, 28.1f), (1.333f, 51.3f), (1.4f, 56.1f), (1.467f, 29.9f), (1.533f, 6.8f), (1.6f, -0.9f))
        .Rotate("head", (0, 0), (0.35f, -4), (0.62f, -4), (0.8f, 2), (1.6f, 0))
        .Rotate("armF", (0, -20), (0.35f, 0), (0.6f, 0), (0.66f, -8), (0.85f, -4), (1.3f, -30), (1.6f, -20))
        .Rotate("foreF", (0, 20), (0.35f, 0), (0.6f, 0), (0.66f, 8), (0.85f, 4), (1.3f, 40), (1.6f, 20))
        .Rotate("handF", (0, 50), (0.35f, 0), (0.6f, 0), (0.66f, 10), (0.85f, 4), (1.3f, 60), (1.6f, 50))
        .Rotate("armB", (0, -30), (0.35f, 0), (0.6f, 0), (0.66f, -4), (1, 20), (1.15f, -40), (1.3f, 10), (1.6f, -30))
        .Rotate("foreB", (0, 30), (0.35f, 0), (0.6f, 0), (1, 60), (1.15f, 120), (1.3f, 60), (1.6f, 30))
        .Event(0.6f, "2")
        .Event(0.6f, "shoot");

    /// <summary>Shot: thrown back onto his back; fades out.</summary>
    private static RigAnimation Death() => new RigAnimation("death", 1.4f, loop: false)
        .Translate("body", (0, 0, 0), (0.168f, -1.5f, 1), (0.63f, -8, -13.2f), (0.868f, -11, -24), (0.98f, -11.5f, -23), (1.092f, -12, -24))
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
        .Rotate("handF", (0, 50), (0.84f, 20))
        .Fade((0, 1), (0.98f, 1), (1.4f, 0));

    /// <summary>Folds over his musket and falls forward; fades out.</summary>
    private static RigAnimation Death2() => new RigAnimation("death2", 1.4f, loop: false)
        .Translate("body", (0, 0, 0), (0.21f, 1, 1), (0.532f, 3, -9), (0.7f, 4, -10), (0.952f, 9, -23), (1.05f, 9, -22), (1.148f, 9, -23))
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
        .Rotate("handF", (0, 50), (0.84f, 20))
        .Fade((0, 1), (0.98f, 1), (1.4f, 0));

    /// <summary>Sinks to his knees and topples; fades out.</summary>
    private static RigAnimation Death3() => new RigAnimation("death3", 1.6f, loop: false)
        .Translate("body", (0, 0, 0), (0.192f, 0, 1), (0.56f, -2, -11), (0.72f, -2, -10), (1.056f, -6, -23), (1.152f, -6, -22), (1.28f, -6, -23))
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
        .Rotate("handF", (0, 50), (0.96f, 20))
        .Fade((0, 1), (1.12f, 1), (1.6f, 0));
}
