namespace Kestrova.Content.Sound;

/// <summary>Note names ("A4", "F#3", "Bb2") to frequencies, tuned to A4 = 440 Hz.</summary>
internal static class Pitch
{
    private static readonly int[] LetterSemitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static float Hz(string note) => Hz(Midi(note));

    public static float Hz(int midiNote) => 440f * MathF.Pow(2f, (midiNote - 69) / 12f);

    /// <summary>The MIDI number of a note name: a letter, an optional '#' or 'b', and an octave (C4 = 60).</summary>
    public static int Midi(string note)
    {
        var letter = char.ToUpperInvariant(note[0]);
        if (letter is < 'A' or > 'G')
            throw new FormatException($"Not a note: '{note}'.");
        var semitone = LetterSemitones[letter - 'A'];
        var octaveAt = 1;
        if (note.Length > 1 && note[1] == '#')
        {
            semitone++;
            octaveAt = 2;
        }
        else if (note.Length > 1 && note[1] == 'b')
        {
            semitone--;
            octaveAt = 2;
        }
        if (!int.TryParse(note.AsSpan(octaveAt), out var octave))
            throw new FormatException($"Not a note: '{note}'.");
        return (octave + 1) * 12 + semitone;
    }
}
