using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// A world-war rifleman charging with a fixed bayonet: wide steel helmet, bedroll, the team colour
/// on his armband and neckerchief. Melee only: a lunging thrust and a butt stroke.
/// </summary>
public static class ModernMeleeRig
{
    private const string Art = "Units/ModernMelee/";

    public static UnitRig Create() => new(Build(), BodyWidth: 20, BodyHeight: 60, Skeleton: true);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition()
            .Bone("root", null, 0, 0)
            .Bone("hip", "root", 0, 26)
            .Bone("thighBack", "hip", -1.5f, 0, 14.54f)
            .Bone("shinBack", "thighBack", 0, -12, -44.62f)
            .Bone("footBack", "shinBack", 0, -12, 30.07f)
            .Bone("thigh", "hip", 1.5f, 0, 30.07f)
            .Bone("shin", "thigh", 0, -12, -44.62f)
            .Bone("foot", "shin", 0, -12, 14.54f)
            .Bone("torso", "hip", 0, 0, -4)
            .Bone("head", "torso", 1, 20.5f)
            .Bone("upperArmBack", "torso", -2, 17, 63.12f)
            .Bone("foreArmBack", "upperArmBack", 0, -11, 23.55f)
            .Bone("upperArm", "torso", 1, 17, -39.44f)
            .Bone("foreArm", "upperArm", 0, -11, 132.28f)
            .Bone("weapon", "torso", 4, 9, 8)
            .Part("upperArmBack", Art + "upperArmBack")
            .Part("foreArmBack", Art + "foreArmBack")
            .Part("thighBack", Art + "thighBack")
            .Part("shinBack", Art + "shinBack")
            .Part("footBack", Art + "bootBack")
            .Part("thigh", Art + "thigh")
            .Part("shin", Art + "shin")
            .Part("foot", Art + "boot")
            .Part("torso", Art + "pack", -7, 17)
            .Part("torso", Art + "torso")
            .Part("torso", Art + "scarf", 1, 20, teamTint: true)
            .Part("head", Art + "head")
            .Part("weapon", Art + "rifle")
            .Part("upperArm", Art + "upperArm")
            .Part("upperArm", Art + "armband", 0, -2, teamTint: true)
            .Part("foreArm", Art + "foreArm");
        rig.Animation(Walk());
        rig.Animation(Idle());
        rig.Animation(Attack());
        rig.Animation(Attack2());
        rig.Animation(Death());
        rig.Animation(Death2());
        rig.Animation(Death3());
        return rig;
    }

    private static RigAnimation Walk() => new RigAnimation("walk", 1, loop: true)
        .Translate("hip", (0, 0, -1.2f), (0.125f, 0, 0), (0.25f, 0, 1.2f), (0.375f, 0, 0), (0.5f, 0, -1.2f), (0.625f, 0, 0), (0.75f, 0, 1.2f), (0.875f, 0, 0), (1, 0, -1.2f))
        .Rotate("thighBack", (0, -5.1f), (0.125f, 12.1f), (0.25f, 30.6f), (0.375f, 40.6f), (0.5f, 28.1f), (0.625f, 18.4f), (0.75f, 3.5f), (0.875f, 2.5f), (1, -5.1f))
        .Rotate("shinBack", (0, -6.5f), (0.125f, -31.8f), (0.25f, -36.3f), (0.375f, -25.2f), (0.5f, 6.2f), (0.625f, 5.5f), (0.75f, 15.9f), (0.875f, -1.1f), (1, -6.5f))
        .Rotate("footBack", (0, 11.6f), (0.125f, 3.8f), (0.25f, 5.7f), (0.375f, 0.6f), (0.5f, -34.3f), (0.625f, -24), (0.75f, -19.4f), (0.875f, -1.4f), (1, 11.6f))
        .Rotate("thigh", (0, 11.6f), (0.125f, -1.4f), (0.25f, -19.4f), (0.375f, -24), (0.5f, -34.3f), (0.625f, -15.4f), (0.75f, 5.7f), (0.875f, 19.8f), (1, 11.6f))
        .Rotate("shin", (0, -6.5f), (0.125f, -1.1f), (0.25f, 15.9f), (0.375f, 5.5f), (0.5f, 6.2f), (0.625f, -25.2f), (0.75f, -36.3f), (0.875f, -31.8f), (1, -6.5f))
        .Rotate("foot", (0, -5.1f), (0.125f, 2.5f), (0.25f, 3.5f), (0.375f, 18.4f), (0.5f, 28.1f), (0.625f, 24.6f), (0.75f, 30.6f), (0.875f, 28.1f), (1, -5.1f))
        .Rotate("torso", (0, -4), (0.125f, -5), (0.25f, -4), (0.375f, -3), (0.5f, -4), (0.625f, -5), (0.75f, -4), (0.875f, -3), (1, -4))
        .Rotate("head", (0, 0), (0.125f, 1.5f), (0.25f, 0), (0.375f, -1.5f), (0.5f, 0), (0.625f, 1.5f), (0.75f, 0), (0.875f, -1.5f), (1, 0))
        .Rotate("upperArmBack", (0, 0), (0.125f, 0.7f), (0.25f, 0), (0.375f, -0.8f), (0.5f, 0), (0.625f, 0.7f), (0.75f, 0), (0.875f, -0.8f), (1, 0))
        .Rotate("foreArmBack", (0, 0), (0.125f, -0.6f), (0.25f, 0), (0.375f, 0.7f), (0.5f, 0), (0.625f, -0.6f), (0.75f, 0), (0.875f, 0.7f), (1, 0))
        .Rotate("upperArm", (0, 0), (0.125f, 0.3f), (0.25f, 0), (0.375f, -0.1f), (0.5f, 0), (0.625f, 0.3f), (0.75f, 0), (0.875f, -0.1f), (1, 0))
        .Rotate("foreArm", (0, 0), (0.125f, 2.8f), (0.25f, 0), (0.375f, -2.8f), (0.5f, 0), (0.625f, 2.8f), (0.75f, 0), (0.875f, -2.8f), (1, 0))
        .Translate("weapon", (0, 0, 0), (0.125f, 0, 0.5f), (0.25f, 0, 0), (0.375f, 0, -0.5f), (0.5f, 0, 0), (0.625f, 0, 0.5f), (0.75f, 0, 0), (0.875f, 0, -0.5f), (1, 0, 0))
        .Rotate("weapon", (0, 0), (0.125f, -1.5f), (0.25f, 0), (0.375f, 1.5f), (0.5f, 0), (0.625f, -1.5f), (0.75f, 0), (0.875f, 1.5f), (1, 0));

    private static RigAnimation Idle() => new RigAnimation("idle", 1.6f, loop: true)
        .Translate("hip", (0, 0, 0), (0.8f, 0, -0.7f), (1.6f, 0, 0))
        .Rotate("thighBack", (0, 0), (0.8f, 3.8f), (1.6f, 0))
        .Rotate("shinBack", (0, 0), (0.8f, -8), (1.6f, 0))
        .Rotate("footBack", (0, 0), (0.8f, 4.3f), (1.6f, 0))
        .Rotate("thigh", (0, 0), (0.8f, 4.3f), (1.6f, 0))
        .Rotate("shin", (0, 0), (0.8f, -8), (1.6f, 0))
        .Rotate("foot", (0, 0), (0.8f, 3.8f), (1.6f, 0))
        .Rotate("torso", (0, 0), (0.8f, -1.5f), (1.6f, 0))
        .Rotate("head", (0, 0), (0.8f, 2), (1.6f, 0))
        .Rotate("upperArmBack", (0, 0), (0.8f, -1.1f), (1.6f, 0))
        .Rotate("foreArmBack", (0, 0), (0.8f, 1.5f), (1.6f, 0))
        .Rotate("upperArm", (0, 0), (0.8f, -0.1f), (1.6f, 0))
        .Rotate("foreArm", (0, 0), (0.8f, -3.4f), (1.6f, 0))
        .Translate("weapon", (0, 0, 0), (0.8f, 0, -0.6f), (1.6f, 0, 0))
        .Rotate("weapon", (0, 0), (0.8f, 2), (1.6f, 0));

    private static RigAnimation Attack() => new RigAnimation("attack", 1, loop: false)
        .Translate("hip", (0, 0, 0), (0.32f, -2, -1), (0.42f, 2, -1.5f), (0.62f, 2.5f, -1.8f), (1, 0, 0))
        .Rotate("thighBack", (0, 0), (0.32f, 11.6f), (0.42f, 0.2f), (0.62f, -0.5f), (1, 0))
        .Rotate("shinBack", (0, 0), (0.32f, -13.1f), (0.42f, -12.3f), (0.62f, -13.9f), (1, 0))
        .Rotate("footBack", (0, 0), (0.32f, 1.5f), (0.42f, 12.1f), (0.62f, 14.4f), (1, 0))
        .Rotate("thigh", (0, 0), (0.32f, 9.2f), (0.42f, 6.4f), (0.62f, 6.6f), (1, 0))
        .Rotate("shin", (0, 0), (0.32f, -7.2f), (0.42f, -17.1f), (0.62f, -20.3f), (1, 0))
        .Rotate("foot", (0, 0), (0.32f, -2), (0.42f, 10.8f), (0.62f, 13.6f), (1, 0))
        .Rotate("torso", (0, 0), (0.32f, 8), (0.42f, -10), (0.62f, -12), (1, 0))
        .Rotate("head", (0, 0), (0.32f, 4), (0.42f, -2), (0.62f, -3), (1, 0))
        .Rotate("upperArmBack", (0, 0), (0.32f, -27.8f), (0.42f, 8.1f), (0.62f, 5.9f), (1, 0))
        .Rotate("foreArmBack", (0, 0), (0.32f, 67), (0.42f, -17.5f), (0.62f, -17.6f), (1, 0))
        .Rotate("upperArm", (0, 0), (0.32f, -39), (0.42f, 46.2f), (0.62f, 50.8f), (1, 0))
        .Rotate("foreArm", (0, 0), (0.32f, 7.5f), (0.42f, -35), (0.62f, -43.3f), (1, 0))
        .Translate("weapon", (0, 0, 0), (0.32f, -5, 1), (0.42f, 8, -0.5f), (0.62f, 9, -1), (1, 0, 0))
        .Rotate("weapon", (0, 0), (0.32f, 6), (0.42f, -6), (0.62f, -10), (1, 0))
        .Event(0.32f, "1")
        .Event(0.44f, "attack");

    private static RigAnimation Attack2() => new RigAnimation("attack2", 1.1f, loop: false)
        .Translate("hip", (0, 0, 0), (0.34f, -2, -0.5f), (0.5f, 2, -1.5f), (0.72f, 2, -2), (1.1f, 0, 0))
        .Rotate("thighBack", (0, 0), (0.34f, 9.1f), (0.5f, 0.2f), (0.72f, 2.2f), (1.1f, 0))
        .Rotate("shinBack", (0, 0), (0.34f, -7.9f), (0.5f, -12.3f), (0.72f, -17), (1.1f, 0))
        .Rotate("footBack", (0, 0), (0.34f, -1.1f), (0.5f, 12.1f), (0.72f, 14.8f), (1.1f, 0))
        .Rotate("thigh", (0, 0), (0.34f, 6.1f), (0.5f, 6.4f), (0.72f, 8.8f), (1.1f, 0))
        .Rotate("shin", (0, 0), (0.34f, -1.6f), (0.5f, -17.1f), (0.72f, -21.6f), (1.1f, 0))
        .Rotate("foot", (0, 0), (0.34f, -4.5f), (0.5f, 10.8f), (0.72f, 12.9f), (1.1f, 0))
        .Rotate("torso", (0, 0), (0.34f, 12), (0.5f, -12), (0.72f, -14), (1.1f, 0))
        .Rotate("head", (0, 0), (0.34f, 6), (0.5f, -4), (0.72f, -6), (1.1f, 0))
        .Rotate("upperArmBack", (0, 0), (0.34f, 20.8f), (0.5f, -60.8f), (0.72f, -68.4f), (1.1f, 0))
        .Rotate("foreArmBack", (0, 0), (0.34f, 80.1f), (0.5f, -16.6f), (0.72f, -16.5f), (1.1f, 0))
        .Rotate("upperArm", (0, 0), (0.34f, -42.5f), (0.5f, 12.8f), (0.72f, 8.4f), (1.1f, 0))
        .Rotate("foreArm", (0, 0), (0.34f, 31.3f), (0.5f, -22.3f), (0.72f, -26.2f), (1.1f, 0))
        .Translate("weapon", (0, 0, 0), (0.34f, -4, 5), (0.5f, 2, -3), (0.72f, 1, -4), (1.1f, 0, 0))
        .Rotate("weapon", (0, 0), (0.34f, 47), (0.5f, -123), (0.72f, -133), (1.1f, 0))
        .Event(0.34f, "1")
        .Event(0.5f, "attack");

    private static RigAnimation Death() => new RigAnimation("death", 1.4f, loop: false)
        .Translate("root", (0, 0, 0), (0.42f, 0, 0), (0.728f, 0, 8.5f), (0.868f, 0, 7), (1.4f, 0, 7))
        .Rotate("root", (0, 0), (0.196f, 4), (0.42f, 10), (0.728f, 92), (0.868f, 88), (1.4f, 88))
        .Translate("hip", (0, 0, 0), (0.196f, -1.5f, 0.5f), (0.42f, -2, -4), (0.728f, -1, -3), (1.4f, -1, -3))
        .Rotate("thighBack", (0, 0), (0.196f, 1.7f), (0.42f, 23.6f), (0.728f, 23.1f), (1.4f, 23.1f))
        .Rotate("shinBack", (0, 0), (0.196f, 4.6f), (0.42f, -38), (0.728f, -30.7f), (1.4f, -30.7f))
        .Rotate("footBack", (0, 0), (0.196f, -6.2f), (0.42f, 14.4f), (0.728f, 7.6f), (1.4f, 7.6f))
        .Rotate("thigh", (0, 0), (0.196f, -1.7f), (0.42f, 32.3f), (1.4f, 32.3f))
        .Rotate("shin", (0, 0), (0.196f, 10.5f), (0.42f, -35.4f), (1.4f, -35.4f))
        .Rotate("foot", (0, 0), (0.196f, -8.8f), (0.42f, 13.1f), (0.728f, 3.1f), (1.4f, 3.1f))
        .Rotate("torso", (0, -4), (0.196f, 10), (0.42f, 14), (0.728f, 6), (0.868f, 4), (1.4f, 4))
        .Rotate("head", (0, 0), (0.196f, 22), (0.42f, 25), (0.728f, 18), (0.868f, 12), (1.4f, 12))
        .Fade((0, 1), (0.98f, 1), (1.4f, 0));

    private static RigAnimation Death2() => new RigAnimation("death2", 1.5f, loop: false)
        .Translate("root", (0, 0, 0), (0.51f, 0, 0), (0.825f, 0, 10.5f), (0.96f, 0, 9), (1.5f, 0, 9))
        .Rotate("root", (0, 0), (0.51f, 0), (0.825f, -92), (0.96f, -88), (1.5f, -88))
        .Translate("hip", (0, 0, 0), (0.21f, -1, 0), (0.51f, 1, -7), (0.825f, 1, -6), (1.5f, 1, -6))
        .Rotate("thighBack", (0, 0), (0.21f, 3.3f), (0.51f, 20.2f), (0.825f, 18), (1.5f, 18))
        .Rotate("shinBack", (0, 0), (0.21f, -1.4f), (0.51f, -54.8f), (0.825f, -48.6f), (1.5f, -48.6f))
        .Rotate("footBack", (0, 0), (0.21f, -1.9f), (0.51f, 34.6f), (0.825f, 30.6f), (1.5f, 30.6f))
        .Rotate("thigh", (0, 0), (0.21f, 1.5f), (0.51f, 31.6f), (0.825f, 24.8f), (1.5f, 24.8f))
        .Rotate("shin", (0, 0), (0.21f, 2), (0.51f, -56.2f), (0.825f, -51), (1.5f, -51))
        .Rotate("foot", (0, 0), (0.21f, -3.5f), (0.51f, 24.6f), (0.825f, 26.1f), (1.5f, 26.1f))
        .Rotate("torso", (0, -4), (0.21f, 6), (0.51f, -18), (0.825f, -14), (0.96f, -12), (1.5f, -12))
        .Rotate("head", (0, 0), (0.21f, 12), (0.51f, -10), (0.825f, -18), (0.96f, -14), (1.5f, -14))
        .Rotate("upperArmBack", (0, 0), (0.21f, -23.1f), (0.51f, -43.1f), (0.825f, 16.9f), (0.96f, 11.9f), (1.5f, 11.9f))
        .Rotate("foreArmBack", (0, 0), (0.21f, 6.4f), (0.51f, -3.6f), (0.825f, -13.6f), (1.5f, -13.6f))
        .Rotate("upperArm", (0, 0), (0.21f, 99.4f), (0.51f, 69.4f), (0.825f, 129.4f), (0.96f, 124.4f), (1.5f, 124.4f))
        .Rotate("foreArm", (0, 0), (0.21f, -92.3f), (0.51f, -102.3f), (0.825f, -122.3f), (1.5f, -122.3f))
        .Translate("weapon", (0, 0, 0), (0.21f, 8.7f, 4.9f), (0.51f, 16.3f, -10.5f), (0.825f, -2.8f, 7.7f), (0.96f, -1.2f, 7.4f), (1.5f, -1.2f, 7.4f))
        .Rotate("weapon", (0, 0), (0.21f, 30), (0.51f, 104), (0.825f, 102), (0.96f, 96), (1.5f, 96))
        .Fade((0, 1), (1.05f, 1), (1.5f, 0));

    private static RigAnimation Death3() => new RigAnimation("death3", 1.5f, loop: false)
        .Translate("root", (0, 0, 0), (0.69f, 0, 0), (0.795f, -5, 2.9f), (0.9f, -6.9f, 9.6f), (0.99f, -4.1f, 16.7f), (1.11f, -5, 15), (1.5f, -5, 15))
        .Rotate("root", (0, 0), (0.69f, 0), (0.795f, -25), (0.9f, -55), (0.99f, -84), (1.11f, -78), (1.5f, -78))
        .Translate("hip", (0, 0, 0), (0.18f, -1, 0), (0.51f, -2, -10.8f), (1.5f, -2, -10.8f))
        .Rotate("thighBack", (0, 0), (0.18f, 3.3f), (0.51f, 20.7f), (1.5f, 20.7f))
        .Rotate("shinBack", (0, 0), (0.18f, -1.4f), (0.51f, -73.9f), (1.5f, -73.9f))
        .Rotate("footBack", (0, 0), (0.18f, -1.9f), (0.51f, 93.3f), (1.5f, 93.3f))
        .Rotate("thigh", (0, 0), (0.18f, 1.5f), (0.51f, 56.1f), (1.5f, 56.1f))
        .Rotate("shin", (0, 0), (0.18f, 2), (0.51f, -71.4f), (1.5f, -71.4f))
        .Rotate("foot", (0, 0), (0.18f, -3.5f), (0.51f, 15.3f), (1.5f, 15.3f))
        .Rotate("torso", (0, -4), (0.18f, 4), (0.51f, -6), (0.69f, -6), (0.795f, -10), (0.9f, -12), (0.99f, -14), (1.5f, -14))
        .Rotate("head", (0, 0), (0.18f, 15), (0.51f, -14), (0.69f, -8), (0.795f, -18), (1.5f, -18))
        .Rotate("upperArmBack", (0, 0), (0.18f, -22.2f), (0.51f, 1.9f), (0.69f, 1.9f), (0.795f, 6.9f), (1.5f, 6.9f))
        .Rotate("foreArmBack", (0, 0), (0.18f, -17.9f), (0.51f, -16.9f), (0.69f, -16.9f), (0.795f, -3.6f), (1.5f, -3.6f))
        .Rotate("upperArm", (0, 0), (0.18f, 51.2f), (0.51f, 24.9f), (0.69f, 24.9f), (0.795f, 119.4f), (1.5f, 119.4f))
        .Rotate("foreArm", (0, 0), (0.18f, -114.2f), (0.51f, -7.4f), (0.69f, -7.4f), (0.795f, -112.3f), (1.5f, -112.3f))
        .Translate("weapon", (0, 0, 0), (0.18f, 4.2f, -11.4f), (0.51f, 3.6f, 0.8f), (0.69f, 3.6f, 0.8f), (0.795f, 26.4f, -4.3f), (0.9f, 20.1f, 5.8f), (0.99f, 10.7f, 9.8f), (1.11f, 12.3f, 9.6f), (1.5f, 12.3f, 9.6f))
        .Rotate("weapon", (0, 0), (0.18f, -28), (0.51f, -18), (0.69f, -18), (0.795f, 31), (0.9f, 63), (0.99f, 94), (1.11f, 88), (1.5f, 88))
        .Fade((0, 1), (1.05f, 1), (1.5f, 0));
}
