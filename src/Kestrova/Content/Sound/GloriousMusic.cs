/*
 * Writes an eight-bar loop as text patterns and lets a step sequencer mix drums, bass, pad chords
 * and brass tune into one buffer. At 120 bpm a step lasts 0.125 s, so sixteen steps make a 2 s bar
 * and the loop runs 16 s. Bass, chords and tune each spell out all 128 steps and share one
 * harmony, so a change to a bar in one of them usually needs the same bar changed in the others.
 */
namespace Kestrova.Content.Sound;

/// <summary>The alternative match loop: a heroic brass tune in C major over a march, 120 bpm.</summary>
internal static class GloriousMusic
{
    public static float[] Render()
    {
        var song = new StepSequencer(120f, bars: 8);
        song.Drums("X . . . . . . . x . . . . . . .", Drums.Boom(70f, 0.2f), 0.8f);
        song.Drums("o . . x x . o . o . . x x . x x", Drums.Snare(), 0.35f);
        song.Drums(". . . . . . . . . . . . . . . . | . . . . . . . . . . . . . . . . | " +
                   ". . . . . . . . . . . . . . . . | . . . . . . . . . . . . x . x .", Drums.Tom(140f), 0.5f);
        song.Drums("X . . . . . . . . . . . . . . . | " + Repeat(". . . . . . . . . . . . . . . . |", 3), Drums.Cymbal(1.4f), 0.25f);

        // The last bar climbs G1, A1, B1, which leads into the C2 that opens the loop again.
        song.Notes("C2 - - - G1 - - - C2 - - - G1 - B1 - | G1 - - - D2 - - - G1 - - - D2 - B1 - | " +
                   "A1 - - - E2 - - - A1 - - - E2 - C2 - | F1 - - - C2 - - - F1 - - - C2 - A1 - | " +
                   "C2 - - - G1 - - - C2 - - - G1 - E1 - | F1 - - - C2 - - - F1 - - - A1 - C2 - | " +
                   "G1 - - - D2 - - - G1 - - - D2 - B1 - | G1 - - - D2 - - - G1 - - - A1 - B1 - |",
            Instruments.Bass, 0.45f);
        // The last chord, B3+D4+F4, has no root of its own; the bass's G1 completes it as a
        // dominant seventh that pulls back to C.
        song.Notes("C4+E4+G4 " + Hold(15) + "B3+D4+G4 " + Hold(15) + "C4+E4+A4 " + Hold(15) + "C4+F4+A4 " + Hold(15) +
                   "C4+E4+G4 " + Hold(15) + "C4+F4+A4 " + Hold(15) + "B3+D4+G4 " + Hold(15) + "B3+D4+F4 " + Hold(15),
            Instruments.Pad, 0.08f);
        song.Notes(Tune, Instruments.Brass, 0.2f);
        return song.Samples;
    }

    /// <summary>
    /// Every bar must add up to sixteen steps, counting notes, dashes and dots, or the bars after
    /// it slip against the bass and chords.
    /// </summary>
    private const string Tune =
        "G4 - - - C5 - - - E5 - - D5 C5 - D5 - | " +
        "D5 - - - B4 - - - G4 - - - - - . . | " +
        "A4 - - - C5 - - - E5 - - - D5 - C5 - | " +
        "C5 - - - - - - - A4 - - - F4 - . . | " +
        "G4 - - - C5 - - - E5 - - D5 E5 - G5 - | " +
        "A5 - - - - - G5 - F5 - - - C5 - - - | " +
        "D5 - - - G5 - - - F5 - - - E5 - D5 - | " +
        "D5 - - - - - - - B4 - - - D5 - . . |";

    private static string Repeat(string bar, int times) => string.Concat(Enumerable.Repeat(bar, times));

    private static string Hold(int steps) => Repeat("- ", steps);
}
