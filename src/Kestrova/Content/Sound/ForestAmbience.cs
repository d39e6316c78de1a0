namespace Kestrova.Content.Sound;

/// <summary>The menu's loop: wind moving through trees, and birds calling now and then.</summary>
internal static class ForestAmbience
{
    public static float[] Render()
    {
        // 60 bpm in quarter-second steps: sixteen seconds, the birds placed on the grid like drums
        var forest = new StepSequencer(60f, bars: 4);
        Mixer.Add(forest.Samples, Wind(forest.Samples.Length), 0f, 1f);
        forest.Drums(". . . . . . . . x . . . . . . . | . . . . . . . . . . . . . . . . | " +
                     ". . . . . . . . . . . . x . . . | . . . . . . . . . . . . . . . .", Trill(), 0.5f);
        forest.Drums(". . x . . . . . . . . . . . . . | . . . . . . x . . . . . . . . . | " +
                     ". . . . . . . . . . . . . . . . | . . x . . . . . . . . . . . . x", Whistle(), 0.45f);
        forest.Drums(". . . . . . . . . . . . . . . . | . . . . . . . . . . . . x . . . | " +
                     ". . . . . x . . . . . . . . . . | . . . . . . . . . x . . . . . .", Warble(), 0.32f);
        forest.Drums(". . . . . x . x . . . . . . . . | . . . . . . . . . . . . . . . . | " +
                     ". . . . . . . . . . . . . . . . | . . . . . . . x . x . . . . . .", Chirp(3600f), 0.3f);
        return forest.Samples;
    }

    /// <summary>
    /// Band-passed noise whose centre and strength drift in gusts. The drifts repeat a whole number of
    /// times per loop (and, being slow, are worked out only every few samples); the half-second rendered
    /// past the end is cross-faded over the start.
    /// </summary>
    private static float[] Wind(int loopLength)
    {
        const int driftInterval = 64;
        var wind = new float[loopLength + SampleTime.Samples(0.5f)];
        var noise = new XorShift32(121);
        var whistle = new StateVariableFilter();
        var rush = new OnePoleFilter();
        var rushSoftener = new OnePoleFilter();
        var gust = 0f;
        var centre = 0f;
        for (var i = 0; i < wind.Length; i++)
        {
            if (i % driftInterval == 0)
            {
                var turn = MathF.Tau * i / loopLength;
                gust = 0.55f + 0.3f * MathF.Sin(turn) + 0.15f * MathF.Sin(3f * turn + 1f);
                centre = 430f + 180f * MathF.Sin(2f * turn + 0.5f) + 90f * MathF.Sin(5f * turn);
            }
            var input = noise.NextSigned();
            whistle.Process(input, centre, 2.5f);
            wind[i] = (whistle.Low * 0.5f + rushSoftener.LowPass(rush.LowPass(input, 170f), 400f) * 2f) * gust;
        }
        return Mixer.CloseLoop(wind, loopLength);
    }

    private static float[] Chirp(float frequency) =>
        Oscillator.Render(Waveform.Sine, new PitchSweep(frequency, frequency * 1.5f, 0.04f), Envelope.Percussive(0.003f, 0.015f, 0.06f));

    /// <summary>A quick run of chirps, falling a little.</summary>
    private static float[] Trill()
    {
        var trill = SampleTime.Buffer(0.5f);
        for (var note = 0; note < 6; note++)
            Mixer.Add(trill, Chirp(4100f - note * 120f), note * 0.07f, 1f - note * 0.08f);
        return trill;
    }

    /// <summary>A two-part "tu-wee" whistle.</summary>
    private static float[] Whistle()
    {
        var whistle = SampleTime.Buffer(0.45f);
        var first = Oscillator.Render(Waveform.Sine, new PitchSweep(2300f, 2100f, 0.1f), Envelope.Adsr(0.015f, 0.1f, 0.8f, 0.09f, 0.03f));
        var second = Oscillator.Render(Waveform.Sine, new PitchSweep(2100f, 3300f, 0.16f), Envelope.Adsr(0.02f, 0.1f, 0.7f, 0.14f, 0.06f), new Vibrato(14f, 0.3f));
        Mixer.Add(whistle, first, 0f, 0.8f);
        Mixer.Add(whistle, second, 0.17f, 1f);
        return whistle;
    }

    /// <summary>A warbling song: a high tone trembling fast.</summary>
    private static float[] Warble() =>
        Oscillator.Render(Waveform.Sine, new PitchSweep(2700f, 3100f, 0.35f), Envelope.Adsr(0.03f, 0.2f, 0.6f, 0.3f, 0.08f), new Vibrato(26f, 2f));
}
