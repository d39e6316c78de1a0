using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Match;

public sealed class SimulationTests
{
    [Fact]
    public void The_bot_plays_a_match_forward_spending_coins_on_units_and_advancing()
    {
        var match = new MatchHarness(seed: 5);
        var outcome = MatchSimulation.Run(match.Host, maxSteps: 50 * 120);
        var game = Game.instance!;
        Assert.True(game.meeleUnitsBuild + game.rangedUnitsBuilt > 10);
        Assert.Equal(game.isGameOver ? outcome.Result : "undecided", outcome.Result);
        Assert.True(outcome.Steps > 0);
        var warnings = match.Log.Lines.Where(l => l.Level != Platform.Services.LogLevel.Info);
        Assert.Empty(warnings);
    }

    [Fact]
    public void The_bot_keeps_a_turret_mixes_its_army_and_fires_its_special()
    {
        var match = new MatchHarness(seed: 5);
        MatchSimulation.Run(match.Host, maxSteps: 50 * 240);
        var game = Game.instance!;
        Assert.True(game.baseFriendly.HasTurret(0), "no turret on the bot's base");
        Assert.True(game.meeleUnitsBuild > 0 && game.rangedUnitsBuilt > 0, $"{game.meeleUnitsBuild} melee and {game.rangedUnitsBuilt} ranged units");
        Assert.True(game.numGlobalSpellsUsed > 0, "the bot never fired its special");
    }

    [Theory]
    [InlineData(14, false, false, true)]
    [InlineData(15, false, false, false)]
    [InlineData(0, true, false, false)]
    [InlineData(0, false, true, false)]
    public void Broke_and_empty_is_no_unit_nothing_queued_and_too_few_coins_for_the_cheapest_unit(int coins, bool unitOnField, bool queued, bool broke)
    {
        var match = MatchHarness.Quiet();
        var game = match.Game;
        game.coins = coins;
        if (unitOnField)
            match.Spawn(0, Unit.T_GOOD);
        if (queued)
            game.unitProductionQueue.Add(new QueuedUnit(0, 0f, 1f, null));
        Assert.Equal(broke, BrokeAndEmptyWatch.isBrokeAndEmpty(game));
    }
}
