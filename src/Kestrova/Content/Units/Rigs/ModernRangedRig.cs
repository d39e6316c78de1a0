/*
 * Builds a rifleman's puppet from bones, images and keyed clips, and returns it as a UnitRig with
 * its body size. Create calls Build, which lays down the trooper skeleton, adds the rifle, smoke
 * and scarf bones, hangs the images on them back to front, and then registers the clips. Each clip
 * has a method of its own; some start from RiflemanLegs and add only what the arms, rifle or scarf
 * do. No state is shared beyond the art folder, so the bone names used in Build and in the clips
 * are what ties the two together.
 */
using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// A world-war rifleman: deep netted helmet, big pack, rifle carried at port arms. He shoots from the
/// shoulder and clubs with the butt up close; the team colour is on his helmet's band,
/// armband and neckerchief.
/// </summary>
public static class ModernRangedRig
{
    /// <summary>
    /// Ends in a slash because names are simply appended: Art + "rifle" gives
    /// "Units/ModernRanged/rifle".
    /// </summary>
    private const string Art = "Units/ModernRanged/";

    /// <summary>
    /// Builds a fresh rig at each call; nothing is cached here.
    /// </summary>
    public static UnitRig Create() => new(Build(), BodyWidth: 20, BodyHeight: 62, Skeleton: true);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition();
        // Has to come first, because the bones added below hang on "torso", which is not declared
        // here. The stance angles cancel out (16.06 - 44.54 + 28.47 is about 0), so a change to
        // one needs an opposite change in the others.
        TrooperSkeleton.Add(rig, hipY: 27, legBone: 12.5f, stance: new(16.06f, -44.54f, 28.47f), lean: -2,
            neckX: 0.5f, neckY: 21, backShoulderX: -2, shoulderY: 17.5f, upperArm: 11,
            backArm: new(55.64f, 88.52f), frontArm: new(-41.99f, 141.64f));
        // The rifle hangs on the torso, not on a hand. The hands therefore stay on it only because
        // each clip keys the arms and the weapon to match; moving this point or its 38 degree
        // angle shifts the rifle in all the clips at once.
        rig.Bone("weapon", "torso", 3, 11, 38);
        // A child of the weapon, so it follows the rifle through aim and kick without keys of its
        // own.
        rig.Bone("smokebone", "weapon", 32.5f, 2.2f);
        // Parts go in from back to front: far arm, legs, pack, torso, head, rifle, near arm.
        // Moving a line changes what covers what.
        rig.Part("upperArmBack", Art + "upperArmBack");
        rig.Part("foreArmBack", Art + "foreArmBack");
        TrooperSkeleton.LegParts(rig, Art);
        // Added before the torso on the same bone, so the body overlaps the pack.
        rig.Part("torso", Art + "pack", -7, 19);
        rig.Part("torso", Art + "torso");
        rig.Bone("scarf", "torso", 0.5f, 20.5f);
        rig.Part("scarf", Art + "scarf", teamTint: true);
        rig.Part("head", Art + "head");
        // A separate image on the head's bone, so the team colour touches the band alone and the
        // band still turns with the head.
        rig.Part("head", Art + "helmetband", teamTint: true);
        rig.Part("weapon", Art + "rifle");
        rig.Part("upperArm", Art + "upperArm");
        rig.Part("upperArm", Art + "armband", 0, -2, teamTint: true);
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

    private static RigAnimation Walk()
    {
        // Eight steps over the one second clip, 0.125 s apart. The four-value lists below run
        // through twice, giving one sway for each footfall.
        var steps = Cycle.Times(1, 8);
        // The legs come from Stride's own tables, so only the arms, rifle and scarf are keyed
        // here. Rifle and arms share the same times; a change to one alone would pull the hands
        // off the stock.
        return new RigAnimation("walk", 1, loop: true)
            .Stride(steps)
            .Rotate("upperArmBack", Cycle.Turn(steps, 0, 3, 0, -3.2f))
            .Rotate("foreArmBack", Cycle.Turn(steps, 0, -4.8f, 0, 5))
            .Rotate("upperArm", Cycle.Turn(steps, 0, 1.8f, 0, -1.2f))
            .Rotate("foreArm", Cycle.Turn(steps, 0, 5.4f, 0, -5.6f))
            .Translate("weapon", Cycle.Rise(steps, 0, 1, 0, -1))
            .Rotate("weapon", Cycle.Turn(steps, 0, -4, 0, 4))
            .Swing("scarf", 2, 6);
    }

