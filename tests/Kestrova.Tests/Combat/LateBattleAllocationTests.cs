using Kestrova.Bench;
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

    // the bench's late battle, all too tough to die
    private static void Stage(Game game)
    {
        LateBattleLineup.Stage(game, UnitsPerSide);
        foreach (var unit in Game.units)
            unit.health = unit.maxHealth = 1e9f;
    }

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
