/*
 * Smooths a signal by moving a running state part of the way towards each input, and gets the
 * high-pass by subtracting that state from the input. The static methods overwrite a whole buffer
 * in order, each starting from a zero state.
 */
namespace Kestrova.Content.Sound;

/// <summary>A gentle one-pole filter (6 dB per octave): low-pass, or high-pass as what the low-pass leaves out.</summary>
internal struct OnePoleFilter
{
    private float _state;
    private float _cutoff;
    private float _coefficient;

    public float LowPass(float input, float cutoff)
    {
        if (cutoff != _cutoff)
        {
            _cutoff = cutoff;
            // Redone only when the cutoff changes, which spares an exponential per sample at a
            // steady cutoff. A cutoff of 900 Hz gives about 0.12.
            _coefficient = 1f - MathF.Exp(-MathF.Tau * cutoff / SampleTime.Rate);
        }
        _state += _coefficient * (input - _state);
        return _state;
    }

    public float HighPass(float input, float cutoff) => input - LowPass(input, cutoff);

    public static void ApplyLowPass(float[] samples, PitchSweep cutoff)
    {
        var filter = new OnePoleFilter();
        var frequency = (double)cutoff.From;
        var ratio = cutoff.StepRatio;
        var glideEnd = cutoff.GlideSamples;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = filter.LowPass(samples[i], (float)frequency);
            // After GlideSamples multiplications the cutoff has reached the sweep's end and stays
            // there.
            if (i < glideEnd)
                frequency *= ratio;
        }
    }

    public static void ApplyLowPass(float[] samples, float cutoff) => ApplyLowPass(samples, PitchSweep.Steady(cutoff));

    public static void ApplyHighPass(float[] samples, float cutoff)
    {
        var filter = new OnePoleFilter();
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter.HighPass(samples[i], cutoff);
    }
}
