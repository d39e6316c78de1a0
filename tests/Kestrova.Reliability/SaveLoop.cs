using System.Globalization;
using Kestrova.Platform.Hosting;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Services;
using Kestrova.Progress;

namespace Kestrova.Reliability;

/// <summary>
/// Saves the progress record through the game's own path (the progress store on a preferences file) as
/// fast as it can, each save naming itself as a beaten general "save-N" among some padding, and prints
/// "loaded N" at the start and N after each save has returned. It carries on from the save it loaded.
/// </summary>
public static class SaveLoop
{
    public const string Prefix = "save-";

    private const int Padding = 60;

    public static void Run(string folder)
    {
        using var log = new Log();
        var host = new HeadlessHost(SpriteLibrary.Empty, 1, new PreferencesStore(folder, log));
        KestrovaGame.Install(host.Engine);
        GameState.init();
        var generals = GameState.generalsCompleted!;
        var number = NumberIn(generals.Keys) ?? 0;
        Console.Out.WriteLine($"loaded {number}");
        Console.Out.Flush();
        while (true)
        {
            number++;
            generals.Clear();
            for (var i = 0; i < Padding; i++)
                generals["padding to make each write take a while " + i] = 1;
            generals[Prefix + number.ToString(CultureInfo.InvariantCulture)] = 1;
            GameState.save();
            Console.Out.WriteLine(number.ToString(CultureInfo.InvariantCulture));
            Console.Out.Flush();
        }
    }

    /// <summary>The save a record's general keys name, if any.</summary>
    public static int? NumberIn(IEnumerable<string> keys)
    {
        foreach (var key in keys)
        {
            if (key.StartsWith(Prefix, StringComparison.Ordinal)
                && int.TryParse(key.AsSpan(Prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                return number;
        }
        return null;
    }
}
