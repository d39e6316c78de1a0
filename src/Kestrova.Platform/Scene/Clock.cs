namespace Kestrova.Platform.Scene;

/// <summary>
/// The game clock. <see cref="Time"/> and <see cref="DeltaTime"/> run with <see cref="TimeScale"/>;
/// unscaled and real time do not. Inside a fixed step, <see cref="DeltaTime"/> reads the step length and
/// <see cref="Time"/> the fixed-step time.
/// </summary>
public sealed class Clock
{
    /// <summary>Length of one fixed step in seconds: 50 steps per second.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>
    /// How close to a moment counts as having reached it. 0.02f is a hair under 1/50, so five steps sum to a
    /// hair under 0.1f; without this a call due at 0.1 s would wait a step more.
    /// </summary>
    internal const float Tolerance = 1e-4f;

    // Times are summed in double: a float sum of 0.02 s steps reads 0.9999996 after 50 steps and runs
    // measurably fast after some minutes, which would move delayed calls and timed waits.
    private double frameTime;
    private double fixedTime;
    private double realTime;
    private float frameDelta;
    private bool inFixedStep;

    public float TimeScale { get; set; } = 1f;

    public float Time => (float)(inFixedStep ? fixedTime : frameTime);

    public float DeltaTime => inFixedStep ? FixedStep : frameDelta;

    public float FixedDeltaTime => FixedStep;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>An exponentially smoothed frame time, steadier than <see cref="DeltaTime"/>.</summary>
    public float SmoothDeltaTime { get; private set; }

    /// <summary>Real seconds since the engine started, whatever the time scale.</summary>
    public float RealTime => (float)realTime;

    public long FrameCount { get; private set; }

    public long StepCount { get; private set; }

    internal void BeginFrame(float realSeconds)
    {
        UnscaledDeltaTime = realSeconds;
        realTime += realSeconds;
        frameDelta = realSeconds * TimeScale;
        frameTime += frameDelta;
        SmoothDeltaTime = FrameCount == 0 ? frameDelta : SmoothDeltaTime + ((frameDelta - SmoothDeltaTime) * 0.2f);
        FrameCount++;
    }

    internal void BeginFixedStep()
    {
        fixedTime += FixedStep;
        inFixedStep = true;
    }

    internal void EndFixedStep()
    {
        inFixedStep = false;
        StepCount++;
    }
}
