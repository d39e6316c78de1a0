/*
 * Defines a tank as bones, pictures and eight clips: Create wraps the RigDefinition from Build,
 * and each clip method returns one RigAnimation for it. The wheels hang on the chassis, while
 * turret, gun and antenna hang in a chain on the hull, so a clip can rock the hull and all it
 * carries without lifting the wheels. Wheel angles follow from the distance rolled and have to be
 * changed together.
 */
using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// A world-war tank: treads on an idler, five road wheels and a toothed sprocket, a turret with a
/// long gun and a whip antenna flying a team pennant (the hull stripe is the team colour too).
/// It shoots with the gun and rams up close; wrecks slump and smoke from a puff hidden inside the hull.
/// </summary>
public static class TankRig
{
    private const string Art = "Units/Tank/";

    public static UnitRig Create() => new(Build(), BodyWidth: 104, BodyHeight: 48, Skeleton: true);

    private static RigDefinition Build()
    {
        // Positions are relative to the parent and add up along the chain: the gun's pivot lies at
        // -6 + 20 = 14 across and 20 + 14 + 6.5 = 40.5 up, and smokebone 50 further on at 64.
        // Parts run from back to front, so the smoke waits behind the hull and the turret covers
        // the root of the gun.
        var rig = new RigDefinition()
            .Bone("chassis", null, 0, 0)
            .Bone("idler", "chassis", -44.5f, 13)
            .Bone("wheel1", "chassis", -33, 8.5f)
            .Bone("wheel2", "chassis", -16.5f, 8.5f)
            .Bone("wheel3", "chassis", 0, 8.5f)
            .Bone("wheel4", "chassis", 16.5f, 8.5f)
            .Bone("wheel5", "chassis", 33, 8.5f)
            .Bone("sprocket", "chassis", 44.5f, 13)
            .Bone("hull", "chassis", 0, 20)
            .Bone("smoke", "hull", -4, 0)
            .Bone("turret", "hull", -6, 14)
            .Bone("antenna", "turret", -15, 12)
            .Bone("gun", "turret", 20, 6.5f)
            .Bone("smokebone", "gun", 50, 0)
            .Part("chassis", Art + "track")
            .Part("idler", Art + "idler")
            .Part("wheel1", Art + "roadWheel")
            .Part("wheel2", Art + "roadWheel")
            .Part("wheel3", Art + "roadWheel")
            .Part("wheel4", Art + "roadWheel")
            .Part("wheel5", Art + "roadWheel")
            .Part("sprocket", Art + "sprocket")
            .Part("smoke", Art + "smoke")
            .Part("antenna", Art + "antenna")
            .Part("antenna", Art + "pennant", 0, 26, teamTint: true)
            .Part("hull", Art + "hull")
            .Part("hull", Art + "stripe", -4, 1, teamTint: true)
            .Part("gun", Art + "gun")
            .Part("turret", Art + "turret");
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
    /// Road wheels turn 8.333 degrees per unit rolled and the larger idler and sprocket 6.25, the
    /// same rates as in Attack. So 240 / 8.333 and 180 / 6.25 both give 28.8 units a loop, or 24 a
    /// second; at another ground speed the treads seem to slide. The loop jumps from -240 back to
    /// 0, so the road wheel's picture has to repeat every 120 degrees, and the other two every 180.
    /// </summary>
    private static RigAnimation Walk() => new RigAnimation("walk", 1.2f, loop: true)
        .Rotate("idler", (0, 0), (0.1f, -15), (0.2f, -30), (0.3f, -45), (0.4f, -60), (0.5f, -75), (0.6f, -90), (0.7f, -105), (0.8f, -120), (0.9f, -135), (1, -150), (1.1f, -165), (1.2f, -180))
        .Rotate("wheel1", (0, 0), (0.1f, -20), (0.2f, -40), (0.3f, -60), (0.4f, -80), (0.5f, -100), (0.6f, -120), (0.7f, -140), (0.8f, -160), (0.9f, -180), (1, -200), (1.1f, -220), (1.2f, -240))
        .Rotate("wheel2", (0, 0), (0.1f, -20), (0.2f, -40), (0.3f, -60), (0.4f, -80), (0.5f, -100), (0.6f, -120), (0.7f, -140), (0.8f, -160), (0.9f, -180), (1, -200), (1.1f, -220), (1.2f, -240))
        .Rotate("wheel3", (0, 0), (0.1f, -20), (0.2f, -40), (0.3f, -60), (0.4f, -80), (0.5f, -100), (0.6f, -120), (0.7f, -140), (0.8f, -160), (0.9f, -180), (1, -200), (1.1f, -220), (1.2f, -240))
        .Rotate("wheel4", (0, 0), (0.1f, -20), (0.2f, -40), (0.3f, -60), (0.4f, -80), (0.5f, -100), (0.6f, -120), (0.7f, -140), (0.8f, -160), (0.9f, -180), (1, -200), (1.1f, -220), (1.2f, -240))
        .Rotate("wheel5", (0, 0), (0.1f, -20), (0.2f, -40), (0.3f, -60), (0.4f, -80), (0.5f, -100), (0.6f, -120), (0.7f, -140), (0.8f, -160), (0.9f, -180), (1, -200), (1.1f, -220), (1.2f, -240))
        .Rotate("sprocket", (0, 0), (0.1f, -15), (0.2f, -30), (0.3f, -45), (0.4f, -60), (0.5f, -75), (0.6f, -90), (0.7f, -105), (0.8f, -120), (0.9f, -135), (1, -150), (1.1f, -165), (1.2f, -180))
        .Translate("hull", (0, 0, 0), (0.15f, 0, -0.7f), (0.3f, 0, 0), (0.45f, 0, -0.7f), (0.6f, 0, 0), (0.75f, 0, -0.7f), (0.9f, 0, 0), (1.05f, 0, -0.7f), (1.2f, 0, 0))
        .Rotate("hull", (0, 0), (0.15f, 0.6f), (0.3f, 0), (0.45f, -0.6f), (0.6f, 0), (0.75f, 0.6f), (0.9f, 0), (1.05f, -0.6f), (1.2f, 0))
        .Rotate("antenna", (0, 0), (0.15f, 4), (0.3f, 0), (0.45f, -3), (0.6f, 0), (0.75f, 4), (0.9f, 0), (1.05f, -3), (1.2f, 0))
        .Event(0, "3");

    /// <summary>
    /// The hull trembles six times a loop, while turret, antenna and gun make one slow swing. Turns
    /// add up along the chain, so the barrel lifts by 0.6 + 1.5 = 2.1.
    /// </summary>
    private static RigAnimation Idle() => new RigAnimation("idle", 1.2f, loop: true)
        .Translate("hull", (0, 0, 0), (0.1f, 0, -0.5f), (0.2f, 0, 0), (0.3f, 0, -0.5f), (0.4f, 0, 0), (0.5f, 0, -0.5f), (0.6f, 0, 0), (0.7f, 0, -0.5f), (0.8f, 0, 0), (0.9f, 0, -0.5f), (1, 0, 0), (1.1f, 0, -0.5f), (1.2f, 0, 0))
        .Rotate("turret", (0, 0), (0.6f, 0.6f), (1.2f, 0))
        .Rotate("antenna", (0, 0), (0.6f, 3), (1.2f, 0))
        .Rotate("gun", (0, 0), (0.6f, 1.5f), (1.2f, 0));

    /// <summary>
    /// Recoil runs through the chain after the events at 0.35 s: the barrel slides back 7 at 0.4 s,
    /// the hull gives 1.5 at 0.41 s and the antenna whips at 0.45 s. The barrel's turn peaks at 2.2
    /// + 1.5 + 7 = 10.7. The zero keys at 0.35 s are needed, or hull and turret would start to
    /// drift before the shot.
    /// </summary>
    private static RigAnimation Shoot() => new RigAnimation("shoot", 1.2f, loop: false)
        .Translate("hull", (0, 0, 0), (0.35f, 0, 0), (0.41f, -1.5f, 0.6f), (0.8f, 0, 0))
        .Rotate("hull", (0, 0), (0.35f, 0), (0.41f, 2.2f), (0.7f, -0.5f), (0.9f, 0))
        .Rotate("turret", (0, 0), (0.35f, 0), (0.41f, 1.5f), (0.75f, 0), (1.2f, 0))
        .Rotate("antenna", (0, 0), (0.35f, 0), (0.45f, 14), (0.65f, -8), (0.85f, 3), (1.05f, 0))
        .Translate("gun", (0, 0, 0), (0.35f, 0, 0), (0.4f, -7, 0), (0.9f, 0, 0))
        .Rotate("gun", (0, 0), (0.1f, 3), (0.35f, 3), (0.41f, 7), (0.85f, 0), (1.2f, 0))
        .Event(0.35f, "2")
        .Event(0.35f, "shoot");

    /// <summary>
    /// Joins Walk and Shoot, which fit because both last 1.2 s. The wheels copy Walk; the hull's
    /// turn, turret, antenna and gun copy Shoot, so an edit there has to be repeated here. The
    /// hull's shift is a blend: the walk's dip at 0.15 s, then the recoil at 0.41 s.
    /// </summary>
    private static RigAnimation WalkShoot() => new RigAnimation("walkShoot", 1.2f, loop: true)
        .Rotate("idler", (0, 0), (0.1f, -15), (0.2f, -30), (0.3f, -45), (0.4f, -60), (0.5f, -75), (0.6f, -90), (0.7f, -105), (0.8f, -120), (0.9f, -135), (1, -150), (1.1f, -165), (1.2f, -180))
        .Rotate("wheel1", (0, 0), (0.1f, -20), (0.2f, -40), (0.3f, -60), (0.4f, -80), (0.5f, -100), (0.6f, -120), (0.7f, -140), (0.8f, -160), (0.9f, -180), (1, -200), (1.1f, -220), (1.2f, -240))
        .Rotate("wheel2", (0, 0), (0.1f, -20), (0.2f, -40), (0.3f, -60), (0.4f, -80), (0.5f, -100), (0.6f, -120), (0.7f, -140), (0.8f, -160), (0.9f, -180), (1, -200), (1.1f, -220), (1.2f, -240))
        .Rotate("wheel3", (0, 0), (0.1f, -20), (0.2f, -40), (0.3f, -60), (0.4f, -80), (0.5f, -100), (0.6f, -120), (0.7f, -140), (0.8f, -160), (0.9f, -180), (1, -200), (1.1f, -220), (1.2f, -240))
        .Rotate("wheel4", (0, 0), (0.1f, -20), (0.2f, -40), (0.3f, -60), (0.4f, -80), (0.5f, -100), (0.6f, -120), (0.7f, -140), (0.8f, -160), (0.9f, -180), (1, -200), (1.1f, -220), (1.2f, -240))
        .Rotate("wheel5", (0, 0), (0.1f, -20), (0.2f, -40), (0.3f, -60), (0.4f, -80), (0.5f, -100), (0.6f, -120), (0.7f, -140), (0.8f, -160), (0.9f, -180), (1, -200), (1.1f, -220), (1.2f, -240))
        .Rotate("sprocket", (0, 0), (0.1f, -15), (0.2f, -30), (0.3f, -45), (0.4f, -60), (0.5f, -75), (0.6f, -90), (0.7f, -105), (0.8f, -120), (0.9f, -135), (1, -150), (1.1f, -165), (1.2f, -180))
        .Translate("hull", (0, 0, 0), (0.15f, 0, -0.7f), (0.35f, 0, 0), (0.41f, -1.5f, 0.6f), (0.8f, 0, -0.5f), (1.2f, 0, 0))
        .Rotate("hull", (0, 0), (0.35f, 0), (0.41f, 2.2f), (0.7f, -0.5f), (0.9f, 0))
        .Rotate("turret", (0, 0), (0.35f, 0), (0.41f, 1.5f), (0.75f, 0), (1.2f, 0))
        .Rotate("antenna", (0, 0), (0.35f, 0), (0.45f, 14), (0.65f, -8), (0.85f, 3), (1.05f, 0))
        .Translate("gun", (0, 0, 0), (0.35f, 0, 0), (0.4f, -7, 0), (0.9f, 0, 0))
        .Rotate("gun", (0, 0), (0.1f, 3), (0.35f, 3), (0.41f, 7), (0.85f, 0), (1.2f, 0))
        .Event(0, "3")
        .Event(0.35f, "2")
        .Event(0.35f, "shoot");

    /// <summary>
    /// Moves the chassis itself, so the wheels have to turn to fit: 5 back x 8.333 = 41.7 degrees,
    /// 7 forward gives -58.3. The hull adds 1.5, which takes the ram to 8.5 at 0.44 s, where
    /// "attack" fires. Turret, antenna and gun peak 0.02 s later, as weight carried along.
    /// </summary>
    private static RigAnimation Attack() => new RigAnimation("attack", 1, loop: false)
        .Translate("chassis", (0, 0, 0), (0.3f, -5, 0), (0.44f, 7, 0), (0.58f, 3, 0), (1, 0, 0))
        .Rotate("idler", (0, 0), (0.3f, 31.3f), (0.44f, -43.8f), (0.58f, -18.8f), (1, 0))
        .Rotate("wheel1", (0, 0), (0.3f, 41.7f), (0.44f, -58.3f), (0.58f, -25), (1, 0))
        .Rotate("wheel2", (0, 0), (0.3f, 41.7f), (0.44f, -58.3f), (0.58f, -25), (1, 0))
        .Rotate("wheel3", (0, 0), (0.3f, 41.7f), (0.44f, -58.3f), (0.58f, -25), (1, 0))
        .Rotate("wheel4", (0, 0), (0.3f, 41.7f), (0.44f, -58.3f), (0.58f, -25), (1, 0))
        .Rotate("wheel5", (0, 0), (0.3f, 41.7f), (0.44f, -58.3f), (0.58f, -25), (1, 0))
        .Rotate("sprocket", (0, 0), (0.3f, 31.3f), (0.44f, -43.8f), (0.58f, -18.8f), (1, 0))
        .Translate("hull", (0, 0, 0), (0.3f, -1, 0), (0.44f, 1.5f, -0.5f), (0.58f, 0, 0))
        .Rotate("hull", (0, 0), (0.3f, 2.5f), (0.44f, -2.5f), (0.58f, 1), (1, 0))
        .Rotate("turret", (0, 0), (0.3f, 1), (0.46f, -2), (0.62f, 1), (1, 0))
        .Rotate("antenna", (0, 0), (0.3f, -6), (0.46f, 16), (0.62f, -8), (0.8f, 3), (1, 0))
        .Rotate("gun", (0, 0), (0.3f, 4), (0.46f, -6), (0.62f, 2), (1, 0))
        .Event(0.3f, "1")
        .Event(0.44f, "attack");

    /// <summary>
    /// Smoke is held at zero until 0.1 s, then rises from behind the hull. It is the hull's child,
    /// so at 0.4 s its 22 comes to about 18.5 above the start. The fade begins at 1.12 s, when the
    /// wreck has come to rest.
    /// </summary>
    private static RigAnimation Death() => new RigAnimation("death", 1.6f, loop: false)
        .Translate("hull", (0, 0, 0), (0.1f, 0, 1.5f), (0.4f, 0, -3.5f), (0.55f, 0, -2.5f), (0.7f, 0, -3))
        .Rotate("hull", (0, 0), (0.1f, 1.5f), (0.4f, -2.5f), (0.6f, -1.8f))
        .Translate("smoke", (0, 0, 0), (0.1f, 0, 0), (0.4f, -3, 22), (1.12f, -8, 34), (1.6f, -13, 44))
        .Rotate("smoke", (0, 0), (0.1f, 0), (1.6f, 12))
        .Rotate("turret", (0, 0), (0.1f, 2), (0.5f, -3))
        .Rotate("antenna", (0, 0), (0.15f, 12), (0.4f, -10), (0.6f, -20))
        .Rotate("gun", (0, 0), (0.15f, 4), (0.6f, -16), (0.75f, -13))
        .Fade((0, 1), (1.12f, 1), (1.6f, 0));

    /// <summary>
    /// The turret is thrown 12 up by 0.25 s, lands at 0.45 s, bounces and ends askew at -5, -1.5.
    /// Gun and antenna need no shift tracks, as they hang on it. Keying the chassis makes the whole
    /// tank hop, wheels included.
    /// </summary>
    private static RigAnimation Death2() => new RigAnimation("death2", 1.6f, loop: false)
        .Translate("chassis", (0, 0, 0), (0.08f, 0, 3), (0.3f, 0, 0), (0.38f, 0, 0.8f), (0.46f, 0, 0))
        .Translate("hull", (0, 0, 0), (0.46f, 0, -2.5f))
        .Rotate("hull", (0, 0), (0.08f, -1.5f), (0.3f, 1), (0.46f, -1))
        .Translate("smoke", (0, 0, 0), (0.05f, 0, 0), (0.35f, -3, 22), (1.12f, -8, 34), (1.6f, -13, 44))
        .Rotate("smoke", (0, 0), (0.05f, 0), (1.6f, 12))
        .Translate("turret", (0, 0, 0), (0.08f, 0, 2), (0.25f, -3, 12), (0.45f, -5, -1.5f), (0.55f, -5, -0.5f), (0.62f, -5, -1.5f))
        .Rotate("turret", (0, 0), (0.25f, 18), (0.45f, -8), (0.55f, -5), (0.62f, -7))
        .Rotate("antenna", (0, 0), (0.2f, 30), (0.5f, -25), (0.7f, -35))
        .Rotate("gun", (0, 0), (0.25f, 8), (0.5f, -18), (0.6f, -14))
        .Fade((0, 1), (1.12f, 1), (1.6f, 0));

    /// <summary>
    /// Breaks down at the front: the sprocket drops 3 and the hull tips towards it, while the other
    /// wheels keep their place. The clip lasts 1.5 s, not 1.6, so the fade starts at 1.05 s, which
    /// is 0.7 of the length as in the other deaths.
    /// </summary>
    private static RigAnimation Death3() => new RigAnimation("death3", 1.5f, loop: false)
        .Translate("sprocket", (0, 0, 0), (0.4f, 0, -3))
        .Rotate("sprocket", (0, 0), (0.45f, -60))
        .Translate("hull", (0, 0, 0), (0.45f, 2, -4), (0.6f, 2, -3.5f))
        .Rotate("hull", (0, 0), (0.12f, 1.5f), (0.45f, -5), (0.55f, -4), (0.62f, -4.5f))
        .Translate("smoke", (0, 0, 0), (0.15f, 0, 0), (0.45f, -3, 22), (1.05f, -8, 34), (1.5f, -13, 44))
        .Rotate("smoke", (0, 0), (0.15f, 0), (1.5f, 12))
        .Rotate("turret", (0, 0), (0.2f, -4), (0.6f, 10), (0.75f, 8))
        .Rotate("antenna", (0, 0), (0.2f, -8), (0.5f, 20), (0.8f, 12))
        .Rotate("gun", (0, 0), (0.2f, 6), (0.6f, -20), (0.7f, -17))
        .Fade((0, 1), (1.05f, 1), (1.5f, 0));
}
