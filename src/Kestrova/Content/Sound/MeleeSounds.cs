namespace Kestrova.Content.Sound;

/// <summary>Close-combat blows and the hits they land.</summary>
internal static class MeleeSounds
{
    public static float[] Club() => Impacts.Thud(170f, 48f, 0.32f, 1300f, 11);

    public static float[] Swing() => Impacts.Swish(450f, 2600f, 0.26f, 12);

    /// <summary>A low growl with the snap of jaws in it.</summary>
    public static float[] Bite()
    {
        var clip = SampleTime.Buffer(0.45f);
        var growl = Oscillator.Render(Waveform.Saw, new PitchSweep(120f, 70f, 0.35f),
            Envelope.Adsr(0.03f, 0.15f, 0.5f, 0.3f, 0.12f), new Vibrato(27f, 0.9f));
        StateVariableFilter.ApplyLowPass(growl, new PitchSweep(1100f, 400f, 0.4f), 1.4f);
        Mixer.Add(clip, growl, 0f, 0.9f);
        Mixer.Add(clip, Impacts.Crack(0.04f, 1800f, 13), 0.05f, 0.8f);
        var crunch = WhiteNoise.Render(Envelope.Percussive(0.002f, 0.03f, 0.12f), 14);
        StateVariableFilter.ApplyBandPass(crunch, 900f, 1.5f);
        Mixer.Add(clip, crunch, 0.06f, 0.9f);
        return clip;
    }

    public static float[] Sword()
    {
        var clip = SampleTime.Buffer(0.6f);
        Mixer.Add(clip, Impacts.Clang(610f, 0.6f, 15), 0f, 1f);
        Mixer.Add(clip, Impacts.Thud(260f, 140f, 0.12f, 2500f, 16), 0f, 0.5f);
        return clip;
    }

    /// <summary>A light, high zing: a quick swish and a thin ring.</summary>
    public static float[] Rapier()
    {
        var clip = SampleTime.Buffer(0.42f);
        Mixer.Add(clip, Impacts.Swish(2000f, 5500f, 0.1f, 17), 0f, 0.6f);
        Mixer.Add(clip, Impacts.Clang(1450f, 0.34f, 18), 0.07f, 0.7f);
        return clip;
    }

    /// <summary>A stab: a short thrust, a dull thunk and a scrape of steel.</summary>
    public static float[] Bayonet()
    {
        var clip = SampleTime.Buffer(0.32f);
        Mixer.Add(clip, Impacts.Swish(1400f, 4000f, 0.09f, 19), 0f, 0.6f);
        Mixer.Add(clip, Impacts.Thud(230f, 80f, 0.2f, 900f, 20), 0.07f, 1f);
        var scrape = WhiteNoise.Render(Envelope.Percussive(0.01f, 0.04f, 0.14f), 21);
        StateVariableFilter.ApplyBandPass(scrape, new PitchSweep(3400f, 2600f, 0.14f), 4f);
        Mixer.Add(clip, scrape, 0.08f, 0.5f);
        return clip;
    }

    /// <summary>A blow landing on flesh: a soft thud and a slap.</summary>
    public static float[] FleshHit()
    {
        var clip = Impacts.Thud(150f, 55f, 0.2f, 900f, 22);
        var slap = WhiteNoise.Render(Envelope.Percussive(0.0005f, 0.008f, 0.04f), 23);
        StateVariableFilter.ApplyBandPass(slap, 1300f, 1f);
        Mixer.Add(clip, slap, 0f, 0.8f);
        return clip;
    }

    /// <summary>A blow landing on armour: a thud with a dull metal ring.</summary>
    public static float[] MetalHit()
    {
        var clip = SampleTime.Buffer(0.38f);
        Mixer.Add(clip, Impacts.Thud(190f, 70f, 0.18f, 1500f, 24), 0f, 1f);
        Mixer.Add(clip, Impacts.Clang(420f, 0.38f, 25), 0f, 0.55f);
        return clip;
    }

    /// <summary>A blow on a hull: a deep clang, a crunch of bright noise and a short rattle of loose plates.</summary>
    public static float[] MachineHit()
    {
        var clip = SampleTime.Buffer(0.45f);
        Mixer.Add(clip, Impacts.Thud(120f, 45f, 0.25f, 900f, 28), 0f, 1f);
        Mixer.Add(clip, Impacts.Clang(190f, 0.45f, 29), 0f, 0.6f);
        Mixer.Add(clip, Impacts.Crack(0.06f, 2200f, 30), 0f, 0.5f);
        Mixer.Add(clip, Impacts.Clang(610f, 0.12f, 31), 0.07f, 0.25f);
        return clip;
    }

    public static float[] DamageHitSharp() => Impacts.Thud(200f, 60f, 0.24f, 1800f, 26);

    public static float[] DamageHitHeavy()
    {
        var clip = Impacts.Thud(125f, 42f, 0.32f, 1000f, 27);
        Mixer.Add(clip, Impacts.Thud(320f, 160f, 0.06f, 3000f, 28), 0f, 0.4f);
        return clip;
    }
}