    private static RigAnimation Idle()
    {
        // Two steps of 0.8 s: rest, the second value at 0.8 s, and rest again at 1.6 s, which
        // closes the loop.
        var breath = Cycle.Times(1.6f, 2);
        // RiflemanLegs.Idle starts the clip and so sets its name and length; the 1.6 s used for
        // the breath has to fit that length.
        return RiflemanLegs.Idle()
            .Rotate("upperArmBack", Cycle.Turn(breath, 0, -2))
            .Rotate("foreArmBack", Cycle.Turn(breath, 0, 2.5f))
            .Rotate("upperArm", Cycle.Turn(breath, 0, -0.6f))
            .Rotate("foreArm", Cycle.Turn(breath, 0, -3.3f))
            .Translate("weapon", Cycle.Rise(breath, 0, -0.6f))
            .Rotate("weapon", Cycle.Turn(breath, 0, 2))
            .Swing("scarf", 1, 3);
    }

    /// <summary>
    /// Comes up to the aim by 0.26 s, holds, kicks at 0.46 s, is back on aim at 0.7 s and then
    /// lowers. The weapon's turn adds to its bone's 38: -38 gives 0, in line with the torso, the
    /// kick's -28 gives 10, and -46 at both ends gives -8. The clip thus opens on a ready pose and
    /// not on zero as Attack does. Both events fall at 0.4 s, the last key before the kick.
    /// </summary>
    private static RigAnimation Shoot() => new RigAnimation("shoot", 1.2f, loop: false)
        .Rotate("torso", (0, 0), (0.26f, -2), (0.4f, -2), (0.46f, 4), (0.7f, -1), (1.2f, 0))
        .Rotate("head", (0, -2), (0.26f, -8), (0.4f, -8), (0.46f, -2), (0.7f, -7), (1.2f, -2))
        .Rotate("upperArmBack", (0, 17.6f), (0.26f, 26.7f), (0.4f, 26.7f), (0.46f, 14.6f), (0.7f, 26.7f), (1.2f, 17.6f))
        .Rotate("foreArmBack", (0, -80.8f), (0.26f, -81), (0.4f, -81), (0.46f, -35.5f), (0.7f, -81), (1.2f, -80.8f))
        .Rotate("upperArm", (0, 35.8f), (0.26f, 51.6f), (0.4f, 51.6f), (0.46f, 51.4f), (0.7f, 51.6f), (1.2f, 35.8f))
        .Rotate("foreArm", (0, 2.6f), (0.26f, 1), (0.4f, 1), (0.46f, 19.1f), (0.7f, 1), (1.2f, 2.6f))
        .Translate("weapon", (0, 3, 3), (0.26f, 4, 4.5f), (0.4f, 4, 4.5f), (0.46f, 1, 5.5f), (0.7f, 4, 4.5f), (1.2f, 3, 3))
        .Rotate("weapon", (0, -46), (0.26f, -38), (0.4f, -38), (0.46f, -28), (0.7f, -38), (1.2f, -46))
        .Event(0.4f, "2")
        .Event(0.4f, "shoot");

