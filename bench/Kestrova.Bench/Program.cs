using System.Globalization;
using Kestrova.Bench;

// Figures for the engine and content, judged in Release:
//   dotnet run -c Release --project bench/Kestrova.Bench -- [all|sound|headless|window|startup]
//   ... -- profile march|battle UNITS STEPS     bytes allocated, window by window, for a profiler to watch
//   ... -- allocations march|battle UNITS STEPS which types a scenario allocates
//   ... -- match SEED                            bytes a step in a whole match, the bot against the standard opponent
//   ... -- fuzz|crash|soak [COUNT]              the long reliability runs (see ReliabilityRuns)
// The window figures need a display (DISPLAY=:N under Xvfb); BENCH_SHOT=FILE.png saves the replayed frame.
var which = args.Length > 0 ? args[0] : "all";
int Number(int index) => int.Parse(args[index], CultureInfo.InvariantCulture);
switch (which)
{
    case "sound": SoundBench.Run(); break;
    case "headless": HeadlessBench.Run(); break;
    case "window": WindowBench.Run(1280, 720); break;
    case "startup": StartupBench.Run(); break;
    case "raw-start": StartupBench.RawStart(args.Length > 1 ? args[1] : null); break;
    case "profile": HeadlessBench.Profile(args[1], Number(2), Number(3)); break;
    case "allocations": HeadlessBench.Allocations(args[1], Number(2), Number(3)); break;
    case "match": MatchAllocations.Run(ulong.Parse(args[1], CultureInfo.InvariantCulture)); break;
    case "fuzz" or "crash" or "soak":
        return ReliabilityRuns.Run(which, args.Length > 1 && int.TryParse(args[1], out var count) ? count : 0);
    default:
        SoundBench.Run();
        HeadlessBench.Run();
        WindowBench.Run(1280, 720);
        StartupBench.Run();
        break;
}
return 0;
