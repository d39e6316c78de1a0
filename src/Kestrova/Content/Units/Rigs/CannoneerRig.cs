/*
 * Builds the cannon and its gunner as one rig, so that a single animation can key both. Create
 * wraps the result of Build, which lays the bones, then the pictures in drawing order, then the
 * animations, each made by a private method. Keys are turns and shifts away from the setup pose,
 * so a key of 0 means the stance given in Build. Shoot and WalkShoot supply their own footwork and
 * wheel tracks and pass them through TouchOff, which adds the shot itself. The deaths take the
 * gunner's fall from SoldierDeaths and add tracks for the gun.
 */
using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// The renaissance cannon: a bronze gun on a wheeled carriage, worked by a gunner in the team's cap who
/// fires it and, up close, jabs with his rammer. Facing right, the ground under the axle and the gunner.
/// </summary>
public static class CannoneerRig
{
    /// <summary>
    /// The closing slash matters: picture names are joined straight on, as in
    /// Units/Cannoneer/torso.
    /// </summary>
    private const string Art = "Units/Cannoneer/";

    /// <summary>
    /// Runs Build again on each call, so a caller that wants to share one definition must keep the
    /// returned UnitRig. The body is wider than it is tall because gun and gunner stand side by
    /// side.
    /// </summary>
    public static UnitRig Create() => new(Build(), BodyWidth: 70, BodyHeight: 44, Skeleton: true);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition();
        // The carriage's root, on the ground at the origin. Axle, barrel, smokebone and wheel hang
        // from it, so Shoot rolls the whole gun back 7 px with one track.
        rig.Bone("gun", null, 0, 0);
        // The height 15.28 is also the wheel's rolling radius. Shoot's turn of 26.248 degrees is
        // 0.4581 radians, and 0.4581 * 15.28 gives its 7 px recoil; the walk's 75 degrees a second
        // gives 20 px a second. Change the height and those turns must be worked out again, or the
        // wheel skids.
        rig.Bone("axle", "gun", 14, 15.28f);
        rig.Bone("barrel", "axle", 2, 9, 4);
        // Hangs 34 px along the barrel, so it follows the barrel's kick as well as the carriage's
        // recoil.
        rig.Bone("smokebone", "barrel", 34, 0);
        rig.Bone("wheel", "axle", 0, 0);
        // The three stance angles must add up to zero for flat soles: the back leg's 14.4 - 43
        // leaves -28.6, which its foot undoes by turning 28.6, the front thigh's swing. The front
        // leg works the same way round.
        SoldierSkeleton.Add(rig, hipX: -30, hipY: 27, lean: -4, shoulderY: 17, legBone: 13,
            stance: new(14.4f, -43, 28.6f), backArm: new(30, 40), frontArm: new(25, 55, 9));
        // Parts are drawn in the order they are added, later ones on top, so the list runs from
        // the far arm to the near fist. Moving a line changes what hides what.
        SoldierSkeleton.BackArmParts(rig, Art);
        rig.Part("handB", Art + "fist_back");
        SoldierSkeleton.LegParts(rig, Art);
        rig.Part("torso", Art + "torso");
        rig.Part("head", Art + "head");
        // Tinting covers a whole part, so the cap is a picture of its own on the head's bone; the
        // face keeps its colours.
        rig.Part("head", Art + "cap", teamTint: true);
        // The gun is added after the gunner's legs, torso and head, so it covers them where they
        // overlap.
        rig.Part("axle", Art + "carriage");
        rig.Part("barrel", Art + "barrel");
        rig.Part("wheel", Art + "wheel");
        // The front arm is drawn between the two handF pictures: the staff passes under the arm
        // and the fist closes over it.
        rig.Part("handF", Art + "rammer");
        SoldierSkeleton.FrontArmParts(rig, Art);
        rig.Part("handF", Art + "fist_front");
        rig.Animation(Walk());
        rig.Animation(Idle());
        // The jab's "attack" event at 0.55 s shares its time with the body's furthest forward key;
        // retime one and the other must follow.
        rig.Animation(Attack());
        rig.Animation(Shoot());
        rig.Animation(WalkShoot());
        rig.Animation(Death());
        rig.Animation(Death2());
        rig.Animation(Death3());
        return rig;
    }

    /// <summary>The gunner walks the gun forward, its wheel turning; 20 px a second.</summary>
    private static RigAnimation Walk()
    {
        // Thirteen times, 0 to 1.2 by 0.1, for leg laps of twelve values: key 12 wraps round to
        // the first value and closes the loop. A lap whose length doesn't divide the step count
        // would end on another value and jump at the restart.
        var steps = Cycle.Times(1.2f, 12);
        // Steps of 0.15 s: the torso's four values run twice in a stride, the upper arms' eight
        // run once.
        var sway = Cycle.Times(1.2f, 8);
        // The armF lap is the armB lap with its signs reversed, so the arms swing against each
        // other. The wheel ends at -90, not 0, so the restart goes unseen only if its picture
        // looks the same after a quarter turn.
        return new RigAnimation("walk", 1.2f, loop: true)
            .Translate("body", Cycle.Rise(steps, SoldierGait.ShortBob))
            .Rotate("torso", Cycle.Turn(sway, -4, -2.5f, -4, -5.5f))
            .Rotate("head", Cycle.Turn(sway, SoldierGait.Nod))
            .Stride(LegBones.Soldier, steps,
                backThigh: [5.3f, -1.1f, 4.3f, 19, 34.6f, 36.9f, 27.1f, 26.7f, 21.3f, 14.5f, 10.2f, 8.2f],
                backShin: [-12.9f, -10, -22.4f, -34.6f, -33.3f, -18.2f, 1.8f, -6.3f, -5.6f, -2, -2.8f, -8.6f],
                backFoot: [7.6f, 11, 31.5f, 32.7f, 2.5f, -22.7f, -28.9f, -20.4f, -15.8f, -12.6f, -7.4f, 0.4f],
                frontThigh: [12.1f, 10.2f, 3.9f, -3.6f, -8.9f, -11.8f, -15.6f, -22.8f, -17.2f, -1.8f, 15.8f, 20.4f],
                frontShin: [-5.6f, -11.2f, -8.8f, -3.6f, -2.5f, -6.6f, -9.3f, -4.4f, -17.6f, -32.5f, -35.3f, -23.4f],
                frontFoot: [-6.5f, 1, 4.9f, 7.2f, 11.5f, 18.4f, 24.9f, 27.2f, 48.2f, 51.5f, 23.2f, -0.9f])
            .Rotate("armB", Cycle.Turn(sway, 6.5f, 1.3f, -4.7f, -7.9f, -6.5f, -1.3f, 4.7f, 7.9f))
            .Rotate("foreB", Cycle.Turn(sway, SoldierGait.LooseForearm))
            .Rotate("armF", Cycle.Turn(sway, -6.5f, -1.3f, 4.7f, 7.9f, 6.5f, 1.3f, -4.7f, -7.9f))
            .Rotate("foreF", Cycle.Turn(sway, SoldierGait.LooseForearm))
            .Rotate("wheel", (0, 0), (0.1f, -7.5f), (0.2f, -15), (0.3f, -22.5f), (0.4f, -30), (0.5f, -37.5f), (0.6f, -45), (0.7f, -52.5f), (0.8f, -60), (0.9f, -67.5f), (1, -75), (1.1f, -82.5f), (1.2f, -90));
    }

    /// <summary>The gunner leans on his rammer, breathing.</summary>
    private static RigAnimation Idle()
    {
        var breath = Cycle.Times(1.8f, 2);
        // RigIcon looks this animation up as "Idle", then "idle", and poses the icon by its first
        // keys; under another name the icon would show the setup pose. In the Dip laps hip, knee
        // and ankle cancel at each key, as in 3.6 - 7.7 + 4.1 = 0, which keeps the soles level.
        return new RigAnimation("idle", 1.8f, loop: true)
            .Translate("body", Cycle.Rise(breath, 0, -0.7f))
            .Rotate("torso", Cycle.Turn(breath, 0, 1.5f))
            .Rotate("head", (0, 0), (0.6f, 4), (1.3f, -2), (1.8f, 0))
            .Rotate("handF", Cycle.Turn(breath, 0, 3))
            .Dip(LegBones.Soldier, Cycle.Times(1.8f, 4), hip: [0, 1.9f, 3.6f, 1.9f], knee: [0, -4, -7.7f, -4], ankle: [0, 2.1f, 4.1f, 2.1f]);
    }

    /// <summary>Rammer jab: draws the staff back, drives the sponge head forward over the gun, recovers.</summary>
    private static RigAnimation Attack() => new RigAnimation("attack", 1.2f, loop: false)
        .Translate("body", (0, 0, 0), (0.35f, -2, -0.5f), (0.55f, 3, -1.5f), (0.75f, 2.5f, -1.5f), (1.2f, 0, 0))
        .Rotate("torso", (0, 0), (0.35f, 6), (0.55f, -12), (0.75f, -10), (1.2f, 0))
        .Rotate("armF", (0, 0), (0.35f, 30), (0.55f, 65), (0.75f, 60), (1.2f, 0))
        .Rotate("foreF", (0, 0), (0.35f, -40), (0.55f, -50), (0.75f, -45), (1.2f, 0))
        .Rotate("handF", (0, 0), (0.35f, -76), (0.55f, -83), (0.75f, -85), (1.2f, 0))
        .Rotate("armB", (0, 0), (0.35f, 40), (0.55f, 60), (1.2f, 0))
        .Rotate("thighB", (0, 0), (0.18f, 4.5f), (0.35f, 8.4f), (0.45f, 3.5f), (0.55f, -2.9f), (0.65f, -2), (0.75f, -1.1f), (0.95f, -0.2f), (1.2f, 0))
        .Rotate("shinB", (0, 0), (0.18f, -4.2f), (0.35f, -7.4f), (0.45f, -10), (0.55f, -9.8f), (0.65f, -10.4f), (0.75f, -11), (0.95f, -7.1f), (1.2f, 0))
        .Rotate("footB", (0, 0), (0.18f, -0.3f), (0.35f, -1), (0.45f, 6.5f), (0.55f, 12.7f), (0.65f, 12.4f), (0.75f, 12.1f), (0.95f, 7.3f), (1.2f, 0))
        .Rotate("thighF", (0, 0), (0.18f, 3.2f), (0.35f, 5.8f), (0.45f, 4.7f), (0.55f, 1.4f), (0.65f, 2.1f), (0.75f, 2.7f), (0.95f, 2.1f), (1.2f, 0))
        .Rotate("shinF", (0, 0), (0.18f, -1.3f), (0.35f, -1.9f), (0.45f, -11.3f), (0.55f, -17.1f), (0.65f, -17.1f), (0.75f, -17.1f), (0.95f, -10.9f), (1.2f, 0))
        .Rotate("footF", (0, 0), (0.18f, -1.9f), (0.35f, -3.9f), (0.45f, 6.6f), (0.55f, 15.7f), (0.65f, 15), (0.75f, 14.4f), (0.95f, 8.7f), (1.2f, 0))
        .Event(0.35f, "1")
        .Event(0.55f, "attack");

    /// <summary>Touches off the gun: a kick, the carriage runs back on its wheel and is run up again.</summary>
    private static RigAnimation Shoot() => TouchOff(new RigAnimation("shoot", 1.8f, loop: false)
        .Translate("gun", (0, 0, 0), (0.6f, 0, 0), (0.68f, -7, 0), (1.1f, -7, 0), (1.6f, 0, 0), (1.8f, 0, 0))
        .Rotate("wheel", (0, 0), (0.6f, 0), (0.68f, 26.248f), (1.1f, 26.248f), (1.6f, 0), (1.8f, 0))
        .Rotate("thighB", (0, 0), (0.3f, 0), (0.58f, 0), (0.66f, 0), (0.9f, 0), (1.2f, 0), (1.5f, 0), (1.8f, 0))
        .Rotate("shinB", (0, 0), (0.3f, 0), (0.58f, 0), (0.66f, 0), (0.9f, 0), (1.2f, 0), (1.5f, 0), (1.8f, 0))
        .Rotate("footB", (0, 0), (0.3f, 0), (0.58f, 0), (0.66f, 0), (0.9f, 0), (1.2f, 0), (1.5f, 0), (1.8f, 0))
        .Rotate("thighF", (0, 0), (0.3f, 0), (0.58f, 0), (0.66f, 0), (0.9f, 0), (1.2f, 0), (1.5f, 0), (1.8f, 0))
        .Rotate("shinF", (0, 0), (0.3f, 0), (0.58f, 0), (0.66f, 0), (0.9f, 0), (1.2f, 0), (1.5f, 0), (1.8f, 0))
        .Rotate("footF", (0, 0), (0.3f, 0), (0.58f, 0), (0.66f, 0), (0.9f, 0), (1.2f, 0), (1.5f, 0), (1.8f, 0)));

    /// <summary>Fires on the move: the gunner keeps walking (20 px a second) and the wheel keeps rolling.</summary>
    private static RigAnimation WalkShoot()
    {
        // Steps of 0.075 s fit two strides of twelve keys into the shot's 1.8 s. Each lasts 0.9 s
        // and covers 18 px, against 24 px in Walk, so the ground speed stays the same.
        var steps = Cycle.Times(1.8f, 24);
        // Keys body, legs and wheel, which TouchOff leaves alone, so no bone gets two tracks. The
        // length must match TouchOff's last keys at 1.8 s. The wheel ends at -135, so a clean loop
        // needs a picture that repeats every 45 degrees.
        return TouchOff(new RigAnimation("walkShoot", 1.8f, loop: true)
            .Translate("body", Cycle.Rise(steps, -1.266f, -1.339f, -0.773f, -0.134f, -0.061f, -0.627f))
            .Stride(LegBones.Soldier, steps,
                backThigh: [8.9f, 4.6f, 10.1f, 21.6f, 33.4f, 35.1f, 26.5f, 25.4f, 20.2f, 14, 10.6f, 10.1f],
                backShin: [-14.2f, -13.1f, -25.2f, -35, -34.1f, -22.5f, -4.9f, -9.7f, -7.1f, -2.4f, -2.7f, -8.9f],
                backFoot: [5.3f, 8.5f, 28.5f, 30.6f, 4.5f, -16.6f, -21.5f, -15.6f, -13.1f, -11.6f, -7.9f, -1.2f],
                frontThigh: [10.1f, 8.1f, 2.4f, -4.3f, -8.4f, -9.7f, -11.5f, -16.3f, -10.9f, 1.1f, 14.3f, 17.7f],
                frontShin: [-10.1f, -13.4f, -9.6f, -3.7f, -2.6f, -7.5f, -11.6f, -9.3f, -21.8f, -33.6f, -35.6f, -26.4f],
                frontFoot: [0, 5.3f, 7.2f, 8, 11.1f, 17.2f, 23.1f, 25.6f, 46.1f, 49.7f, 25.1f, 4.7f])
            .Rotate("wheel", (0, 0), (0.1f, -7.5f), (0.2f, -15), (0.3f, -22.5f), (0.4f, -30), (0.5f, -37.5f), (0.6f, -45), (0.7f, -52.5f), (0.8f, -60), (0.9f, -67.5f), (1, -75), (1.1f, -82.5f), (1.2f, -90), (1.3f, -97.5f), (1.4f, -105), (1.5f, -112.5f), (1.6f, -120), (1.7f, -127.5f), (1.8f, -135)));
    }

    /// <summary>The shot over either footwork: the gunner leans to the touch-hole, fires at 0.6 s, the barrel kicks.</summary>
    private static RigAnimation TouchOff(RigAnimation legs) => legs
        .Rotate("barrel", (0, 0), (0.6f, 0), (0.66f, 7), (0.9f, 3), (1.4f, 0), (1.8f, 0))
        .Rotate("torso", (0, 0), (0.3f, -8), (0.58f, -12), (0.66f, 6), (0.9f, 4), (1.8f, 0))
        .Rotate("head", (0, 0), (0.58f, 4), (0.66f, -14), (0.9f, -6), (1.8f, 0))
        .Rotate("armF", (0, 0), (0.3f, 40), (0.58f, 48), (0.66f, 10), (1.2f, 0), (1.8f, 0))
        .Rotate("foreF", (0, 0), (0.3f, -10), (0.58f, -20), (0.66f, 10), (1.8f, 0))
        .Rotate("handF", (0, 0), (0.3f, -20), (0.58f, -30), (0.66f, 0), (1.8f, 0))
        .Rotate("armB", (0, 0), (0.58f, 20), (0.66f, -30), (1, 0))
        .Event(0.6f, "2")
        .Event(0.6f, "shoot");

    /// <summary>The gunner is thrown back, the gun slumps on its trail; fades out.</summary>
    private static RigAnimation Death() => SoldierDeaths.FallBack("death", 1.5f, drop: 22)
        .Rotate("barrel", (0, 0), (0.6f, -8), (0.9f, -4), (1.05f, -6));

    /// <summary>The gunner falls across the trail, the barrel drops; fades out.</summary>
    private static RigAnimation Death2() => SoldierDeaths.FallForward("death2", 1.5f, drop: 21)
        .Rotate("barrel", (0, 0), (0.6f, -8), (0.9f, -4), (1.05f, -6));

    /// <summary>The gunner sinks to his knees; the wheel gives way; fades out.</summary>
    private static RigAnimation Death3() => SoldierDeaths.KneelAndPitch("death3", drop: 21)
        .Translate("axle", (0, 0, 0), (0.48f, 0, 0), (0.8f, 0, -6), (0.96f, 0, -5), (1.12f, 0, -6))
        .Rotate("gun", (0, 0), (0.48f, 0), (0.8f, -8), (1.12f, -10));
}
