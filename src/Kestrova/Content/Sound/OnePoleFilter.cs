namespace Kestrova.Content.Sound;

/// <summary>A gentle one-pole filter (6 dB per octave): low-pass, or high-pass as what the low-pass leaves out.</summary>
internal struct OnePoleFilter
{
    private float _state;

    public float LowPass(float input, float cutoff)
    {
        _state += Coefficient(cutoff) * (input - _state);
        return _state;
    }

    public float HighPass(float input, float cutoff) => input - LowPass(input, cutoff);

    public static void ApplyLowPass(float[] samples, PitchSweep cutoff)
    {
        var filter = new OnePoleFilter();
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter.LowPass(samples[i], cutoff.At(i / (float)SampleTime.Rate));
    }

    public static void ApplyLowPass(float[] samples, float cutoff) => ApplyLowPass(samples, PitchSweep.Steady(cutoff));

    public static void ApplyHighPass(float[] samples, float cutoff)
    {
        var filter = new OnePoleFilter();
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter.HighPass(samples[i], cutoff);
    }

    private static float Coefficient(float cutoff) => 1f - MathF.Exp(-MathF.Tau * cutoff / SampleTime.Rate);
}
