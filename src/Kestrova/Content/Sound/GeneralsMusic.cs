/*
 * Writes a four-bar loop as text patterns, sixteen steps to the bar, and lets a step sequencer mix
 * them into one buffer. At 72 bpm a step lasts about 0.21 s and the loop about 13.3 s.
 */
namespace Kestrova.Content.Sound;

/// <summary>The generals screen's loop: a tense low pad over a drone and slow, heavy drums, 72 bpm, C minor.</summary>
internal static class GeneralsMusic
{
    public static float[] Render()
    {
        var song = new StepSequencer(72f, bars: 4);
        song.Notes("C2 " + Hold(63), Instruments.Pad, 0.22f);
        // Each chord takes one step and Hold(15) the other fifteen, so four chords fill the 64
        // steps.
        song.Notes("C3+Eb3+G3 " + Hold(15) + "Ab2+C3+Eb3 " + Hold(15) + "F2+Ab2+C3 " + Hold(15) + "G2+B2+D3 " + Hold(15),
            Instruments.Pad, 0.14f);
        song.Drums("X . . . . . . . x . . . . . . . | X . . . . . . . x . . . . . . . | " +
                   "X . . . . . . . x . . . . . . . | X . . . . . . . x . . . . . o x", Drums.Boom(52f, 0.3f), 1f);
        song.Drums(". . . . o . . . . . . . o . . .", Drums.Tom(110f), 0.3f);
        song.Drums("x . . . o . . . x . . . o . . .", Drums.HiHat(open: false), 0.06f);
        song.Notes("G3 . . . G3 . . . Ab3 . . . G3 . . . |", Instruments.Pluck, 0.06f);
        return song.Samples;
    }

    /// <summary>
    /// The space after each dash keeps it apart from the symbol that follows.
    /// </summary>
    private static string Hold(int steps) => string.Concat(Enumerable.Repeat("- ", steps));
}
