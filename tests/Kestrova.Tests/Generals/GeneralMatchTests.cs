/*
 * Plays whole matches on the headless host to check what choosing a general does to a match, and
 * that a later plain difficulty match keeps none of it. The choice must follow the harness
 * constructor, which resets process-wide state and installs the standard opponent.
 * MatchSimulation.Run then plays from that state up to a step limit.
 */
using Kestrova.Ai;
using Kestrova.Content.Generals;
using Kestrova.Effects;
using Kestrova.Frontend;
using Kestrova.Match;
using Kestrova.Platform.Services;
using Kestrova.Progress;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Generals;

public sealed class GeneralMatchTests
{
    /// <summary>An hour of match time, as --simulate allows; the bot's match against every general ends inside it.</summary>
    private const int StepLimit = 50 * 60 * 60;

    public static TheoryData<string> Keys() => [.. GeneralRoster.Create().Select(g => g.name)];

    /// <summary>
    /// Single throws when the key is missing or listed twice, so a renamed general fails here.
    /// </summary>
    private static GeneralData Entry(string key) => GeneralRoster.Create().Single(g => g.name == key);

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_whole_match_against_each_general_ends_with_no_warning(string key)
    {
        var match = new MatchHarness(seed: 1);
        GeneralSelection.choose(match.Log, Entry(key), match.Engine.Resources.Picture(GeneralRoster.PortraitPath(key)));

        var outcome = MatchSimulation.Run(match.Host, StepLimit);

        Assert.Contains(outcome.Result, new[] { "victory", "defeat" });
        Assert.Equal(key, Game.currentGeneral);
        // The log belongs to the harness's host, so warnings raised by the choice count as well as
        // those from play.
        var warnings = match.Log.Lines.Where(l => l.Level != LogLevel.Info).Select(l => l.Text).ToList();
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_difficulty_match_after_a_generals_match_carries_nothing_of_the_general()
    {
        var match = new MatchHarness(seed: 1);
        GeneralSelection.choose(match.Log, Entry("Caveman"), profile: null);
        MatchSimulation.Run(match.Host, StepLimit);

        // The same harness goes on without a reset, so leftovers of the first match would show. At
        // 50 steps a second, 200 steps are four seconds.
        DifficultySelection.choose(Game.D_HARDER);
        MatchSimulation.Run(match.Host, 200);

        var game = match.Game;
        Assert.False(game.isGameOver);
        Assert.Equal(Game.D_HARDER, Game.difficulty);
        Assert.Equal("", Game.currentGeneral);
        Assert.Null(Game.generalData);
        Assert.Equal(typeof(EnemyAi), game.enemyAi!.GetType());
        Assert.Same(GameState.enemyAi, game.enemyAi);
        Assert.False(game.enemyProfile.Object.ActiveSelf);
        Assert.False(match.Hud.generalMessage.ActiveSelf);
        Assert.DoesNotContain(match.Engine.Roots, o => o.GetBehaviourInChildren<Drop>() != null);
    }
}
