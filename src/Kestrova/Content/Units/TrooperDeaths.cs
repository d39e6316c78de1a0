using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units;

/// <summary>
/// The three falls of the troopers built by <see cref="TrooperSkeleton"/>: the whole body pivots on its
/// root while the legs fold into the pose each unit's proportions need and the torso hunches by its own
/// amount; each fades out over its last 30 %. Key times are shares of the length, to the millisecond.
/// Leg poses are the keys after the start, each held to the end; a rig adds its arms and weapon.
/// </summary>
public static class TrooperDeaths
{
    /// <summary>Shot backwards: staggers, pivots over the heels and lands on the back, lifted by lift px.</summary>
    public static RigAnimation FallBack(float length, float lift, float hunch,
        float[] backThigh, float[] backShin, float[] backFoot, float[] frontThigh, float[] frontShin, float[] frontFoot)
    {
        float[] times = [At(0.14f, length), At(0.3f, length), At(0.52f, length), At(0.62f, length)];
        return new RigAnimation("death", length, loop: false)
            .Translate("root", (0, 0, 0), (times[1], 0, 0), (times[2], 0, lift), (times[3], 0, lift - 1.5f), (length, 0, lift - 1.5f))
            .Rotate("root", (0, 0), (times[0], 4), (times[1], 10), (times[2], 92), (times[3], 88), (length, 88))
            .Translate("hip", (0, 0, 0), (times[0], -1.5f, 0.5f), (times[1], -2, -4), (times[2], -1, -3), (length, -1, -3))
            .Legs(times, length, backThigh, backShin, backFoot, frontThigh, frontShin, frontFoot)
            .Rotate("torso", (0, hunch), (times[0], 14 + hunch), (times[1], 18 + hunch), (times[2], 10 + hunch), (times[3], 8 + hunch), (length, 8 + hunch))
            .Rotate("head", (0, 0), (times[0], 22), (times[1], 25), (times[2], 18), (times[3], 12), (length, 12))
            .Fade((0, 1), (At(0.7f, length), 1), (length, 0));
    }

    /// <summary>Buckles and pitches forward onto the face, lifted by lift px.</summary>
    public static RigAnimation FallForward(float length, float lift, float hunch,
        float[] backThigh, float[] backShin, float[] backFoot, float[] frontThigh, float[] frontShin, float[] frontFoot)
    {
        float[] times = [At(0.14f, length), At(0.34f, length), At(0.55f, length), At(0.64f, length)];
        return new RigAnimation("death2", length, loop: false)
            .Translate("root", (0, 0, 0), (times[1], 0, 0), (times[2], 0, lift), (times[3], 0, lift - 1.5f), (length, 0, lift - 1.5f))
            .Rotate("root", (0, 0), (times[1], 0), (times[2], -92), (times[3], -88), (length, -88))
            .Translate("hip", (0, 0, 0), (times[0], -1, 0), (times[1], 1, -7), (times[2], 1, -6), (length, 1, -6))
            .Legs(times, length, backThigh, backShin, backFoot, frontThigh, frontShin, frontFoot)
            .Rotate("torso", (0, hunch), (times[0], 10 + hunch), (times[1], -14 + hunch), (times[2], -10 + hunch), (times[3], -8 + hunch), (length, -8 + hunch))
            .Rotate("head", (0, 0), (times[0], 12), (times[1], -10), (times[2], -18), (times[3], -14), (length, -14))
            .Fade((0, 1), (At(0.7f, length), 1), (length, 0));
    }

    /// <summary>
    /// Drops to the knees (the hips sink by kneel px) and topples forward over them; the root's path
    /// through the topple is given as four points, the last held.
    /// </summary>
    public static RigAnimation KneelAndPitch(float length, float kneel, float hunch, (float X, float Y)[] topple,
        float[] backThigh, float[] backShin, float[] backFoot, float[] frontThigh, float[] frontShin, float[] frontFoot)
    {
        float[] times = [At(0.12f, length), At(0.34f, length), At(0.46f, length), At(0.53f, length), At(0.6f, length), At(0.66f, length), At(0.74f, length)];
        return new RigAnimation("death3", length, loop: false)
            .Translate("root", (0, 0, 0), (times[2], 0, 0), (times[3], topple[0].X, topple[0].Y), (times[4], topple[1].X, topple[1].Y),
                (times[5], topple[2].X, topple[2].Y), (times[6], topple[3].X, topple[3].Y), (length, topple[3].X, topple[3].Y))
            .Rotate("root", (0, 0), (times[2], 0), (times[3], -25), (times[4], -55), (times[5], -84), (times[6], -78), (length, -78))
            .Translate("hip", (0, 0, 0), (times[0], -1, 0), (times[1], -2, -kneel), (length, -2, -kneel))
            .Legs(times, length, backThigh, backShin, backFoot, frontThigh, frontShin, frontFoot)
            .Rotate("torso", (0, hunch), (times[0], 8 + hunch), (times[1], -2 + hunch), (times[2], -2 + hunch), (times[3], -6 + hunch), (times[4], -8 + hunch), (times[5], -10 + hunch), (length, -10 + hunch))
            .Rotate("head", (0, 0), (times[0], 15), (times[1], -14), (times[2], -8), (times[3], -18), (length, -18))
            .Fade((0, 1), (At(0.7f, length), 1), (length, 0));
    }

    private static float At(float share, float length) => MathF.Round(share * length, 3);

    private static RigAnimation Legs(this RigAnimation animation, float[] times, float length,
        float[] backThigh, float[] backShin, float[] backFoot, float[] frontThigh, float[] frontShin, float[] frontFoot) => animation
        .Rotate("thighBack", Held(times, length, backThigh))
        .Rotate("shinBack", Held(times, length, backShin))
        .Rotate("footBack", Held(times, length, backFoot))
        .Rotate("thigh", Held(times, length, frontThigh))
        .Rotate("shin", Held(times, length, frontShin))
        .Rotate("foot", Held(times, length, frontFoot));

    /// <summary>From rest, the poses at the first times, the last one held to the end.</summary>
    private static (float Time, float Degrees)[] Held(float[] times, float length, float[] poses)
    {
        var keys = new (float, float)[poses.Length + 2];
        keys[0] = (0, 0);
        for (var i = 0; i < poses.Length; i++)
            keys[i + 1] = (times[i], poses[i]);
        keys[^1] = (length, poses[^1]);
        return keys;
    }
}
