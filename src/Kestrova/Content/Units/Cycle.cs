namespace Kestrova.Content.Units;

/// <summary>
/// Keys for looping motion: one lap of values laid on a cycle's evenly spaced times and repeated until
/// the times run out, so the last key closes the loop on the first value.
/// </summary>
public static class Cycle
{
    /// <summary>Eighths of a 0.9 s cycle as the rigs were keyed (the halves round unevenly).</summary>
    public static readonly IReadOnlyList<float> EighthsOfNineTenths = [0, 0.113f, 0.225f, 0.338f, 0.45f, 0.562f, 0.675f, 0.787f, 0.9f];

    /// <summary>Times from 0 to the length inclusive in equal steps, to the millisecond.</summary>
    public static float[] Times(float length, int steps)
    {
        var times = new float[steps + 1];
        for (var i = 0; i <= steps; i++)
            times[i] = MathF.Round(length * i / steps, 3);
        return times;
    }

    /// <summary>Rotation keys: the lap's degrees repeated over the times.</summary>
    public static (float Time, float Degrees)[] Turn(IReadOnlyList<float> times, params float[] lap)
    {
        var keys = new (float, float)[times.Count];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = (times[i], lap[i % lap.Length]);
        return keys;
    }

    /// <summary>Vertical translation keys: the lap's heights repeated over the times.</summary>
    public static (float Time, float X, float Y)[] Rise(IReadOnlyList<float> times, params float[] lap)
    {
        var keys = new (float, float, float)[times.Count];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = (times[i], 0, lap[i % lap.Length]);
        return keys;
    }
}
