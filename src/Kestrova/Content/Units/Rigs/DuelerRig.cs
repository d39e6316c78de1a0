/*
 * Fits a duelist onto the shared soldier skeleton, adding a cape bone and a plume bone that the
 * clips can swing separately. Build has the skeleton add its bones first, since the extra bones
 * and the parts name torso, head and hands that come from it, and then layers the pictures and
 * adds the clips. Walk and Idle take their key times from Cycle, the two attacks are keyed by
 * hand, and the three deaths come from SoldierDeaths with only a name, a drop and sometimes a
 * length chosen here. Keys are offsets in degrees from the guard pose set in Build.
 */
using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// The renaissance duelist: a plumed hat, a short cape (plume and cape in the team's colours) and a long
/// rapier; light on his feet, he lunges with a thrust (attack) or whips a rising cut (attack2). Facing
/// right, feet at the origin.
/// </summary>
public static class DuelerRig
{
    private const string Art = "Units/Dueler/";

    /// <summary>
    /// The size is given by hand, so it has to be revised separately if the skeleton's proportions
    /// below change.
    /// </summary>
    public static UnitRig Create() => new(Build(), BodyWidth: 20, BodyHeight: 66, Skeleton: true);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition();
        // The stance angles cancel (4.5 - 25.8 + 21.3 = 0), so the foot is level. Two leg bones of
        // 14 at those bends reach down 13.96 + 13.04 = 27, which leaves the ankle 3 above the
        // ground under a hip at 30. The front arm sums to 55 + 25 - 75 = 5, holding the sword hand
        // nearly level in guard.
        SoldierSkeleton.Add(rig, hipY: 30, lean: 0, shoulderY: 18, legBone: 14,
            stance: new(4.5f, -25.8f, 21.3f), backArm: new(-35, 110), frontArm: new(55, 25, -75));
        rig.Bone("cape", "torso", -2, 18);
        // Set at the same point as the hat's offset on the head, so the plume pivots where the hat
        // sits. Change both values together.
        rig.Bone("plume", "head", 0, 12.32f);
        // Added first so that the cape hangs behind the whole figure. The calls below then work
        // from the far arm through legs and torso to the near arm.
        rig.Part("cape", Art + "cape", teamTint: true);
        SoldierSkeleton.BackArmParts(rig, Art);
        rig.Part("handB", Art + "fist_back");
        SoldierSkeleton.LegParts(rig, Art);
        rig.Part("torso", Art + "torso");
        rig.Part("head", Art + "head");
        // A second picture on the head bone, so the hat needs no tracks and follows each nod.
        rig.Part("head", Art + "hat", 0, 12.32f);
        rig.Part("plume", Art + "plume", teamTint: true);
        SoldierSkeleton.FrontArmParts(rig, Art);
        // Goes between the front arm and the front fist, so the blade covers the sleeve and the
        // fingers cover the hilt.
        rig.Part("handF", Art + "rapier");
        rig.Part("handF", Art + "fist_front");
        rig.Animation(Walk());
        rig.Animation(Idle());
        // The "attack" event falls at 0.42, when the body is furthest forward and the arm
        // straightest. The forearm bend drops from 25 to 5 while the hand's total angle moves only
        // from 5 to -3 (93 + 5 - 85 - 16), so the thrust travels along a nearly level line. The
        // leg keys cancel to keep the soles flat, as in 1.4 - 34.9 + 33.5 = 0.
        rig.Animation(Attack());
        // Between the events at 0.3 and 0.48 the hand's total angle, torso included, sweeps from
        // -49 to 75, and it carries on to 139 at 0.65. The hit is thus timed to the middle of the
        // upswing, not its end.
        rig.Animation(Attack2());
        // The drops given to the three deaths, 25, 24 and 24, stay below the hip height of 30, so
        // a change to hipY calls for a look at them too.
        rig.Animation(Death());
        rig.Animation(Death2());
        rig.Animation(Death3());
        return rig;
    }

    /// <summary>A jaunty walk, rapier point low; a stride covers 32 px a second.</summary>
    private static RigAnimation Walk()
    {
        // Twelve steps of 0.075 s, one for each of the twelve values in every leg list below. The
        // lists and this count must change together.
        var steps = Cycle.Times(0.9f, 12);
        // Arms, torso and head run on eighths of the same 0.9 s. A list of four values goes round
        // twice in a loop, once per footfall, while the eight arm values go round once.
        var sway = Cycle.EighthsOfNineTenths;
        // The sword arm swings opposite to the back arm at half its size (9.8 against -4.9, -11.8
        // against 5.9), which keeps the rapier quiet. In the leg lists a planted foot cancels its
        // thigh and shin, as in 9.2 - 20.7 + 11.5 = 0.
        return new RigAnimation("walk", 0.9f, loop: true)
            .Translate("body", Cycle.Rise(steps, SoldierGait.DeepBob))
            .Rotate("torso", Cycle.Turn(sway, 0, 1.5f, 0, -1.5f))
            .Rotate("head", Cycle.Turn(sway, SoldierGait.Nod))
            .Stride(LegBones.Soldier, steps,
                backThigh: [9.2f, 1.7f, 9, 25.8f, 43.1f, 44.4f, 29.9f, 31.7f, 25.6f, 17.2f, 12.6f, 11.8f],
                backShin: [-20.7f, -16.2f, -32.7f, -48.2f, -47.2f, -28.6f, 0.5f, -12.7f, -11.2f, -5.1f, -6, -14.9f],
                backFoot: [11.5f, 14.4f, 37.1f, 39.5f, 7.9f, -19.7f, -30.4f, -19.1f, -14.4f, -12.1f, -6.5f, 3.1f],
                frontThigh: [14.4f, 13.7f, 6.5f, -2.8f, -8.7f, -10.7f, -14.1f, -22.8f, -14.9f, 2.9f, 22.2f, 26],
                frontShin: [-10, -18.6f, -15.2f, -7.2f, -5.5f, -12.2f, -16.3f, -9, -27.3f, -46, -49.2f, -34.3f],
                frontFoot: [-4.4f, 4.9f, 8.7f, 10, 14.3f, 22.9f, 30.4f, 31.8f, 55.6f, 60.2f, 30.8f, 4.3f])
            .Rotate("armB", Cycle.Turn(sway, 9.8f, 1.8f, -7, -11.8f, -9.8f, -1.8f, 7, 11.8f))
            .Rotate("foreB", Cycle.Turn(sway, SoldierGait.LooseForearm))
            .Rotate("armF", Cycle.Turn(sway, -4.9f, -0.9f, 3.5f, 5.9f, 4.9f, 0.9f, -3.5f, -5.9f))
            .Rotate("foreF", Cycle.Turn(sway, SoldierGait.LooseForearm))
            .Swing("cape", 2, 5)
            .Swing("plume", 2, 7);
    }

    /// <summary>En garde, bouncing lightly, the point circling.</summary>
    private static RigAnimation Idle()
    {
        var breath = Cycle.Times(1.6f, 2);
        // Twice as fine as breath: the two-value bounce runs twice per loop, while the four-value
        // circling of the hand runs once.
        var bounce = Cycle.Times(1.6f, 4);
        // The dip of the legs has to match the bounce of the body. At 0.4 the body drops 1, and
        // 6.8, -14.3 and 7.5 shorten the leg's reach from 27 to 26 and sum to zero, so the feet
        // neither lift nor sink.
        return new RigAnimation("idle", 1.6f, loop: true)
            .Translate("body", Cycle.Rise(bounce, 0, -1))
            .Rotate("handF", Cycle.Turn(bounce, 0, 5, 0, -5))
            .Rotate("armF", Cycle.Turn(breath, 0, 3))
            .Rotate("armB", Cycle.Turn(breath, 0, -5))
            .Rotate("head", Cycle.Turn(breath, 0, -2))
            .Dip(LegBones.Soldier, Cycle.Times(1.6f, 8), hip: [0, 3.8f, 6.8f, 3.8f], knee: [0, -7.9f, -14.3f, -7.9f], ankle: [0, 4.1f, 7.5f, 4.1f])
            .Swing("cape", 1, 2.5f)
            .Swing("plume", 2, 3);
    }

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
    private static RigAnimation Death() => SoldierDeaths.FallBack("death", 1.4f, drop: 25);

    /// <summary>Folds over and falls on his face; fades out.</summary>
    private static RigAnimation Death2() => SoldierDeaths.FallForward("death2", 1.4f, drop: 24);

    /// <summary>Drops to his knees, sways and topples; fades out.</summary>
    private static RigAnimation Death3() => SoldierDeaths.KneelAndPitch("death3", drop: 24);
}