    /// <summary>
    /// Repeats Shoot's head, arm and weapon values at Shoot's key times and adds keys between them,
    /// so a change to the aim or the kick has to be made in both methods. The torso differs a
    /// little, as it also sways with the steps. The front leg is the back leg read backwards in
    /// time with thigh and foot swapped: "thigh" at 0.15 s and "footBack" at 1.05 s are both 0.4.
    /// The hip bobs twice per loop, and first and last keys match so that it closes.
    /// </summary>
    private static RigAnimation WalkShoot() => new RigAnimation("walkShoot", 1.2f, loop: true)
        .Translate("hip", (0, 0, -1.2f), (0.15f, 0, 0), (0.26f, 0, 1.1f), (0.3f, 0, 1.2f), (0.4f, 0, 0.6f), (0.45f, 0, 0), (0.46f, 0, -0.1f), (0.6f, 0, -1.2f), (0.7f, 0, -0.6f), (0.75f, 0, 0), (0.9f, 0, 1.2f), (1.05f, 0, 0), (1.2f, 0, -1.2f))
        .Rotate("thighBack", (0, -9.8f), (0.15f, 8.1f), (0.26f, 23), (0.3f, 28), (0.4f, 36.9f), (0.45f, 38.4f), (0.46f, 38.4f), (0.6f, 25.1f), (0.7f, 21.5f), (0.75f, 16.4f), (0.9f, 1.6f), (1.05f, -0.6f), (1.2f, -9.8f))
        .Rotate("shinBack", (0, -3.2f), (0.15f, -29.5f), (0.26f, -35.1f), (0.3f, -34.7f), (0.4f, -28.5f), (0.45f, -22.5f), (0.46f, -21.1f), (0.6f, 11.1f), (0.7f, 4.6f), (0.75f, 7.4f), (0.9f, 16.3f), (1.05f, 0.3f), (1.2f, -3.2f))
        .Rotate("footBack", (0, 12.9f), (0.15f, 5.4f), (0.26f, 5.6f), (0.3f, 6.7f), (0.4f, 5.4f), (0.45f, 0.2f), (0.46f, -1.4f), (0.6f, -36.2f), (0.7f, -26.1f), (0.75f, -23.8f), (0.9f, -17.9f), (1.05f, 0.4f), (1.2f, 12.9f))
        .Rotate("thigh", (0, 12.9f), (0.15f, 0.4f), (0.26f, -13.9f), (0.3f, -17.9f), (0.4f, -22.4f), (0.45f, -23.8f), (0.46f, -24.2f), (0.6f, -36.2f), (0.7f, -22.7f), (0.75f, -15.8f), (0.9f, 6.7f), (1.05f, 21.4f), (1.2f, 12.9f))
        .Rotate("shin", (0, -3.2f), (0.15f, 0.3f), (0.26f, 13.7f), (0.3f, 16.3f), (0.4f, 11.8f), (0.45f, 7.4f), (0.46f, 6.6f), (0.6f, 11.1f), (0.7f, -14.6f), (0.75f, -22.5f), (0.9f, -34.7f), (1.05f, -29.5f), (1.2f, -3.2f))
        .Rotate("foot", (0, -9.8f), (0.15f, -0.6f), (0.26f, 0.3f), (0.3f, 1.6f), (0.4f, 10.6f), (0.45f, 16.4f), (0.46f, 17.6f), (0.6f, 25.1f), (0.7f, 23.4f), (0.75f, 22.4f), (0.9f, 28), (1.05f, 24.1f), (1.2f, -9.8f))
        .Rotate("torso", (0, 0), (0.15f, -2.2f), (0.26f, -2.4f), (0.3f, -2), (0.4f, -1.1f), (0.45f, 4.6f), (0.46f, 5), (0.6f, 0.9f), (0.7f, -1.9f), (0.75f, -2), (0.9f, -0.6f), (1.05f, 0.8f), (1.2f, 0))
        .Rotate("head", (0, -2), (0.15f, -5.7f), (0.26f, -8), (0.4f, -8), (0.45f, -2.4f), (0.46f, -2), (0.6f, -5.1f), (0.7f, -7), (0.75f, -6.9f), (0.9f, -5.2f), (1.05f, -3.1f), (1.2f, -2))
        .Rotate("upperArmBack", (0, 17.6f), (0.15f, 23.3f), (0.26f, 26.7f), (0.4f, 26.7f), (0.45f, 15.2f), (0.46f, 14.6f), (0.6f, 26.3f), (0.7f, 26.7f), (0.75f, 26.4f), (0.9f, 23.6f), (1.05f, 19.6f), (1.2f, 17.6f))
        .Rotate("foreArmBack", (0, -80.8f), (0.15f, -80.9f), (0.26f, -81), (0.4f, -81), (0.45f, -38.5f), (0.46f, -35.5f), (0.6f, -73.2f), (0.7f, -81), (0.75f, -81), (0.9f, -80.9f), (1.05f, -80.8f), (1.2f, -80.8f))
        .Rotate("upperArm", (0, 35.8f), (0.15f, 45.6f), (0.26f, 51.6f), (0.4f, 51.6f), (0.45f, 50.9f), (0.46f, 51.4f), (0.6f, 50.3f), (0.7f, 51.6f), (0.75f, 51.2f), (0.9f, 46.1f), (1.05f, 39.2f), (1.2f, 35.8f))
        .Rotate("foreArm", (0, 2.6f), (0.15f, 1.9f), (0.26f, 1), (0.4f, 1), (0.45f, 17.8f), (0.46f, 19.1f), (0.6f, 7.8f), (0.7f, 1), (0.75f, 1), (0.9f, 1.8f), (1.05f, 2.5f), (1.2f, 2.6f))
        .Translate("weapon", (0, 3, 3), (0.15f, 3.6f, 3.9f), (0.26f, 4, 4.5f), (0.4f, 4, 4.5f), (0.45f, 1.2f, 5.4f), (0.46f, 1, 5.5f), (0.6f, 2.9f, 4.9f), (0.7f, 4, 4.5f), (0.75f, 4, 4.5f), (0.9f, 3.6f, 4), (1.05f, 3.2f, 3.3f), (1.2f, 3, 3))
        .Rotate("weapon", (0, -46), (0.15f, -41.1f), (0.26f, -38), (0.4f, -38), (0.45f, -28.7f), (0.46f, -28), (0.6f, -34.2f), (0.7f, -38), (0.75f, -38.2f), (0.9f, -40.8f), (1.05f, -44.3f), (1.2f, -46))
        .Event(0.4f, "2")
        .Event(0.4f, "shoot");

