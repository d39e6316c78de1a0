using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units.Rigs;

/// <summary>
/// A future warrior with a cyan energy blade: white armour over graphite, a finned helmet, a scarf
/// and shoulder pad in the team colour. Melee only: an overhead cut, a lunging stab and a rising cut.
/// </summary>
public static class FutureWarriorRig
{
    private const string Art = "Units/FutureWarrior/";

    public static UnitRig Create() => new(Build(), BodyWidth: 20, BodyHeight: 62, Skeleton: true);

    private static RigDefinition Build()
    {
        var rig = new RigDefinition()
            .Bone("root", null, 0, 0)
            .Bone("hip", "root", 0, 26.5f)
            .Bone("thighBack", "hip", -1.5f, 0, 15.54f)
            .Bone("shinBack", "thighBack", 0, -12.5f, -48.76f)
            .Bone("footBack", "shinBack", 0, -12.5f, 33.22f)
            .Bone("thigh", "hip", 1.5f, 0, 33.22f)
            .Bone("shin", "thigh", 0, -12.5f, -48.76f)
            .Bone("foot", "shin", 0, -12.5f, 15.54f)
            .Bone("torso", "hip", 0, 0, -8)
            .Bone("head", "torso", 0.5f, 21)
            .Bone("upperArmBack", "torso", -1.5f, 17.5f, -15)
            .Bone("foreArmBack", "upperArmBack", 0, -11, 25)
            .Bone("upperArm", "torso", 0.5f, 17.5f, 25)
            .Bone("foreArm", "upperArm", 0, -11, 70)
            .Bone("weapon", "foreArm", 0, -12.5f, -65)
            .Bone("scarf", "torso", -1, 20)
            .Part("upperArmBack", Art + "upperArmBack")
            .Part("foreArmBack", Art + "foreArmBack")
            .Part("scarf", Art + "scarf", teamTint: true)
            .Part("thighBack", Art + "thighBack")
            .Part("shinBack", Art + "shinBack")
            .Part("footBack", Art + "bootBack")
            .Part("thigh", Art + "thigh")
            .Part("shin", Art + "shin")
            .Part("foot", Art + "boot")
            .Part("torso", Art + "torso")
            .Part("head", Art + "head")
            .Part("weapon", Art + "blade")
            .Part("upperArm", Art + "upperArm")
            .Part("upperArm", Art + "pad", 0, 0.5f, teamTint: true)
            .Part("foreArm", Art + "foreArm");
        rig.Animation(Walk());
        rig.Animation(Idle());
        rig.Animation(Attack());
        rig.Animation(Attack2());
        rig.Animation(Attack3());
        rig.Animation(Death());
        rig.Animation(Death2());
        rig.Animation(Death3());
        return rig;
    }

