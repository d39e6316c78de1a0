namespace Kestrova.Content.Sound;

/// <summary>The victory's fireworks: a rising whoosh as a rocket leaves, and the pop and crackle of its burst.</summary>
internal static class FireworkSounds
{
    /// <summary>A rocket's climb: a band of noise sweeping up under a thin whistle.</summary>
    public static float[] Launch()
    {
        var clip = Impacts.Swish(500f, 2600f, 0.6f, 71);
        var whistle = Oscillator.Render(Waveform.Sine, new PitchSweep(900f, 2100f, 0.55f),
            Envelope.Adsr(0.12f, 0.1f, 0.6f, 0.35f, 0.2f));
        Mixer.Add(clip, whistle, 0f, 0.12f);
        return clip;
    }

    /// <summary>The burst: a dull pop, then a shower of tiny cracks, thick at first and thinning out.</summary>
    public static float[] Crackle()
    {
        var clip = SampleTime.Buffer(0.95f);
        Mixer.Add(clip, Impacts.Thud(170f, 55f, 0.28f, 1400f, 73), 0f, 1f);
        var scatter = new XorShift32(79);
        for (var i = 0; i < 48; i++)
        {
            var u = scatter.NextUnit();
            var at = 0.07f + (0.8f * u * u);
            var crack = Impacts.Crack(0.006f + (0.01f * scatter.NextUnit()), scatter.Range(2500f, 6000f), (uint)(101 + i));
            Mixer.Add(clip, crack, at, 0.55f * (1f - u) + 0.15f);
        }
        return clip;
    }
}
