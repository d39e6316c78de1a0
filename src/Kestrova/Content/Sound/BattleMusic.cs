/*
 * Renders the loop by giving a StepSequencer one text pattern per instrument and returning its
 * samples. A bar is sixteen steps, closed by a bar sign; drums go in first, then bass, pad and
 * lead.
 */
namespace Kestrova.Content.Sound;

/// <summary>The match's default loop: driving drums, a pumping bass and a simple tune in D minor, 112 bpm.</summary>
internal static class BattleMusic
{
    private const string Groove = "X . . . x . . . X . . x . x . . |";
    private const string Backbeat = ". . . . X . . . . . . . X . . . |";
    private const string Fill = ". . . . X . . . X . x . X x X x |";

    public static float[] Render()
    {
        var song = new StepSequencer(112f, bars: 8);
        song.Drums(Groove, Drums.Kick(), 1f);
        // Seven plain bars and a fill make the eight the sequencer was created with, so the 7 has
        // to follow any change in the bar count.
        song.Drums(Repeat(Backbeat, 7) + Fill, Drums.Snare(), 0.6f);
        song.Drums("x . o . x . o . x . o . x . o x", Drums.HiHat(open: false), 0.22f);
        song.Drums(Repeat(". . . . . . . . . . . . . . . . |", 7) + ". . . . . . . . . . . . . . X .", Drums.HiHat(open: true), 0.25f);

        string[] roots = ["D", "Bb", "C", "A", "D", "Bb", "C", "A"];
        song.Notes(string.Concat(roots.Select(BassBar)), Instruments.Bass, 0.5f);
        // Each chord is struck once and held for 15 steps, filling a bar. The four chords follow
        // the roots D, Bb, C and A.
        song.Notes("D3+F3+A3 " + Hold(15) + "D3+F3+Bb3 " + Hold(15) + "E3+G3+C4 " + Hold(15) + "E3+A3+C#4 " + Hold(15),
            Instruments.Pad, 0.09f);
        song.Notes(Tune, Instruments.Lead, 0.26f);
        return song.Samples;
    }

    /// <summary>Eighth notes on the root, jumping an octave on the off-beats of two and four.</summary>
    private static string BassBar(string root)
    {
        var low = root + "1";
        var high = root + "2";
        // C and D start an octave higher so the low notes stay close together: A1, Bb1, C2, D2.
        if (root is "C" or "D")
        {
            low = root + "2";
            high = root + "3";
        }
        return $"{low} . {low} . {high} . {low} . {low} . {low} . {high} . {low} {low} | ";
    }

    /// <summary>
    /// Eight bars of sixteen steps; the closing dots leave a rest before the loop comes round
    /// again.
    /// </summary>
    private const string Tune =
        "A4 - - - A4 - G4 - F4 - - - E4 - D4 - | " +
        "F4 - - - F4 - E4 - D4 - - - C4 - D4 - | " +
        "E4 - - - E4 - F4 - G4 - - - F4 - E4 - | " +
        "C#4 - - - - - - - A3 - - - - - . . | " +
        "A4 - - - A4 - C5 - D5 - - - C5 - A4 - | " +
        "Bb4 - - - A4 - G4 - F4 - - - G4 - A4 - | " +
        "G4 - - - F4 - E4 - G4 - - - F4 - E4 - | " +
        "E4 - - - - - C#4 - E4 - - - . . . . |";

    private static string Repeat(string bar, int times) => string.Concat(Enumerable.Repeat(bar, times));

    private static string Hold(int steps) => Repeat("- ", steps);
}
