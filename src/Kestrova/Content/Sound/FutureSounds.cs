/*
 * Renders energy weapon sounds by stacking oscillators whose pitches sweep together, mostly
 * falling for shots and rising for the blade and the beam. Layers that must swell and die as one
 * share a single envelope value. A layer is filtered before it is mixed, because the filters
 * change the whole array they are given. Where one layer outlasts the first, the layers go into a
 * separate buffer instead of into the first layer's array.
 */
namespace Kestrova.Content.Sound;

/// <summary>Energy weapons of the last age, and the special's beam.</summary>
internal static class FutureSounds
{
    /// <summary>A laser shot: a fast falling sine with a little wobble.</summary>
    public static float[] Blaster()
    {
        var envelope = Envelope.Percussive(0.001f, 0.07f, 0.3f);
        var clip = Oscillator.Render(Waveform.Sine, new PitchSweep(2300f, 280f, 0.17f), envelope, new Vibrato(45f, 0.6f));
        // The square runs an octave below the sine at both ends of the sweep (1150 against 2300
        // Hz, 140 against 280 Hz), so the two fall in step and are heard as one sound.
        var edge = Oscillator.Render(Waveform.Square, new PitchSweep(1150f, 140f, 0.17f), envelope);
        StateVariableFilter.ApplyLowPass(edge, 2500f, 0.7f);
        Mixer.Add(clip, edge, 0f, 0.2f);
        return clip;
    }

    public static float[] SuperLaser()
    {
        var envelope = Envelope.Adsr(0.002f, 0.2f, 0.45f, 0.45f, 0.3f);
        var clip = Oscillator.Render(Waveform.Sine, new PitchSweep(1700f, 170f, 0.5f), envelope, new Vibrato(30f, 0.8f));
        // This sine stays at about three quarters of the first one's pitch, but its vibrato runs
        // at 23 rather than 30 per second, so the interval between them keeps wavering.
        var second = Oscillator.Render(Waveform.Sine, new PitchSweep(1270f, 128f, 0.5f), envelope, new Vibrato(23f, 0.6f));
        Mixer.Add(clip, second, 0f, 0.7f);
        var body = Oscillator.Render(Waveform.Saw, new PitchSweep(420f, 55f, 0.5f), envelope);
        // The filter's centre falls over the same 0.5 s as the pitch; change the two durations
        // together to keep them aligned.
        StateVariableFilter.ApplyBandPass(body, new PitchSweep(2400f, 300f, 0.5f), 2f);
        Mixer.Add(clip, body, 0f, 0.6f);
        return clip;
    }

    /// <summary>A humming blade of light sweeping past.</summary>
    public static float[] EnergyBlade()
    {
        var envelope = Envelope.Adsr(0.09f, 0.12f, 0.3f, 0.25f, 0.22f);
        var hum = Oscillator.Render(Waveform.Saw, new PitchSweep(130f, 240f, 0.3f), envelope, new Vibrato(7f, 0.25f));
        // The hum is filtered before the sine joins it, which leaves the sine at full strength
        // while the band sweeps.
        StateVariableFilter.ApplyBandPass(hum, new PitchSweep(500f, 2200f, 0.3f), 1.5f);
        var tone = Oscillator.Render(Waveform.Sine, new PitchSweep(260f, 480f, 0.3f), envelope, new Vibrato(7f, 0.25f));
        Mixer.Add(hum, tone, 0f, 0.7f);
        Mixer.Add(hum, Impacts.Swish(900f, 4200f, 0.3f, 51), 0.03f, 0.4f);
        return hum;
    }

    /// <summary>A heavy plasma shot: a wobbling falling tone over a boom and a crackle.</summary>
    public static float[] MechCannon()
    {
        // The thud is the longest layer at 0.8 s, against 0.6 s for the plasma tone, so the buffer
        // is sized to hold it rather than reusing the plasma's array.
        var clip = SampleTime.Buffer(0.85f);
        var plasma = Oscillator.Render(Waveform.Sine, new PitchSweep(720f, 60f, 0.38f), Envelope.Percussive(0.002f, 0.15f, 0.6f), new Vibrato(18f, 1.5f));
        Mixer.Add(clip, plasma, 0f, 1f);
        var growl = Oscillator.Render(Waveform.Square, new PitchSweep(360f, 32f, 0.38f), Envelope.Percussive(0.002f, 0.12f, 0.6f));
        StateVariableFilter.ApplyLowPass(growl, 900f, 1f);
        Mixer.Add(clip, growl, 0f, 0.5f);
        Mixer.Add(clip, Impacts.Thud(90f, 30f, 0.8f, 500f, 52), 0f, 0.9f);
        var crackle = WhiteNoise.Render(Envelope.Percussive(0.001f, 0.06f, 0.3f), 53);
        StateVariableFilter.ApplyBandPass(crackle, 3200f, 1.2f);
        Mixer.Add(clip, crackle, 0f, 0.6f);
        return clip;
    }

    /// <summary>The special's beam: a hum rising in pitch and brightness as it charges.</summary>
    public static float[] Beam()
    {
        // Gate and release make 0.98 s, so the 0.85 s sweeps below run on past the gate and the
        // pitch is still rising as the release begins.
        var envelope = Envelope.Adsr(0.15f, 0.4f, 0.85f, 0.78f, 0.2f);
        var beam = Oscillator.Render(Waveform.Saw, new PitchSweep(70f, 290f, 0.85f), envelope, new Vibrato(9f, 0.3f));
        StateVariableFilter.ApplyBandPass(beam, new PitchSweep(300f, 2400f, 0.85f), 1.8f);
        var core = Oscillator.Render(Waveform.Sine, new PitchSweep(140f, 580f, 0.85f), envelope, new Vibrato(9f, 0.3f));
        Mixer.Add(beam, core, 0f, 0.8f);
        return beam;
    }
}
