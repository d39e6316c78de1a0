/*
 * Renders each clip path once into a list, then reports from that list the total time, the memory
 * and the six largest clips.
 */
using System.Diagnostics;
using Kestrova.Content.Sound;

namespace Kestrova.Bench;

/// <summary>How long every sound takes to synthesise, one after another, and the memory the clips hold.</summary>
internal static class SoundBench
{
    public static void Run()
    {
        var watch = Stopwatch.StartNew();
        // ToList runs the lazy Select here, once; otherwise each later use of clips would
        // synthesise them again.
        var clips = SoundRecipes.ClipPaths.Select(SoundRecipes.Render).ToList();
        Console.WriteLine($"sound: {clips.Count} clips rendered in {watch.Elapsed.TotalMilliseconds:F0} ms, {Megabytes(clips):F1} MB of samples");
        foreach (var clip in clips.OrderByDescending(clip => clip.Samples.Length).Take(6))
            Console.WriteLine($"  {clip.Name,-24} {clip.Length,5:F1} s, {Megabytes([clip]):F1} MB");
    }

    /// <summary>
    /// Counts sample data only, four bytes each: 262,144 samples give 1.0 MB.
    /// </summary>
    private static double Megabytes(IEnumerable<Platform.Audio.AudioClip> clips) => clips.Sum(clip => clip.Samples.Length * (double)sizeof(float)) / (1024 * 1024);
}
