/*
 * Renders a tone in a single buffer that holds phase steps first, then the raw wave, then the wave
 * shaped by its envelope. Render runs those stages in that order, and each shape method must read
 * a slot's step before overwriting it with the sample. Phase is counted in turns and advances
 * after the sample is written, so a tone starts at phase 0. Saw and Square call Blep around their
 * jumps; Sine and Triangle have no jumps to smooth.
 */
namespace Kestrova.Content.Sound;

/// <summary>
/// Phase-accumulating oscillators. Square and saw corners are smoothed over one sample (poly-BLEP) so
/// high notes do not fold back into harsh aliases.
/// </summary>
internal static class Oscillator
{
    /// <summary>A tone as long as its envelope, its pitch following the sweep and vibrato.</summary>
    public static float[] Render(Waveform waveform, PitchSweep pitch, Envelope envelope, Vibrato vibrato = default)
    {
        var samples = SampleTime.Buffer(envelope.Length);
        FillPhaseSteps(samples, pitch, vibrato);
        switch (waveform)
        {
            case Waveform.Sine:
                Sine(samples);
                break;
            case Waveform.Square:
                Square(samples);
                break;
            case Waveform.Saw:
                Saw(samples);
                break;
            case Waveform.Triangle:
                Triangle(samples);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(waveform));
        }
        envelope.Apply(samples);
        return samples;
    }

    /// <summary>Writes each sample's phase step (frequency over sample rate); the shapes below turn them into the wave.</summary>
    private static void FillPhaseSteps(float[] samples, PitchSweep pitch, Vibrato vibrato)
    {
        // In turns per sample: 441 Hz gives 0.01, a full cycle every 100 samples.
        var step = pitch.From / (double)SampleTime.Rate;
        var ratio = pitch.StepRatio;
        var glideEnd = Math.Min(pitch.GlideSamples, samples.Length);
        for (var i = 0; i < glideEnd; i++)
        {
            samples[i] = (float)step;
            step *= ratio;
        }
        // By now the step has been multiplied through the whole glide, so the rest holds the end
        // pitch. A tone shorter than its glide stops partway and leaves nothing to fill.
        Array.Fill(samples, (float)step, glideEnd, samples.Length - glideEnd);
        if (vibrato.Semitones != 0f)
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] *= vibrato.FactorAt(i);
        }
    }

    private static void Sine(float[] steps)
    {
        var phase = 0.0;
        for (var i = 0; i < steps.Length; i++)
        {
            var step = steps[i];
            steps[i] = SineTable.Turns(phase);
            phase += step;
            // One subtraction is enough while the step stays below 1, and it keeps the phase
            // inside the [0, 1) that SineTable.Turns needs.
            if (phase >= 1.0)
                phase -= 1.0;
        }
    }

    private static void Triangle(float[] steps)
    {
        var phase = 0.0;
        for (var i = 0; i < steps.Length; i++)
        {
            var step = steps[i];
            // Phase 0 gives -1, 0.25 gives 0, 0.5 gives the peak of 1, and 0.75 is back at 0.
            steps[i] = (float)(1.0 - 4.0 * Math.Abs(phase - 0.5));
            phase += step;
            if (phase >= 1.0)
                phase -= 1.0;
        }
    }

    private static void Saw(float[] steps)
    {
        var phase = 0.0;
        for (var i = 0; i < steps.Length; i++)
        {
            var step = steps[i];
            var value = 2.0 * phase - 1.0;
            // The ramp falls from 1 to -1 as the phase wraps. At phase 0 Blep returns -1, which
            // lifts the sample from -1 to 0, the middle of the jump.
            if (phase < step || phase > 1.0 - step)
                value -= Blep(phase, step);
            steps[i] = (float)value;
            phase += step;
            if (phase >= 1.0)
                phase -= 1.0;
        }
    }

    private static void Square(float[] steps)
    {
        var phase = 0.0;
        for (var i = 0; i < steps.Length; i++)
        {
            var step = steps[i];
            // The phase moved by half a turn, so the falling edge at 0.5 lands on 0, where Blep
            // expects a jump. The rising edge adds the correction and the falling one subtracts
            // it.
            var half = phase < 0.5 ? phase + 0.5 : phase - 0.5;
            var value = phase < 0.5 ? 1.0 : -1.0;
            if (phase < step || phase > 1.0 - step)
                value += Blep(phase, step);
            if (half < step || half > 1.0 - step)
                value -= Blep(half, step);
            steps[i] = (float)value;
            phase += step;
            if (phase >= 1.0)
                phase -= 1.0;
        }
    }

    /// <summary>The correction that rounds off a jump in the wave within one step of phase 0.</summary>
    private static double Blep(double phase, double step)
    {
        // Just after the jump the correction climbs from -1 to 0; just before it, from 0 towards
        // 1. Half a step after the jump it is -0.25. A zero step enters neither branch, so nothing
        // is divided by zero.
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
