/*
 * Renders short interface clips from bells, metal clangs, thuds and plain oscillators. Apart from
 * the click, each one allocates a buffer of fixed length and mixes its parts in at set times, so
 * moving or lengthening a part means checking that it still ends inside the buffer. Random choices
 * come from constant seeds.
 */
namespace Kestrova.Content.Sound;

/// <summary>Buttons, building, rewards.</summary>
internal static class InterfaceSounds
{
    public static float[] ButtonClick()
    {
        var click = Oscillator.Render(Waveform.Sine, new PitchSweep(1500f, 1050f, 0.02f), Envelope.Percussive(0.0005f, 0.012f, 0.08f));
        var body = Oscillator.Render(Waveform.Triangle, PitchSweep.Steady(750f), Envelope.Percussive(0.0005f, 0.018f, 0.08f));
        Mixer.Add(click, body, 0f, 0.5f);
        return click;
    }

    /// <summary>Three hammer strikes and a settling thunk.</summary>
    public static float[] BuildTurret()
    {
        // The final thunk starts at 0.52 s and lasts 0.33 s, which ends it exactly at 0.85 s.
        var clip = SampleTime.Buffer(0.85f);
        for (var strike = 0; strike < 3; strike++)
        {
            var at = strike * 0.17f;
            // Strikes use seeds 91 to 93 for the clangs and 94 to 96 for the thuds, so no two
            // share the same noise; a fourth strike would make them overlap.
            Mixer.Add(clip, Impacts.Clang(1750f + strike * 60f, 0.14f, 91u + (uint)strike), at, 0.35f);
            Mixer.Add(clip, Impacts.Thud(330f, 160f, 0.1f, 2800f, 94u + (uint)strike), at, 0.8f);
        }
        Mixer.Add(clip, Impacts.Thud(160f, 55f, 0.33f, 1100f, 97), 0.52f, 1f);
        return clip;
    }

    /// <summary>Two bright bell tones, the second a fourth higher.</summary>
    public static float[] Coin()
    {
        var clip = SampleTime.Buffer(0.6f);
        Mixer.Add(clip, Instruments.Bell(Pitch.Hz("B5"), 0.3f), 0f, 0.8f);
        Mixer.Add(clip, Instruments.Bell(Pitch.Hz("E6"), 0.52f), 0.075f, 1f);
        return clip;
    }

    /// <summary>A magical sparkle: quick high pings climbing over a shimmer.</summary>
    public static float[] Experience()
    {
        string[] notes = ["E6", "G6", "A6", "C7", "D7", "E7", "G7"];
        var clip = SampleTime.Buffer(0.75f);
        var random = new XorShift32(101);
        for (var ping = 0; ping < 14; ping++)
        {
            // The index climbs one note every two pings, plus a random 0 or 1: ping 5 gives 2 or
            // 3, so A6 or C7. Pings 12 and 13 can reach 7, one past the last note, hence the cap.
            var step = Math.Min(notes.Length - 1, ping / 2 + (int)(random.NextUnit() * 2f));
            // The last ping starts by 0.48 s at the latest and rings for 0.22 s, so it ends inside
            // the 0.75 s buffer. The draws run in the order pitch, time, level; adding one shifts
            // all that follow.
            var at = ping * 0.036f + random.Range(0f, 0.012f);
            Mixer.Add(clip, Instruments.Bell(Pitch.Hz(notes[step]), 0.22f), at, random.Range(0.35f, 0.6f));
        }
        var shimmer = WhiteNoise.Render(Envelope.Adsr(0.25f, 0.2f, 0.4f, 0.4f, 0.3f), 102);
        StateVariableFilter.ApplyBandPass(shimmer, new PitchSweep(5000f, 9000f, 0.5f), 3f);
        Mixer.Add(clip, shimmer, 0f, 0.35f);
        return clip;
    }

    /// <summary>A pleasant chime: a major chord rolled upwards on bells.</summary>
    public static float[] Achievement()
    {
        string[] notes = ["C6", "E6", "G6", "C7"];
        var clip = SampleTime.Buffer(0.95f);
        for (var i = 0; i < notes.Length; i++)
            Mixer.Add(clip, Instruments.Bell(Pitch.Hz(notes[i]), 0.95f - i * 0.07f), i * 0.07f, 0.8f);
        return clip;
    }
}
