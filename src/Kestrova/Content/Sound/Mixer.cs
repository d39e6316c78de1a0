namespace Kestrova.Content.Sound;

/// <summary>Sums rendered layers into a clip, and closes continuous layers into seamless loops.</summary>
internal static class Mixer
{
    /// <summary>Adds the source into the target from a time on; whatever runs past the target's end is cut.</summary>
    public static void Add(float[] target, float[] source, float atSeconds, float gain)
    {
        var offset = SampleTime.Samples(atSeconds);
        var count = Math.Min(source.Length, target.Length - offset);
        for (var i = 0; i < count; i++)
            target[offset + i] += source[i] * gain;
    }

    /// <summary>Adds the source into a loop from a sample on; whatever runs past the end wraps round to the start.</summary>
    public static void AddLooped(float[] loop, float[] source, int offset, float gain)
    {
        var position = offset % loop.Length;
        for (var i = 0; i < source.Length; i++)
        {
            loop[position] += source[i] * gain;
            if (++position == loop.Length)
                position = 0;
        }
    }

    /// <summary>
    /// Turns a continuous layer rendered a little longer than the loop into the loop itself: the overhang
    /// is cross-faded (at equal power) over the loop's start, so the end runs straight on into the start.
    /// </summary>
    public static float[] CloseLoop(float[] rendered, int loopLength)
    {
        var loop = new float[loopLength];
        Array.Copy(rendered, loop, loopLength);
        var fade = rendered.Length - loopLength;
        for (var i = 0; i < fade; i++)
        {
            var angle = MathF.PI / 2f * i / fade;
            loop[i] = rendered[i] * MathF.Sin(angle) + rendered[loopLength + i] * MathF.Cos(angle);
        }
        return loop;
    }
}
