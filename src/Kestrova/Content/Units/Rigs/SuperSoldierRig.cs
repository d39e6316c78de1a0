/*
 * Builds the rig of an armoured rifleman as plain data: Create wraps a new RigDefinition that
 * Build fills with bones, parts and nine clips. Build takes the body from TrooperSkeleton and adds
 * a weapon bone of its own. The clips name their bones by string, so those names have to match the
 * bones set up there, and their turns and shifts are offsets from the stance chosen there. The one
 * shared field is the array of stride times that Walk reads.
 */
using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// The armoured super soldier: power armour half again the size of a trooper, a heavy energy rifle
/// and a generator pack; the team colour is on the helmet's fin, the visor's
/// light, the pauldrons and chest plate. Shoots from the shoulder;
/// up close it smashes with the rifle stock or rams it forward.
/// </summary>
public static class SuperSoldierRig
{
    private const string Art = "Units/SuperSoldier/";

    /// <summary>Eighths of the 1.1 s stride as the walk was keyed (the halves round unevenly).</summary>
    private static readonly float[] Steps = [0, 0.138f, 0.275f, 0.412f, 0.55f, 0.688f, 0.825f, 0.963f, 1.1f];

    public static UnitRig Create() => new(Build(), BodyWidth: 30, BodyHeight: 84, Skeleton: true);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition();
        // Has to run before the Bone call below, which hangs "weapon" on a "torso" that this call
        // supplies. The stance angles cancel out, 10.03 - 37.12 + 27.09 = 0, which leaves the foot
        // level under a bent knee; change one and another has to take up the difference.
        TrooperSkeleton.Add(rig, hipY: 35, legBone: 16, stance: new(10.03f, -37.12f, 27.09f), lean: -2,
            neckX: 1, neckY: 28, backShoulderX: -3, shoulderY: 23.5f, upperArm: 14,
            backArm: new(68.04f, 6.02f), frontArm: new(-26.76f, 103.48f));
        // The rifle hangs on the torso, not on a hand, so it follows the body's lean but not the
        // arms. Clips that move it key the arms as well, and the two have to be retuned together
        // or the hands leave the gun.
        rig.Bone("weapon", "torso", 7, 13, 4);
        // Carries no part; as a child of the weapon it follows the rifle's aim and recoil.
        rig.Bone("smokebone", "weapon", 48, 1.5f);
        // The order of the parts works as depth, from back to front, so the rifle lies over the
        // torso and under the near arm.
        rig.Part("upperArmBack", Art + "upperArmBack");
        rig.Part("upperArmBack", Art + "pauldronBack", 0, 1, teamTint: true);
        rig.Part("foreArmBack", Art + "foreArmBack");
        TrooperSkeleton.LegParts(rig, Art);
        rig.Part("torso", Art + "pack", -12, 24);
        rig.Part("torso", Art + "torso");
        rig.Part("torso", Art + "chest", 3, 17, teamTint: true);
        rig.Part("head", Art + "head");
        rig.Part("head", Art + "crest", teamTint: true);
        rig.Part("head", Art + "visor", teamTint: true);
        rig.Part("weapon", Art + "rifle");
        rig.Part("upperArm", Art + "upperArm");
        rig.Part("upperArm", Art + "pauldron", 0, 1, teamTint: true);
        rig.Part("foreArm", Art + "foreArm");
        rig.Animation(Walk());
        rig.Animation(Idle());
        rig.Animation(Shoot());
        rig.Animation(WalkShoot());
        rig.Animation(Attack());
        rig.Animation(Attack2());
        rig.Animation(Death());
        rig.Animation(Death2());
        rig.Animation(Death3());
        return rig;
    }

    /// <summary>
    /// Eight leg values go with nine times in Steps, whose last entry closes the loop. A leg's
    /// three offsets add up to the tilt of its foot. For the back leg, key 1 gives 15.6 - 35.2 +
    /// 3.6 = -16 and key 3 gives 40.8 - 30.7 + 5.9 = 16; from key 4 on the sum stays within 0.1 of
    /// zero, because the foot is on the ground. The front leg swings in the other half.
    /// </summary>
    private static RigAnimation Walk() => new RigAnimation("walk", 1.1f, loop: true)
        .Translate("hip", Cycle.Rise(Steps, -1.8f, 0, 1.8f, 0))
        .Stride(LegBones.Trooper, Steps,
            backThigh: [-0.1f, 15.6f, 31, 40.8f, 30.3f, 18.3f, -1.5f, 4.1f],
            backShin: [-11.8f, -35.2f, -38.1f, -30.7f, -3.4f, 2.8f, 25.5f, -2.1f],
            backFoot: [11.9f, 3.6f, 7.1f, 5.9f, -26.9f, -21.1f, -24, -1.9f],
            frontThigh: [11.9f, -1.9f, -24, -21.1f, -26.9f, -10.1f, 7.1f, 19.6f],
            frontShin: [-11.8f, -2.1f, 25.5f, 2.8f, -3.4f, -30.7f, -38.1f, -35.2f],
            frontFoot: [-0.1f, 4.1f, -1.5f, 18.3f, 30.3f, 24.8f, 31, 31.6f])
        .Rotate("torso", Cycle.Turn(Steps, 0, -2, 0, 2))
        .Rotate("head", Cycle.Turn(Steps, 0, 1.5f, 0, -1.5f))
        .Rotate("upperArmBack", Cycle.Turn(Steps, 0, 0.6f, 0, -0.6f))
        .Rotate("upperArm", Cycle.Turn(Steps, 0, -2.4f, 0, 2.6f))
        .Rotate("foreArm", Cycle.Turn(Steps, 0, 7.4f, 0, -7.6f))
        .Translate("weapon", Cycle.Rise(Steps, 0, 1.4f, 0, -1.4f))
        .Rotate("weapon", Cycle.Turn(Steps, 0, -3, 0, 3))
        .Event(0, "3")
        .Event(0.55f, "3");

    private static RigAnimation Idle()
    {
        // Splits the loop in two, a rest value and a peak. Its 1.8 has to equal the length given
        // to Breathing, or arms and legs drift out of step.
        var breath = Cycle.Times(1.8f, 2);
        // The leg offsets nearly cancel, 3.4 - 7.1 + 3.8 = 0.1, so the foot stays level while the
        // knee bends.
        return TrooperIdle.Breathing(1.8f, hip: 3.4f, knee: -7.1f, ankle: 3.8f)
            .Rotate("upperArmBack", Cycle.Turn(breath, 0, 0.2f))
            .Rotate("upperArm", Cycle.Turn(breath, 0, 1.3f))
            .Rotate("foreArm", Cycle.Turn(breath, 0, -3.3f))
            .Translate("weapon", Cycle.Rise(breath, 0, -0.6f))
            .Rotate("weapon", Cycle.Turn(breath, 0, 2));
    }

    /// <summary>
    /// The rifle is up by 0.3 s and held until 0.5 s, where both events fire; the kick follows at
    /// 0.56 s, throwing the weapon from x 2 to -2. To move the shot, move the hold and the kick
    /// with it. Head, arms and weapon start and end on equal values that aren't zero, so the clip
    /// runs from a ready pose back to the same pose.
    /// </summary>
    private static RigAnimation Shoot() => new RigAnimation("shoot", 1.4f, loop: false)
        .Rotate("torso", (0, 0), (0.3f, -2), (0.5f, -2), (0.56f, 4), (0.85f, -1), (1.4f, 0))
        .Rotate("head", (0, -2), (0.3f, -6), (0.5f, -6), (0.56f, 0), (0.85f, -5), (1.4f, -2))
        .Rotate("upperArmBack", (0, 0.8f), (0.3f, 10.6f), (0.5f, 10.6f), (0.56f, 17.9f), (0.85f, 10.6f), (1.4f, 0.8f))
        .Rotate("foreArmBack", (0, -0.1f), (0.5f, -0.1f), (0.56f, 0.7f), (0.85f, -0.1f), (1.4f, -0.1f))
        .Rotate("upperArm", (0, -0.2f), (0.3f, 10), (0.5f, 10), (0.56f, -5.4f), (0.85f, 10), (1.4f, -0.2f))
        .Rotate("foreArm", (0, 13.4f), (0.3f, 25.5f), (0.5f, 25.5f), (0.56f, 38.5f), (0.85f, 25.5f), (1.4f, 13.4f))
        .Translate("weapon", (0, 1, 3), (0.3f, 2, 7), (0.5f, 2, 7), (0.56f, -2, 8), (0.85f, 2, 7), (1.4f, 1, 3))
        .Rotate("weapon", (0, -8), (0.3f, -4), (0.5f, -4), (0.56f, 5), (0.85f, -4), (1.4f, -8))
        .Event(0.5f, "2")
        .Event(0.5f, "shoot");

    /// <summary>
    /// Merges a 1.4 s stride with the shot. The key times are the stride's eighths (0.175, 0.35 and
    /// so on) plus 0.3, 0.5, 0.56 and 0.85 from Shoot. Head, arms and weapon have the same values
    /// as Shoot at the shared times, so a change to aim or kick belongs in both clips. The torso
    /// mixes in the walk's sway and reaches 5.1 at the kick against 4 there.
    /// </summary>
    private static RigAnimation WalkShoot() => new RigAnimation("walkShoot", 1.4f, loop: true)
        .Translate("hip", (0, 0, -1.2f), (0.175f, 0, 0), (0.3f, 0, 1.1f), (0.35f, 0, 1.2f), (0.5f, 0, 0.3f), (0.525f, 0, 0), (0.56f, 0, -0.4f), (0.7f, 0, -1.2f), (0.85f, 0, -0.3f), (0.875f, 0, 0), (1.05f, 0, 1.2f), (1.225f, 0, 0), (1.4f, 0, -1.2f))
        .Rotate("thighBack", (0, -10.4f), (0.175f, 8), (0.3f, 22.8f), (0.35f, 28.2f), (0.5f, 37.9f), (0.525f, 38.2f), (0.56f, 37.8f), (0.7f, 24.2f), (0.85f, 20.8f), (0.875f, 18.8f), (1.05f, 5.3f), (1.225f, 1.1f), (1.4f, -10.4f))
        .Rotate("shinBack", (0, 0.6f), (0.175f, -26.2f), (0.3f, -32.8f), (0.35f, -32.7f), (0.5f, -23), (0.525f, -20.1f), (0.56f, -15.3f), (0.7f, 16.4f), (0.85f, 5.2f), (0.875f, 6), (1.05f, 12), (1.225f, -0.6f), (1.4f, 0.6f))
        .Rotate("footBack", (0, 9.8f), (0.175f, 2.2f), (0.3f, 3.1f), (0.35f, 4.5f), (0.5f, 0.8f), (0.525f, -2.1f), (0.56f, -7.2f), (0.7f, -40.5f), (0.85f, -26), (0.875f, -24.9f), (1.05f, -17.3f), (1.225f, -0.4f), (1.4f, 9.8f))
        .Rotate("thigh", (0, 9.8f), (0.175f, -0.4f), (0.3f, -13.1f), (0.35f, -17.3f), (0.5f, -23.9f), (0.525f, -24.9f), (0.56f, -26.5f), (0.7f, -40.5f), (0.85f, -21.2f), (0.875f, -18.1f), (1.05f, 4.5f), (1.225f, 18.2f), (1.4f, 9.8f))
        .Rotate("shin", (0, 0.6f), (0.175f, -0.6f), (0.3f, 9.6f), (0.35f, 12), (0.5f, 7.2f), (0.525f, 6), (0.56f, 5), (0.7f, 16.4f), (0.85f, -16.8f), (0.875f, -20.1f), (1.05f, -32.7f), (1.225f, -26.2f), (1.4f, 0.6f))
        .Rotate("foot", (0, -10.4f), (0.175f, 1.1f), (0.3f, 3.5f), (0.35f, 5.3f), (0.5f, 16.7f), (0.525f, 18.8f), (0.56f, 21.6f), (0.7f, 24.2f), (0.85f, 22.4f), (0.875f, 22.2f), (1.05f, 28.2f), (1.225f, 24), (1.4f, -10.4f))
        .Rotate("torso", (0, 0), (0.175f, -2.4f), (0.3f, -2.5f), (0.35f, -2), (0.5f, -0.8f), (0.525f, 1.5f), (0.56f, 5.1f), (0.7f, 1.6f), (0.85f, -2.2f), (0.875f, -2.2f), (1.05f, -0.7f), (1.225f, 1), (1.4f, 0))
        .Rotate("head", (0, -2), (0.175f, -4.5f), (0.3f, -6), (0.5f, -6), (0.525f, -3.7f), (0.56f, 0), (0.7f, -2.4f), (0.85f, -5), (0.875f, -5), (1.05f, -4.1f), (1.225f, -2.7f), (1.4f, -2))
        .Rotate("upperArmBack", (0, 0.8f), (0.175f, 6.9f), (0.3f, 10.6f), (0.5f, 10.6f), (0.525f, 13.1f), (0.56f, 17.9f), (0.7f, 14.2f), (0.85f, 10.6f), (0.875f, 10.5f), (1.05f, 7.7f), (1.225f, 3.2f), (1.4f, 0.8f))
        .Rotate("foreArmBack", (0, -0.1f), (0.5f, -0.1f), (0.525f, 0.2f), (0.56f, 0.7f), (0.7f, 0.3f), (0.85f, -0.1f), (1.4f, -0.1f))
        .Rotate("upperArm", (0, -0.2f), (0.175f, 5.2f), (0.3f, 10), (0.5f, 10), (0.525f, 4.7f), (0.56f, -5.4f), (0.7f, 2.4f), (0.85f, 10), (0.875f, 9.9f), (1.05f, 6), (1.225f, 1.5f), (1.4f, -0.2f))
        .Rotate("foreArm", (0, 13.4f), (0.175f, 21.5f), (0.3f, 25.5f), (0.5f, 25.5f), (0.525f, 30.6f), (0.56f, 38.5f), (0.7f, 32.5f), (0.85f, 25.5f), (0.875f, 25.4f), (1.05f, 22.4f), (1.225f, 16.8f), (1.4f, 13.4f))
        .Translate("weapon", (0, 1, 3), (0.175f, 1.6f, 5.5f), (0.3f, 2, 7), (0.5f, 2, 7), (0.525f, 0.5f, 7.4f), (0.56f, -2, 8), (0.7f, -0.1f, 7.5f), (0.85f, 2, 7), (0.875f, 2, 7), (1.05f, 1.7f, 5.8f), (1.225f, 1.2f, 4), (1.4f, 1, 3))
        .Rotate("weapon", (0, -8), (0.175f, -5.5f), (0.3f, -4), (0.5f, -4), (0.525f, -0.6f), (0.56f, 5), (0.7f, 0.7f), (0.85f, -4), (0.875f, -4), (1.05f, -5.2f), (1.225f, -7), (1.4f, -8))
        .Event(0, "3")
        .Event(0.5f, "2")
        .Event(0.5f, "shoot")
        .Event(0.7f, "3");

    /// <summary>
    /// The stock swing: the rifle turns from 61 to -104 in 0.14 s, and the torso adds another 24
    /// degrees. "attack" sits on the strike key at 0.5 s, so key and event have to move together.
    /// The hip travels from -3 to 3.5 over planted feet, which is why the leg tracks share its
    /// times and cancel out, as in 10.9 - 22.3 + 11.4 = 0.
    /// </summary>
    private static RigAnimation Attack() => new RigAnimation("attack", 1.1f, loop: false)
        .Translate("hip", (0, 0, 0), (0.36f, -3, -1.5f), (0.5f, 3.5f, -2.5f), (0.7f, 3.5f, -3), (1.1f, 0, 0))
        .Rotate("thighBack", (0, 0), (0.36f, 13.8f), (0.5f, 0.2f), (0.7f, 1.8f), (1.1f, 0))
        .Rotate("shinBack", (0, 0), (0.36f, -16.7f), (0.5f, -15.9f), (0.7f, -19.6f), (1.1f, 0))
        .Rotate("footBack", (0, 0), (0.36f, 2.8f), (0.5f, 15.6f), (0.7f, 17.8f), (1.1f, 0))
        .Rotate("thigh", (0, 0), (0.36f, 10.6f), (0.5f, 10.9f), (0.7f, 12.8f), (1.1f, 0))
        .Rotate("shin", (0, 0), (0.36f, -8.7f), (0.5f, -22.3f), (0.7f, -25.8f), (1.1f, 0))
        .Rotate("foot", (0, 0), (0.36f, -1.8f), (0.5f, 11.4f), (0.7f, 13), (1.1f, 0))
        .Rotate("torso", (0, 0), (0.36f, 10), (0.5f, -14), (0.7f, -16), (1.1f, 0))
        .Rotate("head", (0, 0), (0.36f, 5), (0.5f, -5), (0.7f, -6), (1.1f, 0))
        .Rotate("upperArmBack", (0, 0), (0.36f, 28.9f), (0.5f, -57.7f), (0.7f, -64.5f), (1.1f, 0))
        .Rotate("foreArmBack", (0, 0), (0.36f, 92.8f), (0.5f, -0.5f), (0.7f, -0.4f), (1.1f, 0))
        .Rotate("upperArm", (0, 0), (0.36f, -26), (0.5f, -10.4f), (0.7f, -13.4f), (1.1f, 0))
        .Rotate("foreArm", (0, 0), (0.36f, 52), (0.5f, 8.2f), (0.7f, 8.4f), (1.1f, 0))
        .Translate("weapon", (0, 0, 0), (0.36f, -9, 7), (0.5f, 3, -5), (0.7f, 2, -6), (1.1f, 0, 0))
        .Rotate("weapon", (0, 0), (0.36f, 61), (0.5f, -104), (0.7f, -114), (1.1f, 0))
        .Event(0.36f, "1")
        .Event(0.5f, "attack");

    /// <summary>
    /// A thrust, not a swing: the weapon shifts from -7 to 10 and hardly turns. With the hip going
    /// from -3 to 4, the rifle travels about 24 forward by 0.42 s, where "attack" fires.
    /// </summary>
    private static RigAnimation Attack2() => new RigAnimation("attack2", 1, loop: false)
        .Translate("hip", (0, 0, 0), (0.3f, -3, -1), (0.42f, 4, -2.5f), (0.6f, 4, -2.8f), (1, 0, 0))
        .Rotate("thighBack", (0, 0), (0.3f, 11.9f), (0.42f, -1.3f), (0.6f, -0.3f), (1, 0))
        .Rotate("shinBack", (0, 0), (0.3f, -12.6f), (0.42f, -14.7f), (0.6f, -17), (1, 0))
        .Rotate("footBack", (0, 0), (0.3f, 0.7f), (0.42f, 16), (0.6f, 17.3f), (1, 0))
        .Rotate("thigh", (0, 0), (0.3f, 8), (0.42f, 10.1f), (0.6f, 11.3f), (1, 0))
        .Rotate("shin", (0, 0), (0.3f, -4.1f), (0.42f, -22.8f), (0.6f, -24.9f), (1, 0))
        .Rotate("foot", (0, 0), (0.3f, -3.9f), (0.42f, 12.7f), (0.6f, 13.7f), (1, 0))
        .Rotate("torso", (0, 0), (0.3f, 7), (0.42f, -12), (0.6f, -13), (1, 0))
        .Rotate("head", (0, 0), (0.3f, 3), (0.42f, -4), (0.6f, -4), (1, 0))
        .Rotate("upperArmBack", (0, 0), (0.3f, -19.7f), (0.42f, 5.2f), (0.6f, 2.1f), (1, 0))
        .Rotate("foreArmBack", (0, 0), (0.3f, 51.8f), (0.42f, -0.9f), (0.6f, -0.9f), (1, 0))
        .Rotate("upperArm", (0, 0), (0.3f, -33.2f), (0.42f, 39.1f), (0.6f, 34), (1, 0))
        .Rotate("foreArm", (0, 0), (0.3f, 21.7f), (0.42f, -25.1f), (0.6f, -23.3f), (1, 0))
        .Translate("weapon", (0, 0, 0), (0.3f, -7, 3), (0.42f, 10, 2), (0.6f, 9, 1), (1, 0, 0))
        .Rotate("weapon", (0, 0), (0.3f, 4), (0.42f, -4), (0.6f, -7), (1, 0))
        .Event(0.3f, "1")
        .Event(0.42f, "attack");

    /// <summary>
    /// Adds no arm or weapon tracks to the shared fall, unlike the other two deaths. The back leg's
    /// poses keep its foot level, as in 19.8 - 33.5 + 13.7 = 0.
    /// </summary>
    private static RigAnimation Death() => TrooperDeaths.FallBack(1.5f, lift: 10.5f, hunch: 0,
        backThigh: [1.1f, 19.8f, 19.1f],
        backShin: [3.7f, -33.5f, -27.5f],
        backFoot: [-4.8f, 13.7f, 8.4f],
        frontThigh: [-2.2f, 26.1f],
        frontShin: [9.6f, -31.7f],
        frontFoot: [-7.4f, 15.6f, 5.6f]);

    /// <summary>
    /// The key times of arms and rifle are fractions of the 1.6 s length: 0.14, 0.34, 0.55 and
    /// 0.64, so 0.14 x 1.6 = 0.224. A new length means working them out again by hand.
    /// </summary>
    private static RigAnimation Death2() => TrooperDeaths.FallForward(1.6f, lift: 12.5f, hunch: 0,
        backThigh: [2.6f, 18.9f, 16.8f],
        backShin: [-1.5f, -47.6f, -42.3f],
        backFoot: [-1.1f, 28.7f, 25.5f],
        frontThigh: [0.9f, 26.9f, 21.9f],
        frontShin: [1.9f, -48.7f, -44.3f],
        frontFoot: [-2.8f, 21.8f, 22.4f])
        .Rotate("upperArmBack", (0, 0), (0.224f, -28), (0.544f, -48), (0.88f, 12), (1.024f, 7), (1.6f, 7))
        .Rotate("foreArmBack", (0, 0), (0.224f, 24), (0.544f, 14), (0.88f, 4), (1.6f, 4))
        .Rotate("upperArm", (0, 0), (0.224f, 86.8f), (0.544f, 56.8f), (0.88f, 116.8f), (1.024f, 111.8f), (1.6f, 111.8f))
        .Rotate("foreArm", (0, 0), (0.224f, -63.5f), (0.544f, -73.5f), (0.88f, -93.5f), (1.6f, -93.5f))
        .Translate("weapon", (0, 0, 0), (0.224f, 9.9f, 3.6f), (0.544f, 17.3f, -23.7f), (0.88f, -4.2f, 6.8f), (1.024f, -1.6f, 6.4f), (1.6f, -1.6f, 6.4f))
        .Rotate("weapon", (0, 0), (0.224f, 30), (0.544f, 104), (0.88f, 100), (1.024f, 94), (1.6f, 94));

    /// <summary>
    /// Falls in two stages. Arms and rifle keep their values from 0.544 to 0.736 s, a pause on the
    /// knee, before they swing to the end pose. The kneeling leg is the back one, with its foot
    /// tipped by 25.5 - 79.1 + 93.7 = 40.1, while the front foot stays level. The arms rest from
    /// 0.848 s, the rifle from 1.184 s.
    /// </summary>
    private static RigAnimation Death3() => TrooperDeaths.KneelAndPitch(1.6f, kneel: 14.4f, hunch: 0, topple: [(-6.4f, 3.9f), (-8.7f, 12.7f), (-4.8f, 21.9f), (-6, 19.8f)],
        backThigh: [2.6f, 25.5f],
        backShin: [-1.5f, -79.1f],
        backFoot: [-1.1f, 93.7f],
        frontThigh: [0.9f, 55.8f],
        frontShin: [1.9f, -77.4f],
        frontFoot: [-2.8f, 21.5f])
        .Rotate("upperArmBack", (0, 0), (0.192f, -30), (0.544f, -7.2f), (0.736f, -7.2f), (0.848f, 2), (1.6f, 2))
        .Rotate("foreArmBack", (0, 0), (0.192f, -1.2f), (0.544f, -0.6f), (0.736f, -0.6f), (0.848f, 14), (1.6f, 14))
        .Rotate("upperArm", (0, 0), (0.192f, 36.5f), (0.544f, 7.7f), (0.736f, 7.7f), (0.848f, 106.8f), (1.6f, 106.8f))
        .Rotate("foreArm", (0, 0), (0.192f, -97.5f), (0.544f, -1.5f), (0.736f, -1.5f), (0.848f, -83.5f), (1.6f, -83.5f))
        .Translate("weapon", (0, 0, 0), (0.192f, 3.2f, -15.7f), (0.544f, 3.5f, 0.5f), (0.736f, 3.5f, 0.5f), (0.848f, 33.5f, -11), (0.96f, 26, 3), (1.056f, 13.9f, 9.2f), (1.184f, 16, 8.8f), (1.6f, 16, 8.8f))
        .Rotate("weapon", (0, 0), (0.192f, -28), (0.544f, -18), (0.736f, -18), (0.848f, 29), (0.96f, 61), (1.056f, 92), (1.184f, 86), (1.6f, 86));
}
