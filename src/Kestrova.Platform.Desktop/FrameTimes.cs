namespace Kestrova.Platform.Desktop;

/// <summary>
/// Frame-time figures of a run: each frame's whole loop (engine, drawing, present and the wait for the
/// frame cap). Run uncapped to see what a frame really costs. With <see cref="KeepEach"/> every frame's
/// time is kept (up to a limit, in a buffer made up front) so percentiles can be told at the end.
/// </summary>
public sealed class FrameTimes
{
    /// <summary>About half an hour at 60 frames a second.</summary>
    private const int MaxKept = 100_000;

    private readonly double[]? kept;
    private double total;
    private double worst;

    public FrameTimes(bool keepEach = false)
    {
        if (keepEach)
            kept = new double[MaxKept];
    }

    public bool KeepEach => kept != null;

    public int Frames { get; private set; }

    public double AverageMilliseconds => Frames == 0 ? 0 : total / Frames * 1000.0;

    public double WorstMilliseconds => worst * 1000.0;

    public void Add(double frameSeconds)
    {
        if (kept != null && Frames < kept.Length)
            kept[Frames] = frameSeconds;
        Frames++;
        total += frameSeconds;
        worst = Math.Max(worst, frameSeconds);
    }

    /// <summary>The frame time below which a share of the kept frames fall, in milliseconds (0.5 is the median).</summary>
    public double Percentile(double share)
    {
        if (kept == null || Frames == 0)
            return 0;
        var count = Math.Min(Frames, kept.Length);
        var sorted = kept[..count];
        Array.Sort(sorted);
        var index = Math.Clamp((int)Math.Ceiling(share * count) - 1, 0, count - 1);
        return sorted[index] * 1000.0;
    }

    public string Percentiles() =>
        $"median {Percentile(0.5):0.00} ms, p90 {Percentile(0.9):0.00} ms, p99 {Percentile(0.99):0.00} ms, p99.9 {Percentile(0.999):0.00} ms, worst {WorstMilliseconds:0.00} ms";

    public override string ToString() => $"{Frames} frames, {AverageMilliseconds:0.00} ms a frame on average, worst {WorstMilliseconds:0.0} ms";
}
