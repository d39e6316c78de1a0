namespace Kestrova.Content.Sound;

/// <summary>The pitched voices of the music and fanfares; each fits <see cref="Instrument"/>.</summary>
internal static class Instruments
{
    /// <summary>A plucky saw bass whose filter closes after the attack.</summary>
    public static float[] Bass(float frequency, float heldSeconds)
    {
        var envelope = Envelope.Adsr(0.004f, 0.15f, 0.55f, heldSeconds, 0.05f);
        var bass = Oscillator.Render(Waveform.Saw, PitchSweep.Steady(frequency), envelope);
        StateVariableFilter.ApplyLowPass(bass, new PitchSweep(frequency * 14f, frequency * 3f, 0.12f), 1.1f);
        return bass;
    }

    /// <summary>A hollow square lead with a touch of vibrato.</summary>
    public static float[] Lead(float frequency, float heldSeconds)
    {
        var envelope = Envelope.Adsr(0.01f, 0.25f, 0.6f, heldSeconds, 0.08f);
        var lead = Oscillator.Render(Waveform.Square, PitchSweep.Steady(frequency), envelope, new Vibrato(5.5f, 0.12f));
        StateVariableFilter.ApplyLowPass(lead, frequency * 5f, 0.8f);
        return lead;
    }

    /// <summary>A brassy voice: two slightly detuned saws with a filter that opens as the note swells.</summary>
    public static float[] Brass(float frequency, float heldSeconds)
    {
        var envelope = Envelope.Adsr(0.03f, 0.3f, 0.75f, heldSeconds, 0.12f);
        var brass = Oscillator.Render(Waveform.Saw, PitchSweep.Steady(frequency), envelope, new Vibrato(5f, 0.08f));
        var second = Oscillator.Render(Waveform.Saw, PitchSweep.Steady(frequency * 1.005f), envelope);
        Mixer.Add(brass, second, 0f, 0.8f);
        StateVariableFilter.ApplyLowPass(brass, new PitchSweep(frequency * 1.5f, frequency * 6f, 0.09f), 1.2f);
        return brass;
    }

    /// <summary>A slow, dark pad of two detuned saws.</summary>
    public static float[] Pad(float frequency, float heldSeconds)
    {
        var envelope = Envelope.Adsr(0.6f, 1.2f, 0.8f, heldSeconds, 0.9f);
        var pad = Oscillator.Render(Waveform.Saw, PitchSweep.Steady(frequency * 0.997f), envelope);
        var second = Oscillator.Render(Waveform.Saw, PitchSweep.Steady(frequency * 1.004f), envelope);
        Mixer.Add(pad, second, 0f, 1f);
        StateVariableFilter.ApplyLowPass(pad, MathF.Min(frequency * 4f, 900f), 0.9f);
        return pad;
    }

    /// <summary>A short plucked triangle, for arpeggios.</summary>
    public static float[] Pluck(float frequency, float heldSeconds)
    {
        var seconds = heldSeconds + 0.3f;
        var pluck = Oscillator.Render(Waveform.Triangle, PitchSweep.Steady(frequency), Envelope.Percussive(0.002f, 0.09f + heldSeconds * 0.3f, seconds));
        var edge = Oscillator.Render(Waveform.Square, PitchSweep.Steady(frequency), Envelope.Percussive(0.002f, 0.03f, seconds));
        Mixer.Add(pluck, edge, 0f, 0.25f);
        return pluck;
    }

    /// <summary>A bright bell: a few partials, the higher ones dying first.</summary>
    public static float[] Bell(float frequency, float ringSeconds)
    {
        float[] ratios = [1f, 2f, 2.76f, 4.07f];
        float[] levels = [1f, 0.5f, 0.35f, 0.2f];
        var bell = SampleTime.Buffer(ringSeconds);
        for (var i = 0; i < ratios.Length; i++)
        {
            var partial = Oscillator.Render(Waveform.Sine, PitchSweep.Steady(frequency * ratios[i]),
                Envelope.Percussive(0.001f, ringSeconds * 0.28f / (1f + i), ringSeconds / (1f + i * 0.5f)));
            Mixer.Add(bell, partial, 0f, levels[i]);
        }
        return bell;
    }
}
