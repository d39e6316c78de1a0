namespace Kestrova.Content.Sound;

/// <summary>Footfalls and engines: hooves, tank treads and the war machine's stride.</summary>
internal static class MovementSounds
{
    /// <summary>A gallop step: two quick knocks of hoof on earth.</summary>
    public static float[] Hooves()
    {
        var clip = SampleTime.Buffer(0.3f);
        Mixer.Add(clip, HoofKnock(61), 0f, 1f);
        Mixer.Add(clip, HoofKnock(62), 0.085f, 0.7f);
        return clip;
    }

    /// <summary>A short rumble of engine with the clatter of track links.</summary>
    public static float[] Treads()
    {
        var envelope = Envelope.Adsr(0.06f, 0.2f, 0.8f, 0.45f, 0.13f);
        var engine = Oscillator.Render(Waveform.Saw, new PitchSweep(44f, 52f, 0.5f), envelope, new Vibrato(11f, 0.5f));
        var sub = Oscillator.Render(Waveform.Square, new PitchSweep(22f, 26f, 0.5f), envelope);
        Mixer.Add(engine, sub, 0f, 0.6f);
        StateVariableFilter.ApplyLowPass(engine, 320f, 1f);
        for (var link = 0; link < 8; link++)
        {
            var tick = WhiteNoise.Render(Envelope.Percussive(0.0005f, 0.006f, 0.03f), 63u + (uint)link);
            StateVariableFilter.ApplyBandPass(tick, 2300f + link % 3 * 300f, 3f);
            Mixer.Add(engine, tick, 0.03f + link * 0.068f, 0.35f);
        }
        return engine;
    }

    /// <summary>A servo whine as the leg lifts, then a heavy stomp with a clank of plating.</summary>
    public static float[] MechStep()
    {
        var clip = SampleTime.Buffer(0.65f);
        var servo = Oscillator.Render(Waveform.Square, new PitchSweep(380f, 640f, 0.12f), Envelope.Adsr(0.02f, 0.1f, 0.7f, 0.1f, 0.04f));
        StateVariableFilter.ApplyBandPass(servo, 1300f, 1.5f);
        Mixer.Add(clip, servo, 0f, 0.35f);
        Mixer.Add(clip, Impacts.Thud(95f, 32f, 0.5f, 650f, 71), 0.14f, 1f);
        Mixer.Add(clip, Impacts.Clang(240f, 0.3f, 72), 0.14f, 0.3f);
        var hiss = WhiteNoise.Render(Envelope.Percussive(0.01f, 0.05f, 0.16f), 73);
        StateVariableFilter.ApplyHighPass(hiss, 4000f, 0.7f);
        Mixer.Add(clip, hiss, 0.16f, 0.25f);
        return clip;
    }

    private static float[] HoofKnock(uint seed)
    {
        var knock = Impacts.Thud(120f, 70f, 0.12f, 700f, seed);
        var clop = Oscillator.Render(Waveform.Triangle, new PitchSweep(340f, 190f, 0.03f), Envelope.Percussive(0.0008f, 0.018f, 0.08f));
        Mixer.Add(knock, clop, 0f, 0.6f);
        var grit = WhiteNoise.Render(Envelope.Percussive(0.0005f, 0.01f, 0.05f), seed + 100);
        StateVariableFilter.ApplyBandPass(grit, 950f, 2.5f);
        Mixer.Add(knock, grit, 0f, 0.8f);
        return knock;
    }
}
