using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// The renaissance cannon: a bronze gun on a wheeled carriage, worked by a gunner in the team's cap who
/// fires it and, up close, jabs with his rammer. Facing right, the ground under the axle and the gunner.
/// </summary>
public static class CannoneerRig
{
    private const string Art = "Units/Cannoneer/";

    public static UnitRig Create() => new(Build(), BodyWidth: 70, BodyHeight: 44, Skeleton: true);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition();
        rig.Bone("gun", null, 0, 0);
        rig.Bone("axle", "gun", 14, 15.28f);
        rig.Bone("barrel", "axle", 2, 9, 4);
        rig.Bone("smokebone", "barrel", 34, 0);
        rig.Bone("wheel", "axle", 0, 0);
        rig.Bone("body", null, -30, 27);
        rig.Bone("torso", "body", 0, 1, -4);
        rig.Bone("head", "torso", 1, 19);
        rig.Bone("armB", "torso", -1.5f, 17, 30);
        rig.Bone("foreB", "armB", 0, -11, 40);
        rig.Bone("handB", "foreB", 0, -10);
        rig.Bone("armF", "torso", 1, 17, 25);
        rig.Bone("foreF", "armF", 0, -11, 55);
        rig.Bone("handF", "foreF", 0, -10, 9);
        rig.Bone("thighB", "body", -1, 0, 14.4f);
        rig.Bone("shinB", "thighB", 0, -13, -43);
        rig.Bone("footB", "shinB", 0, -13, 28.6f);
        rig.Bone("thighF", "body", 1, 0, 28.6f);
        rig.Bone("shinF", "thighF", 0, -13, -43);
        rig.Bone("footF", "shinF", 0, -13, 14.4f);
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
        rig.Part("head", Art + "cap", teamTint: true);
        rig.Part("axle", Art + "carriage");
        rig.Part("barrel", Art + "barrel");
        rig.Part("wheel", Art + "wheel");
        rig.Part("handF", Art + "rammer");
        rig.Part("armF", Art + "upperarm_front");
        rig.Part("foreF", Art + "forearm_front");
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

