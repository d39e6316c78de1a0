/*
 * Pins what CommandLine.Parse accepts, what it refuses and with which words. Every row is a whole
 * command line, cut at the spaces and parsed once. A good line leaves Error null and fills the
 * options, with null for those not given; a bad one puts its message in Error and does not throw.
 * The combinations matter as much as the values: a flag that would do nothing beside another is an
 * error, so a new flag needs rows in the tables for both outcomes.
 */
using Kestrova.App;
using Kestrova.Match;

namespace Kestrova.Tests.Match;

public sealed class CommandLineTests
{
    /// <summary>
    /// The rows cover both flags with and without --simulate, and a flag before as well as after
    /// it, since order must not matter. The window flags are accepted here because these matches
    /// are played on screen; next to --simulate the same flags are refused below.
    /// </summary>
    [Theory]
    [InlineData("--simulate --difficulty harder", Game.D_HARDER, null)]
    [InlineData("--simulate --difficulty impossible --seed 4", Game.D_IMPOSSIBLE, null)]
    [InlineData("--simulate --general Robot", null, "Robot")]
    [InlineData("--general Kravosh --simulate", null, "Kravosh")]
    [InlineData("--simulate", null, null)]
    [InlineData("--general Grevlo --size 1600x900", null, "Grevlo")]
    [InlineData("--windowed --difficulty normal", Game.D_NORMAL, null)]
    public void A_match_can_be_started_at_a_difficulty_or_against_a_general(string args, int? difficulty, string? general)
    {
        // Split cuts at every single space, so a value in these rows cannot itself contain one.
        var line = CommandLine.Parse(args.Split(' '));
        Assert.Null(line.Error);
        Assert.Equal(difficulty, line.Difficulty);
        Assert.Equal(general, line.General);
        // True for a difficulty or a general, so "--simulate" alone must leave it false.
        Assert.Equal(difficulty != null || general != null, line.ChoosesOpponent);
    }

    /// <summary>
    /// Covers unknown values, missing values, numbers that must be above 0 and flags that do not go
    /// together. Names are matched with their case: "robot" is refused although "Robot" is a
    /// general.
    /// </summary>
    [Theory]
    [InlineData("--simulate --general Zorbek", "--general wants one of Caveman, Osmuth, Vendrik, Tolvane, Mireth, Ulmaro, Dresko, Kravosh, Grevlo, Robot (got 'Zorbek').")]
    [InlineData("--simulate --general robot", "--general wants one of")]
    [InlineData("--simulate --general", "--general needs a value.")]
    [InlineData("--simulate --difficulty hard", "--difficulty wants normal, harder or impossible (got 'hard').")]
    [InlineData("--simulate --general Robot --difficulty normal", "--difficulty and --general cannot both be given")]
    [InlineData("--simulate --screenshot shot.png", "--screenshot has no effect with --simulate")]
    [InlineData("--simulate --frames 10", "--frames has no effect with --simulate")]
    [InlineData("--size 800x600 --simulate", "--size has no effect with --simulate")]
    [InlineData("--simulate --windowed", "--windowed has no effect with --simulate")]
    [InlineData("--simulate --data-dir /tmp/k", "--data-dir has no effect with --simulate")]
    [InlineData("--simulate --battle-preview", "--battle-preview has no effect with --simulate")]
    [InlineData("--simulate --verbose", "--verbose has no effect with --simulate")]
    [InlineData("--general Robot --difficulty harder", "--difficulty and --general cannot both be given")]
    [InlineData("--simulate --strategy turtle", "--strategy wants one of bot, mix, heavy, ranged, melee, stay, nospecial (got 'turtle').")]
    [InlineData("--strategy melee", "--strategy only says how the bot of --simulate or --balance plays.")]
    [InlineData("--balance 0", "--balance wants a number of matches above 0 (got '0').")]
    [InlineData("--balance 5 --simulate", "--simulate plays one match and --balance many")]
    [InlineData("--balance 5 --windowed", "--windowed has no effect with --balance")]
    [InlineData("--simulate --strategy bot,mix", "--simulate plays one strategy; a list of them is for --balance.")]
    [InlineData("--balance 5 --hud world", "--balance plays every match through the built-in bot")]
    [InlineData("--balance 5 --jobs 0", "--jobs wants a number of matches at once above 0 (got '0').")]
    [InlineData("--simulate --jobs 4", "--jobs says how many matches --balance plays at once")]
    [InlineData("--simulate --hud world --strategy melee", "--strategy says how the built-in bot plays")]
    public void Flags_that_would_be_ignored_or_name_nothing_are_refused(string args, string error)
    {
        var line = CommandLine.Parse(args.Split(' '));
        Assert.NotNull(line.Error);
        // Only the beginning is compared, so a row may give a whole message or just the part that
        // identifies it. The first row spells out the full list of generals and fails when one is
        // added or renamed; the second stops before the list.
        Assert.StartsWith(error, line.Error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Rows that leave out the last value test that Jobs stays null when --jobs is not given.
    /// </summary>
    [Theory]
    [InlineData("--simulate --strategy melee --difficulty harder", "melee", null)]
    [InlineData("--balance 20", null, 20)]
    [InlineData("--balance 3 --general Robot --strategy mix", "mix", 3)]
    [InlineData("--balance 3 --strategy bot,melee", "bot,melee", 3)]
    [InlineData("--balance 3 --jobs 8", null, 3, 8)]
    public void The_bot_can_play_a_named_strategy_and_the_balance_run_a_number_of_seeds(string args, string? strategy, int? seeds, int? jobs = null)
    {
        var line = CommandLine.Parse(args.Split(' '));
        Assert.Null(line.Error);
        // A list such as "bot,melee" comes back as the text that was typed; Parse checks the names
        // but does not split them for its caller.
        Assert.Equal(strategy, line.Strategy);
        Assert.Equal(seeds, line.BalanceSeeds);
        Assert.Equal(jobs, line.Jobs);
    }
}
