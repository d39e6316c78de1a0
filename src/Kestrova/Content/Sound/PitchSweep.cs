namespace Kestrova.Content.Sound;

/// <summary>
/// A frequency in hertz that glides exponentially (evenly in musical pitch) from one value to another over
/// a time, then holds the last value. Used for oscillator pitch and for filter cutoffs alike.
/// </summary>
internal readonly struct PitchSweep
{
    private readonly float _from;
    private readonly float _logRatio;
    private readonly float _seconds;

    public PitchSweep(float from, float to, float seconds)
    {
        _from = from;
        _logRatio = MathF.Log(to / from);
        _seconds = MathF.Max(seconds, 1f / SampleTime.Rate);
    }

    public static PitchSweep Steady(float frequency) => new(frequency, frequency, 1f);

    public float At(float seconds) =>
        _logRatio == 0f ? _from : _from * MathF.Exp(_logRatio * MathF.Min(seconds / _seconds, 1f));
}
