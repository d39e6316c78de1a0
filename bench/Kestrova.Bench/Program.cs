using Kestrova.Bench;

// Figures for the engine and content, judged in Release: `dotnet run -c Release --project bench/Kestrova.Bench
// -- [headless|sound|all]`.
var which = args.Length > 0 ? args[0] : "all";
if (which is "sound" or "all")
    SoundBench.Run();
if (which is "headless" or "all")
    HeadlessBench.Run();
if (which == "soak")
    HeadlessBench.Soak(args[1], int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture), int.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture));
if (which == "allocations")
    HeadlessBench.Allocations(args[1], int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture), int.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture));
