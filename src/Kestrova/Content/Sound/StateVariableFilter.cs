/*
 * Filters a signal through two stored states, from which each step derives all three outputs. The
 * static methods go through Run, which starts a fresh filter, walks the cutoff along its sweep and
 * overwrites the buffer with the chosen output. Process calls Tune only when the cutoff or
 * resonance changes, so a steady filter computes its tangent once. The states carry over between
 * samples, so a filter must be fed one signal, in order.
 */
namespace Kestrova.Content.Sound;

/// <summary>
/// A resonant two-pole state-variable filter (trapezoidal form, stable under fast cutoff sweeps). One step
/// gives the low-pass, band-pass (unity gain at the centre) and high-pass outputs together.
/// </summary>
internal struct StateVariableFilter
{
    /// <summary>The outputs of the last step.</summary>
    public float Low, Band, High;

    private float _capacitor1;
    private float _capacitor2;
    private float _cutoff;
    private float _resonance;
    private float _a1;
    private float _a2;
    private float _a3;
    private float _damping;

    private enum Output
    {
        Low,
        Band,
        High,
    }

    /// <summary>Filters one sample; <paramref name="resonance"/> is the Q (0.7 is flat, higher rings).</summary>
    public void Process(float input, float cutoff, float resonance)
    {
        // A new filter holds zeros here, so the first real cutoff and resonance trigger the
        // tuning.
        if (cutoff != _cutoff || resonance != _resonance)
            Tune(cutoff, resonance);
        var v3 = input - _capacitor2;
        var v1 = _a1 * _capacitor1 + _a2 * v3;
        var v2 = _capacitor2 + _a2 * _capacitor1 + _a3 * v3;
        // Each state moves to twice the new value less the old one, making v1 and v2 the midpoints
        // of the move. Both must be computed before this, as v2 still needs the old first state.
        _capacitor1 = 2f * v1 - _capacitor1;
        _capacitor2 = 2f * v2 - _capacitor2;
        Low = v2;
        Band = _damping * v1;
        // Taking what is left makes the three outputs add up to the input, apart from rounding.
        High = input - Band - v2;
    }

    public static void ApplyLowPass(float[] samples, PitchSweep cutoff, float resonance) => Run(samples, cutoff, resonance, Output.Low);

    public static void ApplyLowPass(float[] samples, float cutoff, float resonance) =>
        Run(samples, PitchSweep.Steady(cutoff), resonance, Output.Low);

    public static void ApplyBandPass(float[] samples, PitchSweep centre, float resonance) => Run(samples, centre, resonance, Output.Band);

    public static void ApplyBandPass(float[] samples, float centre, float resonance) =>
        Run(samples, PitchSweep.Steady(centre), resonance, Output.Band);

    public static void ApplyHighPass(float[] samples, float cutoff, float resonance) =>
        Run(samples, PitchSweep.Steady(cutoff), resonance, Output.High);

    private static void Run(float[] samples, PitchSweep cutoff, float resonance, Output output)
    {
        var filter = new StateVariableFilter();
        var frequency = (double)cutoff.From;
        // A steady cutoff has a ratio of exactly 1, so the frequency never changes and no retuning
        // follows.
        var ratio = cutoff.StepRatio;
        var glideEnd = cutoff.GlideSamples;
        for (var i = 0; i < samples.Length; i++)
        {
            filter.Process(samples[i], (float)frequency, resonance);
            samples[i] = output switch
            {
                Output.Low => filter.Low,
                Output.Band => filter.Band,
                _ => filter.High,
            };
            if (i < glideEnd)
                frequency *= ratio;
        }
    }

    private void Tune(float cutoff, float resonance)
    {
        // Stored as requested, before the limit below, so that Process compares like with like.
        _cutoff = cutoff;
        _resonance = resonance;
        // The tangent grows without bound at half the sample rate, 22050 Hz, so the cutoff is held
        // to 19845 Hz.
        var g = MathF.Tan(MathF.PI * MathF.Min(cutoff, SampleTime.Rate * 0.45f) / SampleTime.Rate);
        // Resonance must not be zero; a Q of 4 gives a damping of 0.25.
        _damping = 1f / resonance;
        _a1 = 1f / (1f + g * (g + _damping));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }
}
