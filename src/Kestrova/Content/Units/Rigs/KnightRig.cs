/*
 * Builds a horse and rider as one rig, so a single clip moves both. Create calls Build, which lays
 * the bones from the horse outwards, adds the images from the far side to the near side, then
 * attaches the four clips. The horse's body is the root: four three-bone legs, neck, tail and the
 * rider's seat hang from it, and the rider's torso, arms and legs hang from the seat. Clip values
 * add to the rest angles set in Build, so the leg keys depend on those angles and on the bone
 * lengths.
 */
using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// The mounted knight: a great-helmed rider on a horse dressed in the team's colours, who levels his
/// lance and drives it into the foe. Facing right, the hooves at the origin.
/// </summary>
public static class KnightRig
{
    /// <summary>
    /// Joined straight onto the image names below, so it needs its trailing slash.
    /// </summary>
    private const string Art = "Units/Knight/";

    /// <summary>
    /// Builds a new definition each time. The body is as wide as it is high, 62 by 62, where the
    /// foot soldiers are 20 wide.
    /// </summary>
    public static UnitRig Create() => new(Build(), BodyWidth: 62, BodyHeight: 62, Skeleton: false);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition();
        // The root, with no parent: it stands 32 above the hooves' ground line, and moving it
        // carries horse and rider together.
        rig.Bone("horse", null, 0, 32);
        // Carries the whole horse's head image, so this one bone does the nodding and tossing.
        rig.Bone("neck", "horse", 22, 6, -6);
        rig.Bone("tail", "horse", -26, 6);
        // Each leg's three rest angles cancel so that the hoof lies flat: -24.5 + 42 - 17.5 = 0.
        // The bend also sets the height: from 32 - 2 = 30, the 15 and 14 long bones reach 27 down,
        // which puts the hoof joint 3 above the ground. Changing an angle or a length here means
        // solving the other legs' stance and the clips' leg keys against it.
        rig.Bone("hbUpper", "horse", -19, -2, -24.5f);
        rig.Bone("hbLower", "hbUpper", 0, -15, 42);
        rig.Bone("hbHoof", "hbLower", 0, -14, -17.5f);
        // The legs at the horse's front end bend the opposite way, so the signs flip: 16 - 42 + 26
        // = 0, again with the hoof joint 3 above the ground.
        rig.Bone("fbUpper", "horse", 17, -2, 16);
        rig.Bone("fbLower", "fbUpper", 0, -15, -42);
        rig.Bone("fbHoof", "fbLower", 0, -14, 26);
        // The near pair starts 2 units further right than the far pair and has slightly different
        // angles, so the four legs don't hide one another at rest.
        rig.Bone("hfUpper", "horse", -17, -2, -22.7f);
        rig.Bone("hfLower", "hfUpper", 0, -15, 42.6f);
        rig.Bone("hfHoof", "hfLower", 0, -14, -20);
        rig.Bone("ffUpper", "horse", 19, -2, 18.4f);
        rig.Bone("ffLower", "ffUpper", 0, -15, -42.6f);
        rig.Bone("ffHoof", "ffLower", 0, -14, 24.2f);
        // Separates the rider from the horse: shifting this bone bounces him in the walk and
        // throws him off in the death clip while the horse keeps its own motion.
        rig.Bone("seat", "horse", 0, 12);
        rig.Bone("torso", "seat", 0, 0, -3);
        rig.Bone("head", "torso", 1, 19);
        rig.Bone("armB", "torso", -1, 16, 40);
        rig.Bone("foreB", "armB", 0, -10, 50);
        rig.Bone("handB", "foreB", 0, -9);
        // The lance arm. Its rest angles add up with the torso's: -3 + 20 + 70 + 3 = 90, a quarter
        // turn, so the hand's own x axis points straight up and the lance is carried upright.
        rig.Bone("armF", "torso", 1, 16, 20);
        rig.Bone("foreF", "armF", 0, -10, 70);
        rig.Bone("handF", "foreF", 0, -9, 3);
        // The riding leg: 75 lifts the thigh forward, -70 drops the shin and -5 levels the foot,
        // as the three sum to 0.
        rig.Bone("thigh", "seat", 1, 1, 75);
        rig.Bone("shin", "thigh", 0, -12, -70);
        rig.Bone("foot", "shin", 0, -11, -5);
        // Sits 50 along the hand's x axis, out on the lance, so it follows each turn of the hand.
        // With the arm at rest that is about 50 above the fist.
        rig.Bone("pennant", "handF", 50, 1);
        // Image order is the layering, as no depth is passed: the far arm comes first and ends up
        // behind the horse, the near hand comes last.
        rig.Part("armB", Art + "upperarm_back");
        rig.Part("foreB", Art + "forearm_back");
        rig.Part("handB", Art + "fist_back");
        // Both far legs share one set of images, and both near legs another, so a change to one
        // picture shows on two legs.
        rig.Part("hbUpper", Art + "horse_upper_back");
        rig.Part("hbLower", Art + "horse_lower_back");
        rig.Part("hbHoof", Art + "hoof_back");
        rig.Part("fbUpper", Art + "horse_upper_back");
        rig.Part("fbLower", Art + "horse_lower_back");
        rig.Part("fbHoof", Art + "hoof_back");
        rig.Part("tail", Art + "horse_tail");
        rig.Part("neck", Art + "horse_head");
        // Comes after the far legs, neck and tail but before the near legs, so the body hides the
        // joints of the former and the latter lie over it.
        rig.Part("horse", Art + "horse_body");
        rig.Part("hfUpper", Art + "horse_upper_front");
        rig.Part("hfLower", Art + "horse_lower_front");
        rig.Part("hfHoof", Art + "hoof_front");
        rig.Part("ffUpper", Art + "horse_upper_front");
        rig.Part("ffLower", Art + "horse_lower_front");
        rig.Part("ffHoof", Art + "hoof_front");
        // A second image on the horse's bone, tinted as a whole. It follows all the legs, so the
        // cloth hangs over their upper ends, and precedes the saddle and rider.
        rig.Part("horse", Art + "caparison", 0, 4, teamTint: true);
        rig.Part("seat", Art + "saddle", 0, 1);
        rig.Part("torso", Art + "torso");
        rig.Part("head", Art + "helm");
        rig.Part("head", Art + "crest", teamTint: true);
        // The rider's near leg comes after saddle and cloth, so it lies across the horse's flank.
        rig.Part("thigh", Art + "thigh");
        rig.Part("shin", Art + "shin");
        rig.Part("foot", Art + "foot");
        // Before the lance, so the shaft covers the edge where the pennant is fixed.
        rig.Part("pennant", Art + "pennant", teamTint: true);
        // The hand bone has two images with the arm between them: lance, arm, then fist. That
        // order makes the fingers close over the shaft; joined together, the lance would lie
        // either over the fist or over the arm.
        rig.Part("handF", Art + "lance");
        rig.Part("armF", Art + "upperarm_front");
        rig.Part("foreF", Art + "forearm_front");
        rig.Part("handF", Art + "fist_front");
        // The hooves land a quarter of the 0.9 second cycle apart: hb at 0, ff at 0.225, hf at
        // 0.45, fb at 0.675. While a hoof is down its leg also cancels the body's pitch: at 0.225
        // the horse is turned by 1 and hb sums to -0.1 + 14.7 - 15.7 = -1.1. The first and last
        // keys are equal in each keyed track, or the loop would jump.
        rig.Animation(Walk());
        // The body sinks 0.7 by 0.9 seconds and the legs fold to match, hb giving -3.5 + 7.1 - 3.6
        // = 0, so the hooves stay flat on the ground. A changed sink needs new leg keys.
        rig.Animation(Idle());
        // The hand does most of the levelling. Summed from horse to hand at 0.6, the angles are -3
        // - 17 + 75 + 20 - 82 = -7, against 90 at rest, so the lance lies almost flat as
        // "attackTrigger" fires. The legs undo the horse's pitch: at 0.4 it is 3 and hb sums to
        // -3.1. Unlike the foot soldiers' attacks this clip loops, which works because its tracks
        // return to 0 at 1.2.
        rig.Animation(Attack());
        // The one clip here that doesn't loop or return to rest. The far and near legs fold alike,
        // and the seat slides 26 back and 12 down relative to the horse, so the rider leaves the
        // saddle. The horse still bounces by 1 until 1.28, while the fade starts at 1.12, so the
        // two overlap before the figure is gone at 1.6.
        rig.Animation(Die());
        return rig;
    }

    /// <summary>A four-beat walk, the head nodding; a stride covers 40 px a second.</summary>
    private static RigAnimation Walk() => new RigAnimation("Walk", 0.9f, loop: true)
        .Translate("horse", (0, 0, 0), (0.113f, 0, -0.6f), (0.225f, 0, -1.2f), (0.338f, 0, -0.6f), (0.45f, 0, 0), (0.562f, 0, -0.6f), (0.675f, 0, -1.2f), (0.787f, 0, -0.6f), (0.9f, 0, 0))
        .Rotate("horse", (0, 0), (0.113f, 0.707f), (0.225f, 1), (0.338f, 0.707f), (0.45f, 0), (0.562f, -0.707f), (0.675f, -1), (0.787f, -0.707f), (0.9f, 0))
        .Rotate("neck", (0, 3.804f), (0.113f, 1.236f), (0.225f, -3.804f), (0.338f, -1.236f), (0.45f, 3.804f), (0.562f, 1.236f), (0.675f, -3.804f), (0.787f, -1.236f), (0.9f, 3.804f))
        .Rotate("tail", (0, 0), (0.113f, 4.243f), (0.225f, 6), (0.338f, 4.243f), (0.45f, 0), (0.562f, -4.243f), (0.675f, -6), (0.787f, -4.243f), (0.9f, 0))
        .Translate("seat", (0, 0, 0.247f), (0.113f, 0, 0.761f), (0.225f, 0, -0.247f), (0.338f, 0, -0.761f), (0.45f, 0, 0.247f), (0.562f, 0, 0.761f), (0.675f, 0, -0.247f), (0.787f, 0, -0.761f), (0.9f, 0, 0.247f))
        .Rotate("torso", (0, 0), (0.113f, -1.2f), (0.225f, 0), (0.338f, 1.2f), (0.45f, 0), (0.562f, -1.2f), (0.675f, 0), (0.787f, 1.2f), (0.9f, 0))
        .Rotate("handF", (0, 0), (0.113f, 2), (0.225f, 0), (0.338f, -2), (0.45f, 0), (0.562f, 2), (0.675f, 0), (0.787f, -2), (0.9f, 0))
        .Rotate("hbUpper", (0, 42.9f), (0.075f, 22.2f), (0.15f, 10.4f), (0.225f, -0.1f), (0.3f, -4.5f), (0.375f, -7.3f), (0.45f, -5.4f), (0.525f, -4.8f), (0.6f, -8.8f), (0.675f, -30), (0.75f, -14.7f), (0.825f, 16.3f), (0.9f, 42.9f))
        .Rotate("hbLower", (0, -35.3f), (0.075f, -4.7f), (0.15f, 6.9f), (0.225f, 14.7f), (0.3f, 10.4f), (0.375f, 3.6f), (0.45f, -11.3f), (0.525f, -23.9f), (0.6f, -25.5f), (0.675f, 24.8f), (0.75f, 42.3f), (0.825f, 19.3f), (0.9f, -35.3f))
        .Rotate("hbHoof", (0, -7.6f), (0.075f, -18.1f), (0.15f, -18), (0.225f, -15.7f), (0.3f, -6.8f), (0.375f, 3.1f), (0.45f, 16.8f), (0.525f, 29.2f), (0.6f, 28), (0.675f, -23.6f), (0.75f, -41.4f), (0.825f, -31.4f), (0.9f, -7.6f))
        .Rotate("fbUpper", (0, 8), (0.075f, 2.6f), (0.15f, -4.5f), (0.225f, -12.6f), (0.3f, -27), (0.375f, -38.1f), (0.45f, -9.5f), (0.525f, 25.5f), (0.6f, 38.1f), (0.675f, 24.6f), (0.75f, 21.3f), (0.825f, 16.2f), (0.9f, 8))
        .Rotate("fbLower", (0, -0.3f), (0.075f, -3.5f), (0.15f, -2.7f), (0.225f, 0.3f), (0.3f, 19), (0.375f, 32.8f), (0.45f, -18.8f), (0.525f, -42.9f), (0.6f, -24.3f), (0.675f, 7.2f), (0.75f, 0.7f), (0.825f, -2.8f), (0.9f, -0.3f))
        .Rotate("fbHoof", (0, -7.7f), (0.075f, 0.4f), (0.15f, 6.4f), (0.225f, 11.3f), (0.3f, 7.2f), (0.375f, 12), (0.45f, 57.9f), (0.525f, 32.5f), (0.6f, -16.7f), (0.675f, -30.8f), (0.75f, -21.1f), (0.825f, -12.9f), (0.9f, -7.7f))
        .Rotate("hfUpper", (0, -7.1f), (0.075f, -11.5f), (0.15f, -18), (0.225f, -35.9f), (0.3f, -18.2f), (0.375f, 14.3f), (0.45f, 42), (0.525f, 25.4f), (0.6f, 13.9f), (0.675f, 4.1f), (0.75f, -1.3f), (0.825f, -5.6f), (0.9f, -7.1f))
        .Rotate("hfLower", (0, -10.1f), (0.075f, -15.1f), (0.15f, -13.4f), (0.225f, 29.4f), (0.3f, 44.5f), (0.375f, 19.8f), (0.45f, -35.9f), (0.525f, -11.6f), (0.6f, 0.4f), (0.675f, 8.3f), (0.75f, 5.5f), (0.825f, 0.5f), (0.9f, -10.1f))
        .Rotate("hfHoof", (0, 17.3f), (0.075f, 26.1f), (0.15f, 23.6f), (0.225f, -24.1f), (0.3f, -41.6f), (0.375f, -30.7f), (0.45f, -5.9f), (0.525f, -13.1f), (0.6f, -13.4f), (0.675f, -11.3f), (0.75f, -3.2f), (0.825f, 5.7f), (0.9f, 17.3f))
        .Rotate("ffUpper", (0, -10.1f), (0.075f, 22.3f), (0.15f, 32.4f), (0.225f, 14.8f), (0.3f, 14.3f), (0.375f, 11.5f), (0.45f, 6.4f), (0.525f, 4), (0.6f, -1.7f), (0.675f, -8.5f), (0.75f, -22), (0.825f, -31.8f), (0.9f, -10.1f))
        .Rotate("ffLower", (0, -19.6f), (0.075f, -40.3f), (0.15f, -19), (0.225f, 19.6f), (0.3f, 8.6f), (0.375f, 2.3f), (0.45f, 0.7f), (0.525f, -6.4f), (0.6f, -7.7f), (0.675f, -6.8f), (0.75f, 9), (0.825f, 18.8f), (0.9f, -19.6f))
        .Rotate("ffHoof", (0, 59.4f), (0.075f, 32), (0.15f, -17.9f), (0.225f, -35.4f), (0.3f, -23.7f), (0.375f, -14.3f), (0.45f, -7.2f), (0.525f, 2.9f), (0.6f, 10.1f), (0.675f, 16.3f), (0.75f, 13.8f), (0.825f, 20.6f), (0.9f, 59.4f))
        .Swing("pennant", 2, 9)
        .Swing("head", 2, 2)
        .Swing("armB", 2, 4);

    /// <summary>The horse breathes and tosses its head; the knight sits easy.</summary>
    private static RigAnimation Idle() => new RigAnimation("Idle", 1.8f, loop: true)
        .Translate("horse", (0, 0, 0), (0.9f, 0, -0.7f), (1.8f, 0, 0))
        .Rotate("neck", (0, 0), (0.6f, 6), (1, -3), (1.8f, 0))
        .Rotate("tail", (0, 0), (0.9f, 10), (1.8f, 0))
        .Rotate("torso", (0, 0), (0.9f, 1.5f), (1.8f, 0))
        .Rotate("handF", (0, 0), (0.9f, 3), (1.8f, 0))
        .Rotate("hbUpper", (0, 0), (0.45f, -1.8f), (0.9f, -3.5f), (1.35f, -1.8f), (1.8f, 0))
        .Rotate("hbLower", (0, 0), (0.45f, 3.7f), (0.9f, 7.1f), (1.35f, 3.7f), (1.8f, 0))
        .Rotate("hbHoof", (0, 0), (0.45f, -1.9f), (0.9f, -3.6f), (1.35f, -1.9f), (1.8f, 0))
        .Rotate("fbUpper", (0, 0), (0.45f, 1.7f), (0.9f, 3.3f), (1.35f, 1.7f), (1.8f, 0))
        .Rotate("fbLower", (0, 0), (0.45f, -3.7f), (0.9f, -7.1f), (1.35f, -3.7f), (1.8f, 0))
        .Rotate("fbHoof", (0, 0), (0.45f, 2), (0.9f, 3.8f), (1.35f, 2), (1.8f, 0))
        .Rotate("hfUpper", (0, 0), (0.45f, -1.8f), (0.9f, -3.4f), (1.35f, -1.8f), (1.8f, 0))
        .Rotate("hfLower", (0, 0), (0.45f, 3.7f), (0.9f, 7.1f), (1.35f, 3.7f), (1.8f, 0))
        .Rotate("hfHoof", (0, 0), (0.45f, -1.9f), (0.9f, -3.6f), (1.35f, -1.9f), (1.8f, 0))
        .Rotate("ffUpper", (0, 0), (0.45f, 1.7f), (0.9f, 3.3f), (1.35f, 1.7f), (1.8f, 0))
        .Rotate("ffLower", (0, 0), (0.45f, -3.7f), (0.9f, -7.1f), (1.35f, -3.7f), (1.8f, 0))
        .Rotate("ffHoof", (0, 0), (0.45f, 1.9f), (0.9f, 3.7f), (1.35f, 1.9f), (1.8f, 0))
        .Swing("pennant", 3, 6);

    /// <summary>Draws the lance back, then drives it forward as the horse surges; recovers.</summary>
    private static RigAnimation Attack() => new RigAnimation("Attack", 1.2f, loop: true)
        .Translate("horse", (0, 0, 0), (0.4f, -2.5f, 0.5f), (0.58f, 3, -1.5f), (0.62f, 3.5f, -1.5f), (0.85f, 2, -1), (1.2f, 0, 0))
        .Rotate("horse", (0, 0), (0.4f, 3), (0.6f, -3), (0.85f, -2), (1.2f, 0))
        .Rotate("neck", (0, 0), (0.4f, 10), (0.6f, -12), (0.85f, -8), (1.2f, 0))
        .Rotate("torso", (0, 0), (0.4f, 12), (0.6f, -14), (0.85f, -10), (1.2f, 0))
        .Rotate("armF", (0, 0), (0.4f, -45), (0.6f, 55), (0.85f, 45), (1.2f, 0))
        .Rotate("foreF", (0, 0), (0.4f, 40), (0.6f, -50), (0.85f, -40), (1.2f, 0))
        .Rotate("handF", (0, 0), (0.25f, -40), (0.4f, -80), (0.6f, -85), (0.85f, -85), (1.2f, 0))
        .Rotate("armB", (0, 0), (0.4f, 20), (0.6f, -20), (1.2f, 0))
        .Rotate("hbUpper", (0, 0), (0.2f, -0.6f), (0.4f, -0.8f), (0.5f, -4.6f), (0.6f, -4.2f), (0.7f, -4.3f), (0.85f, -2.8f), (1, -1.8f), (1.2f, 0))
        .Rotate("hbLower", (0, 0), (0.2f, 3.3f), (0.4f, 5.8f), (0.5f, 6.2f), (0.6f, 0.8f), (0.7f, 0.9f), (0.85f, 1.3f), (1, 1), (1.2f, 0))
        .Rotate("hbHoof", (0, 0), (0.2f, -4.2f), (0.4f, -8.1f), (0.5f, -1.6f), (0.6f, 6.4f), (0.7f, 6), (0.85f, 3.5f), (1, 2), (1.2f, 0))
        .Rotate("fbUpper", (0, 0), (0.2f, -2.6f), (0.4f, -6.9f), (0.5f, 1.3f), (0.6f, 4), (0.7f, 3.3f), (0.85f, 3.8f), (1, 2.6f), (1.2f, 0))
        .Rotate("fbLower", (0, 0), (0.2f, 7.7f), (0.4f, 18.6f), (0.5f, -6.2f), (0.6f, -17.8f), (0.7f, -16.1f), (0.85f, -13.1f), (1, -8.5f), (1.2f, 0))
        .Rotate("fbHoof", (0, 0), (0.2f, -6.6f), (0.4f, -14.7f), (0.5f, 4.9f), (0.6f, 16.8f), (0.7f, 15.5f), (0.85f, 11.4f), (1, 7.1f), (1.2f, 0))
        .Rotate("hfUpper", (0, 0), (0.2f, -0.1f), (0.4f, 0.2f), (0.5f, -4.7f), (0.6f, -5.3f), (0.7f, -5.3f), (0.85f, -3.5f), (1, -2.2f), (1.2f, 0))
        .Rotate("hfLower", (0, 0), (0.2f, 2.3f), (0.4f, 3.9f), (0.5f, 6.4f), (0.6f, 3.1f), (0.7f, 3), (0.85f, 2.8f), (1, 1.9f), (1.2f, 0))
        .Rotate("hfHoof", (0, 0), (0.2f, -3.7f), (0.4f, -7.1f), (0.5f, -1.7f), (0.6f, 5.2f), (0.7f, 4.9f), (0.85f, 2.8f), (1, 1.6f), (1.2f, 0))
        .Rotate("ffUpper", (0, 0), (0.2f, -3.2f), (0.4f, -8.6f), (0.5f, 1.5f), (0.6f, 4.9f), (0.7f, 4.1f), (0.85f, 4.4f), (1, 3), (1.2f, 0))
        .Rotate("ffLower", (0, 0), (0.2f, 8.8f), (0.4f, 22), (0.5f, -6.4f), (0.6f, -19.5f), (0.7f, -17.7f), (0.85f, -14.2f), (1, -9.3f), (1.2f, 0))
        .Rotate("ffHoof", (0, 0), (0.2f, -7.1f), (0.4f, -16.4f), (0.5f, 4.9f), (0.6f, 17.6f), (0.7f, 16.2f), (0.85f, 11.9f), (1, 7.5f), (1.2f, 0))
        .Event(0.42f, "attackClip")
        .Event(0.6f, "attackTrigger");

    /// <summary>The horse rears, crumples onto its side and the knight falls backwards; fades out.</summary>
    private static RigAnimation Die() => new RigAnimation("Die", 1.6f, loop: false)
        .Translate("horse", (0, 0, 0), (0.4f, -2, 4), (0.8f, -4, -8), (1.088f, -4, -17), (1.184f, -4, -16), (1.28f, -4, -17))
        .Rotate("horse", (0, 0), (0.4f, 12), (0.8f, 4), (1.088f, -4))
        .Rotate("neck", (0, 0), (0.4f, 20), (0.8f, -10), (1.088f, -50), (1.28f, -46))
        .Rotate("tail", (0, 0), (1.088f, -20))
        .Rotate("hbUpper", (0, 0), (0.4f, -20), (0.8f, -50), (1.088f, -75))
        .Rotate("hbLower", (0, 0), (0.4f, 40), (0.8f, 60), (1.088f, 20))
        .Rotate("fbUpper", (0, 0), (0.4f, 20), (0.8f, 50), (1.088f, 75))
        .Rotate("fbLower", (0, 0), (0.4f, -40), (0.8f, -60), (1.088f, -20))
        .Rotate("hfUpper", (0, 0), (0.4f, -20), (0.8f, -50), (1.088f, -75))
        .Rotate("hfLower", (0, 0), (0.4f, 40), (0.8f, 60), (1.088f, 20))
        .Rotate("ffUpper", (0, 0), (0.4f, 20), (0.8f, 50), (1.088f, 75))
        .Rotate("ffLower", (0, 0), (0.4f, -40), (0.8f, -60), (1.088f, -20))
        .Translate("seat", (0, 0, 0), (0.4f, 0, 2), (0.8f, -10, 6), (1.088f, -26, -12))
        .Rotate("torso", (0, 0), (0.4f, 20), (0.8f, 50), (1.088f, 85))
        .Rotate("armF", (0, 0), (0.4f, 50), (0.96f, 120))
        .Rotate("armB", (0, 0), (0.96f, 130))
        .Rotate("handF", (0, 0), (0.96f, 60))
        .Rotate("thigh", (0, 0), (0.8f, 20))
        .Rotate("shin", (0, 0), (0.8f, 40))
        .Fade((0, 1), (1.12f, 1), (1.6f, 0));
}
