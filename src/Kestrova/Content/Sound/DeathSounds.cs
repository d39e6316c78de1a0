/*
 * Renders three death cries that differ only in the numbers they hand to one shared recipe. The
 * recipe cuts two resonant bands out of a sawtooth, adds a little breath noise under the same
 * envelope, and places a thud just after the voice has fallen silent.
 */
namespace Kestrova.Content.Sound;

/// <summary>Death cries: a short falling voice-like tone, then the thud of the fall.</summary>
internal static class DeathSounds
{
    public static float[] Cry() => Death(520f, 230f, 0.5f, 780f, 1200f, 5.5f, 0.4f, 81);

    public static float[] Groan() => Death(330f, 140f, 0.42f, 520f, 880f, 4.5f, 0.3f, 82);

    public static float[] Yelp() => Death(700f, 320f, 0.34f, 620f, 1850f, 8f, 0.7f, 83);

    /// <param name="firstFormant">Centre of the lower vowel resonance.</param>
    /// <param name="secondFormant">Centre of the upper vowel resonance.</param>
    private static float[] Death(float fromHz, float toHz, float crySeconds, float firstFormant, float secondFormant,
        float vibratoRate, float vibratoDepth, uint seed)
    {
        var thudAt = crySeconds + 0.04f;
        // The thud lasts 0.38 s, so a 0.4 s tail holds all of it. Groan's starts at 0.46 s and
        // ends at 0.84 s in a clip of 0.86 s.
        var clip = SampleTime.Buffer(thudAt + 0.4f);
        var envelope = Envelope.Adsr(0.025f, 0.18f, 0.7f, crySeconds * 0.65f, crySeconds * 0.35f);
        var voice = Oscillator.Render(Waveform.Saw, new PitchSweep(fromHz, toHz, crySeconds), envelope, new Vibrato(vibratoRate, vibratoDepth));
        // The filters rewrite their array in place, so the copy must be taken before either runs;
        // otherwise the second band would be cut from an already narrowed signal.
        var low = (float[])voice.Clone();
        StateVariableFilter.ApplyBandPass(low, firstFormant, 4f);
        var high = voice;
        StateVariableFilter.ApplyBandPass(high, secondFormant, 5f);
        Mixer.Add(clip, low, 0f, 1f);
        Mixer.Add(clip, high, 0f, 0.6f);
        var breath = WhiteNoise.Render(envelope, seed);
        StateVariableFilter.ApplyBandPass(breath, secondFormant, 2f);
        Mixer.Add(clip, breath, 0f, 0.12f);
        Mixer.Add(clip, Impacts.Thud(115f, 45f, 0.38f, 700f, seed + 10), thudAt, 0.8f);
        return clip;
    }
}
