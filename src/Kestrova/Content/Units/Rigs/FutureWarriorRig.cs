/*
 * Builds the cut-out rig of a sword-armed trooper: a tree of bones, the images hung on it and
 * eight keyframed clips. Create calls Build, which lays the shared trooper skeleton first, then
 * the bones that hang from it, then the parts, then the clips made by the private methods. Clip
 * angles and offsets add to the rest pose, so 0 means the stance given to the skeleton, and the
 * attacks start and end there. The clip methods share no state with Build; bone names alone tie
 * them to it, so a renamed bone must change in each clip that moves it.
 */
using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// A future warrior with a cyan energy blade: white armour over graphite; the helmet's fin, the visor's
/// light, a scarf, the breastplate and the shoulder pad in the team colour. Melee only: an overhead cut, a
/// lunging stab and a rising cut.
/// </summary>
public static class FutureWarriorRig
{
    /// <summary>
    /// Joined straight onto each image name and also handed to LegParts, so the trailing slash has
    /// to stay.
    /// </summary>
    private const string Art = "Units/FutureWarrior/";

    /// <summary>
    /// Runs Build again at each call, as nothing is cached here. The rigs based on TrooperSkeleton
    /// pass Skeleton: true; the knight, which lays its own bones, passes false.
    /// </summary>
    public static UnitRig Create() => new(Build(), BodyWidth: 20, BodyHeight: 62, Skeleton: true);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition();
        // The stance angles add down the leg: 15.54 - 48.76 + 33.22 = 0, so the foot rests flat.
        // They also belong to hipY and legBone: two 12.5 bones at 15.54 and -33.22 degrees reach
        // 22.5 down, leaving 4 of the 26.5 for the ankle. Change one and the angles must be solved
        // again, or the feet float or sink.
        TrooperSkeleton.Add(rig, hipY: 26.5f, legBone: 12.5f, stance: new(15.54f, -48.76f, 33.22f), lean: -8,
            neckX: 0.5f, neckY: 21, backShoulderX: -1.5f, shoulderY: 17.5f, upperArm: 11,
            backArm: new(-15, 25), frontArm: new(25, 70));
        // Hangs from a bone that TrooperSkeleton.Add creates, so it must follow that call. As a
        // child of the forearm the blade goes wherever the arm goes: 25 + 70 - 65 leaves it 30
        // degrees from the torso at rest, and its own keys in the clips are just wrist turns on
        // top.
        rig.Bone("weapon", "foreArm", 0, -12.5f, -65);
        rig.Bone("scarf", "torso", -1, 20);
        // Parts run from the far side of the body to the near side. No call gives a depth, so
        // moving a line changes what covers what.
        rig.Part("upperArmBack", Art + "upperArmBack");
        rig.Part("foreArmBack", Art + "foreArmBack");
        rig.Part("scarf", Art + "scarf", teamTint: true);
        TrooperSkeleton.LegParts(rig, Art);
        rig.Part("torso", Art + "torso");
        // A second image on the same bone, since the tint is set per part: the breastplate takes
        // the team colour while the torso under it keeps its own.
        rig.Part("torso", Art + "chest", 1, 13, teamTint: true);
        rig.Part("head", Art + "head");
        rig.Part("head", Art + "crest", teamTint: true);
        rig.Part("head", Art + "visor", teamTint: true);
        // Comes before the near arm's parts, so the forearm lies over the blade where the two
        // meet.
        rig.Part("weapon", Art + "blade");
        rig.Part("upperArm", Art + "upperArm");
        rig.Part("upperArm", Art + "pad", 0, 0.5f, teamTint: true);
        rig.Part("foreArm", Art + "foreArm");
        rig.Animation(Walk());
        rig.Animation(Idle());
        rig.Animation(Attack());
        rig.Animation(Attack2());
        rig.Animation(Attack3());
        rig.Animation(Death());
        rig.Animation(Death2());
        rig.Animation(Death3());
        return rig;
    }

    /// <summary>
    /// Eight poses make one stride. The back foot is level on steps 4 to 8, the front foot on 0 to
    /// 4: at step 5 the back leg gives 20.1 + 4.1 - 24.2 = 0. In the air the foot tips, as at step
    /// 1 with 14.1 - 34.6 + 4.5 = -16. The hip is lowest where both feet are down and highest
    /// between, so its four values fit the eight steps twice.
    /// </summary>
    private static RigAnimation Walk()
    {
        // Has to match the 0.9 second length given to the clip and to the scarf's Times call;
        // changing the pace means changing all three.
        var steps = Cycle.EighthsOfNineTenths;
        return new RigAnimation("walk", 0.9f, loop: true)
            .Translate("hip", Cycle.Rise(steps, -1.2f, 0, 1.2f, 0))
            .Stride(LegBones.Trooper, steps,
                backThigh: [-4.1f, 14.1f, 34, 43.9f, 29.7f, 20.1f, 6.3f, 3.8f],
                backShin: [-6.3f, -34.6f, -40.7f, -28.6f, 4.8f, 4.1f, 12.3f, -1.6f],
                backFoot: [10.4f, 4.5f, 6.7f, 0.7f, -34.5f, -24.2f, -18.6f, -2.1f],
                frontThigh: [10.4f, -2.1f, -18.6f, -24.2f, -34.5f, -15.3f, 6.7f, 20.5f],
                frontShin: [-6.3f, -1.6f, 12.3f, 4.1f, 4.8f, -28.6f, -40.7f, -34.6f],
                frontFoot: [-4.1f, 3.8f, 6.3f, 20.1f, 29.7f, 27.9f, 34, 30.1f])
            .Rotate("torso", Cycle.Turn(steps, 0, -1.5f, 0, 1.5f))
            .Rotate("head", Cycle.Turn(steps, 0, 2, 0, -2))
            .Rotate("upperArmBack", Cycle.Turn(steps, 0, 19.8f, 28, 19.8f, 0, -19.8f, -28, -19.8f))
            .Rotate("foreArmBack", Cycle.Turn(steps, 0, 7.1f, 10, 7.1f, 0, -7.1f, -10, -7.1f))
            .Rotate("upperArm", Cycle.Turn(steps, 0, -4.2f, -6, -4.2f, 0, 4.2f, 6, 4.2f))
            .Rotate("foreArm", Cycle.Turn(steps, 0, 4, 0, -4))
            .Rotate("weapon", Cycle.Turn(steps, 0, -4, 0, 4))
            .Rotate("scarf", Cycle.Turn(Cycle.Times(0.9f, 4), -6, 4));
    }

    /// <summary>
    /// One breath of 1.6 seconds, with the arm and scarf keys on the same two beats as the shared
    /// leg motion. Hip, knee and ankle cancel, 3.3 - 7.2 + 3.9 = 0, which keeps the feet flat as
    /// the body sinks.
    /// </summary>
    private static RigAnimation Idle()
    {
        var breath = Cycle.Times(1.6f, 2);
        return TrooperIdle.Breathing(1.6f, hip: 3.3f, knee: -7.2f, ankle: 3.9f)
            .Rotate("upperArmBack", Cycle.Turn(breath, 0, 3))
            .Rotate("foreArmBack", Cycle.Turn(breath, 0, 3))
            .Rotate("upperArm", Cycle.Turn(breath, 0, -3))
            .Rotate("foreArm", Cycle.Turn(breath, 0, 4))
            .Rotate("scarf", Cycle.Turn(breath, 0, -5));
    }

    /// <summary>
    /// The overhead cut. The arm is highest at 0.3 and drops 150 degrees, from 185 to 35, by 0.42;
    /// the "attack" event fires at 0.4, just before that key. The leg keys undo the hip's shift so
    /// the feet stay level: at 0.3 the back leg sums to 10.9 - 12.1 + 1.2 = 0. Move the hip and
    /// they must be solved again. The scarf's keys come later than the body's, so it trails.
    /// </summary>
    private static RigAnimation Attack() => new RigAnimation("attack", 0.9f, loop: false)
        .Translate("hip", (0, 0, 0), (0.15f, -1, -0.5f), (0.3f, -2, -1), (0.42f, 2.5f, -2.5f), (0.56f, 3, -3), (0.9f, 0, 0))
        .Rotate("thighBack", (0, 0), (0.15f, 5.6f), (0.3f, 10.9f), (0.42f, 1.1f), (0.56f, 0.7f), (0.9f, 0))
        .Rotate("shinBack", (0, 0), (0.15f, -6.6f), (0.3f, -12.1f), (0.42f, -18), (0.56f, -20.6f), (0.9f, 0))
        .Rotate("footBack", (0, 0), (0.15f, 0.9f), (0.3f, 1.2f), (0.42f, 16.8f), (0.56f, 19.9f), (0.9f, 0))
        .Rotate("thigh", (0, 0), (0.15f, 4.4f), (0.3f, 8.5f), (0.42f, 13.4f), (0.56f, 14.5f), (0.9f, 0))
        .Rotate("shin", (0, 0), (0.15f, -3.4f), (0.3f, -6.1f), (0.42f, -21.9f), (0.56f, -26.4f), (0.9f, 0))
        .Rotate("foot", (0, 0), (0.15f, -1), (0.3f, -2.5f), (0.42f, 8.5f), (0.56f, 11.9f), (0.9f, 0))
        .Rotate("torso", (0, 0), (0.15f, 8), (0.3f, 12), (0.42f, -10), (0.56f, -14), (0.9f, 0))
        .Rotate("head", (0, 0), (0.15f, 4), (0.3f, 6), (0.42f, -4), (0.56f, -6), (0.9f, 0))
        .Rotate("upperArmBack", (0, 0), (0.15f, 25), (0.3f, 45), (0.42f, -25), (0.56f, -35), (0.9f, 0))
        .Rotate("foreArmBack", (0, 0), (0.15f, 5), (0.3f, 5), (0.42f, -5), (0.56f, -10), (0.9f, 0))
        .Rotate("upperArm", (0, 0), (0.15f, 85), (0.3f, 185), (0.42f, 35), (0.56f, 5), (0.9f, 0))
        .Rotate("foreArm", (0, 0), (0.15f, -30), (0.3f, -35), (0.42f, -80), (0.56f, -90), (0.9f, 0))
        .Rotate("weapon", (0, 0), (0.15f, -5), (0.3f, -5), (0.42f, 0), (0.56f, 5), (0.9f, 0))
        .Rotate("scarf", (0, 0), (0.3f, 8), (0.45f, -14), (0.65f, 6), (0.9f, 0))
        .Event(0.3f, "1")
        .Event(0.4f, "attack");

    /// <summary>
    /// The stab. From 0.26 to 0.36 the upper arm turns by 115 and the forearm by -105, so the
    /// forearm's direction shifts by only 10 and the hand drives forward instead of swinging. The
    /// hit event sits on the 0.36 key.
    /// </summary>
    private static RigAnimation Attack2() => new RigAnimation("attack2", 0.8f, loop: false)
        .Translate("hip", (0, 0, 0), (0.26f, -2.5f, -1), (0.36f, 3, -2), (0.5f, 3, -2.2f), (0.8f, 0, 0))
        .Rotate("thighBack", (0, 0), (0.26f, 12.4f), (0.36f, -2.5f), (0.5f, -1.8f), (0.8f, 0))
        .Rotate("shinBack", (0, 0), (0.26f, -12.4f), (0.36f, -12.6f), (0.5f, -14.2f), (0.8f, 0))
        .Rotate("footBack", (0, 0), (0.26f, 0), (0.36f, 15), (0.5f, 16), (0.8f, 0))
        .Rotate("thigh", (0, 0), (0.26f, 9.1f), (0.36f, 10.2f), (0.5f, 11.1f), (0.8f, 0))
        .Rotate("shin", (0, 0), (0.26f, -4.8f), (0.36f, -18.7f), (0.5f, -20.3f), (0.8f, 0))
        .Rotate("foot", (0, 0), (0.26f, -4.4f), (0.36f, 8.5f), (0.5f, 9.2f), (0.8f, 0))
        .Rotate("torso", (0, 0), (0.26f, 10), (0.36f, -8), (0.5f, -9), (0.8f, 0))
        .Rotate("head", (0, 0), (0.26f, 2), (0.36f, -2), (0.5f, -3), (0.8f, 0))
        .Rotate("upperArmBack", (0, 0), (0.26f, 35), (0.36f, -25), (0.5f, -30), (0.8f, 0))
        .Rotate("foreArmBack", (0, 0), (0.26f, -5), (0.5f, -5), (0.8f, 0))
        .Rotate("upperArm", (0, 0), (0.26f, -55), (0.36f, 60), (0.5f, 63), (0.8f, 0))
        .Rotate("foreArm", (0, 0), (0.26f, 40), (0.36f, -65), (0.5f, -68), (0.8f, 0))
        .Rotate("weapon", (0, 0), (0.26f, -15), (0.36f, -25), (0.5f, -25), (0.8f, 0))
        .Rotate("scarf", (0, 0), (0.26f, 6), (0.4f, -12), (0.6f, 4), (0.8f, 0))
        .Event(0.26f, "1")
        .Event(0.36f, "attack");

    /// <summary>
    /// The rising cut, from a crouch 4 below the stance. The upper arm ends at -360, a whole turn,
    /// which looks the same as 0. Ending at 0 would make it unwind 200 degrees backwards from -200
    /// instead of finishing the last 160.
    /// </summary>
    private static RigAnimation Attack3() => new RigAnimation("attack3", 1, loop: false)
        .Translate("hip", (0, 0, 0), (0.34f, -1, -4), (0.46f, 2, -0.5f), (0.62f, 2, 0), (1, 0, 0))
        .Rotate("thighBack", (0, 0), (0.34f, 18.5f), (0.46f, -4.7f), (0.62f, -7.2f), (1, 0))
        .Rotate("shinBack", (0, 0), (0.34f, -34.6f), (0.46f, -1), (0.62f, 4.6f), (1, 0))
        .Rotate("footBack", (0, 0), (0.34f, 16.2f), (0.46f, 5.7f), (0.62f, 2.6f), (1, 0))
        .Rotate("thigh", (0, 0), (0.34f, 20.8f), (0.46f, 4.4f), (0.62f, 1.5f), (1, 0))
        .Rotate("shin", (0, 0), (0.34f, -32), (0.46f, -3.4f), (0.62f, 2), (1, 0))
        .Rotate("foot", (0, 0), (0.34f, 11.2f), (0.46f, -1), (0.62f, -3.5f), (1, 0))
        .Rotate("torso", (0, 0), (0.34f, 6), (0.46f, -4), (0.62f, 0), (1, 0))
        .Rotate("head", (0, 0), (0.34f, -6), (0.46f, 8), (0.62f, 10), (1, 0))
        .Rotate("upperArmBack", (0, 0), (0.34f, 35), (0.46f, -35), (0.62f, -35), (1, 0))
        .Rotate("foreArmBack", (0, 0), (0.34f, 5), (0.46f, -5), (0.62f, -5), (1, 0))
        .Rotate("upperArm", (0, 0), (0.34f, -60), (0.46f, -220), (0.62f, -200), (1, -360))
        .Rotate("foreArm", (0, 0), (0.34f, -80), (0.46f, -70), (0.62f, -80), (1, 0))
        .Rotate("weapon", (0, 0), (0.34f, 5), (0.46f, -20), (0.62f, -20), (1, 0))
        .Rotate("scarf", (0, 0), (0.34f, -6), (0.5f, 14), (0.7f, -4), (1, 0))
        .Event(0.34f, "1")
        .Event(0.44f, "attack");

    /// <summary>
    /// Legs and timing go to the shared fall; only the scarf is keyed here. Its times are plain
    /// seconds, 30% and 60% of 1.4, and won't follow if the length changes.
    /// </summary>
    private static RigAnimation Death() => TrooperDeaths.FallBack(1.4f, lift: 7.5f, hunch: 0,
        backThigh: [2.1f, 21.9f, 21.7f],
        backShin: [3.6f, -35.4f, -28.7f],
        backFoot: [-5.7f, 13.5f, 7],
        frontThigh: [-1.3f, 30.4f],
        frontShin: [9.4f, -32],
        frontFoot: [-8.1f, 11.7f, 1.7f])
        .Rotate("scarf", (0, 0), (0.42f, 18), (0.84f, -10), (1.4f, -4));

    /// <summary>
    /// The arms fly up by 0.825 and then repeat their last values at 1.5, which holds the pose on
    /// the ground. The weapon's 0 at 0.51 keeps the wrist still until then; without it the blade
    /// would start turning at once.
    /// </summary>
    private static RigAnimation Death2() => TrooperDeaths.FallForward(1.5f, lift: 9.5f, hunch: 0,
        backThigh: [3.2f, 18.1f, 16],
        backShin: [-1.4f, -50.8f, -44.9f],
        backFoot: [-1.8f, 32.8f, 28.9f],
        frontThigh: [1.5f, 30, 23.5f],
        frontShin: [2, -52.3f, -47.5f],
        frontFoot: [-3.5f, 22.3f, 24])
        .Rotate("upperArmBack", (0, 0), (0.21f, 55), (0.51f, 35), (0.825f, 95), (0.96f, 90), (1.5f, 90))
        .Rotate("foreArmBack", (0, 0), (0.21f, 5), (0.51f, -5), (0.825f, -15), (1.5f, -15))
        .Rotate("upperArm", (0, 0), (0.21f, 35), (0.51f, 5), (0.825f, 145), (1.5f, 145))
        .Rotate("foreArm", (0, 0), (0.21f, -30), (0.51f, -40), (0.825f, -70), (1.5f, -70))
        .Rotate("weapon", (0, 0), (0.51f, 0), (0.825f, 65), (1.5f, 65))
        .Rotate("scarf", (0, 0), (0.45f, 18), (0.9f, -10), (1.5f, -4));

    /// <summary>
    /// The zero keys at 0.69 hold arms and blade at rest while he kneels; they are then flung out
    /// within 0.105 seconds as he pitches over.
    /// </summary>
    private static RigAnimation Death3() => TrooperDeaths.KneelAndPitch(1.5f, kneel: 11.2f, hunch: 0, topple: [(-5.2f, 3), (-7.1f, 9.7f), (-4.1f, 16.8f), (-5.1f, 15)],
        backThigh: [3.2f, 18.3f],
        backShin: [-1.4f, -71.1f],
        backFoot: [-1.8f, 92.8f],
        frontThigh: [1.5f, 55.5f],
        frontShin: [2, -68.6f],
        frontFoot: [-3.5f, 13.1f])
        .Rotate("upperArmBack", (0, 0), (0.69f, 0), (0.795f, 85), (1.5f, 85))
        .Rotate("foreArmBack", (0, 0), (0.69f, 0), (0.795f, -5), (1.5f, -5))
        .Rotate("upperArm", (0, 0), (0.69f, 0), (0.795f, 145), (1.5f, 145))
        .Rotate("foreArm", (0, 0), (0.69f, 0), (0.795f, -70), (1.5f, -70))
        .Rotate("weapon", (0, 0), (0.69f, 0), (0.795f, 65), (1.5f, 65))
        .Rotate("scarf", (0, 0), (0.45f, 18), (0.9f, -10), (1.5f, -4));
}
