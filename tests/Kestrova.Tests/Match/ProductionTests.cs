/*
 * Follows a training order from queueUnit to the finished unit, with its price, the limit of five,
 * its timing and what the HUD shows, and then the counters and achievements that spawnUnit
 * changes. Each test takes a quiet match and moves time on with Frame or Step only where an order
 * has to progress. Game.units holds the two bases from the start, so a count of three means one
 * trained or spawned unit. Coins and the queue belong to the Game instance, while Game.units and
 * Game.isHack are static.
 */
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Progress;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Match;

public sealed class ProductionTests
{
    [Fact]
    public void An_order_with_exactly_the_price_succeeds_and_leaves_nothing()
    {
        var match = MatchHarness.Quiet();
        var game = match.Game;
        // 15 coins is the exact price of unit 0, so the second order finds 0 coins, adds nothing
        // to the queue and only sets the tip.
        game.coins = 15;
        game.queueUnit(0, Unit.T_GOOD);
        Assert.Equal(0, game.coins);
        Assert.Single(game.unitProductionQueue);
        Assert.Equal(1f, game.unitProductionQueue[0].buildTime);

        game.queueUnit(0, Unit.T_GOOD);
        Assert.Single(game.unitProductionQueue);
        Assert.Equal("You need more coins to train this unit", match.Hud.tipText.Text);
    }

    [Fact]
    public void A_sixth_order_is_refused_even_in_hacked_mode_and_a_full_queue_empties_in_five_frames()
    {
        var match = MatchHarness.Quiet();
        var game = match.Game;
        game.IsPaused = true;
        Game.isHack = true;
        for (var i = 0; i < 6; i++)
            game.queueUnit(0, Unit.T_GOOD);
        Assert.Equal(5, game.unitProductionQueue.Count);
        Assert.Equal("Your production queue is full", match.Hud.tipText.Text);
        Assert.Equal(175, game.coins);

        game.IsPaused = false;
        // In hacked mode one order leaves the queue in each frame, so the count runs 4, 3, 2, 1,
        // 0.
        for (var frame = 1; frame <= 5; frame++)
        {
            match.Frame();
            Assert.Equal(5 - frame, game.unitProductionQueue.Count);
        }
        // The two bases and five trained units; the refused sixth order never became a unit.
        Assert.Equal(7, Game.units.Count);
    }

    [Fact]
    public void A_clubman_steps_out_once_more_than_a_second_of_training_has_passed()
    {
        var match = MatchHarness.Quiet();
        var game = match.Game;
        game.queueUnit(0, Unit.T_GOOD);
        game.queueUnit(0, Unit.T_GOOD);
        var trained = new List<float>();
        // Two entries are the bases alone, so the loop ends on the step that brings out the first
        // clubman.
        while (Game.units.Count == 2)
        {
            // The time is read before the step, so the last entry is what the releasing step found
            // and the entry before it is what the previous step found and judged too short.
            trained.Add(game.unitProductionQueue[0].timeQueued);
            match.Step();
            // Ends the loop with a failure at the sixtieth sample if no unit ever comes out.
            Assert.True(trained.Count < 60);
        }
        // it left on the first frame that found more than one second already added, not a frame before
        Assert.True(trained[^1] > 1f);
        Assert.True(trained[^2] <= 1f);
        Assert.Equal(3, Game.units.Count);
        // The first order has been removed and the second now stands at index 0. It starts from
        // zero: the time by which the first overran its second is not passed on.
        Assert.Equal(0f, game.unitProductionQueue[0].timeQueued);
        Assert.Equal(0f, match.Hud.fill.Object.LocalScale.X);
        match.Step(1);
        Assert.True(game.unitProductionQueue[0].timeQueued > 0f);
        Assert.Equal("Training Clubman", match.Hud.buildText.Text);
    }

