/*
 * Assembles the clubman from the shared soldier skeleton and one extra bone for his headband
 * tails. Create wraps what Build returns; Build adds bones, then pictures from back to front, then
 * the animations. Keys are offsets from the setup pose, in which the club already rests on the
 * shoulder, so Walk and Idle nudge the front arm by 3 degrees while Attack lifts it by 140.
 */
using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// The caveman with a club: a stocky, hunched brawler who carries a knobbed club on his shoulder
/// and brings it down overhead. Facing right, feet at the origin.
/// </summary>
public static class ClubmanRig
{
    private const string Art = "Units/Clubman/";

    /// <summary>
    /// Builds a new rig on each call; keep the result to share it.
    /// </summary>
    public static UnitRig Create() => new(Build(), BodyWidth: 24, BodyHeight: 58, Skeleton: false);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition();
        // The stance adds up to zero (7.6 - 28.9 + 21.3), which is what lets both soles lie flat;
        // change one angle and another must make up for it.
        SoldierSkeleton.Add(rig, hipY: 28, lean: -8, shoulderY: 17, legBone: 13,
            stance: new(7.6f, -28.9f, 21.3f), backArm: new(-10, 20), frontArm: new(30, 100, 3));
        // A bone of their own lets Swing turn the tails while they still follow the head they hang
        // from.
        rig.Bone("tails", "head", -6.72f, 13.44f);
        SoldierSkeleton.BackArmParts(rig, Art);
        rig.Part("handB", Art + "fist_back");
        SoldierSkeleton.LegParts(rig, Art);
        rig.Part("torso", Art + "torso");
        // Added before the head and front arm, so the club lies behind both; the fist, added last
        // on the same bone, covers the grip.
        rig.Part("handF", Art + "club");
        rig.Part("head", Art + "head");
        rig.Part("head", Art + "headband", teamTint: true);
        rig.Part("tails", Art + "headband_tails", teamTint: true);
        SoldierSkeleton.FrontArmParts(rig, Art);
        rig.Part("handF", Art + "fist_front");
        rig.Animation(Walk());
        rig.Animation(Idle());
        // Attack loops, so its tracks start and end at 0. Its "attackTrigger" at 0.5 s falls on
        // the body's lowest key, -3.5 px, and must move with it.
        rig.Animation(Attack());
        // The fall comes from SoldierDeaths; Die adds the handF track that lets the club swing
        // down.
        rig.Animation(Die());
        return rig;
    }

    /// <summary>Lumbering walk, club on the shoulder; a stride covers 28 px a second.</summary>
    private static RigAnimation Walk()
    {
        // Twelfths of a second rounded to the millisecond: 0, 0.083, 0.167, 0.25 and so on. The
        // twelve-value leg laps wrap at the last of the thirteen keys.
        var steps = Cycle.Times(1, 12);
        var sway = Cycle.Times(1, 8);
        // Quarter seconds, on which a two-value lap such as 0, 2 plays as 0, 2, 0, 2, 0: one nod
        // for each of the stride's two steps.
        var swing = Cycle.Times(1, 4);
        // The free arm swings by up to 20 degrees, but the club arm by only 3, or the club would
        // leave the shoulder. Two swings of the tails give keys of -10, 10, -10, 10, -10, a
        // quarter second apart.
        return new RigAnimation("Walk", 1, loop: true)
            .Translate("body", Cycle.Rise(steps, SoldierGait.DeepBob))
            .Rotate("torso", Cycle.Turn(sway, -2, -0.5f, -2, -3.5f))
            .Rotate("head", Cycle.Turn(swing, 0, 2))
            .Stride(LegBones.Soldier, steps,
                backThigh: [6.6f, -1.3f, 5.2f, 22.3f, 40.1f, 41.7f, 27.9f, 30.1f, 23.8f, 15, 10.2f, 9.3f],
                backShin: [-19.4f, -14.6f, -29.6f, -44.7f, -43.3f, -24.2f, 3.8f, -10.5f, -9.2f, -3, -4.1f, -13.3f],
                backFoot: [12.8f, 15.9f, 37.7f, 39.5f, 6.9f, -21.4f, -31.7f, -19.6f, -14.5f, -12, -6.1f, 4],
                frontThigh: [15.8f, 15.1f, 7.7f, -2.1f, -8.3f, -10.5f, -14.2f, -23.4f, -16.3f, 2, 22.2f, 26.5f],
                frontShin: [-7.9f, -17.1f, -13.7f, -5.4f, -3.6f, -10.5f, -14.6f, -6.6f, -23.5f, -42.2f, -45.6f, -30.7f],
                frontFoot: [-7.9f, 1.9f, 6, 7.5f, 11.9f, 20.9f, 28.8f, 30.1f, 53.1f, 57.3f, 27.2f, 0.2f])
            .Rotate("armB", Cycle.Turn(sway, 16, 3, -12, -20, -16, -3, 12, 20))
            .Rotate("foreB", Cycle.Turn(sway, 2.22f, 1.65f, 2.04f, 2.4f))
            .Rotate("armF", Cycle.Turn(swing, 0, 3))
            .Rotate("foreF", Cycle.Turn(sway, 2.22f, 1.65f, 2.04f, 2.4f))
            .Rotate("handF", Cycle.Turn(swing, 0, -4))
            .Swing("tails", 2, 10);
    }

    /// <summary>Heavy breathing, the club bobbing on the shoulder.</summary>
    private static RigAnimation Idle()
    {
        var breath = Cycle.Times(1.6f, 2);
        // The name must stay "Idle" or "idle" for RigIcon to find the standing pose; it uses the
        // keys at time 0, where the tails hang at -5. The knees bend deepest at 0.8 s, when the
        // body is lowest, and 5.6 - 11.7 + 6.1 = 0 keeps the feet level.
        return new RigAnimation("Idle", 1.6f, loop: true)
            .Translate("body", Cycle.Rise(breath, 0, -0.8f))
            .Rotate("torso", Cycle.Turn(breath, 0, 2))
            .Rotate("head", (0, 0), (0.5f, -2), (1.1f, 3), (1.6f, 0))
            .Rotate("armF", Cycle.Turn(breath, 0, -3))
            .Rotate("handF", Cycle.Turn(breath, 0, 4))
            .Rotate("armB", Cycle.Turn(breath, 0, 4))
            .Dip(LegBones.Soldier, Cycle.Times(1.6f, 4), hip: [0, 3.1f, 5.6f, 3.1f], knee: [0, -6.3f, -11.7f, -6.3f], ankle: [0, 3.3f, 6.1f, 3.3f])
            .Swing("tails", 1, 5);
    }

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
    private static RigAnimation Die() => SoldierDeaths.FallBack("Die", 1.4f, drop: 23)
        .Rotate("handF", (0, 0), (0.42f, -60), (0.868f, -173));
}
