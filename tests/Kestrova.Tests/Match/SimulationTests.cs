/*
 * Lets the bot play long matches through MatchSimulation and checks them in broad terms: units
 * built, a turret kept, the special used and no warnings logged. Two further tests set up the game
 * by hand to pin down single decisions, the turret swap and the broke-and-empty check. The long
 * runs use a fixed seed, and their thresholds are loose enough not to depend on exact counts.
 */
using Kestrova.Ai;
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
        // At most 6000 steps, which is 120 seconds at fifty steps a second.
        var outcome = MatchSimulation.Run(match.Host, maxSteps: 50 * 120);
        var game = Game.instance!;
        Assert.True(game.meeleUnitsBuild + game.rangedUnitsBuilt > 10);
        // A run cut off by the step limit must report "undecided"; a finished game may report any
        // result.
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

    /// <summary>
    /// A world-war base still carrying a caveman sling: the bot sells it for the best turret its coins pay
    /// for beside the price of a line unit, an earlier age's while the age's own is out of reach, and never
    /// one of the age's dearer two.
    /// </summary>
    [Theory]
    [InlineData(1400, 0)]
    [InlineData(3000, 6)]
    [InlineData(9000, 9)]
    [InlineData(1000000, 9)]
    public void The_bot_replaces_a_turret_too_weak_for_its_age_with_the_best_it_can_pay_for(int coins, int expected)
    {
        var match = MatchHarness.Quiet();
        var game = match.Game;
        game.age = Game.AGE_WW2;
        game.baseFriendly.setUpTurret(0, 0);
        // With 1400 coins turret 0 stays, 3000 pay for turret 6, and 9000 pay for turret 9. A
        // million still gives 9, so wealth alone does not lead the bot to a dearer one.
        game.coins = coins;
        match.Engine.CreateObject("Player Bot").AddBehaviour<PlayerBot>().strategy = PlayerStrategy.find("stay")!;
        match.Step(16);
        Assert.Equal(expected, game.baseFriendly.turrets[0]!.id);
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
        // Put straight into the list, because queueUnit would refuse the order with 0 coins.
        if (queued)
            game.unitProductionQueue.Add(new QueuedUnit(0, 0f, 1f, null));
        // All three conditions must hold. The cheapest unit costs 15, so 14 coins count as broke
        // and 15 do not; with 0 coins, a single unit on the field or a single queued order already
        // makes the answer false.
        Assert.Equal(broke, BrokeAndEmptyWatch.isBrokeAndEmpty(game));
    }
}
