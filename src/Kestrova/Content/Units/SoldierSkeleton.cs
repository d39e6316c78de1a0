using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units;

/// <summary>
/// The bone chain of the foot soldiers keyed with short bone names: "body" at the hips, "torso", "head",
/// three-bone arms ("armB"/"foreB"/"handB" behind, "armF"/"foreF"/"handF" in front) and three-bone legs
/// ("thighB"/"shinB"/"footB", "thighF"/"shinF"/"footF"), and the limb parts drawn the same way on all of them.
/// </summary>
public static class SoldierSkeleton
{
    /// <summary>
    /// Adds the bones. The hips stand at (hipX, hipY) above the feet; the head sits 2 px above the
    /// shoulders; upper and fore arms are 11 and 10 px long; each leg bone is legBone px long.
    /// </summary>
    public static void Add(RigDefinition rig, float hipY, float lean, float shoulderY, float legBone,
        LegStance stance, ArmPose backArm, ArmPose frontArm, float hipX = 0)
    {
        rig.Bone("body", null, hipX, hipY);
        rig.Bone("torso", "body", 0, 1, lean);
        rig.Bone("head", "torso", 1, shoulderY + 2);
        rig.Bone("armB", "torso", -1.5f, shoulderY, backArm.Shoulder);
        rig.Bone("foreB", "armB", 0, -11, backArm.Elbow);
        rig.Bone("handB", "foreB", 0, -10, backArm.Wrist);
        rig.Bone("armF", "torso", 1, shoulderY, frontArm.Shoulder);
        rig.Bone("foreF", "armF", 0, -11, frontArm.Elbow);
        rig.Bone("handF", "foreF", 0, -10, frontArm.Wrist);
        rig.Bone("thighB", "body", -1, 0, stance.BackThigh);
        rig.Bone("shinB", "thighB", 0, -legBone, stance.Knee);
        rig.Bone("footB", "shinB", 0, -legBone, stance.FrontThigh);
        rig.Bone("thighF", "body", 1, 0, stance.FrontThigh);
        rig.Bone("shinF", "thighF", 0, -legBone, stance.Knee);
        rig.Bone("footF", "shinF", 0, -legBone, stance.BackThigh);
    }

    /// <summary>The far upper and fore arm (art folder ends in '/').</summary>
    public static void BackArmParts(RigDefinition rig, string art)
    {
        rig.Part("armB", art + "upperarm_back");
        rig.Part("foreB", art + "forearm_back");
    }

    /// <summary>Both legs, the far one first.</summary>
    public static void LegParts(RigDefinition rig, string art)
    {
        rig.Part("thighB", art + "thigh_back");
        rig.Part("shinB", art + "shin_back");
        rig.Part("footB", art + "foot_back");
        rig.Part("thighF", art + "thigh_front");
        rig.Part("shinF", art + "shin_front");
        rig.Part("footF", art + "foot_front");
    }

    /// <summary>The near upper and fore arm.</summary>
    public static void FrontArmParts(RigDefinition rig, string art)
    {
        rig.Part("armF", art + "upperarm_front");
        rig.Part("foreF", art + "forearm_front");
    }
}
