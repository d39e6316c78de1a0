/*
 * Turns the program's arguments into one object whose properties only this class can set. Parse
 * walks the arguments from left to right, and each flag that takes a value hands it to a method
 * that checks and stores it. The first Error ends the walk; without one, CheckCombination then
 * judges the flags as a whole. A flag that was not given leaves its property null, false or 0.
 */
using System.Globalization;
using Kestrova.Ai;
using Kestrova.Content.Generals;
using Kestrova.Match;
using Kestrova.Platform.Desktop;

namespace Kestrova.App;

/// <summary>The program's flags, parsed; <see cref="Error"/> is set when they make no sense.</summary>
internal sealed class CommandLine
{
    /// <summary>
    /// Written by hand, so a flag or key added to the parsing code has to be added here too. The
    /// closing quotes set the margin: the indentation in front of them is cut from every line.
    /// </summary>
    public const string Usage = """
        Usage: Kestrova [options]
          --windowed             open in a window
          --fullscreen           open in borderless fullscreen (F11 or Alt+Enter switch while playing)
          --size WxH             window size in pixels, e.g. 1600x900
          --seed N               seed of the game's random source
          --data-dir DIR         keep preferences, settings and logs in DIR
          --screenshot FILE      save the last frame drawn as PNG, then exit
          --frames N             run N frames, then exit (60 with --screenshot unless given)
          --simulate             play a whole match headless (a bot plays your side) and print the outcome
          --difficulty LEVEL     start straight into a match at normal, harder or impossible
          --general KEY          start straight into a match against a general (Caveman, Grevlo, ..., Robot)
          --strategy KEY         how the bot of --simulate or --balance plays (bot, mix, heavy, ranged, melee, stay,
                                 nospecial); --balance also takes a list: bot,mix
          --balance N            play N seeded matches for every difficulty, general and strategy, print the table
          --jobs N               with --balance: how many matches play at once (default: one per core)
          --battle-preview       open the match with units of every age already fighting on both sides
                                 (plays on a throw-away record: your saved progress is not read or written)
          --verbose              print every log line on the console, not only warnings and errors
          --sign-in-fails        make every sign-in to the game-services account fail (to see that path)
          --hud SURFACE          the match's controls: command (the default), world, or both
          --help                 show this text
        """;

    /// <summary>
    /// Set together with Height, and only after both sides have passed ParseSize, so the two are
    /// either both null or both within WindowLimits.
    /// </summary>
    public int? Width { get; private set; }

    public int? Height { get; private set; }

    /// <summary>
    /// Null when neither --windowed nor --fullscreen was given, which differs from false, an
    /// explicit wish for a window.
    /// </summary>
    public bool? Fullscreen { get; private set; }

    /// <summary>
    /// Null when not given; 0 is a valid seed and does not mean unset.
    /// </summary>
    public ulong? Seed { get; private set; }

    public string? DataDirectory { get; private set; }

    public string? ScreenshotPath { get; private set; }

    /// <summary>
    /// Stays 0 when not given, which cannot be mistaken for a request because ParseFrames accepts
    /// only numbers above 0. The 60 that Usage promises with --screenshot is not filled in here.
    /// </summary>
    public int Frames { get; private set; }

    public bool Simulate { get; private set; }

    public bool BattlePreview { get; private set; }

    /// <summary>The key of the player bot's strategy (<see cref="PlayerStrategy"/>).</summary>
    public string? Strategy { get; private set; }

    /// <summary>With --balance: how many seeded matches each opponent and strategy get.</summary>
    public int? BalanceSeeds { get; private set; }

    /// <summary>With --balance: how many child matches play at once, or null for one per core.</summary>
    public int? Jobs { get; private set; }

    /// <summary>Every log line on the console too, not only warnings and errors.</summary>
    public bool Verbose { get; private set; }

    /// <summary>The difficulty of an ordinary match started from here (one of the D_ numbers of <see cref="Game"/>).</summary>
    public int? Difficulty { get; private set; }

    /// <summary>The key of the general the match is played against.</summary>
    public string? General { get; private set; }

    /// <summary>Whether the match's opponent is named here rather than chosen on the menu.</summary>
    public bool ChoosesOpponent => Difficulty != null || General != null;

    public bool SignInFails { get; private set; }
    /// <summary>The control surface asked for on the command line, or null to use the settings file's.</summary>
    public Kestrova.Hud.ControlSurface? Hud { get; private set; }

    /// <summary>
    /// Parsing goes on after --help, so Error can be set beside it by a later flag.
    /// </summary>
    public bool Help { get; private set; }

    /// <summary>
    /// Look at this before using the other properties: when it is set, they hold only what was read
    /// up to that point, and the combination of flags may not have been checked.
    /// </summary>
    public string? Error { get; private set; }

