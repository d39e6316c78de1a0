/*
 * Sets up a two-legged walker with two shoulder cannons as data: Build chains bones and parts and
 * registers eight clips, and Create wraps the result in a new UnitRig. Legs and upper body both
 * hang on the hip, so a shift of the hip has to be answered by thigh, shin and foot keys at the
 * same times, or the feet leave the ground. The leg angles in the clips are fitted to the hip's
 * position in this way. Cannons, mast and smoke follow the body bone.
 */
using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// The walking war machine: a two-legged mech on reverse-jointed legs with big clawed feet, a cockpit
/// visor lit in the team colour and twin-barrelled cannon pods on both shoulders; the team colour is also on
/// its side panel and the near pod. Shoots the pods, stomps up close; wrecks sink on their knees and smoke.
/// </summary>
public static class WarMachineRig
{
    private const string Art = "Units/WarMachine/";

    public static UnitRig Create() => new(Build(), BodyWidth: 60, BodyHeight: 96, Skeleton: true);

    private static RigDefinition Build()
    {
        // The last number of a leg bone is its rest angle, and each leg's angles cancel out:
        // -30.09 + 48.91 - 18.82 = 0, so the feet rest level. The far leg spans 26 cos 30.09 + 28
        // cos 18.82 = 49, as does the near one, which puts the ankles 55 - 49 = 6 above the
        // ground. A change to hip height, bone length or angle upsets this and the clips' leg
        // offsets. Parts run from back to front, so the smoke starts hidden behind the body.
        var rig = new RigDefinition()
            .Bone("root", null, 0, 0)
            .Bone("hip", "root", 0, 55)
            .Bone("thighBack", "hip", -5, 0, -30.09f)
            .Bone("shinBack", "thighBack", 0, -26, 48.91f)
            .Bone("footBack", "shinBack", 0, -28, -18.82f)
            .Bone("thigh", "hip", 5, 0, -20.75f)
            .Bone("shin", "thigh", 0, -26, 48.91f)
            .Bone("foot", "shin", 0, -28, -28.16f)
            .Bone("body", "hip", 0, 0)
            .Bone("smoke", "body", -4, 8)
            .Bone("cannonBack", "body", -8, 47)
            .Bone("mast", "body", -22, 40)
            .Bone("cannon", "body", 0, 44)
            .Bone("smokebone", "cannon", 46, 0)
            .Part("cannonBack", Art + "cannonBack")
            .Part("thighBack", Art + "thighBack")
            .Part("shinBack", Art + "shinBack")
            .Part("footBack", Art + "footBack")
            .Part("smoke", Art + "smoke")
            .Part("mast", Art + "mast")
            .Part("body", Art + "body")
            .Part("body", Art + "visor", teamTint: true)
            .Part("body", Art + "panel", -14, 22, teamTint: true)
            .Part("thigh", Art + "thigh")
            .Part("shin", Art + "shin")
            .Part("foot", Art + "foot")
            .Part("cannon", Art + "cannon")
            .Part("cannon", Art + "stripe", 0, -4.5f, teamTint: true);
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
    /// Twelve steps of 0.15 s. A leg's three offsets add up to the tilt of its foot: the far one
    /// swings in the first half, with -10.5 + 20.1 - 18.3 = -8.7 at 0.15 s and 3.5 + 28.1 - 23 =
    /// 8.6 at 0.6 s, and stays level from 0.9 s on. The near leg swings in the second half. "3"
    /// fires at 0 and 0.9 s, where a swing ends and the foot comes down.
    /// </summary>
    private static RigAnimation Walk() => new RigAnimation("walk", 1.8f, loop: true)
        .Translate("hip", (0, 0, -2), (0.15f, 0, -0.1f), (0.3f, 0, -0.1f), (0.45f, 0, -2), (0.6f, 0, -0.1f), (0.75f, 0, -0.1f), (0.9f, 0, -2), (1.05f, 0, -0.1f), (1.2f, 0, -0.1f), (1.35f, 0, -2), (1.5f, 0, -0.1f), (1.65f, 0, -0.1f), (1.8f, 0, -2))
        .Rotate("thighBack", (0, -6), (0.15f, -10.5f), (0.3f, -12.2f), (0.45f, -9.3f), (0.6f, 3.5f), (0.75f, 15.1f), (0.9f, 22.6f), (1.05f, 21.1f), (1.2f, 15.4f), (1.35f, 6), (1.5f, 6), (1.65f, 2.1f), (1.8f, -6))
        .Rotate("shinBack", (0, 9), (0.15f, 20.1f), (0.3f, 32.1f), (0.45f, 40.7f), (0.6f, 28.1f), (0.75f, 12.7f), (0.9f, -0.7f), (1.05f, -5.8f), (1.2f, -2.2f), (1.35f, 9), (1.5f, 1.3f), (1.65f, 1.3f), (1.8f, 9))
        .Rotate("footBack", (0, -3), (0.15f, -18.3f), (0.3f, -28.6f), (0.45f, -31.4f), (0.6f, -23), (0.75f, -19), (0.9f, -21.9f), (1.05f, -15.2f), (1.2f, -13.3f), (1.35f, -15), (1.5f, -7.3f), (1.65f, -3.4f), (1.8f, -3))
        .Rotate("thigh", (0, -3.4f), (0.15f, -3.5f), (0.3f, -7.3f), (0.45f, -15.4f), (0.6f, -13.2f), (0.75f, -15), (0.9f, -21.9f), (1.05f, -28.3f), (1.2f, -33.1f), (1.35f, -33.7f), (1.5f, -21.6f), (1.65f, -10.6f), (1.8f, -3.4f))
        .Rotate("shin", (0, 9), (0.15f, 1.3f), (0.3f, 1.3f), (0.45f, 9), (0.6f, -2.2f), (0.75f, -5.8f), (0.9f, -0.7f), (1.05f, 12.7f), (1.2f, 28.1f), (1.35f, 40.7f), (1.5f, 32.1f), (1.65f, 20.1f), (1.8f, 9))
        .Rotate("foot", (0, -5.6f), (0.15f, 2.2f), (0.3f, 6), (0.45f, 6.5f), (0.6f, 15.3f), (0.75f, 20.8f), (0.9f, 22.6f), (1.05f, 7), (1.2f, -3.7f), (1.35f, -7.1f), (1.5f, -1.8f), (1.65f, -0.8f), (1.8f, -5.6f))
        .Rotate("body", (0, 0), (0.15f, 0.6f), (0.3f, 1), (0.45f, 1.2f), (0.6f, 1), (0.75f, 0.6f), (0.9f, 0), (1.05f, -0.6f), (1.2f, -1), (1.35f, -1.2f), (1.5f, -1), (1.65f, -0.6f), (1.8f, 0))
        .Rotate("cannonBack", (0, 1.4f), (0.15f, 1.2f), (0.3f, -0.2f), (0.45f, -1.4f), (0.6f, -1.2f), (0.75f, 0.2f), (0.9f, 1.4f), (1.05f, 1.2f), (1.2f, -0.2f), (1.35f, -1.4f), (1.5f, -1.2f), (1.65f, 0.2f), (1.8f, 1.4f))
        .Rotate("mast", (0, 0), (0.15f, -3.5f), (0.3f, -3.5f), (0.45f, 0), (0.6f, 3.5f), (0.75f, 3.5f), (0.9f, 0), (1.05f, -3.5f), (1.2f, -3.5f), (1.35f, 0), (1.5f, 3.5f), (1.65f, 3.5f), (1.8f, 0))
        .Rotate("cannon", (0, 0.8f), (0.15f, 1.5f), (0.3f, 0.6f), (0.45f, -0.8f), (0.6f, -1.5f), (0.75f, -0.6f), (0.9f, 0.8f), (1.05f, 1.5f), (1.2f, 0.6f), (1.35f, -0.8f), (1.5f, -1.5f), (1.65f, -0.6f), (1.8f, 0.8f))
        .Event(0, "3")
        .Event(0.9f, "3");

    /// <summary>
    /// A squat of 1.2 over planted feet. At 1 s the far thigh stands at -33.29 and the shin at
    /// 21.42, so the leg spans 26 cos 33.29 + 28 cos 21.42 = 47.8, just 1.2 less than at rest. Hip
    /// and legs therefore can't be scaled separately.
    /// </summary>
    private static RigAnimation Idle() => new RigAnimation("idle", 2, loop: true)
        .Translate("hip", (0, 0, 0), (1, 0, -1.2f), (2, 0, 0))
        .Rotate("thighBack", (0, 0), (1, -3.2f), (2, 0))
        .Rotate("shinBack", (0, 0), (1, 5.8f), (2, 0))
        .Rotate("footBack", (0, 0), (1, -2.7f), (2, 0))
        .Rotate("thigh", (0, 0), (1, -2.9f), (2, 0))
        .Rotate("shin", (0, 0), (1, 5.8f), (2, 0))
        .Rotate("foot", (0, 0), (1, -2.9f), (2, 0))
        .Rotate("body", (0, 0), (1, -0.8f), (2, 0))
        .Rotate("cannonBack", (0, 0), (1, 1), (2, 0))
        .Rotate("mast", (0, 0), (1, 3), (2, 0))
        .Rotate("cannon", (0, 0), (1, 2), (2, 0));

    /// <summary>
    /// The cannons are raised by 0.2 s and held until the events at 0.45 s; the recoil peaks 0.05 s
    /// later. The far pod makes a smaller move than the near one, -3.6 against -6. The hip is
    /// pushed back 1.5 and the legs take it up, so the feet stay level (1.5 + 0.5 - 2 = 0). Zero
    /// keys at 0.45 s keep hip and body still until the shot.
    /// </summary>
    private static RigAnimation Shoot() => new RigAnimation("shoot", 1.4f, loop: false)
        .Translate("hip", (0, 0, 0), (0.45f, 0, 0), (0.5f, -1.5f, 0), (0.95f, 0, 0), (1.4f, 0, 0))
        .Rotate("thighBack", (0, 0), (0.45f, 0), (0.5f, 1.5f), (0.95f, 0), (1.4f, 0))
        .Rotate("shinBack", (0, 0), (0.45f, 0), (0.5f, 0.5f), (0.95f, 0), (1.4f, 0))
        .Rotate("footBack", (0, 0), (0.45f, 0), (0.5f, -2), (0.95f, 0), (1.4f, 0))
        .Rotate("thigh", (0, 0), (0.45f, 0), (0.5f, 2.1f), (0.95f, 0), (1.4f, 0))
        .Rotate("shin", (0, 0), (0.45f, 0), (0.5f, -0.8f), (0.95f, 0), (1.4f, 0))
        .Rotate("foot", (0, 0), (0.45f, 0), (0.5f, -1.4f), (0.95f, 0), (1.4f, 0))
        .Rotate("body", (0, 0), (0.45f, 0), (0.5f, 2), (0.95f, 0), (1.4f, 0))
        .Translate("cannonBack", (0, 0, 0), (0.45f, 0, 0), (0.5f, -3.6f, 0), (0.95f, 0, 0), (1.4f, 0, 0))
        .Rotate("cannonBack", (0, 0), (0.2f, 3), (0.45f, 3), (0.5f, 7), (0.95f, 1), (1.4f, 0))
        .Translate("cannon", (0, 0, 0), (0.45f, 0, 0), (0.5f, -6, 0), (0.95f, 0, 0), (1.4f, 0, 0))
        .Rotate("cannon", (0, 0), (0.2f, 4), (0.45f, 4), (0.5f, 10), (0.95f, 1), (1.4f, 0))
        .Event(0.45f, "2")
        .Event(0.45f, "shoot");

    /// <summary>
    /// Lays the shot over Walk's 1.8 s stride. Hip, legs and mast have Walk's values at the shared
    /// times, and the extra keys at 0.2, 0.5, 0.95 and 1.4 s come from Shoot's timing, so an edit
    /// to either clip has to be carried over. The cannons give up their walking sway for aim and
    /// recoil. The body adds both: 1.2 of sway and 2 of recoil make 3.2 at 0.5 s.
    /// </summary>
    private static RigAnimation WalkShoot() => new RigAnimation("walkShoot", 1.8f, loop: true)
        .Translate("hip", (0, 0, -2), (0.15f, 0, -0.1f), (0.2f, 0, 0.4f), (0.3f, 0, -0.1f), (0.45f, 0, -2), (0.5f, 0, -1.7f), (0.6f, 0, -0.1f), (0.75f, 0, -0.1f), (0.9f, 0, -2), (0.95f, 0, -1.7f), (1.05f, 0, -0.1f), (1.2f, 0, -0.1f), (1.35f, 0, -2), (1.4f, 0, -1.7f), (1.5f, 0, -0.1f), (1.65f, 0, -0.1f), (1.8f, 0, -2))
        .Rotate("thighBack", (0, -6), (0.15f, -10.5f), (0.2f, -10.8f), (0.3f, -12.2f), (0.45f, -9.3f), (0.5f, -5.8f), (0.6f, 3.5f), (0.75f, 15.1f), (0.9f, 22.6f), (0.95f, 21.2f), (1.05f, 21.1f), (1.2f, 15.4f), (1.35f, 6), (1.4f, 5.1f), (1.5f, 6), (1.65f, 2.1f), (1.8f, -6))
        .Rotate("shinBack", (0, 9), (0.15f, 20.1f), (0.2f, 23), (0.3f, 32.1f), (0.45f, 40.7f), (0.5f, 38.7f), (0.6f, 28.1f), (0.75f, 12.7f), (0.9f, -0.7f), (0.95f, -0.5f), (1.05f, -5.8f), (1.2f, -2.2f), (1.35f, 9), (1.4f, 8.1f), (1.5f, 1.3f), (1.65f, 1.3f), (1.8f, 9))
        .Rotate("footBack", (0, -3), (0.15f, -18.3f), (0.2f, -22.1f), (0.3f, -28.6f), (0.45f, -31.4f), (0.5f, -29.4f), (0.6f, -23), (0.75f, -19), (0.9f, -21.9f), (0.95f, -20.7f), (1.05f, -15.2f), (1.2f, -13.3f), (1.35f, -15), (1.4f, -13.3f), (1.5f, -7.3f), (1.65f, -3.4f), (1.8f, -3))
        .Rotate("thigh", (0, -3.4f), (0.15f, -3.5f), (0.2f, -3.4f), (0.3f, -7.3f), (0.45f, -15.4f), (0.5f, -15.7f), (0.6f, -13.2f), (0.75f, -15), (0.9f, -21.9f), (0.95f, -25.4f), (1.05f, -28.3f), (1.2f, -33.1f), (1.35f, -33.7f), (1.4f, -30.7f), (1.5f, -21.6f), (1.65f, -10.6f), (1.8f, -3.4f))
        .Rotate("shin", (0, 9), (0.15f, 1.3f), (0.2f, -1.4f), (0.3f, 1.3f), (0.45f, 9), (0.5f, 7.1f), (0.6f, -2.2f), (0.75f, -5.8f), (0.9f, -0.7f), (0.95f, 5.4f), (1.05f, 12.7f), (1.2f, 28.1f), (1.35f, 40.7f), (1.4f, 40), (1.5f, 32.1f), (1.65f, 20.1f), (1.8f, 9))
        .Rotate("foot", (0, -5.6f), (0.15f, 2.2f), (0.2f, 4.7f), (0.3f, 6), (0.45f, 6.5f), (0.5f, 8.6f), (0.6f, 15.3f), (0.75f, 20.8f), (0.9f, 22.6f), (0.95f, 16.5f), (1.05f, 7), (1.2f, -3.7f), (1.35f, -7.1f), (1.4f, -5.9f), (1.5f, -1.8f), (1.65f, -0.8f), (1.8f, -5.6f))
        .Rotate("body", (0, 0), (0.15f, 0.6f), (0.2f, 0.8f), (0.3f, 1), (0.45f, 1.2f), (0.5f, 3.2f), (0.6f, 2.8f), (0.75f, 1.4f), (0.9f, 0.1f), (0.95f, -0.2f), (1.05f, -0.6f), (1.2f, -1), (1.35f, -1.2f), (1.4f, -1.2f), (1.5f, -1), (1.65f, -0.6f), (1.8f, 0))
        .Translate("cannonBack", (0, 0, 0), (0.45f, 0, 0), (0.5f, -3.6f, 0), (0.6f, -3.1f, 0), (0.75f, -1.5f, 0), (0.9f, -0.1f, 0), (0.95f, 0, 0), (1.8f, 0, 0))
        .Rotate("cannonBack", (0, 0), (0.15f, 2.5f), (0.2f, 3), (0.45f, 3), (0.5f, 7), (0.6f, 6.2f), (0.75f, 3.5f), (0.9f, 1.2f), (0.95f, 1), (1.05f, 0.9f), (1.2f, 0.4f), (1.35f, 0), (1.8f, 0))
        .Rotate("mast", (0, 0), (0.15f, -3.5f), (0.2f, -3.9f), (0.3f, -3.5f), (0.45f, 0), (0.5f, 1.4f), (0.6f, 3.5f), (0.75f, 3.5f), (0.9f, 0), (0.95f, -1.4f), (1.05f, -3.5f), (1.2f, -3.5f), (1.35f, 0), (1.4f, 1.4f), (1.5f, 3.5f), (1.65f, 3.5f), (1.8f, 0))
        .Translate("cannon", (0, 0, 0), (0.45f, 0, 0), (0.5f, -6, 0), (0.6f, -5.2f, 0), (0.75f, -2.5f, 0), (0.9f, -0.2f, 0), (0.95f, 0, 0), (1.8f, 0, 0))
        .Rotate("cannon", (0, 0), (0.15f, 3.4f), (0.2f, 4), (0.45f, 4), (0.5f, 10), (0.6f, 8.9f), (0.75f, 4.8f), (0.9f, 1.3f), (0.95f, 1), (1.05f, 0.9f), (1.2f, 0.4f), (1.35f, 0), (1.8f, 0))
        .Event(0, "3")
        .Event(0.45f, "2")
        .Event(0.45f, "shoot")
        .Event(0.9f, "3");

    /// <summary>
    /// The near foot does the stomp. At 0.45 s its knee is bent by 70.5, which lifts the ankle from
    /// 6 to about 32, while the far foot stays level (5.9 - 4.6 - 1.3 = 0). At 0.58 s the hip is at
    /// 49 and the near leg spans 43, so the ankle is back at 6, some 14 further forward. "3" and
    /// "attack" fire on that landing, so hip, legs and events have to be moved together.
    /// </summary>
    private static RigAnimation Attack() => new RigAnimation("attack", 1.3f, loop: false)
        .Translate("hip", (0, 0, 0), (0.45f, -3, 1), (0.58f, 3, -6), (0.72f, 3, -4.5f), (1.3f, 0, 0))
        .Rotate("thighBack", (0, 0), (0.45f, 5.9f), (0.58f, -17), (0.72f, -13.7f), (1.3f, 0))
        .Rotate("shinBack", (0, 0), (0.45f, -4.6f), (0.58f, 23.6f), (0.72f, 18.1f), (1.3f, 0))
        .Rotate("footBack", (0, 0), (0.45f, -1.3f), (0.58f, -6.6f), (0.72f, -4.3f), (1.3f, 0))
        .Rotate("thigh", (0, 0), (0.45f, -14.1f), (0.58f, 6.1f), (0.72f, 8.6f), (1.3f, 0))
        .Rotate("shin", (0, 0), (0.45f, 70.5f), (0.58f, 16.1f), (0.72f, 10.3f), (1.3f, 0))
        .Rotate("foot", (0, 0), (0.45f, -38.4f), (0.58f, -22.2f), (0.72f, -18.9f), (1.3f, 0))
        .Rotate("body", (0, 0), (0.45f, 6), (0.58f, -5), (0.72f, -3), (1.3f, 0))
        .Rotate("cannonBack", (0, 0), (0.45f, 8), (0.58f, -6), (0.72f, -3), (1.3f, 0))
        .Rotate("mast", (0, 0), (0.45f, -6), (0.58f, 10), (0.72f, -5), (1.3f, 0))
        .Rotate("cannon", (0, 0), (0.45f, 10), (0.58f, -8), (0.72f, -4), (1.3f, 0))
        .Event(0.45f, "1")
        .Event(0.58f, "3")
        .Event(0.58f, "attack");

    /// <summary>
    /// Sinks forward: the hip drops from 55 to 33 at 0.55 s, where "4" fires, then rebounds by 3
    /// and settles. The legs fold to a span of 27 at the lowest point, which keeps the ankles 6
    /// above the ground. Cannon turns add to the body's, so the near pod droops by -12 - 20 = -32.
    /// The smoke's path tilts with the body, its parent.
    /// </summary>
    private static RigAnimation Death() => new RigAnimation("death", 1.6f, loop: false)
        .Translate("hip", (0, 0, 0), (0.15f, -1, 1), (0.55f, 2, -22), (0.68f, 2, -19), (1.6f, 2, -20))
        .Rotate("thighBack", (0, 0), (0.15f, 3.8f), (0.55f, -51.4f), (0.68f, -45.5f), (1.6f, -47.5f))
        .Rotate("shinBack", (0, 0), (0.15f, -5), (0.55f, 66.8f), (0.68f, 59.5f), (1.6f, 62))
        .Rotate("footBack", (0, 0), (0.15f, 1.2f), (0.55f, -15.3f), (0.68f, -14), (1.6f, -14.5f))
        .Rotate("thigh", (0, 0), (0.15f, 4.1f), (0.55f, -31.9f), (0.68f, -28.7f), (1.6f, -29.8f))
        .Rotate("shin", (0, 0), (0.15f, -5.9f), (0.55f, 70.1f), (0.68f, 62.6f), (1.6f, 65.2f))
        .Rotate("foot", (0, 0), (0.15f, 1.8f), (0.55f, -38.2f), (0.68f, -34), (1.6f, -35.4f))
        .Rotate("body", (0, 0), (0.15f, 3), (0.55f, -12), (0.68f, -9), (1.6f, -10))
        .Translate("smoke", (0, 0, 0), (0.15f, 0, 10), (0.55f, -4, 30), (0.68f, -5, 36), (1.6f, -8, 46))
        .Rotate("cannonBack", (0, 0), (0.15f, 0), (0.55f, -16), (0.68f, -13), (1.6f, -14))
        .Rotate("mast", (0, 0), (0.15f, 0), (0.55f, 14), (0.68f, -6), (1.6f, 0))
        .Rotate("cannon", (0, 0), (0.15f, 6), (0.55f, -20), (0.68f, -16), (1.6f, -18))
        .Fade((0, 1), (1.12f, 1), (1.6f, 0))
        .Event(0.55f, "4");

    /// <summary>
    /// Falls the other way from Death: after a short twitch forward the body turns to 18, where
    /// Death goes to -12, and the hip shifts back 6. The hip drops 18 and the legs shorten from 49
    /// to 31 to match, with the feet level (-24.2 + 61 - 36.8 = 0). "4" belongs to the lowest hip
    /// key at 0.5 s. The mast whips against the fall before it comes to rest.
    /// </summary>
    private static RigAnimation Death2() => new RigAnimation("death2", 1.6f, loop: false)
        .Translate("hip", (0, 0, 0), (0.12f, 2, 2), (0.5f, -6, -18), (0.62f, -6, -16), (1.6f, -6, -17))
        .Rotate("thighBack", (0, 0), (0.12f, 4.7f), (0.5f, -24.2f), (0.62f, -21.5f), (1.6f, -22.8f))
        .Rotate("shinBack", (0, 0), (0.12f, -12.8f), (0.5f, 61), (0.62f, 55.7f), (1.6f, 58.3f))
        .Rotate("footBack", (0, 0), (0.12f, 8.2f), (0.5f, -36.8f), (0.62f, -34.2f), (1.6f, -35.5f))
        .Rotate("thigh", (0, 0), (0.12f, 3.2f), (0.5f, -4.8f), (0.62f, -3.6f), (1.6f, -4.3f))
        .Rotate("shin", (0, 0), (0.12f, -10.8f), (0.5f, 53.1f), (0.62f, 48.2f), (1.6f, 50.7f))
        .Rotate("foot", (0, 0), (0.12f, 7.6f), (0.5f, -38.3f), (0.62f, -34.6f), (1.6f, -36.4f))
        .Rotate("body", (0, 0), (0.12f, -4), (0.5f, 18), (0.62f, 14), (1.6f, 15))
        .Translate("smoke", (0, 0, 0), (0.12f, 0, 12), (0.5f, -6, 30), (0.62f, -8, 36), (1.6f, -14, 48))
        .Rotate("cannonBack", (0, 0), (0.12f, 0), (0.5f, 18), (0.62f, 14), (1.6f, 15))
        .Rotate("mast", (0, 0), (0.12f, 0), (0.5f, -20), (0.62f, 8), (1.6f, 0))
        .Rotate("cannon", (0, 0), (0.12f, -8), (0.5f, 22), (0.62f, 16), (1.6f, 18))
        .Fade((0, 1), (1.12f, 1), (1.6f, 0))
        .Event(0.5f, "4");

    /// <summary>
    /// Gives way in two stages: the hip is 12 down at 0.35 s with both feet level, then 26 down at
    /// 0.6 s, where "4" fires. In the second stage the far foot tips, -69.8 + 75.5 + 14.3 = 20,
    /// while the near one stays level, -35.6 + 79.6 - 44 = 0. The near cannon sags from 0.2 s and
    /// the far one from 0.35 s, where its zero key holds it until then.
    /// </summary>
    private static RigAnimation Death3() => new RigAnimation("death3", 1.6f, loop: false)
        .Translate("hip", (0, 0, 0), (0.2f, 1, -3), (0.35f, 3, -12), (0.6f, 8, -26), (0.72f, 8, -24), (1.6f, 8, -25))
        .Rotate("thighBack", (0, 0), (0.2f, -8.4f), (0.35f, -28.6f), (0.6f, -69.8f), (0.72f, -65.1f), (1.6f, -67.4f))
        .Rotate("shinBack", (0, 0), (0.2f, 13.2f), (0.35f, 42.7f), (0.6f, 75.5f), (0.72f, 71.4f), (1.6f, 73.5f))
        .Rotate("footBack", (0, 0), (0.2f, -4.8f), (0.35f, -14.1f), (0.6f, 14.3f), (0.72f, 13.7f), (1.6f, 13.9f))
        .Rotate("thigh", (0, 0), (0.2f, -5.4f), (0.35f, -20.1f), (0.6f, -35.6f), (0.72f, -33.8f), (1.6f, -34.7f))
        .Rotate("shin", (0, 0), (0.2f, 13.2f), (0.35f, 43.7f), (0.6f, 79.6f), (0.72f, 74.9f), (1.6f, 77.2f))
        .Rotate("foot", (0, 0), (0.2f, -7.8f), (0.35f, -23.6f), (0.6f, -44), (0.72f, -41.1f), (1.6f, -42.5f))
        .Rotate("body", (0, 0), (0.2f, -3), (0.35f, -8), (0.6f, -26), (0.72f, -22), (1.6f, -23))
        .Translate("smoke", (0, 0, 0), (0.2f, 0, 14), (0.35f, -2, 24), (0.6f, -4, 34), (0.72f, -6, 38), (1.6f, -12, 50))
        .Rotate("cannonBack", (0, 0), (0.35f, 0), (0.6f, -20), (0.72f, -17), (1.6f, -18))
        .Rotate("mast", (0, 0), (0.35f, 0), (0.6f, 16), (0.72f, -8), (1.6f, 0))
        .Rotate("cannon", (0, 0), (0.2f, 0), (0.35f, -10), (0.6f, -24), (0.72f, -20), (1.6f, -22))
        .Fade((0, 1), (1.12f, 1), (1.6f, 0))
        .Event(0.6f, "4");
}
