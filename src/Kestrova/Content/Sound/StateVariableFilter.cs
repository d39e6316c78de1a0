namespace Kestrova.Content.Sound;

/// <summary>
/// A resonant two-pole state-variable filter (trapezoidal form, stable under fast cutoff sweeps). One step
/// gives the low-pass, band-pass (unity gain at the centre) and high-pass outputs together.
/// </summary>
internal struct StateVariableFilter
{
    private float _capacitor1;
    private float _capacitor2;
    private float _lastCutoff;
    private float _lastResonance;
    private float _a1;
    private float _a2;
    private float _a3;
    private float _damping;

    public float Low { get; private set; }

    public float Band { get; private set; }

    public float High { get; private set; }

    /// <summary>Filters one sample; <paramref name="resonance"/> is the Q (0.7 is flat, higher rings).</summary>
    public void Process(float input, float cutoff, float resonance)
    {
        if (cutoff != _lastCutoff || resonance != _lastResonance)
            Tune(cutoff, resonance);
        var v3 = input - _capacitor2;
        var v1 = _a1 * _capacitor1 + _a2 * v3;
        var v2 = _capacitor2 + _a2 * _capacitor1 + _a3 * v3;
        _capacitor1 = 2f * v1 - _capacitor1;
        _capacitor2 = 2f * v2 - _capacitor2;
        Low = v2;
        Band = _damping * v1;
        High = input - _damping * v1 - v2;
    }

    public static void ApplyBandPass(float[] samples, PitchSweep centre, float resonance)
    {
        var filter = new StateVariableFilter();
        for (var i = 0; i < samples.Length; i++)
        {
            filter.Process(samples[i], centre.At(i / (float)SampleTime.Rate), resonance);
            samples[i] = filter.Band;
        }
    }

    public static void ApplyBandPass(float[] samples, float centre, float resonance) =>
        ApplyBandPass(samples, PitchSweep.Steady(centre), resonance);

    public static void ApplyLowPass(float[] samples, PitchSweep cutoff, float resonance)
    {
        var filter = new StateVariableFilter();
        for (var i = 0; i < samples.Length; i++)
        {
            filter.Process(samples[i], cutoff.At(i / (float)SampleTime.Rate), resonance);
            samples[i] = filter.Low;
        }
    }

    public static void ApplyLowPass(float[] samples, float cutoff, float resonance) =>
        ApplyLowPass(samples, PitchSweep.Steady(cutoff), resonance);

    public static void ApplyHighPass(float[] samples, float cutoff, float resonance)
    {
        var filter = new StateVariableFilter();
        for (var i = 0; i < samples.Length; i++)
        {
            filter.Process(samples[i], cutoff, resonance);
            samples[i] = filter.High;
        }
    }

    private void Tune(float cutoff, float resonance)
    {
        _lastCutoff = cutoff;
        _lastResonance = resonance;
        var g = MathF.Tan(MathF.PI * MathF.Min(cutoff, SampleTime.Rate * 0.45f) / SampleTime.Rate);
        _damping = 1f / resonance;
        _a1 = 1f / (1f + g * (g + _damping));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }
}
