/*
 * Assembles a musketeer's puppet and its eight clips, and returns it as a UnitRig with its body
 * size. Create calls Build, which takes the soldier skeleton, adds smoke and plume bones, stacks
 * the images back to front and registers the clips. Shoot and WalkShoot make only the legs and
 * body movement and pass the clip to FireAndReload, which adds the upper body and the events, so
 * both fire alike. The carrying pose is no part of the skeleton: the clips share the arm angles
 * -20, 20, 50 and -30, 30 by repeating them.
 */
using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// The renaissance musketeer: a brass morion with a plume, navy coat and a bandolier, the plume and the
/// bandolier in the team's colours; he shoulders the long musket, fires and reloads, and up close swings
/// the butt. Facing right.
/// </summary>
public static class MusketeerRig
{
    /// <summary>
    /// Image names are appended directly, so the closing slash is needed: "Units/Musketeer/" +
    /// "musket".
    /// </summary>
    private const string Art = "Units/Musketeer/";

    /// <summary>
    /// Each call runs Build again, so callers do not share a definition.
    /// </summary>
    public static UnitRig Create() => new(Build(), BodyWidth: 22, BodyHeight: 64, Skeleton: true);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition();
        // Creates the bones that the lines below and the clips name, such as "head" and "handF",
        // and so must run first. The arm angles given here are the shouldered aim: FireAndReload
        // keys both arms at 0 while he aims, and carrying the musket at port is an offset from
        // that.
        SoldierSkeleton.Add(rig, hipY: 29, lean: -1, shoulderY: 18, legBone: 13.5f,
            stance: new(6, -27.4f, 21.3f), backArm: new(78, 18), frontArm: new(40, 62, -101));
        // Sits on the hand that holds the musket, 40.5 out along it, so the smoke point follows
        // the barrel through each clip.
        rig.Bone("smokebone", "handF", 40.5f, 1);
        // A bone of its own under the head, so the plume nods with the head and can also swing by
        // itself.
        rig.Bone("plume", "head", 1.68f, 23.52f);
        // Parts are layered in the order they are added, which is why the far arm comes first and
        // the front hand last.
        SoldierSkeleton.BackArmParts(rig, Art);
        rig.Part("handB", Art + "fist_back");
        SoldierSkeleton.LegParts(rig, Art);
        rig.Part("torso", Art + "torso");
        // Kept apart from the torso image so that the team colour falls on the sash alone.
        rig.Part("torso", Art + "sash", teamTint: true);
        // Added before the head, so the head covers the foot of the plume.
        rig.Part("plume", Art + "plume", teamTint: true);
        rig.Part("head", Art + "head");
        SoldierSkeleton.FrontArmParts(rig, Art);
        // Lies between the front arm and the front fist, so the fingers close over the musket.
        // Being on "handF", it needs no track of its own.
        rig.Part("handF", Art + "musket");
        rig.Part("handF", Art + "fist_front");
        rig.Animation(Walk());
        rig.Animation(Idle());
        // The strike is mostly the front hand's turn from 80 to 175 between 0.35 and 0.52 s. "1"
        // is raised at the top of the wind-up and "attack" as the blow lands. All arm tracks start
        // and end on the port pose, so the clip joins on to Idle without a jump.
        rig.Animation(Attack());
        // Recoil pushes the body back 2 px at 0.66 s, and the legs make up for it: thigh, shin and
        // foot sum to zero there (6 - 3.3 - 2.7), which keeps the sole flat. Change the body's
        // keys and the leg keys must be worked out again.
        rig.Animation(Shoot());
        rig.Animation(WalkShoot());
        // The deaths take the fall from SoldierDeaths and add only the front hand. That track
        // starts at 50, the port angle, so the musket does not jump when he is hit, and it sinks
        // to 20 as he falls.
        rig.Animation(Death());
        rig.Animation(Death2());
        rig.Animation(Death3());
        return rig;
    }

    /// <summary>Marches with the musket at port; a stride covers 28 px a second.</summary>
    private static RigAnimation Walk()
    {
        // Twelve steps, one for each entry of the leg tables; the two counts have to stay in step.
        var steps = Cycle.Times(1, 12);
        // The upper body runs on eight steps over the same second. Eight-value lists go round once
        // per stride, while the torso's four go round twice, once per footfall.
        var sway = Cycle.Times(1, 8);
        // Arms swing in opposition around the port angles: at the start armB is -26, 4 above -30,
        // and armF is -24, 4 below -20. The swing stays under 5 degrees because both hands are on
        // the musket.
        return new RigAnimation("walk", 1, loop: true)
            .Translate("body", Cycle.Rise(steps, SoldierGait.FullBob))
            .Rotate("torso", Cycle.Turn(sway, -1, 0.5f, -1, -2.5f))
            .Rotate("head", Cycle.Turn(sway, SoldierGait.Nod))
            .Stride(LegBones.Soldier, steps,
                backThigh: [7.3f, -0.3f, 6.7f, 23.5f, 40.6f, 41.7f, 27.3f, 29.6f, 23.9f, 15.9f, 11.4f, 10.2f],
                backShin: [-18.2f, -13.5f, -29.4f, -44.7f, -43.5f, -24.6f, 4.7f, -9.5f, -8.9f, -3.7f, -4.9f, -13],
                backFoot: [11, 13.9f, 36.1f, 38.4f, 6.8f, -21, -31.9f, -20, -14.9f, -12.2f, -6.4f, 2.9f],
                frontThigh: [13.8f, 13.2f, 6.3f, -2.6f, -8.6f, -11, -14.8f, -23.8f, -16, 1.9f, 21.1f, 25],
                frontShin: [-7, -15.9f, -13.1f, -5.9f, -4.4f, -10.2f, -13.5f, -5.7f, -23.6f, -42.3f, -45.6f, -30.8f],
                frontFoot: [-6.6f, 2.8f, 6.9f, 8.7f, 13, 21.3f, 28.4f, 29.6f, 53.1f, 57.7f, 28.3f, 1.9f])
            .Rotate("armB", Cycle.Turn(sway, -26, -29.2f, -32.9f, -34.9f, -34, -30.8f, -27.1f, -25.1f))
            .Rotate("foreB", Cycle.Turn(sway, 32.22f, 31.65f, 32.04f, 32.4f))
            .Rotate("armF", Cycle.Turn(sway, -24, -20.8f, -17.1f, -15.1f, -16, -19.2f, -22.9f, -24.9f))
            .Rotate("foreF", Cycle.Turn(sway, 22.22f, 21.65f, 22.04f, 22.4f))
            .Rotate("handF", (0, 50), (1, 50))
            .Swing("plume", 2, 6);
    }

    /// <summary>Breathing, musket at port.</summary>
    private static RigAnimation Idle()
    {
        // Half a breath is 0.8 s. A list with one value, such as -20 for "armF", holds that angle
        // through the clip, which keeps the musket at port.
        var breath = Cycle.Times(1.6f, 2);
        // The knees bend as the body sinks. Dip has four steps of 0.4 s and is deepest at 0.8 s,
        // just when the body is 0.7 down, and hip, knee and ankle cancel (2.7 - 5.6 + 2.9 = 0) so
        // the feet stay level.
        return new RigAnimation("idle", 1.6f, loop: true)
            .Translate("body", Cycle.Rise(breath, 0, -0.7f))
            .Rotate("torso", Cycle.Turn(breath, 0, 1.5f))
            .Rotate("head", (0, 0), (0.5f, 3), (1.1f, -2), (1.6f, 0))
            .Rotate("armF", Cycle.Turn(breath, -20))
            .Rotate("foreF", Cycle.Turn(breath, 20))
            .Rotate("handF", Cycle.Turn(breath, 50, 53))
            .Rotate("armB", Cycle.Turn(breath, -30))
            .Rotate("foreB", Cycle.Turn(breath, 30))
            .Dip(LegBones.Soldier, Cycle.Times(1.6f, 4), hip: [0, 2.7f, 5, 2.7f], knee: [0, -5.6f, -10.5f, -5.6f], ankle: [0, 2.9f, 5.4f, 2.9f])
            .Swing("plume", 1, 3);
    }

    /// <summary>Butt stroke: winds the musket back, swings the butt forward into the foe, recovers.</summary>
    private static RigAnimation Attack() => new RigAnimation("attack", 1.1f, loop: false)
        .Translate("body", (0, 0, 0), (0.35f, -2, -0.5f), (0.52f, 3, -2), (0.7f, 2.5f, -1.5f), (1.1f, 0, 0))
        .Rotate("torso", (0, 0), (0.35f, 12), (0.52f, -14), (0.7f, -10), (1.1f, 0))
        .Rotate("armF", (0, -20), (0.35f, -50), (0.52f, 30), (0.7f, 25), (1.1f, -20))
        .Rotate("foreF", (0, 20), (0.35f, 60), (0.52f, 10), (0.7f, 10), (1.1f, 20))
        .Rotate("handF", (0, 50), (0.35f, 80), (0.52f, 175), (0.7f, 168), (1.1f, 50))
        .Rotate("armB", (0, -30), (0.35f, -50), (0.52f, 30), (1.1f, -30))
        .Rotate("foreB", (0, 30), (0.35f, 60), (0.52f, 20), (1.1f, 30))
        .Rotate("thighB", (0, 0), (0.18f, 5.3f), (0.35f, 9.5f), (0.44f, 6.2f), (0.52f, 1.8f), (0.6f, 1.5f), (0.7f, 1.1f), (0.9f, 1.2f), (1.1f, 0))
        .Rotate("shinB", (0, 0), (0.18f, -6.1f), (0.35f, -10.5f), (0.44f, -16.5f), (0.52f, -18.5f), (0.6f, -16.8f), (0.7f, -14.4f), (0.9f, -8.4f), (1.1f, 0))
        .Rotate("footB", (0, 0), (0.18f, 0.8f), (0.35f, 0.9f), (0.44f, 10.3f), (0.52f, 16.7f), (0.6f, 15.3f), (0.7f, 13.3f), (0.9f, 7.2f), (1.1f, 0))
        .Rotate("thighF", (0, 0), (0.18f, 3.2f), (0.35f, 5.8f), (0.44f, 8.1f), (0.52f, 7.1f), (0.6f, 6.5f), (0.7f, 5.7f), (0.9f, 3.9f), (1.1f, 0))
        .Rotate("shinF", (0, 0), (0.18f, -1.7f), (0.35f, -2.6f), (0.44f, -18.8f), (0.52f, -27.1f), (0.6f, -25.1f), (0.7f, -22.1f), (0.9f, -12.9f), (1.1f, 0))
        .Rotate("footF", (0, 0), (0.18f, -1.5f), (0.35f, -3.2f), (0.44f, 10.6f), (0.52f, 20), (0.6f, 18.5f), (0.7f, 16.4f), (0.9f, 9), (1.1f, 0))
        .Event(0.35f, "1")
        .Event(0.52f, "attack");

    /// <summary>Shoulders the musket, fires (smoke at the muzzle), recoils, rams a new charge, back to port.</summary>
    private static RigAnimation Shoot() => FireAndReload(new RigAnimation("shoot", 1.6f, loop: false)
        .Translate("body", (0, 0, 0), (0.6f, 0, 0), (0.66f, -2, 0), (0.85f, -0.5f, 0), (1.3f, 0, -1.5f), (1.6f, 0, 0))
        .Rotate("thighB", (0, 0), (0.35f, 0), (0.6f, 0), (0.66f, 6), (0.85f, 1.6f), (1, 4.2f), (1.15f, 7.8f), (1.3f, 9.4f), (1.6f, 0))
        .Rotate("shinB", (0, 0), (0.35f, 0), (0.6f, 0), (0.66f, -3.3f), (0.85f, -1.1f), (1, -6.9f), (1.15f, -15.7f), (1.3f, -19.8f), (1.6f, 0))
        .Rotate("footB", (0, 0), (0.35f, 0), (0.6f, 0), (0.66f, -2.7f), (0.85f, -0.5f), (1, 2.8f), (1.15f, 7.9f), (1.3f, 10.3f), (1.6f, 0))
        .Rotate("thighF", (0, 0), (0.35f, 0), (0.6f, 0), (0.66f, 0.8f), (0.85f, 0.4f), (1, 3.6f), (1.15f, 8.3f), (1.3f, 10.3f), (1.6f, 0))
        .Rotate("shinF", (0, 0), (0.35f, 0), (0.6f, 0), (0.66f, 6.9f), (0.85f, 1.3f), (1, -5.4f), (1.15f, -15.3f), (1.3f, -19.8f), (1.6f, 0))
        .Rotate("footF", (0, 0), (0.35f, 0), (0.6f, 0), (0.66f, -7.7f), (0.85f, -1.7f), (1, 1.8f), (1.15f, 7), (1.3f, 9.4f), (1.6f, 0)));

    /// <summary>Walks (28 px a second) while firing and reloading.</summary>
    private static RigAnimation WalkShoot()
    {
        // 24 steps against twelve-entry tables: the legs go round twice in the clip, one stride
        // every 0.8 s. At 28 px a second that is 22.4 px a stride, shorter than Walk's 28, hence
        // leg tables of its own.
        var steps = Cycle.Times(1.6f, 24);
        // The length must remain 1.6 s, as in Shoot, because FireAndReload's last keys lie there.
        // The clip passed in holds only body and leg tracks; torso, head and arms belong to
        // FireAndReload.
        return FireAndReload(new RigAnimation("walkShoot", 1.6f, loop: true)
            .Translate("body", Cycle.Rise(steps, SoldierGait.ShortBob))
            .Stride(LegBones.Soldier, steps,
                backThigh: [9.8f, 4.3f, 11.7f, 25.8f, 39.5f, 40.3f, 27.5f, 27.9f, 22.4f, 15.4f, 11.7f, 11.3f],
                backShin: [-18, -15.5f, -31.7f, -45.1f, -44.1f, -28.6f, -2.9f, -11.4f, -9.3f, -3.8f, -4.6f, -12.3f],
                backFoot: [8.3f, 11.3f, 33.5f, 36.5f, 8.5f, -15.5f, -24.5f, -16.3f, -13, -11.5f, -6.9f, 1.1f],
                frontThigh: [12, 10.7f, 4.4f, -3.3f, -8.2f, -9.5f, -11.8f, -18.2f, -10.5f, 4.4f, 19.8f, 22.7f],
                frontShin: [-11, -16.5f, -12.8f, -5.8f, -4.4f, -10.2f, -14.4f, -9.8f, -27.4f, -43.3f, -45.9f, -33.4f],
                frontFoot: [-0.9f, 5.9f, 8.5f, 9.2f, 12.6f, 19.8f, 26.3f, 28.1f, 51.3f, 56.1f, 29.9f, 6.8f]));
    }

    /// <summary>The shot over either legs: shoulder the musket, fire at 0.6 s, recoil, ram a charge, port arms.</summary>
    private static RigAnimation FireAndReload(RigAnimation legs) => legs
        .Rotate("torso", (0, 0), (0.35f, 3), (0.6f, 3), (0.66f, 9), (0.85f, 2), (1.3f, -6), (1.6f, 0))
        .Rotate("head", (0, 0), (0.35f, -4), (0.62f, -4), (0.8f, 2), (1.6f, 0))
        .Rotate("armF", (0, -20), (0.35f, 0), (0.6f, 0), (0.66f, -8), (0.85f, -4), (1.3f, -30), (1.6f, -20))
        .Rotate("foreF", (0, 20), (0.35f, 0), (0.6f, 0), (0.66f, 8), (0.85f, 4), (1.3f, 40), (1.6f, 20))
        .Rotate("handF", (0, 50), (0.35f, 0), (0.6f, 0), (0.66f, 10), (0.85f, 4), (1.3f, 60), (1.6f, 50))
        .Rotate("armB", (0, -30), (0.35f, 0), (0.6f, 0), (0.66f, -4), (1, 20), (1.15f, -40), (1.3f, 10), (1.6f, -30))
        .Rotate("foreB", (0, 30), (0.35f, 0), (0.6f, 0), (1, 60), (1.15f, 120), (1.3f, 60), (1.6f, 30))
        .Event(0.6f, "2")
        .Event(0.6f, "shoot");

    /// <summary>Shot: thrown back onto his back; fades out.</summary>
    private static RigAnimation Death() => SoldierDeaths.FallBack("death", 1.4f, drop: 24)
        .Rotate("handF", (0, 50), (0.84f, 20));

    /// <summary>Folds over his musket and falls forward; fades out.</summary>
    private static RigAnimation Death2() => SoldierDeaths.FallForward("death2", 1.4f, drop: 23)
        .Rotate("handF", (0, 50), (0.84f, 20));

    /// <summary>Sinks to his knees and topples; fades out.</summary>
    private static RigAnimation Death3() => SoldierDeaths.KneelAndPitch("death3", drop: 23)
        .Rotate("handF", (0, 50), (0.96f, 20));
}
