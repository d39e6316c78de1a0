/*
 * Puts an armoured gunner on the shared trooper skeleton, with the blaster on a bone of its own.
 * That bone hangs from the torso, not from a hand, so nothing ties the grip together: each clip
 * that moves the weapon also keys both arms to follow it, and the two must be edited as a pair.
 * Build adds skeleton, weapon, pictures and clips in that order, as the later steps name bones
 * from the earlier ones. Leg motion comes from shared code for Walk, Idle and the deaths, while
 * Shoot, WalkShoot and Attack are keyed here in full.
 */
using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// A future blaster gunner: white armour, a sensor helmet, a glowing power cell on the back; the team
/// colour is on the helmet's band, the visor's light, the shoulder pad and chest plate. Shoots from the shoulder, rams the blaster up close.
/// </summary>
public static class FutureRangedRig
{
    private const string Art = "Units/FutureRanged/";

    /// <summary>
    /// Returns a newly built rig on each call. Width and height are fixed figures that do not
    /// follow from the bones set up in Build.
    /// </summary>
    public static UnitRig Create() => new(Build(), BodyWidth: 20, BodyHeight: 64, Skeleton: true);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition();
        // The stance angles cancel to within a hundredth (16.06 - 44.54 + 28.47), so the foot is
        // level. Leg bones of 12.5 at those bends reach down 12.01 + 10.99 = 23, leaving the ankle
        // 4 above the ground under a hip at 27. The arm angles belong to the weapon's resting
        // place set just below, so moving one calls for solving the other again.
        TrooperSkeleton.Add(rig, hipY: 27, legBone: 12.5f, stance: new(16.06f, -44.54f, 28.47f), lean: -3,
            neckX: 0.5f, neckY: 21, backShoulderX: -1.5f, shoulderY: 17.5f, upperArm: 11,
            backArm: new(63.49f, 12.32f), frontArm: new(-27.08f, 107.35f));
        // Sits at (5, 10) on the torso, tilted up 5 degrees. The clips' weapon keys are offsets
        // from this, so a key of -5 brings the blaster level with the torso's own axes.
        rig.Bone("weapon", "torso", 5, 10, 5);
        // Marks a point 30 along the blaster. As a child of the weapon it follows aim and recoil
        // without tracks of its own.
        rig.Bone("smokebone", "weapon", 30, 1);
        // The far arm is added first and the near arm last, with the blaster between them, so one
        // hand shows behind the weapon and the other in front.
        rig.Part("upperArmBack", Art + "upperArmBack");
        rig.Part("foreArmBack", Art + "foreArmBack");
        TrooperSkeleton.LegParts(rig, Art);
        // Added before the torso picture on the same bone, so the armour hides the cell's inner
        // edge and only the part behind the back shows.
        rig.Part("torso", Art + "cell", -8, 18);
        rig.Part("torso", Art + "torso");
        rig.Part("torso", Art + "chest", 2, 13, teamTint: true);
        rig.Part("head", Art + "head");
        // Crest and visor are separate pictures over the helmet because the team tint is set per
        // part: tinting the head itself would colour the white armour too.
        rig.Part("head", Art + "crest", teamTint: true);
        rig.Part("head", Art + "visor", teamTint: true);
        rig.Part("weapon", Art + "blaster");
        rig.Part("upperArm", Art + "upperArm");
        // Fixed to the upper arm and not the torso, so the pad turns with the shoulder when the
        // blaster is raised.
        rig.Part("upperArm", Art + "pad", 0, 0.5f, teamTint: true);
        rig.Part("foreArm", Art + "foreArm");
        rig.Animation(Walk());
        rig.Animation(Idle());
        rig.Animation(Shoot());
        rig.Animation(WalkShoot());
        rig.Animation(Attack());
        rig.Animation(Death());
        rig.Animation(Death2());
        rig.Animation(Death3());
        return rig;
    }

    /// <summary>
    /// Legs come from the shared stride; only the arms and blaster are keyed here.
    /// </summary>
    private static RigAnimation Walk()
    {
        // Eight steps of 0.125 s. The four-value lists below go round twice in a loop, so the
        // blaster rises and sinks once for each footfall.
        var steps = Cycle.Times(1, 8);
        // When the blaster lifts by 1 and tips by -3, the arms turn in the same step (-1.6 and 5.2
        // at the back, -2 and 6.6 at the front) to keep the hands on it.
        return new RigAnimation("walk", 1, loop: true)
            .Stride(steps)
            .Rotate("upperArmBack", Cycle.Turn(steps, 0, -1.6f, 0, 1.8f))
            .Rotate("foreArmBack", Cycle.Turn(steps, 0, 5.2f, 0, -5.6f))
            .Rotate("upperArm", Cycle.Turn(steps, 0, -2, 0, 2.2f))
            .Rotate("foreArm", Cycle.Turn(steps, 0, 6.6f, 0, -6.8f))
            .Translate("weapon", Cycle.Rise(steps, 0, 1, 0, -1))
            .Rotate("weapon", Cycle.Turn(steps, 0, -3, 0, 3));
    }

    private static RigAnimation Idle()
    {
        // Spans 1.6 s in two halves, so it has to agree with the length of the clip that
        // RiflemanLegs.Idle returns.
        var breath = Cycle.Times(1.6f, 2);
        // The shared clip already carries the legs, and the calls below add the upper body to it.
        // A fresh track for a leg bone here would compete with what it brings.
        return RiflemanLegs.Idle()
            .Rotate("upperArmBack", Cycle.Turn(breath, 0, 0.7f))
            .Rotate("foreArmBack", Cycle.Turn(breath, 0, -2.2f))
            .Rotate("upperArm", Cycle.Turn(breath, 0, 1.3f))
            .Rotate("foreArm", Cycle.Turn(breath, 0, -4.1f))
            .Translate("weapon", Cycle.Rise(breath, 0, -0.6f))
            .Rotate("weapon", Cycle.Turn(breath, 0, 2));
    }

    /// <summary>
    /// Raises the blaster by 0.22, holds it still until the shot at 0.32, then kicks: within 0.05 s
    /// the weapon slides back from 2.5 to 0 and tips up from -5 to 3. Aim is regained at 0.6. Both
    /// events share the time 0.32, the end of the steady hold, so a retimed shot must move them and
    /// the kick together. The clip starts and ends with the blaster at (1, 3) and -9, a lowered
    /// carry and not the resting pose. Legs have no tracks.
    /// </summary>
    private static RigAnimation Shoot() => new RigAnimation("shoot", 1, loop: false)
        .Rotate("torso", (0, 0), (0.22f, -1), (0.32f, -1), (0.37f, 3), (0.6f, -1), (1, 0))
        .Rotate("head", (0, -2), (0.22f, -6), (0.32f, -6), (0.37f, -2), (0.6f, -6), (1, -2))
        .Rotate("upperArmBack", (0, 5.3f), (0.22f, 16.3f), (0.32f, 16.3f), (0.37f, 5.4f), (0.6f, 16.3f), (1, 5.3f))
        .Rotate("foreArmBack", (0, -4.6f), (0.22f, -4.8f), (0.32f, -4.8f), (0.37f, 31.1f), (0.6f, -4.8f), (1, -4.6f))
        .Rotate("upperArm", (0, 2), (0.22f, 19.7f), (0.32f, 19.7f), (0.37f, 9.8f), (0.6f, 19.7f), (1, 2))
        .Rotate("foreArm", (0, 16.2f), (0.22f, 22.8f), (0.32f, 22.8f), (0.37f, 33.6f), (0.6f, 22.8f), (1, 16.2f))
        .Translate("weapon", (0, 1, 3), (0.22f, 2.5f, 6), (0.32f, 2.5f, 6), (0.37f, 0, 6.5f), (0.6f, 2.5f, 6), (1, 1, 3))
        .Rotate("weapon", (0, -9), (0.22f, -5), (0.32f, -5), (0.37f, 3), (0.6f, -5), (1, -9))
        .Event(0.32f, "2")
        .Event(0.32f, "shoot");

    /// <summary>
    /// Joins a one-second walk to the shot, so it fires once per loop. Its key times are the
    /// eighths of the stride plus the shot's own 0.22, 0.32, 0.37 and 0.6, which explains close
    /// pairs such as 0.37 and 0.375. At the shot's times the arm and weapon keys equal those in
    /// Shoot, so a change to the aim or recoil belongs in both clips. The torso differs, because it
    /// adds the sway of the walk to the kick. First and last keys match to close the loop.
    /// </summary>
    private static RigAnimation WalkShoot() => new RigAnimation("walkShoot", 1, loop: true)
        .Translate("hip", (0, 0, -1.2f), (0.125f, 0, 0), (0.22f, 0, 1.1f), (0.25f, 0, 1.2f), (0.32f, 0, 0.8f), (0.37f, 0, 0.1f), (0.375f, 0, 0), (0.5f, 0, -1.2f), (0.6f, 0, -0.4f), (0.625f, 0, 0), (0.75f, 0, 1.2f), (0.875f, 0, 0), (1, 0, -1.2f))
        .Rotate("thighBack", (0, -4.3f), (0.125f, 11.6f), (0.22f, 24.3f), (0.25f, 28), (0.32f, 34.8f), (0.37f, 37.1f), (0.375f, 37.2f), (0.5f, 25.9f), (0.6f, 19.1f), (0.625f, 15.9f), (0.75f, 1.6f), (0.875f, 1.5f), (1, -4.3f))
        .Rotate("shinBack", (0, -7.3f), (0.125f, -31), (0.22f, -35.1f), (0.25f, -34.7f), (0.32f, -31), (0.37f, -25.9f), (0.375f, -25.2f), (0.5f, 3.3f), (0.6f, 2.5f), (0.625f, 5.1f), (0.75f, 16.3f), (0.875f, -0.6f), (1, -7.3f))
        .Rotate("footBack", (0, 11.6f), (0.125f, 3.3f), (0.22f, 4.9f), (0.25f, 6.7f), (0.32f, 8.5f), (0.37f, 4.8f), (0.375f, 4.1f), (0.5f, -29.2f), (0.6f, -21.6f), (0.625f, -21), (0.75f, -17.9f), (0.875f, -0.9f), (1, 11.6f))
        .Rotate("thigh", (0, 11.6f), (0.125f, -0.9f), (0.22f, -14.8f), (0.25f, -17.9f), (0.32f, -20.6f), (0.37f, -21), (0.375f, -21), (0.5f, -29.2f), (0.6f, -15.4f), (0.625f, -11.9f), (0.75f, 6.7f), (0.875f, 19.3f), (1, 11.6f))
        .Rotate("shin", (0, -7.3f), (0.125f, -0.6f), (0.22f, 14.1f), (0.25f, 16.3f), (0.32f, 12.3f), (0.37f, 5.8f), (0.375f, 5.1f), (0.5f, 3.3f), (0.6f, -21.6f), (0.625f, -25.2f), (0.75f, -34.7f), (0.875f, -31), (1, -7.3f))
        .Rotate("foot", (0, -4.3f), (0.125f, 1.5f), (0.22f, 0.7f), (0.25f, 1.6f), (0.32f, 8.4f), (0.37f, 15.2f), (0.375f, 15.9f), (0.5f, 25.9f), (0.6f, 21.8f), (0.625f, 21.2f), (0.75f, 28), (0.875f, 27.6f), (1, -4.3f))
        .Rotate("torso", (0, 0), (0.125f, -1.6f), (0.22f, -1.4f), (0.25f, -1), (0.32f, -0.2f), (0.37f, 4), (0.375f, 4), (0.5f, 0.6f), (0.6f, -2), (0.625f, -2), (0.75f, -0.7f), (0.875f, 0.8f), (1, 0))
        .Rotate("head", (0, -2), (0.125f, -4.4f), (0.22f, -6), (0.32f, -6), (0.37f, -2), (0.375f, -2), (0.5f, -4.4f), (0.6f, -6), (0.625f, -6), (0.75f, -4.7f), (0.875f, -2.9f), (1, -2))
        .Rotate("upperArmBack", (0, 5.3f), (0.125f, 12), (0.22f, 16.3f), (0.32f, 16.3f), (0.37f, 5.4f), (0.375f, 5.4f), (0.5f, 18.5f), (0.6f, 16.3f), (0.625f, 16.1f), (0.75f, 12.9f), (0.875f, 7.9f), (1, 5.3f))
        .Rotate("foreArmBack", (0, -4.6f), (0.125f, -4.7f), (0.22f, -4.8f), (0.32f, -4.8f), (0.37f, 31.1f), (0.375f, 31.1f), (0.5f, -4.5f), (0.6f, -4.8f), (0.625f, -4.8f), (0.75f, -4.7f), (0.875f, -4.6f), (1, -4.6f))
        .Rotate("upperArm", (0, 2), (0.125f, 11.7f), (0.22f, 19.7f), (0.32f, 19.7f), (0.37f, 9.8f), (0.375f, 9.8f), (0.5f, 15.9f), (0.6f, 19.7f), (0.625f, 19.5f), (0.75f, 13.3f), (0.875f, 5.4f), (1, 2))
        .Rotate("foreArm", (0, 16.2f), (0.125f, 21), (0.22f, 22.8f), (0.32f, 22.8f), (0.37f, 33.6f), (0.375f, 33.6f), (0.5f, 27.2f), (0.6f, 22.8f), (0.625f, 22.7f), (0.75f, 21.5f), (0.875f, 18.4f), (1, 16.2f))
        .Translate("weapon", (0, 1, 3), (0.125f, 1.9f, 4.8f), (0.22f, 2.5f, 6), (0.32f, 2.5f, 6), (0.37f, 0, 6.5f), (0.375f, 0, 6.5f), (0.5f, 1.5f, 6.2f), (0.6f, 2.5f, 6), (0.625f, 2.5f, 6), (0.75f, 2, 5.1f), (0.875f, 1.3f, 3.7f), (1, 1, 3))
        .Rotate("weapon", (0, -9), (0.125f, -6.6f), (0.22f, -5), (0.32f, -5), (0.37f, 3), (0.375f, 3), (0.5f, -1.8f), (0.6f, -5), (0.625f, -5), (0.75f, -6.3f), (0.875f, -8.1f), (1, -9))
        .Event(0.32f, "2")
        .Event(0.32f, "shoot");

    /// <summary>
    /// The blaster is drawn back to -7 at 0.3 and driven to 7 at 0.42, a travel of 14 in 0.12 s,
    /// with the hip moving from -2 to 2.5 behind it. The "attack" event marks the end of that
    /// drive. The leg keys cancel to hold the soles flat, as in 8.5 - 7.1 - 1.4 = 0. All tracks
    /// start and end at 0, so this clip returns to the resting pose and not to the lowered carry
    /// used in Shoot.
    /// </summary>
    private static RigAnimation Attack() => new RigAnimation("attack", 0.9f, loop: false)
        .Translate("hip", (0, 0, 0), (0.3f, -2, -0.5f), (0.42f, 2.5f, -1.5f), (0.58f, 2.5f, -2), (0.9f, 0, 0))
        .Rotate("thighBack", (0, 0), (0.3f, 8.5f), (0.42f, -1.2f), (0.58f, 0.8f), (0.9f, 0))
        .Rotate("shinBack", (0, 0), (0.3f, -7.1f), (0.42f, -11.5f), (0.58f, -16), (0.9f, 0))
        .Rotate("footBack", (0, 0), (0.3f, -1.4f), (0.42f, 12.6f), (0.58f, 15.2f), (0.9f, 0))
        .Rotate("thigh", (0, 0), (0.3f, 6.2f), (0.42f, 7.1f), (0.58f, 9.4f), (0.9f, 0))
        .Rotate("shin", (0, 0), (0.3f, -2.2f), (0.42f, -16), (0.58f, -20.4f), (0.9f, 0))
        .Rotate("foot", (0, 0), (0.3f, -4), (0.42f, 8.9f), (0.58f, 11), (0.9f, 0))
        .Rotate("torso", (0, 0), (0.3f, 9), (0.42f, -13), (0.58f, -15), (0.9f, 0))
        .Rotate("head", (0, 0), (0.3f, 4), (0.42f, -4), (0.58f, -5), (0.9f, 0))
        .Rotate("upperArmBack", (0, 0), (0.3f, -21), (0.42f, -0.5f), (0.58f, -9.8f), (0.9f, 0))
        .Rotate("foreArmBack", (0, 0), (0.3f, 102.7f), (0.42f, -6.1f), (0.58f, -6.1f), (0.9f, 0))
        .Rotate("upperArm", (0, 0), (0.3f, -37.7f), (0.42f, 28.6f), (0.58f, 19.2f), (0.9f, 0))
        .Rotate("foreArm", (0, 0), (0.3f, 28.3f), (0.42f, -8.8f), (0.58f, -9.9f), (0.9f, 0))
        .Translate("weapon", (0, 0, 0), (0.3f, -7, 3), (0.42f, 7, 2), (0.58f, 6, 0), (0.9f, 0, 0))
        .Rotate("weapon", (0, 0), (0.3f, 25), (0.42f, -25), (0.58f, -35), (0.9f, 0))
        .Event(0.3f, "1")
        .Event(0.42f, "attack");

    /// <summary>
    /// Taken from the shared fall unchanged, with no arm or weapon tracks added here, unlike the
    /// two deaths below.
    /// </summary>
    private static RigAnimation Death() => RiflemanLegs.FallBack(7.5f);

    /// <summary>
    /// The shared fall moves the body, and these tracks add the arms and blaster. Weapon keys are
    /// relative to the torso, which is itself falling, so they do not read as heights above the
    /// ground. The near arm and blaster overshoot at 0.825 and settle by 0.96 (117.1 to 112.1, 100
    /// to 94), then hold to 1.5. The key times follow the shared fall's rhythm, so retiming one
    /// side pulls the hands and weapon out of step with the body.
    /// </summary>
    private static RigAnimation Death2() => RiflemanLegs.FallForward(9.5f)
        .Rotate("upperArmBack", (0, 0), (0.21f, -23.5f), (0.51f, -43.5f), (0.825f, 16.5f), (0.96f, 11.5f), (1.5f, 11.5f))
        .Rotate("foreArmBack", (0, 0), (0.21f, 17.7f), (0.51f, 7.7f), (0.825f, -2.3f), (1.5f, -2.3f))
        .Rotate("upperArm", (0, 0), (0.21f, 87.1f), (0.51f, 57.1f), (0.825f, 117.1f), (0.96f, 112.1f), (1.5f, 112.1f))
        .Rotate("foreArm", (0, 0), (0.21f, -67.3f), (0.51f, -77.3f), (0.825f, -97.3f), (1.5f, -97.3f))
        .Translate("weapon", (0, 0, 0), (0.21f, 9.3f, 4.1f), (0.51f, 15.6f, -14.1f), (0.825f, -3.2f, 5.6f), (0.96f, -1.6f, 5.2f), (1.5f, -1.6f, 5.2f))
        .Rotate("weapon", (0, 0), (0.21f, 30), (0.51f, 104), (0.825f, 100), (0.96f, 94), (1.5f, 94));

    /// <summary>
    /// Equal keys at 0.51 and 0.69 hold the arms and blaster still during the pause on the knees.
    /// The arms finish at 0.795, but the weapon goes on turning, 29, 61, 92 and back to 86 at 1.11,
    /// so it leaves the hands and comes to rest on its own. From there every track holds to 1.5.
    /// </summary>
    private static RigAnimation Death3() => RiflemanLegs.KneelAndPitch([(-5, 3.1f), (-6.7f, 9.8f), (-3.6f, 16.8f), (-4.6f, 15.1f)])
        .Rotate("upperArmBack", (0, 0), (0.18f, -27.5f), (0.51f, -3), (0.69f, -3), (0.795f, 6.5f), (1.5f, 6.5f))
        .Rotate("foreArmBack", (0, 0), (0.18f, -6.7f), (0.51f, -5.6f), (0.69f, -5.6f), (0.795f, 7.7f), (1.5f, 7.7f))
        .Rotate("upperArm", (0, 0), (0.18f, 38.3f), (0.51f, 12.5f), (0.69f, 12.5f), (0.795f, 107.1f), (1.5f, 107.1f))
        .Rotate("foreArm", (0, 0), (0.18f, -100.5f), (0.51f, -4.1f), (0.69f, -4.1f), (0.795f, -87.3f), (1.5f, -87.3f))
        .Translate("weapon", (0, 0, 0), (0.18f, 3.4f, -12.3f), (0.51f, 3.6f, 0.5f), (0.69f, 3.6f, 0.5f), (0.795f, 26.1f, -8.5f), (0.9f, 20.6f, 2.1f), (0.99f, 11.5f, 6.8f), (1.11f, 13, 6.5f), (1.5f, 13, 6.5f))
        .Rotate("weapon", (0, 0), (0.18f, -28), (0.51f, -18), (0.69f, -18), (0.795f, 29), (0.9f, 61), (0.99f, 92), (1.11f, 86), (1.5f, 86));
}
