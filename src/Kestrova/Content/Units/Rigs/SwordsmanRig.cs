/*
 * Describes a sword-and-shield footman as rig data: Create wraps what Build assembles, and Build
 * takes bones and limb parts from SoldierSkeleton, adds shield and sword and registers four clips.
 * Sword and shield have no bones of their own; they are parts of handF and handB, so a clip moves
 * them by turning arms and hands. The walk and the fall start from shared soldier motions and add
 * tracks to them.
 */
using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// The medieval swordsman: nasal helm, mail and a kite shield in the team's colours; he raises the
/// sword high and cuts down while pushing the shield forward. Facing right, feet at the origin.
/// </summary>
public static class SwordsmanRig
{
    private const string Art = "Units/Swordsman/";

    public static UnitRig Create() => new(Build(), BodyWidth: 22, BodyHeight: 62, Skeleton: false);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition();
        // Comes first because it supplies the bones that the parts below name. The stance angles
        // cancel out, 7.6 - 28.9 + 21.3 = 0, so the foot is level.
        SoldierSkeleton.Add(rig, hipY: 28, lean: -3, shoulderY: 17, legBone: 13,
            stance: new(7.6f, -28.9f, 21.3f), backArm: new(35, 60), frontArm: new(15, 70, -20));
        SoldierSkeleton.BackArmParts(rig, Art);
        rig.Part("handB", Art + "fist_back");
        SoldierSkeleton.LegParts(rig, Art);
        rig.Part("torso", Art + "torso");
        rig.Part("head", Art + "head");
        // On the same bone as the far fist, but listed after torso and head, which puts the shield
        // in front of them and still behind the near arm.
        rig.Part("handB", Art + "shield", 1, 0, -60, teamTint: true);
        SoldierSkeleton.FrontArmParts(rig, Art);
        // Listed before the near fist, so the fist covers the grip.
        rig.Part("handF", Art + "sword");
        rig.Part("handF", Art + "fist_front");
        rig.Animation(Walk());
        rig.Animation(Idle());
        // This clip loops, so its tracks end on the zero they start from and it repeats without a
        // jump.
        rig.Animation(Attack());
        rig.Animation(Die());
        return rig;
    }

    /// <summary>Steady march behind the shield; a stride covers 28 px a second.</summary>
    private static RigAnimation Walk()
    {
        // The arms give eight values, the second four being the first four with the sign flipped.
        // armB is armF times -0.4 (-8.1 x -0.4 = 3.24), so the shield arm swings against the sword
        // arm and less far; scale both together.
        var sway = Cycle.Times(1, 8);
        return new RigAnimation("Walk", 1, loop: true)
            .March(Cycle.Times(1, 12))
            .Rotate("torso", Cycle.Turn(sway, -1, 0.5f, -1, -2.5f))
            .Rotate("head", Cycle.Turn(sway, SoldierGait.Nod))
            .Rotate("armB", Cycle.Turn(sway, 3.24f, 0.64f, -2.36f, -3.96f, -3.24f, -0.64f, 2.36f, 3.96f))
            .Rotate("foreB", Cycle.Turn(sway, SoldierGait.LooseForearm))
            .Rotate("armF", Cycle.Turn(sway, -8.1f, -1.6f, 5.9f, 9.9f, 8.1f, 1.6f, -5.9f, -9.9f))
            .Rotate("foreF", Cycle.Turn(sway, SoldierGait.LooseForearm));
    }

    /// <summary>Breathing, sword point weaving a little.</summary>
    private static RigAnimation Idle()
    {
        var breath = Cycle.Times(1.5f, 2);
        // The leg dip has to fit the body's drop of 0.7, or the feet leave the ground; its offsets
        // cancel out (5 - 10.4 + 5.4 = 0) to keep them level. The hand is keyed on thirds of the
        // loop, so the sword moves out of time with the breath.
        return new RigAnimation("Idle", 1.5f, loop: true)
            .Translate("body", Cycle.Rise(breath, 0, -0.7f))
            .Rotate("torso", Cycle.Turn(breath, 0, 1.5f))
            .Rotate("head", Cycle.Turn(breath, 0, -2))
            .Rotate("handF", (0, 0), (0.5f, 6), (1, -4), (1.5f, 0))
            .Rotate("armB", Cycle.Turn(breath, 0, 3))
            .Dip(LegBones.Soldier, Cycle.Times(1.5f, 4), hip: [0, 2.7f, 5, 2.7f], knee: [0, -5.6f, -10.4f, -5.6f], ankle: [0, 2.9f, 5.4f, 2.9f]);
    }

    /// <summary>Sword up behind the head, a downward cut with the shield thrust forward, follow-through low.</summary>
    private static RigAnimation Attack() => new RigAnimation("Attack", 1, loop: true)
        .Translate("body", (0, 0, 0), (0.3f, -1.5f, -0.3f), (0.48f, 2.5f, -2.5f), (0.68f, 2, -2), (1, 0, 0))
        .Rotate("torso", (0, 0), (0.3f, 12), (0.48f, -12), (0.68f, -10), (1, 0))
        .Rotate("head", (0, 0), (0.3f, -6), (0.48f, 6), (1, 0))
        .Rotate("armF", (0, 0), (0.3f, 150), (0.4f, 130), (0.48f, 70), (0.68f, 40), (1, 0))
        .Rotate("foreF", (0, 0), (0.3f, -20), (0.4f, -50), (0.48f, -65), (0.68f, -60), (1, 0))
        .Rotate("handF", (0, 0), (0.3f, 70), (0.4f, 10), (0.48f, -45), (0.58f, -40), (0.68f, -62), (1, 0))
        .Rotate("armB", (0, 0), (0.3f, -10), (0.48f, 25), (0.68f, 20), (1, 0))
        .Rotate("foreB", (0, 0), (0.3f, 10), (0.48f, -20), (1, 0))
        .Rotate("thighB", (0, 0), (0.15f, 3.6f), (0.3f, 6.8f), (0.4f, 7.2f), (0.48f, 5.7f), (0.58f, 5.5f), (0.68f, 5.3f), (0.84f, 3.6f), (1, 0))
        .Rotate("shinB", (0, 0), (0.15f, -3.8f), (0.3f, -6.9f), (0.4f, -19.4f), (0.48f, -25.1f), (0.58f, -23.3f), (0.68f, -21.4f), (0.84f, -12.4f), (1, 0))
        .Rotate("footB", (0, 0), (0.15f, 0.2f), (0.3f, 0.1f), (0.4f, 12.1f), (0.48f, 19.5f), (0.58f, 17.8f), (0.68f, 16.1f), (0.84f, 8.8f), (1, 0))
        .Rotate("thighF", (0, 0), (0.15f, 2.2f), (0.3f, 4.1f), (0.4f, 9.2f), (0.48f, 10), (0.58f, 9.5f), (0.68f, 8.9f), (0.84f, 5.6f), (1, 0))
        .Rotate("shinF", (0, 0), (0.15f, -0.8f), (0.3f, -1.3f), (0.4f, -21.6f), (0.48f, -31.2f), (0.58f, -28.9f), (0.68f, -26.5f), (0.84f, -15.4f), (1, 0))
        .Rotate("footF", (0, 0), (0.15f, -1.3f), (0.3f, -2.9f), (0.4f, 12.4f), (0.48f, 21.2f), (0.58f, 19.4f), (0.68f, 17.6f), (0.84f, 9.8f), (1, 0))
        .Event(0.32f, "attackClip")
        .Event(0.48f, "attackTrigger");

    /// <summary>Struck back, drops the sword and falls on his back; fades out.</summary>
    private static RigAnimation Die() => SoldierDeaths.FallBack("Die", 1.4f, drop: 23)
        .Rotate("handF", (0, 0), (0.868f, -150));
}
