using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Progress;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Combat;

public sealed class LateBattleAllocationTests
{
    private const int UnitsPerSide = 30;

    [Fact]
    public void A_late_battle_held_steady_allocates_nothing_a_step_once_it_is_under_way()
    {
        var match = new MatchHarness(seed: 5);
        GameState.enemyAi = new IdleOpponent();
        match.Start();
        Stage(match.Game);
        // long enough for every turret to have fired and every kind of blow to have landed a few times
        StepAndDraw(match, 600);

        var before = GC.GetAllocatedBytesForCurrentThread();
        StepAndDraw(match, 400);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(2 * UnitsPerSide, Game.units.Count - 2);
    }

    // every age's units on both sides in contact, four turrets a base, all too tough to die
    private static void Stage(Game game)
    {
        Game.isHack = true;
        for (var i = 0; i < 3; i++)
            game.baseFriendly.addExpansion();
        for (var slot = 0; slot < 4; slot++)
        {
            game.baseFriendly.setUpTurret(slot, 9 + (slot % 6));
            game.baseEnemy.setUpTurret(slot, 10 + (slot % 5));
        }
        for (var i = 0; i < UnitsPerSide; i++)
        {
            Place(game.spawnUnit(i % 16, Unit.T_GOOD), -0.6f - (i % 15 * 0.55f));
            Place(game.spawnUnit((i + 7) % 16, Unit.T_BAD), 0.6f + (i % 15 * 0.55f));
        }
        foreach (var unit in Game.units)
            unit.health = unit.maxHealth = 1e9f;
    }

    private static void Place(Unit unit, float x) => unit.Object.Position = unit.Object.Position with { X = x };

    // the backend sorts the visible sprites every drawn frame
    private static void StepAndDraw(MatchHarness match, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            match.Step();
            match.Engine.DrawList.Rebuild();
        }
    }
}
