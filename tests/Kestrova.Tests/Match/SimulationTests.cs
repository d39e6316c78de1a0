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
}