    /// <summary>
    /// Winds up until 0.32 s, then whips the rifle through 180 degrees, from 32 to -148, by 0.46 s,
    /// where "attack" is raised. Each leg's three angles sum to zero at each key, as in 0.6 - 12.5
    /// + 11.9, so the feet keep their rest angle while the hip shifts; a new hip key needs new leg
    /// angles too.
    /// </summary>
    private static RigAnimation Attack() => new RigAnimation("attack", 1, loop: false)
        .Translate("hip", (0, 0, 0), (0.32f, -2, -0.5f), (0.46f, 2, -1.5f), (0.66f, 2, -2), (1, 0, 0))
        .Rotate("thighBack", (0, 0), (0.32f, 8.5f), (0.46f, 0.6f), (0.66f, 2.6f), (1, 0))
        .Rotate("shinBack", (0, 0), (0.32f, -7.1f), (0.46f, -12.5f), (0.66f, -17), (1, 0))
        .Rotate("footBack", (0, 0), (0.32f, -1.4f), (0.46f, 11.9f), (0.66f, 14.4f), (1, 0))
        .Rotate("thigh", (0, 0), (0.32f, 6.2f), (0.46f, 6), (0.66f, 8.2f), (1, 0))
        .Rotate("shin", (0, 0), (0.32f, -2.2f), (0.46f, -16.4f), (0.66f, -20.7f), (1, 0))
        .Rotate("foot", (0, 0), (0.32f, -4), (0.46f, 10.4f), (0.66f, 12.5f), (1, 0))
        .Rotate("torso", (0, 0), (0.32f, 10), (0.46f, -14), (0.66f, -16), (1, 0))
        .Rotate("head", (0, 0), (0.32f, 6), (0.46f, -4), (0.66f, -6), (1, 0))
        .Rotate("upperArmBack", (0, 0), (0.32f, 35.6f), (0.46f, -47), (0.66f, -54.6f), (1, 0))
        .Rotate("foreArmBack", (0, 0), (0.32f, 30.4f), (0.46f, -81.4f), (0.66f, -81.3f), (1, 0))
        .Rotate("upperArm", (0, 0), (0.32f, -30.6f), (0.46f, 23.4f), (0.66f, 18.4f), (1, 0))
        .Rotate("foreArm", (0, 0), (0.32f, 19.8f), (0.46f, -33.5f), (0.66f, -36.2f), (1, 0))
        .Translate("weapon", (0, 0, 0), (0.32f, -3, 3), (0.46f, 4, -4), (0.66f, 3, -5), (1, 0, 0))
        .Rotate("weapon", (0, 0), (0.32f, 32), (0.46f, -148), (0.66f, -158), (1, 0))
        .Event(0.32f, "1")
        .Event(0.46f, "attack");

