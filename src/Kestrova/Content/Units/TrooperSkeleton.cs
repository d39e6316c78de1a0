using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units;

/// <summary>
/// The bone chain of the troopers keyed with long bone names: "root" on the ground, "hip", three-bone legs
/// ("thighBack"/"shinBack"/"footBack" behind, "thigh"/"shin"/"foot" in front), "torso", "head" and two-bone
/// arms ("upperArmBack"/"foreArmBack", "upperArm"/"foreArm"). A rig adds its weapon bone itself.
/// </summary>
public static class TrooperSkeleton
{
    /// <summary>
    /// Adds the bones. Each leg bone is legBone px long and each upper arm upperArm px; the head and the
    /// near shoulder stand on the same line (neckX), the far shoulder at backShoulderX.
    /// </summary>
    public static void Add(RigDefinition rig, float hipY, float legBone, LegStance stance, float lean,
        float neckX, float neckY, float backShoulderX, float shoulderY, float upperArm, ArmPose backArm, ArmPose frontArm)
    {
        rig.Bone("root", null, 0, 0);
        rig.Bone("hip", "root", 0, hipY);
        rig.Bone("thighBack", "hip", -1.5f, 0, stance.BackThigh);
        rig.Bone("shinBack", "thighBack", 0, -legBone, stance.Knee);
        rig.Bone("footBack", "shinBack", 0, -legBone, stance.FrontThigh);
        rig.Bone("thigh", "hip", 1.5f, 0, stance.FrontThigh);
        rig.Bone("shin", "thigh", 0, -legBone, stance.Knee);
        rig.Bone("foot", "shin", 0, -legBone, stance.BackThigh);
        rig.Bone("torso", "hip", 0, 0, lean);
        rig.Bone("head", "torso", neckX, neckY);
        rig.Bone("upperArmBack", "torso", backShoulderX, shoulderY, backArm.Shoulder);
        rig.Bone("foreArmBack", "upperArmBack", 0, -upperArm, backArm.Elbow);
        rig.Bone("upperArm", "torso", neckX, shoulderY, frontArm.Shoulder);
        rig.Bone("foreArm", "upperArm", 0, -upperArm, frontArm.Elbow);
    }

    /// <summary>Both legs, the far one first (art folder ends in '/').</summary>
    public static void LegParts(RigDefinition rig, string art)
    {
        rig.Part("thighBack", art + "thighBack");
        rig.Part("shinBack", art + "shinBack");
        rig.Part("footBack", art + "bootBack");
        rig.Part("thigh", art + "thigh");
        rig.Part("shin", art + "shin");
        rig.Part("foot", art + "boot");
    }
}
