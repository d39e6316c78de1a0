/*
 * Builds the crossbowman on the shared soldier skeleton, whose setup pose here is the aiming pose:
 * the shot's arm keys are 0 while he aims. Carrying the bow is therefore a set of offsets (armF
 * -14, foreF 8, handF 45, armB -25, foreB 25) that Idle, Attack and the shot all start from, so
 * changing between them doesn't make the arms jump. Shoot and WalkShoot each key body and legs,
 * then pass through LooseAndSpan for the same upper-body shot and events.
 */
using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// The medieval crossbowman: kettle hat, quilted coat and a tabard in the team's colours; he shoulders
/// the crossbow, looses, spans it again, and up close rams the stock into the foe. Facing right.
/// </summary>
public static class CrossbowmanRig
{
    /// <summary>
    /// Joined directly to each picture's name, so it has to end in a slash.
    /// </summary>
    private const string Art = "Units/Crossbowman/";

    /// <summary>
    /// Each call builds a separate rig; a caller that needs one shared definition has to hold on to
    /// it.
    /// </summary>
    public static UnitRig Create() => new(Build(), BodyWidth: 22, BodyHeight: 60, Skeleton: false);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition();
        // The front arm's turns are set for aiming: 40 + 62 - 100 comes to 2, the opposite of the
        // -2 lean. Changing them shifts the aim and also the carry in the animations, whose keys
        // are added to them. The stance angles must go on adding up to zero for flat soles.
        SoldierSkeleton.Add(rig, hipY: 28, lean: -2, shoulderY: 17, legBone: 13,
            stance: new(7.6f, -28.9f, 21.3f), backArm: new(75, 20), frontArm: new(40, 62, -100));
        SoldierSkeleton.BackArmParts(rig, Art);
        rig.Part("handB", Art + "fist_back");
        SoldierSkeleton.LegParts(rig, Art);
        rig.Part("torso", Art + "torso");
        // Laid over the coat on the same bone as a separate picture, because a tint colours the
        // whole part.
        rig.Part("torso", Art + "tabard", teamTint: true);
        rig.Part("head", Art + "head");
        SoldierSkeleton.FrontArmParts(rig, Art);
        // Over the front arm but under the fist, so the hand appears to grip the stock. Both
        // pictures ride on handF and turn together.
        rig.Part("handF", Art + "crossbow");
        rig.Part("handF", Art + "fist_front");
        rig.Animation(Walk());
        rig.Animation(Idle());
        // Attack loops and returns to the carry offsets at 1 s. Its "attackTrigger" at 0.45 s
        // matches the furthest forward body key, 3 px, so the two need retiming together.
        rig.Animation(Attack());
        // While the string is spanned, from 0.7 to 1.1 s, the body stays 2 px low and the knees
        // hold their bend; armB makes two pulls in that time. These leg keys have to keep step
        // with LooseAndSpan.
        rig.Animation(Shoot());
        rig.Animation(WalkShoot());
        // The handF track starts at 45, the carry offset, so the bow doesn't jump as the fall
        // begins.
        rig.Animation(Die());
        return rig;
    }

    /// <summary>Walks with the crossbow at port; a stride covers 28 px a second.</summary>
    private static RigAnimation Walk()
    {
        // Steps of 0.125 s, on which the upper arms' eight values run once and the forearms' four
        // run twice in the stride.
        var sway = Cycle.Times(1, 8);
        // The arm laps sway about the carry offsets: the armB values average -25 and the armF
        // values -14, each straying by about 6 degrees. handF has two equal keys because, without
        // a track, it would fall back to the aiming pose.
        return new RigAnimation("Walk", 1, loop: true)
            .March(Cycle.Times(1, 12))
            .Rotate("torso", Cycle.Turn(sway, -1, 0.5f, -1, -2.5f))
            .Rotate("head", Cycle.Turn(sway, SoldierGait.Nod))
            .Rotate("armB", Cycle.Turn(sway, -20.1f, -24.1f, -28.5f, -30.9f, -29.9f, -25.9f, -21.5f, -19.1f))
            .Rotate("foreB", Cycle.Turn(sway, 27.22f, 26.65f, 27.04f, 27.4f))
            .Rotate("armF", Cycle.Turn(sway, -18.9f, -14.9f, -10.5f, -8.1f, -9.1f, -13.1f, -17.5f, -19.9f))
            .Rotate("foreF", Cycle.Turn(sway, 10.22f, 9.65f, 10.04f, 10.4f))
            .Rotate("handF", (0, 45), (1, 45));
    }

    /// <summary>Breathing, glancing along the bow.</summary>
    private static RigAnimation Idle()
    {
        // Gives 0, 0.8 and 1.6 s, so a two-value lap goes out and back once in each breath.
        var breath = Cycle.Times(1.6f, 2);
        // Pairs of equal keys hold the arms at the carry offsets for the whole loop. RigIcon takes
        // its standing pose from this animation's first keys, so the icon shows the bow carried,
        // not aimed; that depends on the name "Idle". The Dip laps cancel out (5 - 10.4 + 5.4 = 0)
        // to keep the feet level.
        return new RigAnimation("Idle", 1.6f, loop: true)
            .Translate("body", Cycle.Rise(breath, 0, -0.7f))
            .Rotate("torso", Cycle.Turn(breath, 0, 1.5f))
            .Rotate("head", (0, 0), (0.5f, 3), (1.1f, -2), (1.6f, 0))
            .Rotate("armF", (0, -14), (1.6f, -14))
            .Rotate("foreF", (0, 8), (1.6f, 8))
            .Rotate("handF", Cycle.Turn(breath, 45, 49))
            .Rotate("armB", (0, -25), (1.6f, -25))
            .Rotate("foreB", (0, 25), (1.6f, 25))
            .Dip(LegBones.Soldier, Cycle.Times(1.6f, 4), hip: [0, 2.7f, 5, 2.7f], knee: [0, -5.6f, -10.4f, -5.6f], ankle: [0, 2.9f, 5.4f, 2.9f]);
    }

    /// <summary>Draws the crossbow back to the chest and rams it forward into the foe, then recovers.</summary>
    private static RigAnimation Attack() => new RigAnimation("Attack", 1, loop: true)
        .Translate("body", (0, 0, 0), (0.3f, -2, -0.5f), (0.45f, 3, -1.5f), (0.6f, 2.5f, -1.5f), (1, 0, 0))
        .Rotate("torso", (0, 0), (0.3f, 10), (0.45f, -14), (0.6f, -12), (1, 0))
        .Rotate("armF", (0, -14), (0.3f, -50), (0.45f, 35), (0.6f, 30), (1, -14))
        .Rotate("foreF", (0, 8), (0.3f, 50), (0.45f, -40), (0.6f, -36), (1, 8))
        .Rotate("handF", (0, 45), (0.3f, -10), (0.45f, 12), (0.6f, 14), (1, 45))
        .Rotate("armB", (0, -25), (0.3f, -50), (0.45f, 25), (0.6f, 20), (1, -25))
        .Rotate("foreB", (0, 25), (0.3f, 50), (0.45f, -20), (1, 25))
        .Rotate("thighB", (0, 0), (0.15f, 5), (0.3f, 9.5f), (0.38f, 4.7f), (0.45f, -0.8f), (0.52f, 0), (0.6f, 1.1f), (0.8f, 1.2f), (1, 0))
        .Rotate("shinB", (0, 0), (0.15f, -5.6f), (0.3f, -10), (0.38f, -13.5f), (0.45f, -13.4f), (0.52f, -14), (0.6f, -14.8f), (0.8f, -8.6f), (1, 0))
        .Rotate("footB", (0, 0), (0.15f, 0.6f), (0.3f, 0.5f), (0.38f, 8.8f), (0.45f, 14.2f), (0.52f, 14), (0.6f, 13.7f), (0.8f, 7.4f), (1, 0))
        .Rotate("thighF", (0, 0), (0.15f, 3.3f), (0.3f, 6.2f), (0.38f, 6.4f), (0.45f, 4.1f), (0.52f, 4.6f), (0.6f, 5.2f), (0.8f, 3.6f), (1, 0))
        .Rotate("shinF", (0, 0), (0.15f, -1.9f), (0.3f, -2.9f), (0.38f, -15.7f), (0.45f, -21.8f), (0.52f, -21.8f), (0.6f, -21.7f), (0.8f, -12.6f), (1, 0))
        .Rotate("footF", (0, 0), (0.15f, -1.4f), (0.3f, -3.2f), (0.38f, 9.3f), (0.45f, 17.7f), (0.52f, 17.2f), (0.6f, 16.5f), (0.8f, 9), (1, 0))
        .Event(0.3f, "attackClip")
        .Event(0.45f, "attackTrigger");

    /// <summary>Aims, looses, spans the string again, aims.</summary>
    private static RigAnimation Shoot() => LooseAndSpan(new RigAnimation("Shoot", 1.5f, loop: true)
        .Translate("body", (0, 0, 0), (0.45f, 0, 0), (0.52f, -1.5f, 0), (0.7f, 0, -2), (1.1f, 0, -2), (1.5f, 0, 0))
        .Rotate("thighB", (0, 0), (0.3f, 0), (0.45f, 0), (0.52f, 4.6f), (0.7f, 11.8f), (0.9f, 11.8f), (1.1f, 11.8f), (1.35f, 4.6f), (1.5f, 0))
        .Rotate("shinB", (0, 0), (0.3f, 0), (0.45f, 0), (0.52f, -2.3f), (0.7f, -24.8f), (0.9f, -24.8f), (1.1f, -24.8f), (1.35f, -9.6f), (1.5f, 0))
        .Rotate("footB", (0, 0), (0.3f, 0), (0.45f, 0), (0.52f, -2.3f), (0.7f, 13), (0.9f, 13), (1.1f, 13), (1.35f, 5), (1.5f, 0))
        .Rotate("thighF", (0, 0), (0.3f, 0), (0.45f, 0), (0.52f, 1.2f), (0.7f, 13), (0.9f, 13), (1.1f, 13), (1.35f, 5), (1.5f, 0))
        .Rotate("shinF", (0, 0), (0.3f, 0), (0.45f, 0), (0.52f, 4.2f), (0.7f, -24.8f), (0.9f, -24.8f), (1.1f, -24.8f), (1.35f, -9.6f), (1.5f, 0))
        .Rotate("footF", (0, 0), (0.3f, 0), (0.45f, 0), (0.52f, -5.5f), (0.7f, 11.8f), (0.9f, 11.8f), (1.1f, 11.8f), (1.35f, 4.6f), (1.5f, 0)));

    /// <summary>Walks (28 px a second) while shooting and spanning.</summary>
    private static RigAnimation WalkShoot()
    {
        // Two strides of 0.75 s, 21 px each at 28 px a second, fill the 1.5 s shot. The step of
        // 0.0625 s rounds unevenly to the millisecond, giving 0, 0.062, 0.125, 0.188.
        var steps = Cycle.Times(1.5f, 24);
        // Keys just body and legs, since LooseAndSpan adds torso, head and arms; a track for one
        // of those here would give that bone two. The length has to stay 1.5 s to match
        // LooseAndSpan's last keys.
        return LooseAndSpan(new RigAnimation("WalkShoot", 1.5f, loop: true)
            .Translate("body", Cycle.Rise(steps, SoldierGait.ShortBob))
            .Stride(LegBones.Soldier, steps,
                backThigh: [9.2f, 3.9f, 11.4f, 25.3f, 38.7f, 39.5f, 26.7f, 26.8f, 21.3f, 14.2f, 10.6f, 10.4f],
                backShin: [-17.7f, -15.5f, -31.9f, -45.1f, -44.1f, -28.8f, -3.3f, -11.2f, -8.8f, -3, -3.7f, -11.7f],
                backFoot: [8.5f, 11.5f, 33.9f, 36.9f, 9.2f, -14.6f, -23.4f, -15.6f, -12.5f, -11.2f, -6.8f, 1.2f],
                frontThigh: [12.5f, 11, 4.7f, -3.1f, -7.9f, -9, -11, -17.1f, -9.4f, 5.2f, 20.4f, 23.3f],
                frontShin: [-11.1f, -16.3f, -12.3f, -4.9f, -3.5f, -9.6f, -14.1f, -9.9f, -27.6f, -43.3f, -45.9f, -33.6f],
                frontFoot: [-1.3f, 5.3f, 7.6f, 8, 11.3f, 18.5f, 25.1f, 27.1f, 50.3f, 55.2f, 29.2f, 6.4f]));
    }

    /// <summary>The shot over either legs: shoulder the bow, loose at 0.45 s, span the string, shoulder again.</summary>
    private static RigAnimation LooseAndSpan(RigAnimation legs) => legs
        .Rotate("torso", (0, 0), (0.3f, 2), (0.45f, 2), (0.52f, 6), (0.7f, -10), (1.1f, -12), (1.35f, 0), (1.5f, 0))
        .Rotate("head", (0, 0), (0.3f, -2), (0.45f, -2), (0.7f, 8), (1.1f, 8), (1.5f, 0))
        .Rotate("armF", (0, -14), (0.3f, 0), (0.45f, 0), (0.52f, -6), (0.7f, -30), (1.1f, -30), (1.35f, -14), (1.5f, -14))
        .Rotate("foreF", (0, 8), (0.3f, 0), (0.45f, 0), (0.52f, 8), (0.7f, 20), (1.1f, 20), (1.35f, 8), (1.5f, 8))
        .Rotate("handF", (0, 45), (0.3f, 0), (0.45f, 0), (0.52f, 10), (0.7f, -40), (1.1f, -40), (1.35f, 45), (1.5f, 45))
        .Rotate("armB", (0, -25), (0.3f, 0), (0.45f, 0), (0.7f, -70), (0.85f, 10), (1, -50), (1.1f, 10), (1.35f, -25), (1.5f, -25))
        .Rotate("foreB", (0, 25), (0.3f, 0), (0.45f, 0), (0.7f, 40), (0.85f, 80), (1, 40), (1.1f, 80), (1.35f, 25), (1.5f, 25))
        .Event(0.45f, "shootClip")
        .Event(0.45f, "rangedAttackTrigger");

    /// <summary>Crumples to his knees and falls forward; fades out.</summary>
    private static RigAnimation Die() => SoldierDeaths.FallForward("Die", 1.4f, drop: 22)
        .Rotate("handF", (0, 45), (0.7f, 90), (0.952f, 150));
}
