/*
 * Puts together a stone thrower's puppet and its six clips, and returns it as a UnitRig with its
 * body size. Create calls Build, which takes the soldier skeleton, adds a bone for the headband's
 * tails, layers the images from back to front and registers the clips. Shoot and WalkShoot supply
 * the leg and body tracks and hand the clip to Sling, which adds the draw, the release and the
 * events. The arm tracks are offsets from the skeleton's rest pose, and the standing clips begin
 * and end there at zero.
 */
using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// The caveman slingshot thrower: a lean hunter with a topknot and a forked sling who shoots stones
/// and, up close, cracks the forked handle down on the foe. Facing right, feet at the origin.
/// </summary>
public static class SlingshotRig
{
    /// <summary>
    /// Joined to image names as it stands, so it must keep its closing slash: "Units/Slingshot/" +
    /// "stone".
    /// </summary>
    private const string Art = "Units/Slingshot/";

    /// <summary>
    /// Clip and event names here are spelt differently from those of the musketeer, "Walk" for
    /// "walk" and "attackTrigger" for "attack", so neither clips nor event names can be carried
    /// over unchanged.
    /// </summary>
    public static UnitRig Create() => new(Build(), BodyWidth: 20, BodyHeight: 58, Skeleton: false);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition();
        // Must precede everything else, since "head", "handB" and the other bones used below come
        // from it. The stance sums to zero (9.2 - 29.8 + 20.6), so the soles lie flat; keep that
        // when changing an angle.
        SoldierSkeleton.Add(rig, hipY: 28, lean: -2, shoulderY: 17, legBone: 13,
            stance: new(9.2f, -29.8f, 20.6f), backArm: new(-8, 15), frontArm: new(20, 40, -30));
        // Gives the tails a joint at the back of the head, so they follow it and also flap on
        // their own.
        rig.Bone("tails", "head", -6.05f, 13.44f);
        SoldierSkeleton.BackArmParts(rig, Art);
        // Goes in before the fist, so the fingers cover part of the stone. It rides on the back
        // hand, which makes the draw.
        rig.Part("handB", Art + "stone");
        rig.Part("handB", Art + "fist_back");
        SoldierSkeleton.LegParts(rig, Art);
        rig.Part("torso", Art + "torso");
        // Same bone as the torso but set off by -6, 4 and added after it, so it lies on top and
        // leans along.
        rig.Part("torso", Art + "pouch", -6, 4);
        rig.Part("head", Art + "head");
        // The band and its tails are images apart from the head, so that only they take the team
        // colour.
        rig.Part("head", Art + "headband", teamTint: true);
        rig.Part("tails", Art + "headband_tails", teamTint: true);
        SoldierSkeleton.FrontArmParts(rig, Art);
        // Between front arm and fist, so the handle appears gripped. It has no bone of its own;
        // turning "handF" aims it.
        rig.Part("handF", Art + "slingshot");
        rig.Part("handF", Art + "fist_front");
        rig.Animation(Walk());
        rig.Animation(Idle());
        // The arm goes up to 150 degrees by 0.25 s and chops down to 70 at 0.42 s, where
        // "attackTrigger" is raised; "attackClip" comes earlier, at 0.28 s, as the arm starts
        // down. The clip loops, which works because each track ends on the zero it began with.
        rig.Animation(Attack());
        // The body settles back while he draws and the legs bend to suit: at 0.55 s the back leg
        // has 8.4 - 12.5 + 4.1 = 0, so the foot stays level. Body and leg keys have to be changed
        // together.
        rig.Animation(Shoot());
        rig.Animation(WalkShoot());
        // Takes the fall unchanged from SoldierDeaths; no hand track is needed, as the carrying
        // pose is the rest pose itself.
        rig.Animation(Die());
        return rig;
    }

    /// <summary>Light, upright walk; a stride covers 28 px a second.</summary>
    private static RigAnimation Walk()
    {
        // One step for each of the twelve entries in the leg tables, 1/12 s apart.
        var steps = Cycle.Times(1, 12);
        // A coarser beat for the upper body. It meets the leg steps at each quarter second, and
        // both close at 1 s.
        var sway = Cycle.Times(1, 8);
        // The free arms swing widely and exactly opposed: armB opens at 14.6 where armF has -14.6,
        // and half a stride later the signs have changed over. The forearms share one list of
        // four, so they flex twice per stride. Any edit to one arm's list should be mirrored in
        // the other.
        return new RigAnimation("Walk", 1, loop: true)
            .Translate("body", Cycle.Rise(steps, SoldierGait.FullBob))
            .Rotate("torso", Cycle.Turn(sway, -2, -0.5f, -2, -3.5f))
            .Rotate("head", Cycle.Turn(sway, SoldierGait.Nod))
            .Stride(LegBones.Soldier, steps,
                backThigh: [4.1f, -3.9f, 3.2f, 20.7f, 38.5f, 39.6f, 24.3f, 27.1f, 21.4f, 13.2f, 8.5f, 7.2f],
                backShin: [-16.5f, -11.4f, -27.7f, -43.6f, -42.3f, -22.5f, 8.4f, -7.2f, -6.9f, -1.8f, -3.1f, -11.3f],
                backFoot: [12.4f, 15.3f, 37.9f, 40.1f, 7.6f, -21, -32.7f, -20, -14.5f, -11.5f, -5.5f, 4.1f],
                frontThigh: [15.1f, 14.7f, 7.6f, -1.5f, -7.7f, -10.3f, -14.5f, -23.9f, -16, 2.6f, 22.8f, 26.8f],
                frontShin: [-4.6f, -14, -11.4f, -4.2f, -2.5f, -8.4f, -11.5f, -3, -21.5f, -41.1f, -44.6f, -29.1f],
                frontFoot: [-10.6f, -0.6f, 3.8f, 5.7f, 10.3f, 18.7f, 26, 27, 50.9f, 55.6f, 25.6f, -1.7f])
            .Rotate("armB", Cycle.Turn(sway, 14.6f, 2.8f, -10.6f, -17.8f, -14.6f, -2.8f, 10.6f, 17.8f))
            .Rotate("foreB", Cycle.Turn(sway, 8.91f, 6.57f, 8.13f, 9.57f))
            .Rotate("armF", Cycle.Turn(sway, -14.6f, -2.8f, 10.6f, 17.8f, 14.6f, 2.8f, -10.6f, -17.8f))
            .Rotate("foreF", Cycle.Turn(sway, 8.91f, 6.57f, 8.13f, 9.57f))
            .Swing("tails", 2, 10);
    }

    /// <summary>Breathing, tossing the sling hand a little.</summary>
    private static RigAnimation Idle()
    {
        // Rest, the second value at 0.7 s, rest again at 1.4 s.
        var breath = Cycle.Times(1.4f, 2);
        // Dip's four steps of 0.35 s put the deepest bend at 0.7 s, together with the body's
        // lowest point, so the feet do not sink. The head has uneven keys of its own and so does
        // not move in time with the breath.
        return new RigAnimation("Idle", 1.4f, loop: true)
            .Translate("body", Cycle.Rise(breath, 0, -0.7f))
            .Rotate("torso", Cycle.Turn(breath, 0, 1.5f))
            .Rotate("head", (0, 0), (0.45f, 3), (1, -2), (1.4f, 0))
            .Rotate("armF", Cycle.Turn(breath, 0, 5))
            .Rotate("handF", Cycle.Turn(breath, 0, -8))
            .Rotate("armB", Cycle.Turn(breath, 0, -4))
            .Dip(LegBones.Soldier, Cycle.Times(1.4f, 4), hip: [0, 2.7f, 5, 2.7f], knee: [0, -5.5f, -10.2f, -5.5f], ankle: [0, 2.8f, 5.3f, 2.8f])
            .Swing("tails", 1, 5);
    }

    /// <summary>Cracks the forked handle down: hand back, chop, recover.</summary>
    private static RigAnimation Attack() => new RigAnimation("Attack", 0.9f, loop: true)
        .Translate("body", (0, 0, 0), (0.25f, -1.5f, -0.5f), (0.42f, 2, -2), (0.6f, 1.5f, -1.5f), (0.9f, 0, 0))
        .Rotate("torso", (0, 0), (0.25f, 14), (0.42f, -14), (0.6f, -10), (0.9f, 0))
        .Rotate("armF", (0, 0), (0.25f, 150), (0.36f, 120), (0.42f, 70), (0.6f, 60), (0.9f, 0))
        .Rotate("foreF", (0, 0), (0.25f, -20), (0.42f, -40), (0.6f, -40), (0.9f, 0))
        .Rotate("handF", (0, 0), (0.25f, 60), (0.42f, -20), (0.6f, -30), (0.9f, 0))
        .Rotate("armB", (0, 0), (0.25f, 40), (0.42f, -30), (0.9f, 0))
        .Rotate("thighB", (0, 0), (0.12f, 3.9f), (0.25f, 7.9f), (0.34f, 7.2f), (0.42f, 5.4f), (0.5f, 5.1f), (0.6f, 4.7f), (0.75f, 2.9f), (0.9f, 0))
        .Rotate("shinB", (0, 0), (0.12f, -4.7f), (0.25f, -9), (0.34f, -17), (0.42f, -21.5f), (0.5f, -19.8f), (0.6f, -17.3f), (0.75f, -9.7f), (0.9f, 0))
        .Rotate("footB", (0, 0), (0.12f, 0.8f), (0.25f, 1.1f), (0.34f, 9.8f), (0.42f, 16.1f), (0.5f, 14.7f), (0.6f, 12.6f), (0.75f, 6.8f), (0.9f, 0))
        .Rotate("thighF", (0, 0), (0.12f, 2.9f), (0.25f, 6), (0.34f, 8.3f), (0.42f, 8.4f), (0.5f, 7.9f), (0.6f, 7), (0.75f, 4.3f), (0.9f, 0))
        .Rotate("shinF", (0, 0), (0.12f, -2.5f), (0.25f, -4.8f), (0.34f, -17.9f), (0.42f, -25.7f), (0.5f, -23.7f), (0.6f, -20.6f), (0.75f, -11.7f), (0.9f, 0))
        .Rotate("footF", (0, 0), (0.12f, -0.4f), (0.25f, -1.2f), (0.34f, 9.6f), (0.42f, 17.3f), (0.5f, 15.8f), (0.6f, 13.6f), (0.75f, 7.4f), (0.9f, 0))
        .Event(0.28f, "attackClip")
        .Event(0.42f, "attackTrigger");

    /// <summary>Aims, draws the stone to the cheek, lets fly, recovers.</summary>
    private static RigAnimation Shoot() => Sling(new RigAnimation("Shoot", 1.2f, loop: true)
        .Translate("body", (0, 0, 0), (0.55f, -1, -0.8f), (0.7f, 0.5f, -0.3f), (1.2f, 0, 0))
        .Rotate("thighB", (0, 0), (0.2f, 2.8f), (0.35f, 6.1f), (0.55f, 8.4f), (0.62f, 5.1f), (0.8f, 0.7f), (1, 0.3f), (1.2f, 0))
        .Rotate("shinB", (0, 0), (0.2f, -4.3f), (0.35f, -9.2f), (0.55f, -12.5f), (0.62f, -9), (0.8f, -3.5f), (1, -1.5f), (1.2f, 0))
        .Rotate("footB", (0, 0), (0.2f, 1.5f), (0.35f, 3.1f), (0.55f, 4.1f), (0.62f, 3.9f), (0.8f, 2.9f), (1, 1.2f), (1.2f, 0))
        .Rotate("thighF", (0, 0), (0.2f, 2.4f), (0.35f, 5.4f), (0.55f, 7.5f), (0.62f, 4.9f), (0.8f, 1.5f), (1, 0.6f), (1.2f, 0))
        .Rotate("shinF", (0, 0), (0.2f, -3.4f), (0.35f, -7.3f), (0.55f, -9.9f), (0.62f, -8.1f), (0.8f, -4.9f), (1, -2), (1.2f, 0))
        .Rotate("footF", (0, 0), (0.2f, 0.9f), (0.35f, 1.9f), (0.55f, 2.4f), (0.62f, 3.2f), (0.8f, 3.4f), (1, 1.4f), (1.2f, 0)));

    /// <summary>Walks (28 px a second) while shooting.</summary>
    private static RigAnimation WalkShoot()
    {
        // Twelve steps of 0.1 s make a single stride last the whole shot. At 28 px a second that
        // is 33.6 px, longer than Walk's 28, so Walk's leg tables would not fit.
        var steps = Cycle.Times(1.2f, 12);
        // Sling's keys end at 1.2 s, so this clip and Shoot must both keep that length. Sling
        // draws the back arm to -95 and 160 at 0.55 s and lets it spring to -60 and 60 at 0.62 s,
        // where both events are raised. Torso, head and arms are left to Sling; keying them here
        // as well would give one bone two sets of turns.
        return Sling(new RigAnimation("WalkShoot", 1.2f, loop: true)
            .Translate("body", Cycle.Rise(steps, SoldierGait.ShortBob))
            .Stride(LegBones.Soldier, steps,
                backThigh: [-0.8f, -11.8f, -3.3f, 18, 39.5f, 39.1f, 20.4f, 25.1f, 20.9f, 13.4f, 8.1f, 4.8f],
                backShin: [-11.9f, -2.4f, -22, -42.7f, -41.4f, -15, 22.8f, 2, -2.8f, -0.9f, -3, -9.4f],
                backFoot: [12.7f, 14.2f, 38.7f, 41.8f, 5.7f, -28, -43.2f, -27, -18.2f, -12.5f, -5.1f, 4.7f],
                frontThigh: [11.6f, 14.2f, 7.9f, -1.1f, -8.3f, -13.2f, -20.1f, -34.8f, -23.3f, -0.2f, 24, 27.5f],
                frontShin: [9.4f, -7.8f, -8.6f, -3.7f, -2.2f, -5.6f, -5.1f, 12.2f, -13.7f, -39.6f, -44.1f, -23.5f],
                frontFoot: [-21, -6.4f, 0.7f, 4.8f, 10.5f, 18.8f, 25.2f, 22.5f, 50.4f, 56.9f, 23.8f, -7.9f]));
    }

    /// <summary>The shot over either legs: sling up, stone drawn to the cheek, loosed at 0.62 s, recover.</summary>
    private static RigAnimation Sling(RigAnimation legs) => legs
        .Rotate("torso", (0, 0), (0.35f, 6), (0.55f, 8), (0.62f, 2), (0.8f, -3), (1.2f, 0))
        .Rotate("head", (0, 0), (0.35f, -6), (0.6f, -6), (0.8f, 0), (1.2f, 0))
        .Rotate("armF", (0, 0), (0.3f, 70), (0.55f, 78), (0.62f, 76), (0.85f, 72), (1.2f, 0))
        .Rotate("foreF", (0, 0), (0.3f, -18), (0.55f, -20), (0.62f, -14), (1.2f, 0))
        .Rotate("handF", (0, 0), (0.3f, 0), (0.55f, -4), (0.62f, 6), (0.8f, 0), (1.2f, 0))
        .Rotate("armB", (0, 0), (0.2f, 40), (0.35f, -70), (0.55f, -95), (0.62f, -60), (0.75f, -40), (1.2f, 0))
        .Rotate("foreB", (0, 0), (0.2f, 100), (0.35f, 150), (0.55f, 160), (0.62f, 60), (0.75f, 30), (1.2f, 0))
        .Event(0.62f, "shootClip")
        .Event(0.62f, "rangedAttackTrigger");

    /// <summary>Doubles over and falls forward on his face; fades out.</summary>
    private static RigAnimation Die() => SoldierDeaths.FallForward("Die", 1.3f, drop: 22);
}
