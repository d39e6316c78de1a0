namespace Kestrova.Content.Sound;

/// <summary>The building blocks of effects: thuds, cracks, clangs, swishes and rumbles.</summary>
internal static class Impacts
{
    /// <summary>A blow: low-passed noise whose cutoff drops, over a sine body whose pitch drops.</summary>
    public static float[] Thud(float fromHz, float toHz, float seconds, float noiseCutoff, uint seed)
    {
        var body = Oscillator.Render(Waveform.Sine, new PitchSweep(fromHz, toHz, seconds * 0.5f),
            Envelope.Percussive(0.002f, seconds * 0.22f, seconds));
        var noise = WhiteNoise.Render(Envelope.Percussive(0.001f, seconds * 0.12f, seconds), seed);
        StateVariableFilter.ApplyLowPass(noise, new PitchSweep(noiseCutoff, noiseCutoff * 0.2f, seconds * 0.4f), 0.8f);
        Mixer.Add(body, noise, 0f, 1.6f);
        return body;
    }

    /// <summary>A gunshot's crack: a very short burst of bright noise.</summary>
    public static float[] Crack(float seconds, float brightness, uint seed)
    {
        var crack = WhiteNoise.Render(Envelope.Percussive(0.0005f, seconds * 0.18f, seconds), seed);
        StateVariableFilter.ApplyHighPass(crack, brightness, 0.7f);
        return crack;
    }

    /// <summary>Struck metal: a few inharmonic partials ringing down, over a short bright tick.</summary>
    public static float[] Clang(float baseHz, float seconds, uint seed)
    {
        float[] ratios = [1f, 2.32f, 3.17f, 4.53f, 5.89f];
        float[] levels = [1f, 0.7f, 0.55f, 0.35f, 0.25f];
        var clang = SampleTime.Buffer(seconds);
        for (var i = 0; i < ratios.Length; i++)
        {
            var partial = Oscillator.Render(Waveform.Sine, PitchSweep.Steady(baseHz * ratios[i]),
                Envelope.Percussive(0.001f, seconds * 0.3f / (1f + i * 0.6f), seconds / (1f + i * 0.3f)));
            Mixer.Add(clang, partial, 0f, levels[i]);
        }
        var tick = Crack(0.03f, 3000f, seed);
        Mixer.Add(clang, tick, 0f, 1.2f);
        return clang;
    }

    /// <summary>Air pushed aside: a narrow band of noise swelling and fading as its centre sweeps.</summary>
    public static float[] Swish(float fromHz, float toHz, float seconds, uint seed)
    {
        var swish = WhiteNoise.Render(Envelope.Adsr(seconds * 0.4f, seconds * 0.2f, 0.3f, seconds * 0.5f, seconds * 0.5f), seed);
        var sweep = new PitchSweep(fromHz, toHz, seconds * 0.8f);
        StateVariableFilter.ApplyBandPass(swish, sweep, 2.5f);
        StateVariableFilter.ApplyBandPass(swish, sweep, 2.5f);
        return swish;
    }

    /// <summary>A "thwip": a sharp, fast rising band of noise, as of a string letting go.</summary>
    public static float[] Thwip(float fromHz, float toHz, float seconds, uint seed)
    {
        var thwip = WhiteNoise.Render(Envelope.Percussive(seconds * 0.1f, seconds * 0.25f, seconds), seed);
        StateVariableFilter.ApplyBandPass(thwip, new PitchSweep(fromHz, toHz, seconds * 0.6f), 3f);
        return thwip;
    }

    /// <summary>A deep rumble: twice low-passed noise, dying away.</summary>
    public static float[] Rumble(float cutoff, float decay, float seconds, uint seed)
    {
        var rumble = WhiteNoise.Render(Envelope.Percussive(0.004f, decay, seconds), seed);
        StateVariableFilter.ApplyLowPass(rumble, new PitchSweep(cutoff, cutoff * 0.4f, seconds), 0.9f);
        OnePoleFilter.ApplyLowPass(rumble, cutoff);
        return rumble;
    }
}
