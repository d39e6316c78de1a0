namespace Kestrova.Content.Sound;

/// <summary>Moments of the match: age upgrades, victory and the dramatic reveal.</summary>
internal static class FanfareSounds
{
    /// <summary>A rising arpeggio up the major chord.</summary>
    public static float[] UpgradeAge()
    {
        string[] notes = ["C5", "E5", "G5", "C6"];
        var clip = SampleTime.Buffer(0.9f);
        for (var i = 0; i < notes.Length; i++)
        {
            var at = i * 0.09f;
            var last = i == notes.Length - 1;
            Mixer.Add(clip, Instruments.Pluck(Pitch.Hz(notes[i]), last ? 0.3f : 0.06f), at, 0.8f);
            Mixer.Add(clip, Instruments.Bell(Pitch.Hz(notes[i]), last ? 0.62f : 0.3f), at, 0.35f);
        }
        return clip;
    }

    /// <summary>The grander arpeggio of the last age: two octaves over a brass chord, a drum and a cymbal.</summary>
    public static float[] FinalUpgrade()
    {
        string[] notes = ["C4", "G4", "C5", "E5", "G5", "C6"];
        var clip = SampleTime.Buffer(0.98f);
        Mixer.Add(clip, Drums.Boom(65f, 0.18f), 0f, 0.9f);
        foreach (var note in new[] { "C3", "G3", "C4", "E4" })
            Mixer.Add(clip, Instruments.Brass(Pitch.Hz(note), 0.7f), 0f, 0.22f);
        for (var i = 0; i < notes.Length; i++)
        {
            var at = i * 0.065f;
            Mixer.Add(clip, Instruments.Pluck(Pitch.Hz(notes[i]), 0.08f), at, 0.5f);
            Mixer.Add(clip, Instruments.Bell(Pitch.Hz(notes[i]), 0.98f - at), at, 0.3f);
        }
        Mixer.Add(clip, Drums.Cymbal(0.66f), 0.32f, 0.3f);
        return clip;
    }

    /// <summary>A short brass fanfare: three pick-ups, a leap, and a held chord over drums.</summary>
    public static float[] Victory()
    {
        var clip = SampleTime.Buffer(2.9f);
        (float At, string Note, float Held)[] tune =
        [
            (0f, "G4", 0.1f), (0.15f, "G4", 0.1f), (0.3f, "G4", 0.1f), (0.45f, "C5", 0.45f),
            (1f, "E5", 0.16f), (1.2f, "G5", 1.35f),
        ];
        foreach (var (at, note, held) in tune)
            Mixer.Add(clip, Instruments.Brass(Pitch.Hz(note), held), at, 0.55f);
        foreach (var note in new[] { "C4", "E4", "G4", "C3" })
            Mixer.Add(clip, Instruments.Brass(Pitch.Hz(note), 1.3f), 1.2f, 0.28f);
        Mixer.Add(clip, Drums.Boom(82f, 0.16f), 0.45f, 0.7f);
        Mixer.Add(clip, Drums.Boom(65f, 0.22f), 1.2f, 0.9f);
        Mixer.Add(clip, Drums.Cymbal(1.5f), 1.2f, 0.3f);
        Mixer.Add(clip, Instruments.Bell(Pitch.Hz("C6"), 1.5f), 1.2f, 0.18f);
        return clip;
    }

    /// <summary>A dark low hit, then a dissonant low chord swelling up and sinking away.</summary>
    public static float[] DramaticReveal()
    {
        var clip = SampleTime.Buffer(1.95f);
        Mixer.Add(clip, Drums.Boom(42f, 0.32f), 0f, 1f);
        Mixer.Add(clip, Impacts.Rumble(220f, 0.5f, 1.6f, 111), 0f, 1.6f);
        foreach (var note in new[] { "C2", "G2", "Eb3", "Db3" })
        {
            var swell = Oscillator.Render(Waveform.Saw, PitchSweep.Steady(Pitch.Hz(note)), Envelope.Adsr(0.9f, 0.4f, 0.9f, 1.05f, 0.85f), new Vibrato(4.5f, 0.06f));
            StateVariableFilter.ApplyLowPass(swell, new PitchSweep(250f, 1100f, 1.05f), 1f);
            Mixer.Add(clip, swell, 0.02f, 0.3f);
        }
        return clip;
    }
}
