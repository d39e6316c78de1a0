using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units;

/// <summary>Looping leg tracks: a stride keyed bone by bone, and the mirrored knee dip of breathing.</summary>
public static class LegMotion
{
    /// <summary>A walk's legs: each bone's lap of degrees laid on the cycle's times.</summary>
    public static RigAnimation Stride(this RigAnimation animation, LegBones legs, IReadOnlyList<float> times,
        float[] backThigh, float[] backShin, float[] backFoot, float[] frontThigh, float[] frontShin, float[] frontFoot) => animation
        .Rotate(legs.BackThigh, Cycle.Turn(times, backThigh))
        .Rotate(legs.BackShin, Cycle.Turn(times, backShin))
        .Rotate(legs.BackFoot, Cycle.Turn(times, backFoot))
        .Rotate(legs.FrontThigh, Cycle.Turn(times, frontThigh))
        .Rotate(legs.FrontShin, Cycle.Turn(times, frontShin))
        .Rotate(legs.FrontFoot, Cycle.Turn(times, frontFoot));

    /// <summary>
    /// Both knees giving a little as the body sinks: the back thigh and front foot turn by the hip lap,
    /// both shins by the knee lap, the back foot and front thigh by the ankle lap, so the feet stay planted.
    /// </summary>
    public static RigAnimation Dip(this RigAnimation animation, LegBones legs, IReadOnlyList<float> times,
        float[] hip, float[] knee, float[] ankle) => animation
        .Stride(legs, times, hip, knee, ankle, ankle, knee, hip);
}