    /// <summary>
    /// Adds no tracks, so the whole fall, arms and rifle included, is left to
    /// RiflemanLegs.FallBack.
    /// </summary>
    private static RigAnimation Death() => RiflemanLegs.FallBack(8.5f);

    /// <summary>
    /// The legs' clip brings the fall, and these tracks add arms and rifle. The rifle tips to 104
    /// degrees, drops back to 66 and settles at 60 by 0.96 s; the last keys repeat that pose up to
    /// 1.5 s so that he lies still.
    /// </summary>
    private static RigAnimation Death2() => RiflemanLegs.FallForward(10.5f)
        .Rotate("upperArmBack", (0, 0), (0.21f, -15.6f), (0.51f, -35.6f), (0.825f, 24.4f), (0.96f, 19.4f), (1.5f, 19.4f))
        .Rotate("foreArmBack", (0, 0), (0.21f, -58.5f), (0.51f, -68.5f), (0.825f, -78.5f), (1.5f, -78.5f))
        .Rotate("upperArm", (0, 0), (0.21f, 102), (0.51f, 72), (0.825f, 132), (0.96f, 127), (1.5f, 127))
        .Rotate("foreArm", (0, 0), (0.21f, -101.6f), (0.51f, -111.6f), (0.825f, -131.6f), (1.5f, -131.6f))
        .Translate("weapon", (0, 0, 0), (0.21f, 9.6f, 4.3f), (0.51f, 15.5f, -16.1f), (0.825f, 0.6f, 2.7f), (0.96f, 1.9f, 2.2f), (1.5f, 1.9f, 2.2f))
        .Rotate("weapon", (0, 0), (0.21f, 30), (0.51f, 104), (0.825f, 66), (0.96f, 60), (1.5f, 60));

    /// <summary>
    /// The arms are still from 0.795 s on, but the rifle, being a bone of its own, goes on sliding
    /// and turning until 1.11 s. The equal keys at 0.51 and 0.69 s are a pause on the knees before
    /// he pitches over.
    /// </summary>
    private static RigAnimation Death3() => RiflemanLegs.KneelAndPitch([(-5, 3.1f), (-6.7f, 10), (-3.6f, 17.2f), (-4.6f, 15.5f)])
        .Rotate("upperArmBack", (0, 0), (0.18f, -6.3f), (0.51f, 21.5f), (0.69f, 21.5f), (0.795f, 14.4f), (1.5f, 14.4f))
        .Rotate("foreArmBack", (0, 0), (0.18f, -82), (0.51f, -68.6f), (0.69f, -68.6f), (0.795f, -68.5f), (1.5f, -68.5f))
        .Rotate("upperArm", (0, 0), (0.18f, 38.1f), (0.51f, 27.1f), (0.69f, 27.1f), (0.795f, 122), (1.5f, 122))
        .Rotate("foreArm", (0, 0), (0.18f, -96.8f), (0.51f, -10), (0.69f, -10), (0.795f, -121.6f), (1.5f, -121.6f))
        .Translate("weapon", (0, 0, 0), (0.18f, 3.3f, -12), (0.51f, 3.6f, 0.4f), (0.69f, 3.6f, 0.4f), (0.795f, 26.4f, -11.2f), (0.9f, 22.1f, -1.4f), (0.99f, 14.4f, 3.5f), (1.11f, 15.7f, 3), (1.5f, 15.7f, 3))
        .Rotate("weapon", (0, 0), (0.18f, -28), (0.51f, -18), (0.69f, -18), (0.795f, -5), (0.9f, 27), (0.99f, 58), (1.11f, 52), (1.5f, 52));
}
