namespace Kestrova.Content.Sound;

/// <summary>
/// A phase-accumulating oscillator. Square and saw corners are smoothed over one sample (poly-BLEP) so
/// high notes do not fold back into harsh aliases.
/// </summary>
internal struct Oscillator
{
    private readonly Waveform _waveform;
    private double _phase;

    public Oscillator(Waveform waveform)
    {
        _waveform = waveform;
    }

    public float Next(double frequency)
    {
        var step = frequency / SampleTime.Rate;
        var p = _phase;
        var value = _waveform switch
        {
            Waveform.Sine => Math.Sin(2.0 * Math.PI * p),
            Waveform.Square => (p < 0.5 ? 1.0 : -1.0) + Blep(p, step) - Blep((p + 0.5) % 1.0, step),
            Waveform.Saw => 2.0 * p - 1.0 - Blep(p, step),
            Waveform.Triangle => 1.0 - 4.0 * Math.Abs(p - 0.5),
            _ => throw new ArgumentOutOfRangeException(nameof(_waveform)),
        };
        p += step;
        _phase = p - Math.Floor(p);
        return (float)value;
    }

    /// <summary>A tone of the given length, its pitch following the sweep and vibrato, shaped by the envelope.</summary>
    public static float[] Render(Waveform waveform, PitchSweep pitch, Envelope envelope, float seconds, Vibrato vibrato = default)
    {
        var samples = SampleTime.Buffer(seconds);
        var oscillator = new Oscillator(waveform);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)SampleTime.Rate;
            samples[i] = oscillator.Next(pitch.At(t) * vibrato.FactorAt(t)) * envelope.LevelAt(t);
        }
        return samples;
    }

    private static double Blep(double phase, double step)
    {
        if (phase < step)
        {
            var x = phase / step;
            return x + x - x * x - 1.0;
        }
        if (phase > 1.0 - step)
        {
            var x = (phase - 1.0) / step;
            return x * x + x + x + 1.0;
        }
        return 0.0;
    }
}
