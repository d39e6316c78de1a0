namespace Kestrova.Content.Sound;

/// <summary>
/// A frequency in hertz that glides exponentially (evenly in musical pitch) from one value to another over
/// a time, then holds the last value. Used for oscillator pitch and for filter cutoffs alike. Walked
/// sample by sample: start at <see cref="From"/>, multiply by <see cref="StepRatio"/> for each of the
/// <see cref="GlideSamples"/>, then hold.
/// </summary>
internal readonly struct PitchSweep
{
    public PitchSweep(float from, float to, float seconds)
    {
        From = from;
        GlideSamples = Math.Max(1, SampleTime.Samples(seconds));
        StepRatio = Math.Pow(to / (double)from, 1.0 / GlideSamples);
    }

    public static PitchSweep Steady(float frequency) => new(frequency, frequency, 0f);

    public float From { get; }

    public int GlideSamples { get; }

    public double StepRatio { get; }
}
