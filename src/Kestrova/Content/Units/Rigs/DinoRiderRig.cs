/*
 * Builds two creatures as one bone tree: the rider hangs from a seat bone on the dinosaur, so
 * whatever moves the beast carries him along. Create wraps what Build assembles, and Build fills
 * one RigDefinition in three passes: bones, then the pictures hung on them, then the clips.
 * Pictures and clips refer to bones by string, so renaming a bone means renaming it in its Part
 * calls and tracks as well. Angles are degrees, counterclockwise positive, and track keys are
 * offsets from the pose set in Build, so 0 means the standing pose.
 */
using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// The caveman rider on a small two-legged dinosaur: the beast snaps with its jaws while the rider
/// cracks a bone club over its head. Facing right, the dinosaur's feet at the origin.
/// </summary>
public static class DinoRiderRig
{
    private const string Art = "Units/DinoRider/";

    /// <summary>
    /// Assembles a new definition on each call. The body size is set by hand and does not follow
    /// the bones: the seat is at 29 + 13 = 42 and the rider's head pivots near 60, so his head is
    /// drawn above the 62 given here.
    /// </summary>
    public static UnitRig Create() => new(Build(), BodyWidth: 54, BodyHeight: 62, Skeleton: false);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition();
        // Root of the tree, 29 above the ground. Every other bone hangs from it directly or
        // through a parent, and each parent is added before its children.
        rig.Bone("dino", null, 0, 29);
        rig.Bone("tail", "dino", -13, 4);
        rig.Bone("tailTip", "tail", -14, 0);
        // Tipped 6 degrees clockwise, which for a beast facing right is forward. Jaw angles follow
        // the same sign, so the clips open the mouth with negative values.
        rig.Bone("neck", "dino", 23, 6, -6);
        rig.Bone("head", "neck", 6, 15);
        rig.Bone("jaw", "head", 5, -2);
        // The three leg angles add up to zero (-17.5 + 29.9 - 12.4), which keeps the sole level.
        // The hip is at 29 + 2 = 31, and the thigh and shin reach down 14 cos 17.5 + 15 cos 12.4 =
        // 28, so the ankle stands 3 above the ground. Changing one angle or length means solving
        // the others again.
        rig.Bone("thighB", "dino", -3, 2, -17.5f);
        rig.Bone("shinB", "thighB", 0, -14, 29.9f);
        rig.Bone("footB", "shinB", 0, -15, -12.4f);
        // Bends more at the knee than the back leg because its hip is one lower, at 30: the reach
        // is 13.35 + 13.65 = 27, which again leaves the ankle at 3. The angles cancel here too
        // (-17.5 + 42 - 24.5), and the two feet land about 4 either side of the origin.
        rig.Bone("thighF", "dino", 2, 1, -17.5f);
        rig.Bone("shinF", "thighF", 0, -14, 42);
        rig.Bone("footF", "shinF", 0, -15, -24.5f);
        // Joins rider to beast. Moving it shifts the whole rider against the saddle, which Walk
        // uses for a small bounce and Die for the throw.
        rig.Bone("seat", "dino", 4, 13);
        rig.Bone("torso", "seat", 0, 0, -4);
        rig.Bone("rhead", "torso", 1, 18);
        // A pivot of its own at the back of the headband, so the loose ends can swing while the
        // band stays fixed to the head.
        rig.Bone("tails", "rhead", -6.5f, 12.77f);
        rig.Bone("armB", "torso", -1, 16, 30);
        rig.Bone("foreB", "armB", 0, -10, 40);
        rig.Bone("handB", "foreB", 0, -9);
        rig.Bone("armF", "torso", 1, 16, 30);
        rig.Bone("foreF", "armF", 0, -10, 90);
        rig.Bone("handF", "foreF", 0, -9, 20);
        // Lifts the thigh almost level for a riding seat. The shin then folds back 75 and the foot
        // 5, so 80 - 75 - 5 = 0 and the foot stays parallel to the seat.
        rig.Bone("rthigh", "seat", 1, 1, 80);
        rig.Bone("rshin", "rthigh", 0, -11, -75);
        rig.Bone("rfoot", "rshin", 0, -11, -5);
        // Parts are layered in the order they are added, from the far side to the near side, so
        // this order matters as much as the bones. The rider's far arm and the far leg come first,
        // and all else covers them.
        rig.Part("armB", Art + "rider_upperarm_back");
        rig.Part("foreB", Art + "rider_forearm_back");
        rig.Part("handB", Art + "rider_fist_back");
        rig.Part("thighB", Art + "dino_thigh_back");
        rig.Part("shinB", Art + "dino_shin_back");
        rig.Part("footB", Art + "dino_foot_back");
        rig.Part("tail", Art + "dino_tail");
        // Reuses the picture of the first tail segment, shifted 4 along the bone, so a change to
        // that picture shows in both segments.
        rig.Part("tailTip", Art + "dino_tail", 4, 0);
        rig.Part("torso", Art + "rider_torso");
        rig.Part("neck", Art + "dino_neck");
        // Comes after the neck, tail and rider's torso so that the body hides the ends where they
        // join it.
        rig.Part("dino", Art + "dino_body");
        // Offset (4, 12) puts the saddle just under the seat bone at (4, 13). It is fixed to the
        // body, not the seat, so move both together.
        rig.Part("dino", Art + "saddle", 4, 12, teamTint: true);
        rig.Part("jaw", Art + "dino_jaw");
        rig.Part("head", Art + "dino_head");
        // Hung on the body bone but added after the head, so the small near arm lies over the jaw
        // and neck when the head dips.
        rig.Part("dino", Art + "dino_arm", 22, -2);
        rig.Part("thighF", Art + "dino_thigh_front");
        rig.Part("shinF", Art + "dino_shin_front");
        rig.Part("footF", Art + "dino_foot_front");
        rig.Part("rthigh", Art + "rider_thigh");
        rig.Part("rshin", Art + "rider_shin");
        rig.Part("rfoot", Art + "rider_foot");
        // Shares a bone with the front fist but is added well before it: the head and near arm
        // pass in front of the club, and the fist closes over its handle.
        rig.Part("handF", Art + "boneclub");
        rig.Part("rhead", Art + "rider_head");
        rig.Part("rhead", Art + "rider_headband", teamTint: true);
        rig.Part("tails", Art + "rider_headband_tails", teamTint: true);
        rig.Part("armF", Art + "rider_upperarm_front");
        rig.Part("foreF", Art + "rider_forearm_front");
        rig.Part("handF", Art + "rider_fist_front");
        // The body bobs and pitches twice in each 0.8 s loop, once for each footfall, and the legs
        // are keyed in twelfths of it. While a foot is planted its angles cancel the body's pitch:
        // at 0.067 the back leg sums to -16.9 + 13.6 + 2.2 = -1.1 against a pitch of about 1.
        // Altering the body tracks therefore makes the feet tilt or slide unless the leg keys are
        // reworked. First and last keys match so the loop has no jump.
        rig.Animation(Walk());
        // The legs bend just enough to absorb the breathing: at 0.8 the body sinks 0.8, and -5.5,
        // 10.5 and -5 on the back leg shorten its reach from 28 to 27.2 while still summing to
        // zero.
        rig.Animation(Idle());
        // The jaw shuts, the neck reaches its lowest angle and the body its furthest point at 0.5,
        // the same moment as the "attackTrigger" event, with "attackClip" sent earlier at 0.32.
        // Retiming the blow means moving the event along with the keys. Every track returns to 0
        // at 1 s, because this clip loops.
        rig.Animation(Attack());
        // The seat's track is added to the body's own fall, so its (-22, -10) at 0.975 pulls the
        // rider off a saddle that stays with the beast. The body lands at 0.975 and rebounds by 1
        // at 1.08. Opacity holds at 1 until 1.05, so the fall is seen in full before the fade,
        // which ends with the clip at 1.5.
        rig.Animation(Die());
        return rig;
    }

    /// <summary>The dinosaur trots, head and tail swaying; a stride covers 40 px a second.</summary>
    private static RigAnimation Walk() => new RigAnimation("Walk", 0.8f, loop: true)
        .Translate("dino", (0, 0, -1.628f), (0.1f, 0, -1.429f), (0.2f, 0, -0.172f), (0.3f, 0, -0.371f), (0.4f, 0, -1.628f), (0.5f, 0, -1.429f), (0.6f, 0, -0.172f), (0.7f, 0, -0.371f), (0.8f, 0, -1.628f))
        .Rotate("dino", (0, 0), (0.1f, 1.5f), (0.2f, 0), (0.3f, -1.5f), (0.4f, 0), (0.5f, 1.5f), (0.6f, 0), (0.7f, -1.5f), (0.8f, 0))
        .Rotate("neck", (0, 2.853f), (0.1f, -0.927f), (0.2f, -2.853f), (0.3f, 0.927f), (0.4f, 2.853f), (0.5f, -0.927f), (0.6f, -2.853f), (0.7f, 0.927f), (0.8f, 2.853f))
        .Rotate("head", (0, -1.763f), (0.1f, -2.427f), (0.2f, 1.763f), (0.3f, 2.427f), (0.4f, -1.763f), (0.5f, -2.427f), (0.6f, 1.763f), (0.7f, 2.427f), (0.8f, -1.763f))
        .Rotate("tail", (0, 3.804f), (0.1f, 1.236f), (0.2f, -3.804f), (0.3f, -1.236f), (0.4f, 3.804f), (0.5f, 1.236f), (0.6f, -3.804f), (0.7f, -1.236f), (0.8f, 3.804f))
        .Rotate("tailTip", (0, 0), (0.1f, 6), (0.2f, 0), (0.3f, -6), (0.4f, 0), (0.5f, 6), (0.6f, 0), (0.7f, -6), (0.8f, 0))
        .Translate("seat", (0, 0, -0.647f), (0.1f, 0, -0.47f), (0.2f, 0, 0.647f), (0.3f, 0, 0.47f), (0.4f, 0, -0.647f), (0.5f, 0, -0.47f), (0.6f, 0, 0.647f), (0.7f, 0, 0.47f), (0.8f, 0, -0.647f))
        .Rotate("torso", (0, 1.427f), (0.1f, 0.464f), (0.2f, -1.427f), (0.3f, -0.464f), (0.4f, 1.427f), (0.5f, 0.464f), (0.6f, -1.427f), (0.7f, -0.464f), (0.8f, 1.427f))
        .Rotate("handF", (0, 0), (0.2f, -4), (0.4f, 0), (0.6f, -4), (0.8f, 0))
        .Swing("rhead", 2, 2.5f)
        .Swing("armB", 2, 5)
        .Rotate("thighB", (0, -12.7f), (0.067f, -16.9f), (0.133f, -27.5f), (0.2f, -22.2f), (0.267f, 0.2f), (0.333f, 25.7f), (0.4f, 41.3f), (0.467f, 29.6f), (0.533f, 18.7f), (0.6f, 16.6f), (0.667f, 8.1f), (0.733f, -1), (0.8f, -12.7f))
        .Rotate("shinB", (0, 18.2f), (0.067f, 13.6f), (0.133f, 32.2f), (0.2f, 43.8f), (0.267f, 38.6f), (0.333f, 9), (0.4f, -23.3f), (0.467f, -11.9f), (0.533f, -1.2f), (0.6f, -6.3f), (0.667f, 1.9f), (0.733f, 8.8f), (0.8f, 18.2f))
        .Rotate("footB", (0, -5.6f), (0.067f, 2.2f), (0.133f, -24.4f), (0.2f, -45.4f), (0.267f, -42.9f), (0.333f, -29.6f), (0.4f, -18), (0.467f, -18.8f), (0.533f, -18.7f), (0.6f, -10.4f), (0.667f, -8.9f), (0.733f, -6.7f), (0.8f, -5.6f))
        .Rotate("thighF", (0, 12.9f), (0.067f, 3.4f), (0.133f, -3), (0.2f, -4.3f), (0.267f, -9.6f), (0.333f, -15.5f), (0.4f, -24), (0.467f, -24.5f), (0.533f, -36.3f), (0.6f, -36), (0.667f, -18.5f), (0.733f, 2.6f), (0.8f, 12.9f))
        .Rotate("shinF", (0, 3.1f), (0.067f, 8.4f), (0.133f, 9.3f), (0.2f, 2.6f), (0.267f, 3.7f), (0.333f, 4.1f), (0.4f, 6.6f), (0.467f, -4.5f), (0.533f, 15), (0.6f, 33.8f), (0.667f, 39.9f), (0.733f, 23.4f), (0.8f, 3.1f))
        .Rotate("footF", (0, -15.9f), (0.067f, -12.9f), (0.133f, -7.4f), (0.2f, 1.7f), (0.267f, 6.9f), (0.333f, 12.6f), (0.4f, 17.3f), (0.467f, 27.9f), (0.533f, 1.7f), (0.6f, -21.6f), (0.667f, -25.5f), (0.733f, -20.9f), (0.8f, -15.9f))
        .Swing("tails", 2, 10);

    /// <summary>The beast breathes and looks about; the rider shifts his grip.</summary>
    private static RigAnimation Idle() => new RigAnimation("Idle", 1.6f, loop: true)
        .Translate("dino", (0, 0, 0), (0.8f, 0, -0.8f), (1.6f, 0, 0))
        .Rotate("neck", (0, 0), (0.5f, 4), (1.1f, -3), (1.6f, 0))
        .Rotate("head", (0, 0), (0.5f, -6), (0.9f, 4), (1.6f, 0))
        .Rotate("jaw", (0, 0), (0.6f, 0), (0.8f, -10), (1, 0), (1.6f, 0))
        .Rotate("tail", (0, 0), (0.8f, 5), (1.6f, 0))
        .Rotate("tailTip", (0, 0), (0.8f, 8), (1.6f, 0))
        .Rotate("torso", (0, 0), (0.8f, 2), (1.6f, 0))
        .Rotate("armF", (0, 0), (0.8f, -5), (1.6f, 0))
        .Rotate("thighB", (0, 0), (0.4f, -2.9f), (0.8f, -5.5f), (1.2f, -2.9f), (1.6f, 0))
        .Rotate("shinB", (0, 0), (0.4f, 5.6f), (0.8f, 10.5f), (1.2f, 5.6f), (1.6f, 0))
        .Rotate("footB", (0, 0), (0.4f, -2.7f), (0.8f, -5), (1.2f, -2.7f), (1.6f, 0))
        .Rotate("thighF", (0, 0), (0.4f, -2.1f), (0.8f, -4.1f), (1.2f, -2.1f), (1.6f, 0))
        .Rotate("shinF", (0, 0), (0.4f, 4.2f), (0.8f, 8.1f), (1.2f, 4.2f), (1.6f, 0))
        .Rotate("footF", (0, 0), (0.4f, -2.1f), (0.8f, -4), (1.2f, -2.1f), (1.6f, 0))
        .Swing("tails", 1, 5);

    /// <summary>Rears back with jaws open and club raised, then lunges: bite and blow land together.</summary>
    private static RigAnimation Attack() => new RigAnimation("Attack", 1, loop: true)
        .Translate("dino", (0, 0, 0), (0.3f, -3, 1), (0.45f, 3, -2), (0.5f, 4, -2.5f), (0.7f, 2, -1.5f), (1, 0, 0))
        .Rotate("dino", (0, 0), (0.3f, 6), (0.45f, -6), (0.5f, -8), (0.7f, -5), (1, 0))
        .Rotate("neck", (0, 0), (0.3f, 18), (0.45f, -20), (0.5f, -26), (0.7f, -18), (1, 0))
        .Rotate("head", (0, 0), (0.3f, 14), (0.45f, -6), (0.5f, -10), (0.7f, -6), (1, 0))
        .Rotate("jaw", (0, 0), (0.3f, -35), (0.45f, -38), (0.5f, 0), (0.6f, -6), (0.7f, 0), (1, 0))
        .Rotate("tail", (0, 0), (0.3f, -8), (0.5f, 10), (0.7f, 6), (1, 0))
        .Rotate("tailTip", (0, 0), (0.3f, -10), (0.5f, 14), (1, 0))
        .Rotate("torso", (0, 0), (0.3f, 14), (0.45f, -12), (0.5f, -16), (0.7f, -12), (1, 0))
        .Rotate("armF", (0, 0), (0.3f, 125), (0.42f, 100), (0.5f, 45), (0.7f, 35), (1, 0))
        .Rotate("foreF", (0, 0), (0.3f, -50), (0.42f, -70), (0.5f, -90), (0.7f, -85), (1, 0))
        .Rotate("handF", (0, 0), (0.3f, 20), (0.42f, -30), (0.5f, -80), (0.6f, -70), (0.7f, -85), (1, 0))
        .Rotate("armB", (0, 0), (0.3f, -30), (0.5f, 20), (1, 0))
        .Rotate("thighB", (0, 0), (0.15f, 3.1f), (0.3f, 8.3f), (0.4f, -6.9f), (0.5f, -11.2f), (0.6f, -9.1f), (0.7f, -6.8f), (0.85f, -3.8f), (1, 0))
        .Rotate("shinB", (0, 0), (0.15f, -5.6f), (0.3f, -15.2f), (0.4f, 12.4f), (0.5f, 18.7f), (0.6f, 16.4f), (0.7f, 13.5f), (0.85f, 7.6f), (1, 0))
        .Rotate("footB", (0, 0), (0.15f, -0.6f), (0.3f, 0.9f), (0.4f, -2.6f), (0.5f, 0.6f), (0.6f, -0.8f), (0.7f, -1.8f), (0.85f, -1.4f), (1, 0))
        .Rotate("thighF", (0, 0), (0.15f, 5), (0.3f, 12.8f), (0.4f, -7.2f), (0.5f, -13.8f), (0.6f, -11), (0.7f, -7.9f), (0.85f, -4.3f), (1, 0))
        .Rotate("shinF", (0, 0), (0.15f, -9.4f), (0.3f, -24.6f), (0.4f, 13.4f), (0.5f, 24.2f), (0.6f, 20.5f), (0.7f, 16.4f), (0.85f, 9), (1, 0))
        .Rotate("footF", (0, 0), (0.15f, 1.4f), (0.3f, 5.8f), (0.4f, -3.3f), (0.5f, -2.3f), (0.6f, -3.1f), (0.7f, -3.4f), (0.85f, -2.2f), (1, 0))
        .Event(0.32f, "attackClip")
        .Event(0.5f, "attackTrigger");

    /// <summary>The beast staggers and topples onto its side, throwing the rider; fades out.</summary>
    private static RigAnimation Die() => new RigAnimation("Die", 1.5f, loop: false)
        .Translate("dino", (0, 0, 0), (0.3f, 2, 1), (0.675f, -2, -6), (0.975f, -6, -17), (1.08f, -6, -16), (1.2f, -6, -17))
        .Rotate("dino", (0, 0), (0.3f, -6), (0.675f, 12), (0.975f, 22), (1.2f, 20))
        .Rotate("neck", (0, 0), (0.3f, 25), (0.675f, 10), (0.975f, -40), (1.2f, -36))
        .Rotate("head", (0, 0), (0.3f, 10), (0.975f, -20))
        .Rotate("jaw", (0, 0), (0.3f, -30), (0.975f, -20))
        .Rotate("tail", (0, 0), (0.675f, 10), (0.975f, -20))
        .Rotate("tailTip", (0, 0), (0.975f, -10))
        .Rotate("thighF", (0, 0), (0.675f, 40), (0.975f, 70))
        .Rotate("shinF", (0, 0), (0.675f, 40), (0.975f, 20))
        .Rotate("thighB", (0, 0), (0.675f, 60), (0.975f, 90))
        .Rotate("shinB", (0, 0), (0.675f, 30))
        .Translate("seat", (0, 0, 0), (0.3f, 2, 2), (0.75f, -10, 6), (0.975f, -22, -10))
        .Rotate("torso", (0, 0), (0.3f, 20), (0.75f, 60), (0.975f, 85))
        .Rotate("armF", (0, 0), (0.3f, 60), (0.75f, 140))
        .Rotate("armB", (0, 0), (0.75f, 150))
        .Rotate("rthigh", (0, 0), (0.75f, 30))
        .Rotate("rshin", (0, 0), (0.75f, 40))
        .Fade((0, 1), (1.05f, 1), (1.5f, 0));
}
