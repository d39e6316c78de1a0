/*
 * Builds each shot by layering short synthesised parts into a buffer with Mixer.Add, whose last
 * two arguments are the start in seconds and the gain. The buffer sets the clip's length, as
 * whatever runs past its end is cut. Filters and envelopes work in place, so they must be applied
 * to a part before it is mixed in. Summed layers may exceed 1, because SoundRecipes.Render scales
 * the finished clip to its peak.
 */
namespace Kestrova.Content.Sound;

/// <summary>Shots of the older ages: slings, bows and guns of powder and shell.</summary>
internal static class RangedSounds
{
    public static float[] Sling()
    {
        var clip = SampleTime.Buffer(0.42f);
        Mixer.Add(clip, Impacts.Thwip(600f, 3800f, 0.14f, 31), 0f, 1f);
        // Brightness 0 weights neighbouring samples equally on each pass, which dulls the string
        // fastest. At 98 Hz the delay line is 450 samples long, and the 0.4 s cord mixed in at
        // 0.02 s ends exactly with the clip.
        var cord = PluckedString.Render(98f, 0.4f, 0f, 0.985f, 32);
        OnePoleFilter.ApplyLowPass(cord, 900f);
        Envelope.Percussive(0.002f, 0.08f, 0.4f).Apply(cord);
        Mixer.Add(clip, cord, 0.02f, 0.7f);
        return clip;
    }

    public static float[] Crossbow()
    {
        var clip = SampleTime.Buffer(0.45f);
        var click = WhiteNoise.Render(Envelope.Percussive(0.0005f, 0.004f, 0.02f), 33);
        StateVariableFilter.ApplyBandPass(click, 2600f, 2f);
        Mixer.Add(clip, click, 0f, 0.8f);
        Mixer.Add(clip, Impacts.Thwip(900f, 6000f, 0.1f, 34), 0.005f, 0.9f);
        var bowstring = PluckedString.Render(196f, 0.42f, 0.6f, 0.99f, 35);
        // The string's own decay need not reach silence within 0.42 s, so the envelope shapes its
        // fall.
        Envelope.Percussive(0.001f, 0.1f, 0.42f).Apply(bowstring);
        Mixer.Add(clip, bowstring, 0.01f, 0.8f);
        return clip;
    }

    public static float[] Musket() => Gunshot(0.85f, 2000f, 95f, 0.22f, 41);

    public static float[] Rifle()
    {
        var clip = Gunshot(0.62f, 3200f, 125f, 0.12f, 42);
        // a short slap back off the far hills
        var echo = (float[])clip.Clone();
        // Filtering the clone leaves the direct shot bright. Mixed in 0.11 s late, the echo loses
        // its last 0.11 s at the clip's end.
        OnePoleFilter.ApplyLowPass(echo, 1500f);
        Mixer.Add(clip, echo, 0.11f, 0.3f);
        return clip;
    }

    public static float[] Cannon()
    {
        var clip = SampleTime.Buffer(0.95f);
        Mixer.Add(clip, Impacts.Crack(0.05f, 1200f, 43), 0f, 0.5f);
        var boom = Oscillator.Render(Waveform.Sine, new PitchSweep(120f, 28f, 0.55f), Envelope.Percussive(0.003f, 0.22f, 0.95f));
        Mixer.Add(clip, boom, 0f, 1f);
        Mixer.Add(clip, Impacts.Rumble(260f, 0.28f, 0.95f, 44), 0f, 2.2f);
        return clip;
    }

    /// <summary>A tank gun: a harder, sharper cannon with a clank of the breech.</summary>
    public static float[] TankCannon()
    {
        var clip = SampleTime.Buffer(0.95f);
        Mixer.Add(clip, Impacts.Crack(0.07f, 2200f, 45), 0f, 0.8f);
        var boom = Oscillator.Render(Waveform.Sine, new PitchSweep(155f, 32f, 0.4f), Envelope.Percussive(0.002f, 0.18f, 0.9f));
        Mixer.Add(clip, boom, 0f, 1f);
        Mixer.Add(clip, Impacts.Rumble(380f, 0.22f, 0.95f, 46), 0f, 2f);
        // Enters at 0.5 s, after the boom's 0.4 s glide has settled at 32 Hz.
        Mixer.Add(clip, Impacts.Clang(290f, 0.3f, 47), 0.5f, 0.15f);
        return clip;
    }

    /// <summary>A powder shot: a noise crack over a low thump, with a smoky tail.</summary>
    private static float[] Gunshot(float seconds, float crackBrightness, float thumpHz, float tailDecay, uint seed)
    {
        var clip = SampleTime.Buffer(seconds);
        Mixer.Add(clip, Impacts.Crack(0.09f, crackBrightness, seed), 0f, 1f);
        // The pitch drops to 40% of its start within 0.12 s: 95 Hz falls to 38 for the musket, 125
        // to 50 for the rifle.
        var thump = Oscillator.Render(Waveform.Sine, new PitchSweep(thumpHz, thumpHz * 0.4f, 0.12f), Envelope.Percussive(0.001f, 0.07f, 0.35f));
        Mixer.Add(clip, thump, 0f, 0.9f);
        // The tail takes the next seed so that it does not share the crack's.
        Mixer.Add(clip, Impacts.Rumble(700f, tailDecay, seconds, seed + 1), 0.005f, 1.4f);
        return clip;
    }
}
