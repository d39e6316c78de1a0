using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units;

/// <summary>The troopers' breathing idle: one slow breath in which the hips sink and the knees give.</summary>
public static class TrooperIdle
{
    /// <summary>
    /// The hips sink 0.7 px, the legs dip by the hip, knee and ankle degrees (see <see cref="LegMotion.Dip"/>),
    /// the torso leans back 1.5° and the head lifts 2°. A rig adds its arms and weapon.
    /// </summary>
    public static RigAnimation Breathing(float length, float hip, float knee, float ankle)
    {
        var breath = Cycle.Times(length, 2);
        return new RigAnimation("idle", length, loop: true)
            .Translate("hip", Cycle.Rise(breath, 0, -0.7f))
            .Dip(LegBones.Trooper, breath, hip: [0, hip], knee: [0, knee], ankle: [0, ankle])
            .Rotate("torso", Cycle.Turn(breath, 0, -1.5f))
            .Rotate("head", Cycle.Turn(breath, 0, 2));
    }
}