    private static RigAnimation Walk() => new RigAnimation("walk", 0.9f, loop: true)
        .Translate("hip", (0, 0, -1.2f), (0.113f, 0, 0), (0.225f, 0, 1.2f), (0.338f, 0, 0), (0.45f, 0, -1.2f), (0.562f, 0, 0), (0.675f, 0, 1.2f), (0.787f, 0, 0), (0.9f, 0, -1.2f))
        .Rotate("thighBack", (0, -4.1f), (0.113f, 14.1f), (0.225f, 34), (0.338f, 43.9f), (0.45f, 29.7f), (0.562f, 20.1f), (0.675f, 6.3f), (0.787f, 3.8f), (0.9f, -4.1f))
        .Rotate("shinBack", (0, -6.3f), (0.113f, -34.6f), (0.225f, -40.7f), (0.338f, -28.6f), (0.45f, 4.8f), (0.562f, 4.1f), (0.675f, 12.3f), (0.787f, -1.6f), (0.9f, -6.3f))
        .Rotate("footBack", (0, 10.4f), (0.113f, 4.5f), (0.225f, 6.7f), (0.338f, 0.7f), (0.45f, -34.5f), (0.562f, -24.2f), (0.675f, -18.6f), (0.787f, -2.1f), (0.9f, 10.4f))
        .Rotate("thigh", (0, 10.4f), (0.113f, -2.1f), (0.225f, -18.6f), (0.338f, -24.2f), (0.45f, -34.5f), (0.562f, -15.3f), (0.675f, 6.7f), (0.787f, 20.5f), (0.9f, 10.4f))
        .Rotate("shin", (0, -6.3f), (0.113f, -1.6f), (0.225f, 12.3f), (0.338f, 4.1f), (0.45f, 4.8f), (0.562f, -28.6f), (0.675f, -40.7f), (0.787f, -34.6f), (0.9f, -6.3f))
        .Rotate("foot", (0, -4.1f), (0.113f, 3.8f), (0.225f, 6.3f), (0.338f, 20.1f), (0.45f, 29.7f), (0.562f, 27.9f), (0.675f, 34), (0.787f, 30.1f), (0.9f, -4.1f))
        .Rotate("torso", (0, 0), (0.113f, -1.5f), (0.225f, 0), (0.338f, 1.5f), (0.45f, 0), (0.562f, -1.5f), (0.675f, 0), (0.787f, 1.5f), (0.9f, 0))
        .Rotate("head", (0, 0), (0.113f, 2), (0.225f, 0), (0.338f, -2), (0.45f, 0), (0.562f, 2), (0.675f, 0), (0.787f, -2), (0.9f, 0))
        .Rotate("upperArmBack", (0, 0), (0.113f, 19.8f), (0.225f, 28), (0.338f, 19.8f), (0.45f, 0), (0.562f, -19.8f), (0.675f, -28), (0.787f, -19.8f), (0.9f, 0))
        .Rotate("foreArmBack", (0, 0), (0.113f, 7.1f), (0.225f, 10), (0.338f, 7.1f), (0.45f, 0), (0.562f, -7.1f), (0.675f, -10), (0.787f, -7.1f), (0.9f, 0))
        .Rotate("upperArm", (0, 0), (0.113f, -4.2f), (0.225f, -6), (0.338f, -4.2f), (0.45f, 0), (0.562f, 4.2f), (0.675f, 6), (0.787f, 4.2f), (0.9f, 0))
        .Rotate("foreArm", (0, 0), (0.113f, 4), (0.225f, 0), (0.338f, -4), (0.45f, 0), (0.562f, 4), (0.675f, 0), (0.787f, -4), (0.9f, 0))
        .Rotate("weapon", (0, 0), (0.113f, -4), (0.225f, 0), (0.338f, 4), (0.45f, 0), (0.562f, -4), (0.675f, 0), (0.787f, 4), (0.9f, 0))
        .Rotate("scarf", (0, -6), (0.225f, 4), (0.45f, -6), (0.675f, 4), (0.9f, -6));

    private static RigAnimation Idle() => new RigAnimation("idle", 1.6f, loop: true)
        .Translate("hip", (0, 0, 0), (0.8f, 0, -0.7f), (1.6f, 0, 0))
        .Rotate("thighBack", (0, 0), (0.8f, 3.3f), (1.6f, 0))
        .Rotate("shinBack", (0, 0), (0.8f, -7.2f), (1.6f, 0))
        .Rotate("footBack", (0, 0), (0.8f, 3.9f), (1.6f, 0))
        .Rotate("thigh", (0, 0), (0.8f, 3.9f), (1.6f, 0))
        .Rotate("shin", (0, 0), (0.8f, -7.2f), (1.6f, 0))
        .Rotate("foot", (0, 0), (0.8f, 3.3f), (1.6f, 0))
        .Rotate("torso", (0, 0), (0.8f, -1.5f), (1.6f, 0))
        .Rotate("head", (0, 0), (0.8f, 2), (1.6f, 0))
        .Rotate("upperArmBack", (0, 0), (0.8f, 3), (1.6f, 0))
        .Rotate("foreArmBack", (0, 0), (0.8f, 3), (1.6f, 0))
        .Rotate("upperArm", (0, 0), (0.8f, -3), (1.6f, 0))
        .Rotate("foreArm", (0, 0), (0.8f, 4), (1.6f, 0))
        .Rotate("scarf", (0, 0), (0.8f, -5), (1.6f, 0));

