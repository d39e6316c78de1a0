/*
 * Builds drum hits from decaying tones and filtered noise. Where a hit has two layers, the second
 * is mixed into the array of the first, which is then returned, so the first layer sets the
 * length. The noise seeds are constants and differ from layer to layer. The music hands the
 * results to a step sequencer, while the fanfares mix them straight into their clips.
 */
namespace Kestrova.Content.Sound;

/// <summary>The music's drum kit, each hit rendered once and placed by the sequencer.</summary>
internal static class Drums
{
    public static float[] Kick()
    {
        var kick = Oscillator.Render(Waveform.Sine, new PitchSweep(160f, 46f, 0.08f), Envelope.Percussive(0.001f, 0.13f, 0.5f));
        // The click is over after 30 ms, well inside the 80 ms pitch drop, so it sharpens only the
        // start of the hit.
        var click = WhiteNoise.Render(Envelope.Percussive(0.0005f, 0.004f, 0.03f), 1);
        OnePoleFilter.ApplyLowPass(click, 3000f);
        Mixer.Add(kick, click, 0f, 0.8f);
        return kick;
    }

    public static float[] Snare()
    {
        var snare = WhiteNoise.Render(Envelope.Percussive(0.001f, 0.055f, 0.3f), 2);
        StateVariableFilter.ApplyBandPass(snare, 2400f, 0.6f);
        var shell = Oscillator.Render(Waveform.Triangle, new PitchSweep(220f, 170f, 0.04f), Envelope.Percussive(0.001f, 0.04f, 0.3f));
        Mixer.Add(snare, shell, 0f, 0.7f);
        return snare;
    }

    public static float[] HiHat(bool open)
    {
        var seconds = open ? 0.35f : 0.08f;
        var hat = WhiteNoise.Render(Envelope.Percussive(0.0008f, open ? 0.09f : 0.016f, seconds), 3);
        StateVariableFilter.ApplyHighPass(hat, 7000f, 0.8f);
        return hat;
    }

    /// <summary>A deep, booming drum, as of a big skin struck with a mallet.</summary>
    public static float[] Boom(float frequency, float decay)
    {
        // Percussive starts its closing release at four fifths of the length, here after four
        // decay times, when the level is down to about e^-4, or 0.018. A decay of 0.3 gives 1.5 s,
        // with the release from 1.2 s.
        var seconds = decay * 5f;
        var boom = Oscillator.Render(Waveform.Sine, new PitchSweep(frequency * 1.6f, frequency, 0.05f),
            Envelope.Percussive(0.002f, decay, seconds));
        var skin = WhiteNoise.Render(Envelope.Percussive(0.001f, 0.03f, seconds), 4);
        StateVariableFilter.ApplyLowPass(skin, 500f, 0.8f);
        Mixer.Add(boom, skin, 0f, 1.2f);
        return boom;
    }

    public static float[] Tom(float frequency)
    {
        var tom = Oscillator.Render(Waveform.Sine, new PitchSweep(frequency * 1.4f, frequency, 0.06f),
            Envelope.Percussive(0.001f, 0.12f, 0.5f));
        var skin = WhiteNoise.Render(Envelope.Percussive(0.001f, 0.02f, 0.5f), 5);
        // The band follows the drum's pitch: Tom(110f) falls from 154 to 110 Hz and its skin noise
        // is centred on 440 Hz.
        StateVariableFilter.ApplyBandPass(skin, frequency * 4f, 0.8f);
        Mixer.Add(tom, skin, 0f, 0.5f);
        return tom;
    }

    public static float[] Cymbal(float seconds)
    {
        // Both decays scale with the length, the shimmer's being shorter: 1.4 s gives 0.42 s here
        // and 0.28 s there, so the brightest part dies first.
        var cymbal = WhiteNoise.Render(Envelope.Percussive(0.002f, seconds * 0.3f, seconds), 6);
        StateVariableFilter.ApplyHighPass(cymbal, 4500f, 0.7f);
        var shimmer = WhiteNoise.Render(Envelope.Percussive(0.002f, seconds * 0.2f, seconds), 7);
        StateVariableFilter.ApplyBandPass(shimmer, 9000f, 2f);
        Mixer.Add(cymbal, shimmer, 0f, 0.6f);
        return cymbal;
    }
}
