/*
 * Compares the nearest-unit lookup of Game.unitLine with a plain scan of Game.units that serves as
 * the reference. LineProbe puts the same questions to both inside each fixed step, while it spawns
 * and shoves units, and counts the answers that differ. The first test lays out units with many
 * ties, runs 400 steps and then reads those counters. The second moves units between steps and
 * asks through getClosestEnemy, without reporting the moves to the line.
 */
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Scene;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Match;

public sealed class UnitLineTests
{
    /// <summary>The plain registry scan: the nearest along x, the earlier entry on a tie.</summary>
    private static Unit? ScanForClosest(Unit unit, bool enemies)
    {
        Unit? closest = null;
        var best = float.MaxValue;
        var x = unit.Object.Position.X;
        foreach (var other in Game.units)
        {
            // An enemy may be a base, but a friend may not, and a friend must also have a lower
            // id. That rule keeps a unit from finding itself, since its own id is never lower than
            // its own.
            var candidate = enemies
                ? other.team != unit.team
                : other.team == unit.team && other.id < unit.id && other is not Base;
            var distance = MathF.Abs(other.Object.Position.X - x);
            if (candidate && distance < best)
            {
                best = distance;
                closest = other;
            }
        }
        // Null when there is no candidate, as for a unit with no older friend; the line must then
        // answer null as well.
        return closest;
    }

    /// <summary>
    /// Asks the line inside every fixed step, after the units have walked; on the way it spawns more and
    /// shoves some along the line past their neighbours, as a long walk would.
    /// </summary>
    private sealed class LineProbe : Behaviour
    {
        public int Mismatches;
        public int Questions;
        public int Steps;

        protected override void OnFixedStep()
        {
            // Steps is raised first, so units arrive on steps 37, 74 and so on. Both of a pair get
            // the same type and team, and the team alternates from one round to the next.
            if (++Steps % 37 == 0)
            {
                Game.instance!.spawnUnit(Steps % 16, Steps % 2);
                Game.instance!.spawnUnit(Steps % 16, Steps % 2);
            }
            // Starts at index 2, 3 or 4 in turn and takes every third entry, so the first two
            // entries are left in place and the rest take turns at being shoved.
            for (var i = 2 + (Steps % 3); i < Game.units.Count; i += 3)
            {
                var shoved = Game.units[i];
                // The remainder runs from 0 to 10, so a shove lies between -1.5 and 1.5; on step 1
                // it is (7 - 5) * 0.3 = 0.6.
                var x = shoved.Object.Position.X + ((Steps * 7 % 11) - 5) * 0.3f;
                shoved.Object.Position = shoved.Object.Position with { X = x };
                // Within a step the line is told of each move, so that its order is up to date for
                // the questions below.
                Game.unitLine.moved(shoved);
            }
            foreach (var unit in Game.units)
            {
                foreach (var enemies in new[] { true, false })
                {
                    Questions++;
                    if (Game.unitLine.closest(unit, enemies) != ScanForClosest(unit, enemies))
                        Mismatches++;
                }
            }
        }
    }

    [Fact]
    public void The_sorted_line_finds_the_same_nearest_enemy_and_friend_as_a_registry_scan_while_units_walk_arrive_and_fall()
    {
        var match = MatchHarness.Quiet(seed: 5);
        var game = match.Game;
        // pairs on the very same spot, and mirror images about 0, so ties of place and of distance both occur
        for (var i = 0; i < 24; i++)
        {
            var unit = game.spawnUnit(i % 16, i % 2);
            // i / 4 is a whole-number division, so four units in a row share a distance: 4 to 7
            // give 0.75, the even ones at -0.75 and the odd ones at 0.75.
            var x = (i % 2 == 0 ? -1f : 1f) * (i / 4 * 0.75f);
            unit.Object.Position = unit.Object.Position with { X = x };
        }
        var probe = match.Engine.CreateObject("probe").AddBehaviour<LineProbe>();
        var alive = Game.units.Count;

        match.Step(400);

        // Zero mismatches would mean little if hardly any questions had been asked.
        Assert.True(probe.Questions > 10000);
        Assert.Equal(0, probe.Mismatches);
        // 400 / 37 is 10 rounds of two, so 20 units arrive. A total other than that shows that
        // units also fell, and the line had to drop them.
        Assert.NotEqual(alive + (2 * (400 / 37)), Game.units.Count);
    }

    [Fact]
    public void Outside_a_step_the_line_follows_units_moved_by_hand()
    {
        var match = MatchHarness.Quiet();
        var left = match.Spawn(0, Unit.T_GOOD);
        var near = match.Spawn(0, Unit.T_BAD);
        var far = match.Spawn(0, Unit.T_BAD);
        left.Object.Position = left.Object.Position with { X = 0f };
        near.Object.Position = near.Object.Position with { X = 1f };
        far.Object.Position = far.Object.Position with { X = 3f };
        Assert.Same(near, left.getClosestEnemy());

        near.Object.Position = near.Object.Position with { X = 5f };
        Assert.Same(far, left.getClosestEnemy());

        // Now both enemies are 5 away, one on each side; the one spawned earlier wins the tie.
        far.Object.Position = far.Object.Position with { X = -5f };
        Assert.Same(near, left.getClosestEnemy());
    }
}
