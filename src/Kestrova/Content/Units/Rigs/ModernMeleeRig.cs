/*
 * Builds the rig of a foot soldier who holds a rifle in both hands. Create calls Build, which lays
 * the shared trooper skeleton, adds the rifle and scarf bones, hangs the images and attaches seven
 * clips from the private methods. The rifle is a child of the torso, not of a hand, so the clips
 * move it and bend both arms to meet it; rifle keys and arm keys have to be edited together. Clip
 * values add to the rest pose, and both attacks start and finish on it.
 */
using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// A world-war rifleman charging with a fixed bayonet: wide steel helmet, bedroll, the team colour
/// on his helmet's band, armband and neckerchief. Melee only: a lunging thrust and a butt stroke.
/// </summary>
public static class ModernMeleeRig
{
    /// <summary>
    /// Joined straight onto each image name, so the slash at its end matters.
    /// </summary>
    private const string Art = "Units/ModernMelee/";

    /// <summary>
    /// Builds the whole definition anew at each call, with no shared copy kept here.
    /// </summary>
    public static UnitRig Create() => new(Build(), BodyWidth: 20, BodyHeight: 60, Skeleton: true);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition();
        // The leg angles level the foot, 14.54 - 44.62 + 30.07 being 0 to within rounding, and fit
        // a hip at 26 with bones of 12. The arm angles are just as bound up with the rifle's
        // place: they bring the hands to it, so moving the weapon bone means solving both arms
        // again.
        TrooperSkeleton.Add(rig, hipY: 26, legBone: 12, stance: new(14.54f, -44.62f, 30.07f), lean: -4,
            neckX: 1, neckY: 20.5f, backShoulderX: -2, shoulderY: 17, upperArm: 11,
            backArm: new(63.12f, 23.55f), frontArm: new(-39.44f, 132.28f));
        // Hung on the torso so that neither arm owns it. It leans and turns with the body, but an
        // arm can move without it, and the hands stay on it only as far as the arm keys follow.
        rig.Bone("weapon", "torso", 4, 9, 8);
        // The order of the parts is their layering, since no depth is given: far arm, legs, pack,
        // body, head, rifle, near arm.
        rig.Part("upperArmBack", Art + "upperArmBack");
        rig.Part("foreArmBack", Art + "foreArmBack");
        TrooperSkeleton.LegParts(rig, Art);
        // Comes before the torso on the same bone, so the body covers the pack's inner edge and
        // only the rest shows behind his back.
        rig.Part("torso", Art + "pack", -7, 17);
        rig.Part("torso", Art + "torso");
        // Added between the parts because its image follows at once; its parent, the torso, exists
        // since TrooperSkeleton.Add. Here the cloth lies over the chest and under the head.
        rig.Bone("scarf", "torso", 1, 20);
        rig.Part("scarf", Art + "scarf", teamTint: true);
        rig.Part("head", Art + "head");
        rig.Part("head", Art + "helmetband", teamTint: true);
        // Between the two arms in the order, so the near arm crosses in front of the rifle and the
        // far arm passes behind it.
        rig.Part("weapon", Art + "rifle");
        rig.Part("upperArm", Art + "upperArm");
        // A tinted image of its own, 2 below the shoulder joint, so the team colour stays off the
        // sleeve.
        rig.Part("upperArm", Art + "armband", 0, -2, teamTint: true);
        rig.Part("foreArm", Art + "foreArm");
        rig.Animation(Walk());
        rig.Animation(Idle());
        rig.Animation(Attack());
        rig.Animation(Attack2());
        rig.Animation(Death());
        rig.Animation(Death2());
        rig.Animation(Death3());
        return rig;
    }

    /// <summary>
    /// The torso swings around -4 instead of 0, an extra forward lean for the charge on top of the
    /// skeleton's own -4. The back foot is level on steps 4 to 8, the front on 0 to 4; in the air
    /// it tips by up to 16 degrees, as at step 3 with 40.6 - 25.2 + 0.6. The rifle bobs by 1 and
    /// tilts by 3, and the small arm turns keep the hands with it.
    /// </summary>
    private static RigAnimation Walk()
    {
        // Eight steps over one second, the length given to the clip below; the two must change
        // together. Each leg list needs eight angles, and the lists of four fit the stride twice,
        // once for each footfall.
        var steps = Cycle.Times(1, 8);
        return new RigAnimation("walk", 1, loop: true)
            .Translate("hip", Cycle.Rise(steps, -1.2f, 0, 1.2f, 0))
            .Stride(LegBones.Trooper, steps,
                backThigh: [-5.1f, 12.1f, 30.6f, 40.6f, 28.1f, 18.4f, 3.5f, 2.5f],
                backShin: [-6.5f, -31.8f, -36.3f, -25.2f, 6.2f, 5.5f, 15.9f, -1.1f],
                backFoot: [11.6f, 3.8f, 5.7f, 0.6f, -34.3f, -24, -19.4f, -1.4f],
                frontThigh: [11.6f, -1.4f, -19.4f, -24, -34.3f, -15.4f, 5.7f, 19.8f],
                frontShin: [-6.5f, -1.1f, 15.9f, 5.5f, 6.2f, -25.2f, -36.3f, -31.8f],
                frontFoot: [-5.1f, 2.5f, 3.5f, 18.4f, 28.1f, 24.6f, 30.6f, 28.1f])
            .Rotate("torso", Cycle.Turn(steps, -4, -5, -4, -3))
            .Rotate("head", Cycle.Turn(steps, 0, 1.5f, 0, -1.5f))
            .Rotate("upperArmBack", Cycle.Turn(steps, 0, 1.4f, 0, -1.6f))
            .Rotate("foreArmBack", Cycle.Turn(steps, 0, -1.2f, 0, 1.4f))
            .Rotate("upperArm", Cycle.Turn(steps, 0, 0.6f, 0, -0.2f))
            .Rotate("foreArm", Cycle.Turn(steps, 0, 5.6f, 0, -5.6f))
            .Translate("weapon", Cycle.Rise(steps, 0, 1, 0, -1))
            .Rotate("weapon", Cycle.Turn(steps, 0, -3, 0, 3))
            .Swing("scarf", 2, 6);
    }

    /// <summary>
    /// The rifle dips 0.6 and turns by 2 with the breath, and both arms have keys on the same two
    /// beats to go with it. The legs take 3.8, -8 and 4.3, nearly 0 in sum, so the feet hardly
    /// tilt.
    /// </summary>
    private static RigAnimation Idle()
    {
        var breath = Cycle.Times(1.6f, 2);
        return TrooperIdle.Breathing(1.6f, hip: 3.8f, knee: -8, ankle: 4.3f)
            .Rotate("upperArmBack", Cycle.Turn(breath, 0, -1.1f))
            .Rotate("foreArmBack", Cycle.Turn(breath, 0, 1.5f))
            .Rotate("upperArm", Cycle.Turn(breath, 0, -0.1f))
            .Rotate("foreArm", Cycle.Turn(breath, 0, -3.4f))
            .Translate("weapon", Cycle.Rise(breath, 0, -0.6f))
            .Rotate("weapon", Cycle.Turn(breath, 0, 2))
            .Swing("scarf", 1, 3);
    }

    /// <summary>
    /// The bayonet thrust. The rifle is drawn back 5 by 0.32 and stands 8 forward at 0.42, 13 units
    /// in a tenth of a second, helped by the hip's 4 and the torso's swing. The "attack" event
    /// comes at 0.44, once it is out. The leg keys hold the feet level under the moving hip: 11.6 -
    /// 13.1 + 1.5 = 0 at 0.32.
    /// </summary>
    private static RigAnimation Attack() => new RigAnimation("attack", 1, loop: false)
        .Translate("hip", (0, 0, 0), (0.32f, -2, -1), (0.42f, 2, -1.5f), (0.62f, 2.5f, -1.8f), (1, 0, 0))
        .Rotate("thighBack", (0, 0), (0.32f, 11.6f), (0.42f, 0.2f), (0.62f, -0.5f), (1, 0))
        .Rotate("shinBack", (0, 0), (0.32f, -13.1f), (0.42f, -12.3f), (0.62f, -13.9f), (1, 0))
        .Rotate("footBack", (0, 0), (0.32f, 1.5f), (0.42f, 12.1f), (0.62f, 14.4f), (1, 0))
        .Rotate("thigh", (0, 0), (0.32f, 9.2f), (0.42f, 6.4f), (0.62f, 6.6f), (1, 0))
        .Rotate("shin", (0, 0), (0.32f, -7.2f), (0.42f, -17.1f), (0.62f, -20.3f), (1, 0))
        .Rotate("foot", (0, 0), (0.32f, -2), (0.42f, 10.8f), (0.62f, 13.6f), (1, 0))
        .Rotate("torso", (0, 0), (0.32f, 8), (0.42f, -10), (0.62f, -12), (1, 0))
        .Rotate("head", (0, 0), (0.32f, 4), (0.42f, -2), (0.62f, -3), (1, 0))
        .Rotate("upperArmBack", (0, 0), (0.32f, -27.8f), (0.42f, 8.1f), (0.62f, 5.9f), (1, 0))
        .Rotate("foreArmBack", (0, 0), (0.32f, 67), (0.42f, -17.5f), (0.62f, -17.6f), (1, 0))
        .Rotate("upperArm", (0, 0), (0.32f, -39), (0.42f, 46.2f), (0.62f, 50.8f), (1, 0))
        .Rotate("foreArm", (0, 0), (0.32f, 7.5f), (0.42f, -35), (0.62f, -43.3f), (1, 0))
        .Translate("weapon", (0, 0, 0), (0.32f, -5, 1), (0.42f, 8, -0.5f), (0.62f, 9, -1), (1, 0, 0))
        .Rotate("weapon", (0, 0), (0.32f, 6), (0.42f, -6), (0.62f, -10), (1, 0))
        .Event(0.32f, "1")
        .Event(0.44f, "attack");

    /// <summary>
    /// The butt stroke: the rifle turns from 47 to -123, 170 degrees in 0.16 seconds, and the hit
    /// event falls on that last key. Leg keys depend on the hip offset alone: at 0.5 the hip is at
    /// (2, -1.5), as in the thrust at 0.42, and the six leg angles are the same there. They can be
    /// reused wherever the hip returns to that offset.
    /// </summary>
    private static RigAnimation Attack2() => new RigAnimation("attack2", 1.1f, loop: false)
        .Translate("hip", (0, 0, 0), (0.34f, -2, -0.5f), (0.5f, 2, -1.5f), (0.72f, 2, -2), (1.1f, 0, 0))
        .Rotate("thighBack", (0, 0), (0.34f, 9.1f), (0.5f, 0.2f), (0.72f, 2.2f), (1.1f, 0))
        .Rotate("shinBack", (0, 0), (0.34f, -7.9f), (0.5f, -12.3f), (0.72f, -17), (1.1f, 0))
        .Rotate("footBack", (0, 0), (0.34f, -1.1f), (0.5f, 12.1f), (0.72f, 14.8f), (1.1f, 0))
        .Rotate("thigh", (0, 0), (0.34f, 6.1f), (0.5f, 6.4f), (0.72f, 8.8f), (1.1f, 0))
        .Rotate("shin", (0, 0), (0.34f, -1.6f), (0.5f, -17.1f), (0.72f, -21.6f), (1.1f, 0))
        .Rotate("foot", (0, 0), (0.34f, -4.5f), (0.5f, 10.8f), (0.72f, 12.9f), (1.1f, 0))
        .Rotate("torso", (0, 0), (0.34f, 12), (0.5f, -12), (0.72f, -14), (1.1f, 0))
        .Rotate("head", (0, 0), (0.34f, 6), (0.5f, -4), (0.72f, -6), (1.1f, 0))
        .Rotate("upperArmBack", (0, 0), (0.34f, 20.8f), (0.5f, -60.8f), (0.72f, -68.4f), (1.1f, 0))
        .Rotate("foreArmBack", (0, 0), (0.34f, 80.1f), (0.5f, -16.6f), (0.72f, -16.5f), (1.1f, 0))
        .Rotate("upperArm", (0, 0), (0.34f, -42.5f), (0.5f, 12.8f), (0.72f, 8.4f), (1.1f, 0))
        .Rotate("foreArm", (0, 0), (0.34f, 31.3f), (0.5f, -22.3f), (0.72f, -26.2f), (1.1f, 0))
        .Translate("weapon", (0, 0, 0), (0.34f, -4, 5), (0.5f, 2, -3), (0.72f, 1, -4), (1.1f, 0, 0))
        .Rotate("weapon", (0, 0), (0.34f, 47), (0.5f, -123), (0.72f, -133), (1.1f, 0))
        .Event(0.34f, "1")
        .Event(0.5f, "attack");

    /// <summary>
    /// Adds no tracks of its own, so arms, rifle and scarf move only as far as the shared fall
    /// moves them. The back leg's angles cancel in each pose, 23.6 - 38 + 14.4 = 0, but the front
    /// leg's second pose leaves the foot tipped by 10.
    /// </summary>
    private static RigAnimation Death() => TrooperDeaths.FallBack(1.4f, lift: 8.5f, hunch: -4,
        backThigh: [1.7f, 23.6f, 23.1f],
        backShin: [4.6f, -38, -30.7f],
        backFoot: [-6.2f, 14.4f, 7.6f],
        frontThigh: [-1.7f, 32.3f],
        frontShin: [10.5f, -35.4f],
        frontFoot: [-8.8f, 13.1f, 3.1f]);

    /// <summary>
    /// The rifle is keyed apart from the arms, as it hangs on the torso and wouldn't drop with
    /// them. The equal values at 0.96 and 1.5 keep both still once he is down; all times are
    /// seconds within the 1.5 given to the fall.
    /// </summary>
    private static RigAnimation Death2() => TrooperDeaths.FallForward(1.5f, lift: 10.5f, hunch: -4,
        backThigh: [3.3f, 20.2f, 18],
        backShin: [-1.4f, -54.8f, -48.6f],
        backFoot: [-1.9f, 34.6f, 30.6f],
        frontThigh: [1.5f, 31.6f, 24.8f],
        frontShin: [2, -56.2f, -51],
        frontFoot: [-3.5f, 24.6f, 26.1f])
        .Rotate("upperArmBack", (0, 0), (0.21f, -23.1f), (0.51f, -43.1f), (0.825f, 16.9f), (0.96f, 11.9f), (1.5f, 11.9f))
        .Rotate("foreArmBack", (0, 0), (0.21f, 6.4f), (0.51f, -3.6f), (0.825f, -13.6f), (1.5f, -13.6f))
        .Rotate("upperArm", (0, 0), (0.21f, 99.4f), (0.51f, 69.4f), (0.825f, 129.4f), (0.96f, 124.4f), (1.5f, 124.4f))
        .Rotate("foreArm", (0, 0), (0.21f, -92.3f), (0.51f, -102.3f), (0.825f, -122.3f), (1.5f, -122.3f))
        .Translate("weapon", (0, 0, 0), (0.21f, 8.7f, 4.9f), (0.51f, 16.3f, -10.5f), (0.825f, -2.8f, 7.7f), (0.96f, -1.2f, 7.4f), (1.5f, -1.2f, 7.4f))
        .Rotate("weapon", (0, 0), (0.21f, 30), (0.51f, 104), (0.825f, 102), (0.96f, 96), (1.5f, 96));

    /// <summary>
    /// Equal keys at 0.51 and 0.69 freeze arms and rifle while he kneels. At the pitch the arms
    /// reach their last pose by 0.795, but the rifle goes on moving until 1.11, so it leaves the
    /// hands and settles by itself. The front foot stays level, 56.1 - 71.4 + 15.3 = 0, while the
    /// back one tips by about 40 as the knee goes down.
    /// </summary>
    private static RigAnimation Death3() => TrooperDeaths.KneelAndPitch(1.5f, kneel: 10.8f, hunch: -4, topple: [(-5, 2.9f), (-6.9f, 9.6f), (-4.1f, 16.7f), (-5, 15)],
        backThigh: [3.3f, 20.7f],
        backShin: [-1.4f, -73.9f],
        backFoot: [-1.9f, 93.3f],
        frontThigh: [1.5f, 56.1f],
        frontShin: [2, -71.4f],
        frontFoot: [-3.5f, 15.3f])
        .Rotate("upperArmBack", (0, 0), (0.18f, -22.2f), (0.51f, 1.9f), (0.69f, 1.9f), (0.795f, 6.9f), (1.5f, 6.9f))
        .Rotate("foreArmBack", (0, 0), (0.18f, -17.9f), (0.51f, -16.9f), (0.69f, -16.9f), (0.795f, -3.6f), (1.5f, -3.6f))
        .Rotate("upperArm", (0, 0), (0.18f, 51.2f), (0.51f, 24.9f), (0.69f, 24.9f), (0.795f, 119.4f), (1.5f, 119.4f))
        .Rotate("foreArm", (0, 0), (0.18f, -114.2f), (0.51f, -7.4f), (0.69f, -7.4f), (0.795f, -112.3f), (1.5f, -112.3f))
        .Translate("weapon", (0, 0, 0), (0.18f, 4.2f, -11.4f), (0.51f, 3.6f, 0.8f), (0.69f, 3.6f, 0.8f), (0.795f, 26.4f, -4.3f), (0.9f, 20.1f, 5.8f), (0.99f, 10.7f, 9.8f), (1.11f, 12.3f, 9.6f), (1.5f, 12.3f, 9.6f))
        .Rotate("weapon", (0, 0), (0.18f, -28), (0.51f, -18), (0.69f, -18), (0.795f, 31), (0.9f, 63), (0.99f, 94), (1.11f, 88), (1.5f, 88));
}
