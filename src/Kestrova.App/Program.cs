using System.Diagnostics;
using System.Runtime.InteropServices;
using Kestrova;
using Kestrova.App;
using Kestrova.Content;
using Kestrova.Content.Scenes;
using Kestrova.Platform.Desktop;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Services;
using Kestrova.Services;

var line = CommandLine.Parse(args);
if (line.Error != null)
{
    Console.Error.WriteLine(line.Error);
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}
if (line.Help)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}
if (line.Simulate)
    return Simulation.Run(line.Seed ?? (ulong)Random.Shared.NextInt64(), line.Difficulty, line.General, line.Hud ?? Kestrova.Hud.ControlSurface.Command, line.Strategy);
if (line.BalanceSeeds is { } seeds)
    return BalanceRun.Run(seeds, line.Difficulty, line.General, line.Strategy, line.Jobs ?? Environment.ProcessorCount);
if (!DisplayCheck.HasDisplay())
{
    Console.Error.WriteLine(DisplayCheck.NoDisplayMessage);
    return 2;
}

var startup = Stopwatch.StartNew();
NativeHeap.ReturnLargeBlocks();
var directories = UserDirectories.Resolve(line.DataDirectory);
var logPath = Path.Combine(directories.State, "kestrova.log");
// the console shows what a player should see; the log file keeps everything
using var log = new Log(toConsole: true, filePath: logPath, consoleLevel: line.Verbose ? LogLevel.Info : LogLevel.Warning);
var measuring = Environment.GetEnvironmentVariable(DesktopOptions.FrameTimesVariable) is "1" or "true";
var options = new DesktopOptions
{
    Width = line.Width,
    Height = line.Height,
    Fullscreen = line.Fullscreen,
    ScreenshotPath = line.ScreenshotPath,
    Frames = line.Frames,
    SettingsPath = Path.Combine(directories.Config, WindowSettings.FileName),
    CacheDirectory = directories.Cache,
    ReportFrameTimes = measuring,
    // measuring lifts the cap; otherwise the player's setting holds
    FrameRateCap = measuring ? 0 : null,
    IconArt = KestrovaGame.IconArt,
    ArtSheets = KestrovaGame.ArtSheets,
};

// the art is parsed and the sounds are synthesised on other cores while the window opens and the scene is built
var sprites = new SpriteLibrary(Path.Combine(AppContext.BaseDirectory, "Content", "Art"));
using var art = ArtPreload.Start(sprites, log, directories.Cache);
var sounds = KestrovaGame.PrepareSounds(directories.Cache, log);

using var window = DesktopWindow.TryOpen(options, log);
if (window == null)
{
    Console.Error.WriteLine(DisplayCheck.NoDisplayMessage);
    return 2;
}
var windowOpen = startup.Elapsed.TotalSeconds;

var seed = line.Seed ?? (ulong)Random.Shared.NextInt64();
log.Info($"Kestrova: seed {seed}, data in {directories.Data}");
try
{
    var engine = new Engine(new EngineServices(log, PlayerProgress.Open(line.BattlePreview, directories.Data, log), sprites, seed));
    // the player's settings from the file, before the game reads its interface size and keys from them
    engine.Settings = window.Player;
    // the preview's achievements are not the player's either
    var account = line.BattlePreview ? null : Path.Combine(directories.Data, LocalServicesAccount.FileName);
    engine.GameServices = new LocalGameServices(engine.MainThread, log, account, line.SignInFails);
    var settings = GameSettings.Load(options.SettingsPath, log);
    (settings with { Hud = line.Hud ?? settings.Hud }).Apply();
    using var web = new HttpWebClient(engine.MainThread, TimeSpan.FromSeconds(10));
    engine.Web = web;
    engine.UrlOpener = new DesktopUrlOpener(log, MakerSite.WebPageFor);
    engine.Advertising = new HouseAdvertising(engine, HouseAds.Cards, settings.AdvertFailure);
    KestrovaGame.Install(engine);
    if (line.ChoosesOpponent)
        log.Info("Opponent: " + OpponentChoice.Apply(engine, line.Difficulty, line.General));
    else if (line.BattlePreview)
        Kestrova.Progress.GameState.enemyAi = new Kestrova.Ai.EnemyAi();
    // a chosen opponent or the preview goes straight into a match, past the menu
    engine.Scenes.LoadNow(line.ChoosesOpponent || line.BattlePreview ? KestrovaGame.MatchSceneName : KestrovaGame.FirstScene);
    if (line.BattlePreview)
        BattlePreview.Add(engine);

    var contentReady = startup.Elapsed.TotalSeconds;
    using var host = new DesktopHost(window, engine, options, art);
    var artReady = startup.Elapsed.TotalSeconds;
    host.FirstFrameShown += cleanUp => log.Info(StartupReport.Describe(windowOpen, contentReady, artReady, startup.Elapsed.TotalSeconds - cleanUp, cleanUp));
    // Ctrl+C or a polite kill closes the game as the window's close button does, settings saved
    using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, context => Stop(context, host));
    using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context => Stop(context, host));
    var exitCode = host.Run();
    // sounds made this run are being kept for the next: a short run lets that finish rather than leave half a file
    try
    {
        if (!sounds.Wait(TimeSpan.FromSeconds(10)))
            log.Warning("Sounds: still being made at exit; they are made again next time");
    }
    catch (AggregateException e)
    {
        log.Warning($"Sounds: making them ahead failed ({e.GetBaseException().Message}); each was made when first played");
    }
    return exitCode;
}
catch (Exception e)
{
    // a behaviour's fault never reaches here (the engine switches that behaviour off); this is the window,
    // the renderer or the start-up itself. The log file keeps what went wrong when the console is long gone.
    log.Error($"Kestrova stopped on an error: {e}");
    Console.Error.WriteLine($"Kestrova stopped on an error: {e.Message}. The details are in {logPath}");
    return 1;
}

static void Stop(PosixSignalContext context, DesktopHost host)
{
    context.Cancel = true;
    host.RequestStop();
}
