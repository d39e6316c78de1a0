namespace Kestrova.Platform.Desktop;

/// <summary>
/// Frame-time figures of a run: each frame's whole loop (engine, drawing, present and the wait for the
/// frame cap). Run uncapped to see what a frame really costs.
/// </summary>
public sealed class FrameTimes
{
    private double total;
    private double worst;

    public int Frames { get; private set; }

    public double AverageMilliseconds => Frames == 0 ? 0 : total / Frames * 1000.0;

    public double WorstMilliseconds => worst * 1000.0;

    public void Add(double frameSeconds)
    {
        Frames++;
        total += frameSeconds;
        worst = Math.Max(worst, frameSeconds);
    }

    public override string ToString() => $"{Frames} frames, {AverageMilliseconds:0.00} ms a frame on average, worst {WorstMilliseconds:0.0} ms";
}