    /// <summary>The gunner walks the gun forward, its wheel turning; 20 px a second.</summary>
    private static RigAnimation Walk() => new RigAnimation("walk", 1.2f, loop: true)
        .Translate("body", (0, 0, -1.27f), (0.1f, 0, -1.34f), (0.2f, 0, -0.77f), (0.3f, 0, -0.13f), (0.4f, 0, -0.06f), (0.5f, 0, -0.63f), (0.6f, 0, -1.27f), (0.7f, 0, -1.34f), (0.8f, 0, -0.77f), (0.9f, 0, -0.13f), (1, 0, -0.06f), (1.1f, 0, -0.63f), (1.2f, 0, -1.27f))
        .Rotate("torso", (0, -4), (0.15f, -2.5f), (0.3f, -4), (0.45f, -5.5f), (0.6f, -4), (0.75f, -2.5f), (0.9f, -4), (1.05f, -5.5f), (1.2f, -4))
        .Rotate("head", (0, 0), (0.15f, -1.5f), (0.3f, 0), (0.45f, 1.5f), (0.6f, 0), (0.75f, -1.5f), (0.9f, 0), (1.05f, 1.5f), (1.2f, 0))
        .Rotate("thighB", (0, 5.3f), (0.1f, -1.1f), (0.2f, 4.3f), (0.3f, 19), (0.4f, 34.6f), (0.5f, 36.9f), (0.6f, 27.1f), (0.7f, 26.7f), (0.8f, 21.3f), (0.9f, 14.5f), (1, 10.2f), (1.1f, 8.2f), (1.2f, 5.3f))
        .Rotate("shinB", (0, -12.9f), (0.1f, -10), (0.2f, -22.4f), (0.3f, -34.6f), (0.4f, -33.3f), (0.5f, -18.2f), (0.6f, 1.8f), (0.7f, -6.3f), (0.8f, -5.6f), (0.9f, -2), (1, -2.8f), (1.1f, -8.6f), (1.2f, -12.9f))
        .Rotate("footB", (0, 7.6f), (0.1f, 11), (0.2f, 31.5f), (0.3f, 32.7f), (0.4f, 2.5f), (0.5f, -22.7f), (0.6f, -28.9f), (0.7f, -20.4f), (0.8f, -15.8f), (0.9f, -12.6f), (1, -7.4f), (1.1f, 0.4f), (1.2f, 7.6f))
        .Rotate("thighF", (0, 12.1f), (0.1f, 10.2f), (0.2f, 3.9f), (0.3f, -3.6f), (0.4f, -8.9f), (0.5f, -11.8f), (0.6f, -15.6f), (0.7f, -22.8f), (0.8f, -17.2f), (0.9f, -1.8f), (1, 15.8f), (1.1f, 20.4f), (1.2f, 12.1f))
        .Rotate("shinF", (0, -5.6f), (0.1f, -11.2f), (0.2f, -8.8f), (0.3f, -3.6f), (0.4f, -2.5f), (0.5f, -6.6f), (0.6f, -9.3f), (0.7f, -4.4f), (0.8f, -17.6f), (0.9f, -32.5f), (1, -35.3f), (1.1f, -23.4f), (1.2f, -5.6f))
        .Rotate("footF", (0, -6.5f), (0.1f, 1), (0.2f, 4.9f), (0.3f, 7.2f), (0.4f, 11.5f), (0.5f, 18.4f), (0.6f, 24.9f), (0.7f, 27.2f), (0.8f, 48.2f), (0.9f, 51.5f), (1, 23.2f), (1.1f, -0.9f), (1.2f, -6.5f))
        .Rotate("armB", (0, 6.5f), (0.15f, 1.3f), (0.3f, -4.7f), (0.45f, -7.9f), (0.6f, -6.5f), (0.75f, -1.3f), (0.9f, 4.7f), (1.05f, 7.9f), (1.2f, 6.5f))
        .Rotate("foreB", (0, 2.96f), (0.15f, 2.18f), (0.3f, 2.72f), (0.45f, 3.2f), (0.6f, 2.96f), (0.75f, 2.18f), (0.9f, 2.72f), (1.05f, 3.2f), (1.2f, 2.96f))
        .Rotate("armF", (0, -6.5f), (0.15f, -1.3f), (0.3f, 4.7f), (0.45f, 7.9f), (0.6f, 6.5f), (0.75f, 1.3f), (0.9f, -4.7f), (1.05f, -7.9f), (1.2f, -6.5f))
        .Rotate("foreF", (0, 2.96f), (0.15f, 2.18f), (0.3f, 2.72f), (0.45f, 3.2f), (0.6f, 2.96f), (0.75f, 2.18f), (0.9f, 2.72f), (1.05f, 3.2f), (1.2f, 2.96f))
        .Rotate("wheel", (0, 0), (0.1f, -7.5f), (0.2f, -15), (0.3f, -22.5f), (0.4f, -30), (0.5f, -37.5f), (0.6f, -45), (0.7f, -52.5f), (0.8f, -60), (0.9f, -67.5f), (1, -75), (1.1f, -82.5f), (1.2f, -90));

    /// <summary>The gunner leans on his rammer, breathing.</summary>
    private static RigAnimation Idle() => new RigAnimation("idle", 1.8f, loop: true)
        .Translate("body", (0, 0, 0), (0.9f, 0, -0.7f), (1.8f, 0, 0))
        .Rotate("torso", (0, 0), (0.9f, 1.5f), (1.8f, 0))
        .Rotate("head", (0, 0), (0.6f, 4), (1.3f, -2), (1.8f, 0))
        .Rotate("handF", (0, 0), (0.9f, 3), (1.8f, 0))
        .Rotate("thighB", (0, 0), (0.45f, 1.9f), (0.9f, 3.6f), (1.35f, 1.9f), (1.8f, 0))
        .Rotate("shinB", (0, 0), (0.45f, -4), (0.9f, -7.7f), (1.35f, -4), (1.8f, 0))
        .Rotate("footB", (0, 0), (0.45f, 2.1f), (0.9f, 4.1f), (1.35f, 2.1f), (1.8f, 0))
        .Rotate("thighF", (0, 0), (0.45f, 2.1f), (0.9f, 4.1f), (1.35f, 2.1f), (1.8f, 0))
        .Rotate("shinF", (0, 0), (0.45f, -4), (0.9f, -7.7f), (1.35f, -4), (1.8f, 0))
        .Rotate("footF", (0, 0), (0.45f, 1.9f), (0.9f, 3.6f), (1.35f, 1.9f), (1.8f, 0));

