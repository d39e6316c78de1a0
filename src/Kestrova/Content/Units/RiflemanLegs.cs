using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units;

/// <summary>
/// The legs of the two riflemen built by <see cref="TrooperSkeleton"/>, the world-war one and the future
/// one: both are keyed on the same stride, breath and falls. A rig adds its arms and weapon to each.
/// </summary>
public static class RiflemanLegs
{
    /// <summary>A one-second stride: the hips bob 1.2 px twice, the torso rolls and the head nods against it.</summary>
    public static RigAnimation Stride(this RigAnimation walk, IReadOnlyList<float> steps) => walk
        .Translate("hip", Cycle.Rise(steps, -1.2f, 0, 1.2f, 0))
        .Stride(LegBones.Trooper, steps,
            backThigh: [-4.3f, 11.6f, 28, 37.2f, 25.9f, 15.9f, 1.6f, 1.5f],
            backShin: [-7.3f, -31, -34.7f, -25.2f, 3.3f, 5.1f, 16.3f, -0.6f],
            backFoot: [11.6f, 3.3f, 6.7f, 4.1f, -29.2f, -21, -17.9f, -0.9f],
            frontThigh: [11.6f, -0.9f, -17.9f, -21, -29.2f, -11.9f, 6.7f, 19.3f],
            frontShin: [-7.3f, -0.6f, 16.3f, 5.1f, 3.3f, -25.2f, -34.7f, -31],
            frontFoot: [-4.3f, 1.5f, 1.6f, 15.9f, 25.9f, 21.2f, 28, 27.6f])
        .Rotate("torso", Cycle.Turn(steps, 0, -1.8f, 0, 1.8f))
        .Rotate("head", Cycle.Turn(steps, 0, 2.2f, 0, -2.2f));

    /// <summary>A 1.6 s breath.</summary>
    public static RigAnimation Idle() => TrooperIdle.Breathing(1.6f, hip: 3.7f, knee: -7.8f, ankle: 4.1f);

    /// <summary>Shot backwards, landing lifted by lift px.</summary>
    public static RigAnimation FallBack(float lift) => TrooperDeaths.FallBack(1.4f, lift, hunch: 0,
        backThigh: [1.3f, 22.9f, 22.2f],
        backShin: [4.9f, -36.5f, -29.2f],
        backFoot: [-6.2f, 13.6f, 6.9f],
        frontThigh: [-1.3f, 31.4f],
        frontShin: [9.5f, -35.6f],
        frontFoot: [-8.2f, 14.1f, 4.1f]);

    /// <summary>Pitches onto the face, landing lifted by lift px.</summary>
    public static RigAnimation FallForward(float lift) => TrooperDeaths.FallForward(1.5f, lift, hunch: 0,
        backThigh: [3, 20.7f, 18.3f],
        backShin: [-1, -53.6f, -47.5f],
        backFoot: [-2, 32.9f, 29.2f],
        frontThigh: [1.7f, 30, 23.5f],
        frontShin: [1.6f, -54.7f, -49.4f],
        frontFoot: [-3.2f, 24.7f, 25.8f]);

    /// <summary>Drops to the knees and topples along the given path.</summary>
    public static RigAnimation KneelAndPitch((float X, float Y)[] topple) => TrooperDeaths.KneelAndPitch(1.5f, kneel: 11.2f, hunch: 0, topple,
        backThigh: [3, 22.8f],
        backShin: [-1, -75],
        backFoot: [-2, 92.3f],
        frontThigh: [1.7f, 55.4f],
        frontShin: [1.6f, -72.9f],
        frontFoot: [-3.2f, 17.6f]);
}