    private static RigAnimation Attack() => new RigAnimation("attack", 0.9f, loop: false)
        .Translate("hip", (0, 0, 0), (0.15f, -1, -0.5f), (0.3f, -2, -1), (0.42f, 2.5f, -2.5f), (0.56f, 3, -3), (0.9f, 0, 0))
        .Rotate("thighBack", (0, 0), (0.15f, 5.6f), (0.3f, 10.9f), (0.42f, 1.1f), (0.56f, 0.7f), (0.9f, 0))
        .Rotate("shinBack", (0, 0), (0.15f, -6.6f), (0.3f, -12.1f), (0.42f, -18), (0.56f, -20.6f), (0.9f, 0))
        .Rotate("footBack", (0, 0), (0.15f, 0.9f), (0.3f, 1.2f), (0.42f, 16.8f), (0.56f, 19.9f), (0.9f, 0))
        .Rotate("thigh", (0, 0), (0.15f, 4.4f), (0.3f, 8.5f), (0.42f, 13.4f), (0.56f, 14.5f), (0.9f, 0))
        .Rotate("shin", (0, 0), (0.15f, -3.4f), (0.3f, -6.1f), (0.42f, -21.9f), (0.56f, -26.4f), (0.9f, 0))
        .Rotate("foot", (0, 0), (0.15f, -1), (0.3f, -2.5f), (0.42f, 8.5f), (0.56f, 11.9f), (0.9f, 0))
        .Rotate("torso", (0, 0), (0.15f, 8), (0.3f, 12), (0.42f, -10), (0.56f, -14), (0.9f, 0))
        .Rotate("head", (0, 0), (0.15f, 4), (0.3f, 6), (0.42f, -4), (0.56f, -6), (0.9f, 0))
        .Rotate("upperArmBack", (0, 0), (0.15f, 25), (0.3f, 45), (0.42f, -25), (0.56f, -35), (0.9f, 0))
        .Rotate("foreArmBack", (0, 0), (0.15f, 5), (0.3f, 5), (0.42f, -5), (0.56f, -10), (0.9f, 0))
        .Rotate("upperArm", (0, 0), (0.15f, 85), (0.3f, 185), (0.42f, 35), (0.56f, 5), (0.9f, 0))
        .Rotate("foreArm", (0, 0), (0.15f, -30), (0.3f, -35), (0.42f, -80), (0.56f, -90), (0.9f, 0))
        .Rotate("weapon", (0, 0), (0.15f, -5), (0.3f, -5), (0.42f, 0), (0.56f, 5), (0.9f, 0))
        .Rotate("scarf", (0, 0), (0.3f, 8), (0.45f, -14), (0.65f, 6), (0.9f, 0))
        .Event(0.3f, "1")
        .Event(0.4f, "attack");

    private static RigAnimation Attack2() => new RigAnimation("attack2", 0.8f, loop: false)
        .Translate("hip", (0, 0, 0), (0.26f, -2.5f, -1), (0.36f, 3, -2), (0.5f, 3, -2.2f), (0.8f, 0, 0))
        .Rotate("thighBack", (0, 0), (0.26f, 12.4f), (0.36f, -2.5f), (0.5f, -1.8f), (0.8f, 0))
        .Rotate("shinBack", (0, 0), (0.26f, -12.4f), (0.36f, -12.6f), (0.5f, -14.2f), (0.8f, 0))
        .Rotate("footBack", (0, 0), (0.26f, 0), (0.36f, 15), (0.5f, 16), (0.8f, 0))
        .Rotate("thigh", (0, 0), (0.26f, 9.1f), (0.36f, 10.2f), (0.5f, 11.1f), (0.8f, 0))
        .Rotate("shin", (0, 0), (0.26f, -4.8f), (0.36f, -18.7f), (0.5f, -20.3f), (0.8f, 0))
        .Rotate("foot", (0, 0), (0.26f, -4.4f), (0.36f, 8.5f), (0.5f, 9.2f), (0.8f, 0))
        .Rotate("torso", (0, 0), (0.26f, 10), (0.36f, -8), (0.5f, -9), (0.8f, 0))
        .Rotate("head", (0, 0), (0.26f, 2), (0.36f, -2), (0.5f, -3), (0.8f, 0))
        .Rotate("upperArmBack", (0, 0), (0.26f, 35), (0.36f, -25), (0.5f, -30), (0.8f, 0))
        .Rotate("foreArmBack", (0, 0), (0.26f, -5), (0.5f, -5), (0.8f, 0))
        .Rotate("upperArm", (0, 0), (0.26f, -55), (0.36f, 60), (0.5f, 63), (0.8f, 0))
        .Rotate("foreArm", (0, 0), (0.26f, 40), (0.36f, -65), (0.5f, -68), (0.8f, 0))
        .Rotate("weapon", (0, 0), (0.26f, -15), (0.36f, -25), (0.5f, -25), (0.8f, 0))
        .Rotate("scarf", (0, 0), (0.26f, 6), (0.4f, -12), (0.6f, 4), (0.8f, 0))
        .Event(0.26f, "1")
        .Event(0.36f, "attack");