    // a headless match opens no window and keeps nothing
    private static readonly string[] WindowFlags = ["--windowed", "--fullscreen", "--size", "--data-dir", "--screenshot", "--frames", "--battle-preview", "--sign-in-fails", "--verbose"];

    /// <summary>
    /// The flags as typed and in order, without their values. CheckCombination needs them to name
    /// the window flag at fault, since the properties alone do not tell which spelling was used.
    /// </summary>
    private readonly List<string> given = [];

    /// <summary>
    /// Bad input is reported through Error, not by an exception. Flags match exactly, case
    /// included, and a value must be an argument of its own: --seed=7 is an unknown option. When a
    /// flag with a value is repeated, the last value wins.
    /// </summary>
    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var line = new CommandLine();
        for (var i = 0; i < args.Count && line.Error == null; i++)
        {
            var flag = args[i];
            // Steps i past the value so that the loop does not read it as a flag: for --seed 7, i
            // goes from 0 to 1 here and the loop goes on at 2. After the last argument it gives
            // null, which Require turns into an Error.
            string? Value() => i + 1 < args.Count ? args[++i] : null;
            line.given.Add(flag);
            switch (flag)
            {
                case "--windowed": line.SetFullscreen(false); break;
                case "--fullscreen": line.SetFullscreen(true); break;
                case "--size": line.ParseSize(Value()); break;
                case "--seed": line.ParseSeed(Value()); break;
                case "--data-dir": line.DataDirectory = line.Require(flag, Value()); break;
                case "--screenshot": line.ScreenshotPath = line.Require(flag, Value()); break;
                case "--frames": line.ParseFrames(Value()); break;
                case "--simulate": line.Simulate = true; break;
                case "--battle-preview": line.BattlePreview = true; break;
                case "--verbose": line.Verbose = true; break;
                case "--difficulty": line.ParseDifficulty(Value()); break;
                case "--general": line.ParseGeneral(Value()); break;
                case "--sign-in-fails": line.SignInFails = true; break;
                case "--hud": line.ParseHud(Value()); break;
                case "--strategy": line.ParseStrategy(Value()); break;
                case "--balance": line.ParseBalance(Value()); break;
                case "--jobs": line.ParseJobs(Value()); break;
                case "--help" or "-h": line.Help = true; break;
                // A stray word that follows no value-taking flag ends up here as well.
                default: line.Error = $"Unknown option '{flag}'."; break;
            }
        }
        // Waiting until all flags are read makes the order in which they were typed irrelevant,
        // and skipping this after an Error keeps the first message from being overwritten.
        if (line.Error == null)
            line.CheckCombination();
        return line;
    }

    /// <summary>
    /// Reports only the first rule broken, so the order of the branches decides which message is
    /// shown when several apply.
    /// </summary>
    private void CheckCombination()
    {
        // With both flags given this picks --simulate; the pair itself is refused two branches
        // down, unless a window flag is reported first.
        var headless = Simulate ? "--simulate" : BalanceSeeds != null ? "--balance" : null;
        // Find gives null when no window flag was typed. For --verbose --simulate it gives
        // --verbose, which the message then names.
        if (headless != null && given.Find(WindowFlags.Contains) is { } windowFlag)
            Error = $"{windowFlag} has no effect with {headless}, which opens no window and keeps nothing; leave one of them out.";
        else if (Simulate && BalanceSeeds != null)
            Error = "--simulate plays one match and --balance many; give one of them.";
        else if (Strategy != null && headless == null)
            Error = "--strategy only says how the bot of --simulate or --balance plays.";
        else if (Simulate && Strategy?.Contains(',', StringComparison.Ordinal) == true)
            Error = "--simulate plays one strategy; a list of them is for --balance.";
        else if (Jobs != null && BalanceSeeds == null)
            Error = "--jobs says how many matches --balance plays at once; give --balance too.";
        else if (BalanceSeeds != null && Hud != null)
            Error = "--balance plays every match through the built-in bot; --hud is for --simulate and the window.";
        else if (Strategy != null && Hud == Kestrova.Hud.ControlSurface.World)
            Error = "--strategy says how the built-in bot plays; --hud world hands the match to the world HUD's pilot instead.";
        else if (Difficulty != null && General != null)
            Error = "--difficulty and --general cannot both be given: each general is played at a difficulty of its own.";
    }

    /// <summary>
    /// Stores the number of the difficulty, not its name.
    /// </summary>
    private void ParseDifficulty(string? value)
    {
        if (Require("--difficulty", value) == null || Error != null)
            return;
        // BalanceRun passes these same words to its child processes, so renaming one here means
        // renaming it in DifficultyNames too.
        Difficulty = value switch
        {
            "normal" => Game.D_NORMAL,
            "harder" => Game.D_HARDER,
            "impossible" => Game.D_IMPOSSIBLE,
            _ => null,
        };
        if (Difficulty == null)
            Error = $"--difficulty wants normal, harder or impossible (got '{value}').";
    }

    private void ParseGeneral(string? value)
    {
        if (Require("--general", value) == null || Error != null)
            return;
        // The roster is the only list of keys, so a general added there is accepted here and named
        // in the message without further change. The comparison is exact, case included.
        var keys = Array.ConvertAll(GeneralRoster.Create(), general => general.name);
        if (Array.IndexOf(keys, value) >= 0)
            General = value;
        else
            Error = $"--general wants one of {string.Join(", ", keys)} (got '{value}').";
    }

    private void ParseStrategy(string? value)
    {
        if (Require("--strategy", value) == null || Error != null)
            return;
        // Each piece between commas must be a known key, so one unknown key refuses the whole
        // list. The text is stored unsplit: CheckCombination looks for the comma to refuse a list
        // with --simulate, and BalanceRun.Jobs splits it again.
        if (Array.TrueForAll(value!.Split(','), key => PlayerStrategy.find(key) != null))
            Strategy = value;
        else
            Error = $"--strategy wants one of {string.Join(", ", Array.ConvertAll(PlayerStrategy.All, s => s.Key))} (got '{value}').";
    }

    private void ParseBalance(string? value)
    {
        if (Require("--balance", value) == null || Error != null)
            return;
        // NumberStyles.None allows digits only, so +5, 1,000 and a number too large for an int all
        // fail to parse and end in the same message as 0.
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var seeds) && seeds > 0)
            BalanceSeeds = seeds;
        else
            Error = $"--balance wants a number of matches above 0 (got '{value}').";
    }

    private void ParseJobs(string? value)
    {
        if (Require("--jobs", value) == null || Error != null)
            return;
        // 0 is refused and does not stand for the default; leaving the flag out does that, by
        // keeping Jobs null.
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var jobs) && jobs > 0)
            Jobs = jobs;
        else
            Error = $"--jobs wants a number of matches at once above 0 (got '{value}').";
    }

    private void SetFullscreen(bool fullscreen)
    {
        // Typing the same flag twice is accepted. With --windowed --fullscreen, the second call
        // finds false where it wants true and sets Error.
        if (Fullscreen is { } chosen && chosen != fullscreen)
            Error = "--windowed and --fullscreen cannot both be given.";
        Fullscreen = fullscreen;
    }

    /// <summary>
    /// Gives the value back unchanged even when it refuses it, so callers must test Error and not
    /// just null. In --seed --windowed, the value is --windowed: it is refused, yet returned. A
    /// single dash passes, which leaves -5 to the number parsers and their own messages.
    /// </summary>
    private string? Require(string flag, string? value)
    {
        if (string.IsNullOrWhiteSpace(value) || value.StartsWith("--", StringComparison.Ordinal))
            Error = $"{flag} needs a value.";
        return value;
    }

    private void ParseSize(string? value)
    {
        // 1600x900 splits into 1600 and 900. The split is skipped when the value is missing, and
        // parts is then null with Error set.
        var parts = Require("--size", value)?.Split('x', 'X');
        if (Error != null)
            return;
        // The pattern demands exactly two parts, so 1600 and 1600x900x2 both fail, while x900
        // fails on its empty width. The limits are tested last because they need both numbers.
        if (parts is not [var w, var h]
            || !int.TryParse(w, NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(h, NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            || !WindowLimits.Accepts(width, height))
        {
            Error = $"--size wants WIDTHxHEIGHT, each {WindowLimits.MinSide}–{WindowLimits.MaxSide} pixels, e.g. 1600x900 (got '{value}').";
            return;
        }
        Width = width;
        Height = height;
    }

    private void ParseSeed(string? value)
    {
        if (Require("--seed", value) == null || Error != null)
            return;
        // Takes the full range of a ulong; a minus sign or a larger number is refused.
        if (ulong.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var seed))
            Seed = seed;
        else
            Error = $"--seed wants a whole number from 0 up (got '{value}').";
    }

    private void ParseHud(string? value)
    {
        if (Require("--hud", value) == null || Error != null)
            return;
        // Shares its words with the settings file. An unknown word gives null, which is an Error
        // here, whereas the settings file falls back to its default with a warning.
        Hud = GameSettings.ParseSurface(value!);
        if (Hud == null)
            Error = $"--hud wants command, world or both (got '{value}').";
    }

    private void ParseFrames(string? value)
    {
        if (Require("--frames", value) == null || Error != null)
            return;
        // Refusing 0 keeps it free to mean that --frames was not given.
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0)
            Frames = frames;
        else
            Error = $"--frames wants a number of frames above 0 (got '{value}').";
    }
}
