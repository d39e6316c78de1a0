using System.Diagnostics;
using Kestrova.Content.Sound;

namespace Kestrova.Bench;

/// <summary>How long every sound takes to synthesise, one after another.</summary>
internal static class SoundBench
{
    public static void Run()
    {
        var watch = Stopwatch.StartNew();
        foreach (var path in SoundRecipes.ClipPaths)
            SoundRecipes.Render(path);
        Console.WriteLine($"sound: {SoundRecipes.ClipPaths.Count} clips rendered in {watch.Elapsed.TotalMilliseconds:F0} ms");
    }
}