    private static RigAnimation Attack3() => new RigAnimation("attack3", 1, loop: false)
        .Translate("hip", (0, 0, 0), (0.34f, -1, -4), (0.46f, 2, -0.5f), (0.62f, 2, 0), (1, 0, 0))
        .Rotate("thighBack", (0, 0), (0.34f, 18.5f), (0.46f, -4.7f), (0.62f, -7.2f), (1, 0))
        .Rotate("shinBack", (0, 0), (0.34f, -34.6f), (0.46f, -1), (0.62f, 4.6f), (1, 0))
        .Rotate("footBack", (0, 0), (0.34f, 16.2f), (0.46f, 5.7f), (0.62f, 2.6f), (1, 0))
        .Rotate("thigh", (0, 0), (0.34f, 20.8f), (0.46f, 4.4f), (0.62f, 1.5f), (1, 0))
        .Rotate("shin", (0, 0), (0.34f, -32), (0.46f, -3.4f), (0.62f, 2), (1, 0))
        .Rotate("foot", (0, 0), (0.34f, 11.2f), (0.46f, -1), (0.62f, -3.5f), (1, 0))
        .Rotate("torso", (0, 0), (0.34f, 6), (0.46f, -4), (0.62f, 0), (1, 0))
        .Rotate("head", (0, 0), (0.34f, -6), (0.46f, 8), (0.62f, 10), (1, 0))
        .Rotate("upperArmBack", (0, 0), (0.34f, 35), (0.46f, -35), (0.62f, -35), (1, 0))
        .Rotate("foreArmBack", (0, 0), (0.34f, 5), (0.46f, -5), (0.62f, -5), (1, 0))
        .Rotate("upperArm", (0, 0), (0.34f, -60), (0.46f, -220), (0.62f, -200), (1, -360))
        .Rotate("foreArm", (0, 0), (0.34f, -80), (0.46f, -70), (0.62f, -80), (1, 0))
        .Rotate("weapon", (0, 0), (0.34f, 5), (0.46f, -20), (0.62f, -20), (1, 0))
        .Rotate("scarf", (0, 0), (0.34f, -6), (0.5f, 14), (0.7f, -4), (1, 0))
        .Event(0.34f, "1")
        .Event(0.44f, "attack");

    private static RigAnimation Death() => new RigAnimation("death", 1.4f, loop: false)
        .Translate("root", (0, 0, 0), (0.42f, 0, 0), (0.728f, 0, 7.5f), (0.868f, 0, 6), (1.4f, 0, 6))
        .Rotate("root", (0, 0), (0.196f, 4), (0.42f, 10), (0.728f, 92), (0.868f, 88), (1.4f, 88))
        .Translate("hip", (0, 0, 0), (0.196f, -1.5f, 0.5f), (0.42f, -2, -4), (0.728f, -1, -3), (1.4f, -1, -3))
        .Rotate("thighBack", (0, 0), (0.196f, 2.1f), (0.42f, 21.9f), (0.728f, 21.7f), (1.4f, 21.7f))
        .Rotate("shinBack", (0, 0), (0.196f, 3.6f), (0.42f, -35.4f), (0.728f, -28.7f), (1.4f, -28.7f))
        .Rotate("footBack", (0, 0), (0.196f, -5.7f), (0.42f, 13.5f), (0.728f, 7), (1.4f, 7))
        .Rotate("thigh", (0, 0), (0.196f, -1.3f), (0.42f, 30.4f), (1.4f, 30.4f))
        .Rotate("shin", (0, 0), (0.196f, 9.4f), (0.42f, -32), (1.4f, -32))
        .Rotate("foot", (0, 0), (0.196f, -8.1f), (0.42f, 11.7f), (0.728f, 1.7f), (1.4f, 1.7f))
        .Rotate("torso", (0, 0), (0.196f, 14), (0.42f, 18), (0.728f, 10), (0.868f, 8), (1.4f, 8))
        .Rotate("head", (0, 0), (0.196f, 22), (0.42f, 25), (0.728f, 18), (0.868f, 12), (1.4f, 12))
        .Rotate("scarf", (0, 0), (0.42f, 18), (0.84f, -10), (1.4f, -4))
        .Fade((0, 1), (0.98f, 1), (1.4f, 0));