    /// <summary>Rammer jab: draws the staff back, drives the sponge head forward over the gun, recovers.</summary>
    private static RigAnimation Attack() => new RigAnimation("attack", 1.2f, loop: false)
        .Translate("body", (0, 0, 0), (0.35f, -2, -0.5f), (0.55f, 3, -1.5f), (0.75f, 2.5f, -1.5f), (1.2f, 0, 0))
        .Rotate("torso", (0, 0), (0.35f, 6), (0.55f, -12), (0.75f, -10), (1.2f, 0))
        .Rotate("armF", (0, 0), (0.35f, 30), (0.55f, 65), (0.75f, 60), (1.2f, 0))
        .Rotate("foreF", (0, 0), (0.35f, -40), (0.55f, -50), (0.75f, -45), (1.2f, 0))
        .Rotate("handF", (0, 0), (0.35f, -76), (0.55f, -83), (0.75f, -85), (1.2f, 0))
        .Rotate("armB", (0, 0), (0.35f, 40), (0.55f, 60), (1.2f, 0))
        .Rotate("thighB", (0, 0), (0.18f, 4.5f), (0.35f, 8.4f), (0.45f, 3.5f), (0.55f, -2.9f), (0.65f, -2), (0.75f, -1.1f), (0.95f, -0.2f), (1.2f, 0))
        .Rotate("shinB", (0, 0), (0.18f, -4.2f), (0.35f, -7.4f), (0.45f, -10), (0.55f, -9.8f), (0.65f, -10.4f), (0.75f, -11), (0.95f, -7.1f), (1.2f, 0))
        .Rotate("footB", (0, 0), (0.18f, -0.3f), (0.35f, -1), (0.45f, 6.5f), (0.55f, 12.7f), (0.65f, 12.4f), (0.75f, 12.1f), (0.95f, 7.3f), (1.2f, 0))
        .Rotate("thighF", (0, 0), (0.18f, 3.2f), (0.35f, 5.8f), (0.45f, 4.7f), (0.55f, 1.4f), (0.65f, 2.1f), (0.75f, 2.7f), (0.95f, 2.1f), (1.2f, 0))
        .Rotate("shinF", (0, 0), (0.18f, -1.3f), (0.35f, -1.9f), (0.45f, -11.3f), (0.55f, -17.1f), (0.65f, -17.1f), (0.75f, -17.1f), (0.95f, -10.9f), (1.2f, 0))
        .Rotate("footF", (0, 0), (0.18f, -1.9f), (0.35f, -3.9f), (0.45f, 6.6f), (0.55f, 15.7f), (0.65f, 15), (0.75f, 14.4f), (0.95f, 8.7f), (1.2f, 0))
        .Event(0.35f, "1")
        .Event(0.55f, "attack");

    /// <summary>Touches off the gun: a kick, the carriage runs back on its wheel and is run up again.</summary>
    private static RigAnimation Shoot() => new RigAnimation("shoot", 1.8f, loop: false)
        .Translate("gun", (0, 0, 0), (0.6f, 0, 0), (0.68f, -7, 0), (1.1f, -7, 0), (1.6f, 0, 0), (1.8f, 0, 0))
        .Rotate("barrel", (0, 0), (0.6f, 0), (0.66f, 7), (0.9f, 3), (1.4f, 0), (1.8f, 0))
        .Rotate("torso", (0, 0), (0.3f, -8), (0.58f, -12), (0.66f, 6), (0.9f, 4), (1.8f, 0))
        .Rotate("head", (0, 0), (0.58f, 4), (0.66f, -14), (0.9f, -6), (1.8f, 0))
        .Rotate("armF", (0, 0), (0.3f, 40), (0.58f, 48), (0.66f, 10), (1.2f, 0), (1.8f, 0))
        .Rotate("foreF", (0, 0), (0.3f, -10), (0.58f, -20), (0.66f, 10), (1.8f, 0))
        .Rotate("handF", (0, 0), (0.3f, -20), (0.58f, -30), (0.66f, 0), (1.8f, 0))
        .Rotate("armB", (0, 0), (0.58f, 20), (0.66f, -30), (1, 0))
        .Rotate("wheel", (0, 0), (0.6f, 0), (0.68f, 26.248f), (1.1f, 26.248f), (1.6f, 0), (1.8f, 0))
        .Rotate("thighB", (0, 0), (0.3f, 0), (0.58f, 0), (0.66f, 0), (0.9f, 0), (1.2f, 0), (1.5f, 0), (1.8f, 0))
        .Rotate("shinB", (0, 0), (0.3f, 0), (0.58f, 0), (0.66f, 0), (0.9f, 0), (1.2f, 0), (1.5f, 0), (1.8f, 0))
        .Rotate("footB", (0, 0), (0.3f, 0), (0.58f, 0), (0.66f, 0), (0.9f, 0), (1.2f, 0), (1.5f, 0), (1.8f, 0))
        .Rotate("thighF", (0, 0), (0.3f, 0), (0.58f, 0), (0.66f, 0), (0.9f, 0), (1.2f, 0), (1.5f, 0), (1.8f, 0))
        .Rotate("shinF", (0, 0), (0.3f, 0), (0.58f, 0), (0.66f, 0), (0.9f, 0), (1.2f, 0), (1.5f, 0), (1.8f, 0))
        .Rotate("footF", (0, 0), (0.3f, 0), (0.58f, 0), (0.66f, 0), (0.9f, 0), (1.2f, 0), (1.5f, 0), (1.8f, 0))
        .Event(0.6f, "2")
        .Event(0.6f, "shoot");