    [Fact]
    public void The_training_line_of_a_kind_is_made_once_however_often_the_queue_changes_kind()
    {
        var match = MatchHarness.Quiet();
        var game = match.Game;
        // Enough to pay for all three orders, so that price plays no part in this test.
        game.coins = 100000;
        game.queueUnit(0, Unit.T_GOOD);
        game.queueUnit(1, Unit.T_GOOD);
        game.queueUnit(0, Unit.T_GOOD);
        var lines = new List<string>();
        while (game.unitProductionQueue.Count > 0 && lines.Count < 3000)
        {
            match.Step();
            // Compares the string objects, not their letters. A text built anew in each step would
            // add a line each time and so fail the comparison with the four expected lines.
            if (lines.Count == 0 || !ReferenceEquals(lines[^1], match.Hud.buildText.Text))
                lines.Add(match.Hud.buildText.Text);
        }
        Assert.Equal(["Training Clubman", "Training Slingshot Man", "Training Clubman", ""], lines);
        // Both clubman orders show the very same string object, although another kind was trained
        // between them.
        Assert.Same(lines[0], lines[2]);
    }

    [Fact]
    public void The_queue_pictures_show_the_queued_units_then_empty_places()
    {
        var match = MatchHarness.Quiet();
        var game = match.Game;
        game.queueUnit(1, Unit.T_GOOD);
        game.queueUnit(0, Unit.T_GOOD);
        match.Frame();
        var hud = match.Hud;
        // The picture follows the unit type and the place follows the order: type 1 was queued
        // first, so place 0 shows sprite 1 and place 1 shows sprite 0.
        Assert.Same(hud.queueUnitSprites[1], hud.queueSprites[0].Sprite);
        Assert.Same(hud.queueUnitSprites[0], hud.queueSprites[1].Sprite);
        Assert.Same(hud.box, hud.queueSprites[2].Sprite);
        // Without this, the first comparison would also pass if the sprite were missing and both
        // sides were null.
        Assert.NotNull(hud.queueUnitSprites[1]);
    }

    [Fact]
    public void The_first_unit_of_a_match_is_number_two_and_counts_with_the_base()
    {
        var match = MatchHarness.Quiet();
        var game = match.Game;
        var unit = game.spawnUnit(1, Unit.T_GOOD);
        Assert.Equal(2, unit.id);
        Assert.Equal("Unit_2", unit.Object.Name);
        // currentId holds the next number to give out, so it is one ahead of the unit just made.
        Assert.Equal(3, game.currentId);
        Assert.Equal(2, game.numFriendlyUnits);
        Assert.Equal(1, game.rangedUnitsBuilt);
        Assert.Equal(1, unit.typeId);
        Assert.True(GameState.unitsBuilt![1]);
        // Compared to four decimal places, since the box is worked out in floating point.
        Assert.Equal(Game.GROUND_LEVEL, unit.Box.Min.Y, 4);
        Assert.True(unit.Box.Center.X < game.baseFriendly.Box.Max.X);
    }

    [Fact]
    public void Opponent_spawns_change_no_statistic_and_unlock_nothing()
    {
        var match = MatchHarness.Quiet();
        var game = match.Game;
        // Ten units of type 15 would be enough for both the attack and the Super Soldier
        // achievement if they were the player's, so the empty lists below show that the team
        // decides.
        for (var i = 0; i < 10; i++)
            game.spawnUnit(15, Unit.T_BAD);
        Assert.Equal(0, game.rangedUnitsBuilt + game.meeleUnitsBuild);
        Assert.Empty(GameState.unitsBuilt!);
        Assert.Empty(game.achievementsToShow);
        var unit = Game.units[^1];
        Assert.True(unit.Box.Min.X < game.baseEnemy.Box.Min.X + 0.2f + 1f);
    }

    [Fact]
    public void Nine_living_units_and_the_base_unlock_the_attack_achievement_and_a_super_soldier_its_own()
    {
        var match = MatchHarness.Quiet();
        var game = match.Game;
        // Eight units and the base make nine, one short of the ten needed; the super soldier below
        // brings the count to ten and unlocks both achievements at once.
        for (var i = 0; i < 8; i++)
            game.spawnUnit(0, Unit.T_GOOD);
        Assert.DoesNotContain("Attack with 10 or more units at once", game.achievementsToShow);
        game.spawnUnit(15, Unit.T_GOOD);
        Assert.Contains("Attack with 10 or more units at once", game.achievementsToShow);
        Assert.Contains("Build Super Soldier", game.achievementsToShow);
        // The eight units of type 0 are not counted as ranged; only the one of type 15 is.
        Assert.Equal(1, game.rangedUnitsBuilt);
    }
}