    private static RigAnimation Death2() => new RigAnimation("death2", 1.5f, loop: false)
        .Translate("root", (0, 0, 0), (0.51f, 0, 0), (0.825f, 0, 9.5f), (0.96f, 0, 8), (1.5f, 0, 8))
        .Rotate("root", (0, 0), (0.51f, 0), (0.825f, -92), (0.96f, -88), (1.5f, -88))
        .Translate("hip", (0, 0, 0), (0.21f, -1, 0), (0.51f, 1, -7), (0.825f, 1, -6), (1.5f, 1, -6))
        .Rotate("thighBack", (0, 0), (0.21f, 3.2f), (0.51f, 18.1f), (0.825f, 16), (1.5f, 16))
        .Rotate("shinBack", (0, 0), (0.21f, -1.4f), (0.51f, -50.8f), (0.825f, -44.9f), (1.5f, -44.9f))
        .Rotate("footBack", (0, 0), (0.21f, -1.8f), (0.51f, 32.8f), (0.825f, 28.9f), (1.5f, 28.9f))
        .Rotate("thigh", (0, 0), (0.21f, 1.5f), (0.51f, 30), (0.825f, 23.5f), (1.5f, 23.5f))
        .Rotate("shin", (0, 0), (0.21f, 2), (0.51f, -52.3f), (0.825f, -47.5f), (1.5f, -47.5f))
        .Rotate("foot", (0, 0), (0.21f, -3.5f), (0.51f, 22.3f), (0.825f, 24), (1.5f, 24))
        .Rotate("torso", (0, 0), (0.21f, 10), (0.51f, -14), (0.825f, -10), (0.96f, -8), (1.5f, -8))
        .Rotate("head", (0, 0), (0.21f, 12), (0.51f, -10), (0.825f, -18), (0.96f, -14), (1.5f, -14))
        .Rotate("upperArmBack", (0, 0), (0.21f, 55), (0.51f, 35), (0.825f, 95), (0.96f, 90), (1.5f, 90))
        .Rotate("foreArmBack", (0, 0), (0.21f, 5), (0.51f, -5), (0.825f, -15), (1.5f, -15))
        .Rotate("upperArm", (0, 0), (0.21f, 35), (0.51f, 5), (0.825f, 145), (1.5f, 145))
        .Rotate("foreArm", (0, 0), (0.21f, -30), (0.51f, -40), (0.825f, -70), (1.5f, -70))
        .Rotate("weapon", (0, 0), (0.51f, 0), (0.825f, 65), (1.5f, 65))
        .Rotate("scarf", (0, 0), (0.45f, 18), (0.9f, -10), (1.5f, -4))
        .Fade((0, 1), (1.05f, 1), (1.5f, 0));

    private static RigAnimation Death3() => new RigAnimation("death3", 1.5f, loop: false)
        .Translate("root", (0, 0, 0), (0.69f, 0, 0), (0.795f, -5.2f, 3), (0.9f, -7.1f, 9.7f), (0.99f, -4.1f, 16.8f), (1.11f, -5.1f, 15), (1.5f, -5.1f, 15))
        .Rotate("root", (0, 0), (0.69f, 0), (0.795f, -25), (0.9f, -55), (0.99f, -84), (1.11f, -78), (1.5f, -78))
        .Translate("hip", (0, 0, 0), (0.18f, -1, 0), (0.51f, -2, -11.2f), (1.5f, -2, -11.2f))
        .Rotate("thighBack", (0, 0), (0.18f, 3.2f), (0.51f, 18.3f), (1.5f, 18.3f))
        .Rotate("shinBack", (0, 0), (0.18f, -1.4f), (0.51f, -71.1f), (1.5f, -71.1f))
        .Rotate("footBack", (0, 0), (0.18f, -1.8f), (0.51f, 92.8f), (1.5f, 92.8f))
        .Rotate("thigh", (0, 0), (0.18f, 1.5f), (0.51f, 55.5f), (1.5f, 55.5f))
        .Rotate("shin", (0, 0), (0.18f, 2), (0.51f, -68.6f), (1.5f, -68.6f))
        .Rotate("foot", (0, 0), (0.18f, -3.5f), (0.51f, 13.1f), (1.5f, 13.1f))
        .Rotate("torso", (0, 0), (0.18f, 8), (0.51f, -2), (0.69f, -2), (0.795f, -6), (0.9f, -8), (0.99f, -10), (1.5f, -10))
        .Rotate("head", (0, 0), (0.18f, 15), (0.51f, -14), (0.69f, -8), (0.795f, -18), (1.5f, -18))
        .Rotate("upperArmBack", (0, 0), (0.69f, 0), (0.795f, 85), (1.5f, 85))
        .Rotate("foreArmBack", (0, 0), (0.69f, 0), (0.795f, -5), (1.5f, -5))
        .Rotate("upperArm", (0, 0), (0.69f, 0), (0.795f, 145), (1.5f, 145))
        .Rotate("foreArm", (0, 0), (0.69f, 0), (0.795f, -70), (1.5f, -70))
        .Rotate("weapon", (0, 0), (0.69f, 0), (0.795f, 65), (1.5f, 65))
        .Rotate("scarf", (0, 0), (0.45f, 18), (0.9f, -10), (1.5f, -4))
        .Fade((0, 1), (1.05f, 1), (1.5f, 0));
}