    /// <summary>Fires on the move: the gunner keeps walking (20 px a second) and the wheel keeps rolling.</summary>
    private static RigAnimation WalkShoot() => new RigAnimation("walkShoot", 1.8f, loop: true)
        .Rotate("barrel", (0, 0), (0.6f, 0), (0.66f, 7), (0.9f, 3), (1.4f, 0), (1.8f, 0))
        .Rotate("torso", (0, 0), (0.3f, -8), (0.58f, -12), (0.66f, 6), (0.9f, 4), (1.8f, 0))
        .Rotate("head", (0, 0), (0.58f, 4), (0.66f, -14), (0.9f, -6), (1.8f, 0))
        .Rotate("armF", (0, 0), (0.3f, 40), (0.58f, 48), (0.66f, 10), (1.2f, 0), (1.8f, 0))
        .Rotate("foreF", (0, 0), (0.3f, -10), (0.58f, -20), (0.66f, 10), (1.8f, 0))
        .Rotate("handF", (0, 0), (0.3f, -20), (0.58f, -30), (0.66f, 0), (1.8f, 0))
        .Rotate("armB", (0, 0), (0.58f, 20), (0.66f, -30), (1, 0))
        .Translate("body", (0, 0, -1.266f), (0.075f, 0, -1.339f), (0.15f, 0, -0.773f), (0.225f, 0, -0.134f), (0.3f, 0, -0.061f), (0.375f, 0, -0.627f), (0.45f, 0, -1.266f), (0.525f, 0, -1.339f), (0.6f, 0, -0.773f), (0.675f, 0, -0.134f), (0.75f, 0, -0.061f), (0.825f, 0, -0.627f), (0.9f, 0, -1.266f), (0.975f, 0, -1.339f), (1.05f, 0, -0.773f), (1.125f, 0, -0.134f), (1.2f, 0, -0.061f), (1.275f, 0, -0.627f), (1.35f, 0, -1.266f), (1.425f, 0, -1.339f), (1.5f, 0, -0.773f), (1.575f, 0, -0.134f), (1.65f, 0, -0.061f), (1.725f, 0, -0.627f), (1.8f, 0, -1.266f))
        .Rotate("thighB", (0, 8.9f), (0.075f, 4.6f), (0.15f, 10.1f), (0.225f, 21.6f), (0.3f, 33.4f), (0.375f, 35.1f), (0.45f, 26.5f), (0.525f, 25.4f), (0.6f, 20.2f), (0.675f, 14), (0.75f, 10.6f), (0.825f, 10.1f), (0.9f, 8.9f), (0.975f, 4.6f), (1.05f, 10.1f), (1.125f, 21.6f), (1.2f, 33.4f), (1.275f, 35.1f), (1.35f, 26.5f), (1.425f, 25.4f), (1.5f, 20.2f), (1.575f, 14), (1.65f, 10.6f), (1.725f, 10.1f), (1.8f, 8.9f))
        .Rotate("shinB", (0, -14.2f), (0.075f, -13.1f), (0.15f, -25.2f), (0.225f, -35), (0.3f, -34.1f), (0.375f, -22.5f), (0.45f, -4.9f), (0.525f, -9.7f), (0.6f, -7.1f), (0.675f, -2.4f), (0.75f, -2.7f), (0.825f, -8.9f), (0.9f, -14.2f), (0.975f, -13.1f), (1.05f, -25.2f), (1.125f, -35), (1.2f, -34.1f), (1.275f, -22.5f), (1.35f, -4.9f), (1.425f, -9.7f), (1.5f, -7.1f), (1.575f, -2.4f), (1.65f, -2.7f), (1.725f, -8.9f), (1.8f, -14.2f))
        .Rotate("footB", (0, 5.3f), (0.075f, 8.5f), (0.15f, 28.5f), (0.225f, 30.6f), (0.3f, 4.5f), (0.375f, -16.6f), (0.45f, -21.5f), (0.525f, -15.6f), (0.6f, -13.1f), (0.675f, -11.6f), (0.75f, -7.9f), (0.825f, -1.2f), (0.9f, 5.3f), (0.975f, 8.5f), (1.05f, 28.5f), (1.125f, 30.6f), (1.2f, 4.5f), (1.275f, -16.6f), (1.35f, -21.5f), (1.425f, -15.6f), (1.5f, -13.1f), (1.575f, -11.6f), (1.65f, -7.9f), (1.725f, -1.2f), (1.8f, 5.3f))
        .Rotate("thighF", (0, 10.1f), (0.075f, 8.1f), (0.15f, 2.4f), (0.225f, -4.3f), (0.3f, -8.4f), (0.375f, -9.7f), (0.45f, -11.5f), (0.525f, -16.3f), (0.6f, -10.9f), (0.675f, 1.1f), (0.75f, 14.3f), (0.825f, 17.7f), (0.9f, 10.1f), (0.975f, 8.1f), (1.05f, 2.4f), (1.125f, -4.3f), (1.2f, -8.4f), (1.275f, -9.7f), (1.35f, -11.5f), (1.425f, -16.3f), (1.5f, -10.9f), (1.575f, 1.1f), (1.65f, 14.3f), (1.725f, 17.7f), (1.8f, 10.1f))
        .Rotate("shinF", (0, -10.1f), (0.075f, -13.4f), (0.15f, -9.6f), (0.225f, -3.7f), (0.3f, -2.6f), (0.375f, -7.5f), (0.45f, -11.6f), (0.525f, -9.3f), (0.6f, -21.8f), (0.675f, -33.6f), (0.75f, -35.6f), (0.825f, -26.4f), (0.9f, -10.1f), (0.975f, -13.4f), (1.05f, -9.6f), (1.125f, -3.7f), (1.2f, -2.6f), (1.275f, -7.5f), (1.35f, -11.6f), (1.425f, -9.3f), (1.5f, -21.8f), (1.575f, -33.6f), (1.65f, -35.6f), (1.725f, -26.4f), (1.8f, -10.1f))
        .Rotate("footF", (0, 0), (0.075f, 5.3f), (0.15f, 7.2f), (0.225f, 8), (0.3f, 11.1f), (0.375f, 17.2f), (0.45f, 23.1f), (0.525f, 25.6f), (0.6f, 46.1f), (0.675f, 49.7f), (0.75f, 25.1f), (0.825f, 4.7f), (0.9f, 0), (0.975f, 5.3f), (1.05f, 7.2f), (1.125f, 8), (1.2f, 11.1f), (1.275f, 17.2f), (1.35f, 23.1f), (1.425f, 25.6f), (1.5f, 46.1f), (1.575f, 49.7f), (1.65f, 25.1f), (1.725f, 4.7f), (1.8f, 0))
        .Rotate("wheel", (0, 0), (0.1f, -7.5f), (0.2f, -15), (0.3f, -22.5f), (0.4f, -30), (0.5f, -37.5f), (0.6f, -45), (0.7f, -52.5f), (0.8f, -60), (0.9f, -67.5f), (1, -75), (1.1f, -82.5f), (1.2f, -90), (1.3f, -97.5f), (1.4f, -105), (1.5f, -112.5f), (1.6f, -120), (1.7f, -127.5f), (1.8f, -135))
        .Event(0.6f, "2")
        .Event(0.6f, "shoot");

