using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units;

/// <summary>Walking motion shared by several foot soldiers built by <see cref="SoldierSkeleton"/>.</summary>
public static class SoldierGait
{
    /// <summary>The hips' bob over half a stride of a full, even step.</summary>
    public static readonly float[] FullBob = [-1.45f, -1.53f, -0.88f, -0.15f, -0.07f, -0.72f];

    /// <summary>The hips' bob over half a stride of a shorter step (walking while shooting, or pushing a gun).</summary>
    public static readonly float[] ShortBob = [-1.27f, -1.34f, -0.77f, -0.13f, -0.06f, -0.63f];

    /// <summary>The hips' bob over half a stride of a deeper step (a heavy tread or a springy one).</summary>
    public static readonly float[] DeepBob = [-1.63f, -1.72f, -0.99f, -0.17f, -0.08f, -0.81f];

    /// <summary>The head's nod against the step, over half a stride.</summary>
    public static readonly float[] Nod = [0, -1.5f, 0, 1.5f];

    /// <summary>A hanging forearm's loose swing, over half a stride.</summary>
    public static readonly float[] LooseForearm = [2.96f, 2.18f, 2.72f, 3.2f];

    /// <summary>
    /// The steady march of the medieval foot soldiers, 28 px a second: the full bob and the legs, keyed in
    /// twelfths of a one-second stride. The upper body is left to the rig.
    /// </summary>
    public static RigAnimation March(this RigAnimation animation, IReadOnlyList<float> steps) => animation
        .Translate("body", Cycle.Rise(steps, FullBob))
        .Stride(LegBones.Soldier, steps,
            backThigh: [5.7f, -2.3f, 4.8f, 22.3f, 40.1f, 41.2f, 25.9f, 28.7f, 23, 14.8f, 10.1f, 8.8f],
            backShin: [-17.4f, -12.3f, -28.6f, -44.5f, -43.2f, -23.4f, 7.5f, -8.1f, -7.8f, -2.7f, -4, -12.2f],
            backFoot: [11.7f, 14.6f, 37.2f, 39.4f, 6.9f, -21.7f, -33.4f, -20.7f, -15.2f, -12.2f, -6.2f, 3.4f],
            frontThigh: [14.4f, 14, 6.9f, -2.2f, -8.4f, -11, -15.2f, -24.6f, -16.7f, 1.9f, 22.1f, 26.1f],
            frontShin: [-5.5f, -14.9f, -12.3f, -5.1f, -3.4f, -9.3f, -12.4f, -3.9f, -22.4f, -42, -45.5f, -30],
            frontFoot: [-9, 1, 5.4f, 7.3f, 11.9f, 20.3f, 27.6f, 28.6f, 52.5f, 57.2f, 27.2f, -0.1f]);
}