    /// <summary>The gunner is thrown back, the gun slumps on its trail; fades out.</summary>
    private static RigAnimation Death() => new RigAnimation("death", 1.5f, loop: false)
        .Translate("body", (0, 0, 0), (0.18f, -1.5f, 1), (0.675f, -8, -12.1f), (0.93f, -11, -22), (1.05f, -11.5f, -21), (1.17f, -12, -22))
        .Rotate("body", (0, 0), (0.18f, -6), (0.675f, 52.8f), (0.93f, 88), (1.05f, 84), (1.17f, 88))
        .Rotate("torso", (0, 0), (0.18f, 8), (0.75f, 4), (0.93f, -2))
        .Rotate("head", (0, 0), (0.18f, 18), (0.75f, 10), (0.96f, -6), (1.125f, 0))
        .Rotate("thighF", (0, 0), (0.3f, 35), (0.75f, 45), (0.93f, 30))
        .Rotate("shinF", (0, 0), (0.3f, -45), (0.75f, -60), (0.93f, -20))
        .Rotate("thighB", (0, 0), (0.3f, 20), (0.75f, 60), (0.93f, 50))
        .Rotate("shinB", (0, 0), (0.3f, -30), (0.75f, -70), (0.93f, -40))
        .Rotate("armF", (0, 0), (0.225f, 60), (0.75f, 120), (0.93f, 150), (1.08f, 140))
        .Rotate("foreF", (0, 0), (0.225f, 20), (0.93f, -10))
        .Rotate("armB", (0, 0), (0.225f, 80), (0.75f, 140), (0.93f, 160))
        .Rotate("barrel", (0, 0), (0.6f, -8), (0.9f, -4), (1.05f, -6))
        .Fade((0, 1), (1.05f, 1), (1.5f, 0));

    /// <summary>The gunner falls across the trail, the barrel drops; fades out.</summary>
    private static RigAnimation Death2() => new RigAnimation("death2", 1.5f, loop: false)
        .Translate("body", (0, 0, 0), (0.225f, 1, 1), (0.57f, 3, -9), (0.75f, 4, -10), (1.02f, 9, -21), (1.125f, 9, -20), (1.23f, 9, -21))
        .Rotate("body", (0, 0), (0.225f, 6), (0.57f, 0), (0.75f, -8), (1.02f, -80), (1.125f, -76), (1.23f, -80))
        .Rotate("torso", (0, 0), (0.225f, 14), (0.57f, -10), (1.02f, -6))
        .Rotate("head", (0, 0), (0.225f, 16), (0.57f, -20), (1.02f, 10))
        .Rotate("thighF", (0, 0), (0.57f, 80), (1.02f, 20))
        .Rotate("shinF", (0, 0), (0.57f, -110), (1.02f, -30))
        .Rotate("footF", (0, 0), (0.57f, 30))
        .Rotate("thighB", (0, 0), (0.57f, 50), (1.02f, 0))
        .Rotate("shinB", (0, 0), (0.57f, -100), (1.02f, -20))
        .Rotate("armF", (0, 0), (0.225f, -30), (0.75f, 40), (1.02f, 160))
        .Rotate("armB", (0, 0), (0.225f, -40), (0.75f, 30), (1.02f, 150))
        .Rotate("barrel", (0, 0), (0.6f, -8), (0.9f, -4), (1.05f, -6))
        .Fade((0, 1), (1.05f, 1), (1.5f, 0));

    /// <summary>The gunner sinks to his knees; the wheel gives way; fades out.</summary>
    private static RigAnimation Death3() => new RigAnimation("death3", 1.6f, loop: false)
        .Translate("body", (0, 0, 0), (0.192f, 0, 1), (0.56f, -2, -11), (0.72f, -2, -10), (1.056f, -6, -21), (1.152f, -6, -20), (1.28f, -6, -21))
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
        .Translate("axle", (0, 0, 0), (0.48f, 0, 0), (0.8f, 0, -6), (0.96f, 0, -5), (1.12f, 0, -6))
        .Rotate("gun", (0, 0), (0.48f, 0), (0.8f, -8), (1.12f, -10))
        .Fade((0, 1), (1.12f, 1), (1.6f, 0));
}
