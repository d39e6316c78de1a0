/*
 * Runs small battles in a quiet match and reads the units' animation clocks, checking that units
 * of one kind spread out over the walk cycle and that an attack begins at its start rather than at
 * the walk's offset. Type 0 animates through an AnimationPlayer and type 6 through a UnitSpine
 * skeleton, so each reading branches on the unit's class. Units are spawned, moved into place, and
 * only then stepped.
 */
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Animation;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Combat;

public sealed class WalkPhaseTests
{
    /// <summary>
    /// Divides first and takes the remainder after, so whole loops drop out: 2.5 strides played
    /// gives 0.5.
    /// </summary>
    private static float LoopShare(Unit unit) =>
        unit is UnitSpine spine
            ? spine.skeletonAnimation!.TrackTime / spine.skeletonAnimation.CurrentAnimation!.Length % 1f
            : unit.Object.GetBehaviourInChildren<AnimationPlayer>()!.NormalizedTime % 1f;

    [Theory]
    [InlineData(0, "Walk")] // the clubman, on the animation player
    [InlineData(6, "walk")] // the dueler, on the skeleton runtime
    public void Units_of_one_kind_walk_out_of_step(int type, string walk)
    {
        var match = MatchHarness.Quiet();
        var shares = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            var unit = match.Spawn(type, Unit.T_GOOD);
            unit.Object.Position = unit.Object.Position with { X = -6f + (i * 1.5f) };
        }
        match.Step(2);
        foreach (var unit in Game.units)
        {
            // Bases sit in the same list but have no walk to measure; counting them would also
            // break the expected four.
            if (unit is Base)
                continue;
            var state = unit is UnitSpine spine ? spine.skeletonAnimation!.CurrentAnimationName : unit.Object.GetBehaviourInChildren<AnimationPlayer>()!.CurrentState;
            Assert.Equal(walk, state);
            shares.Add(LoopShare(unit));
        }

        Assert.Equal(4, shares.Count);
        // every pair at least a tenth of a stride apart, so no two feet land together
        for (var a = 0; a < shares.Count; a++)
        {
            for (var b = a + 1; b < shares.Count; b++)
            {
                // Shares lie on a circle, so the shorter way round counts: 0.98 and 0.03 differ by
                // 0.95 but are only 0.05 of a stride apart, which fails.
                var apart = MathF.Abs(shares[a] - shares[b]);
                Assert.True(MathF.Min(apart, 1f - apart) > 0.1f, $"units {a} and {b} walk {apart:0.00} of a stride apart");
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void A_blow_starts_from_its_first_moment_whatever_the_units_place_in_its_walk(int type)
    {
        var match = MatchHarness.Quiet();
        var enemy = match.Spawn(type, Unit.T_BAD);
        enemy.Object.Position = enemy.Object.Position with { X = 0.5f };
        enemy.speed = 0f;
        var unit = match.Spawn(type, Unit.T_GOOD);
        unit.Object.Position = unit.Object.Position with { X = -1.5f };
        // Without a real walk offset the test would prove nothing, since an attack that inherited
        // the offset would start near zero too.
        Assert.True(unit.loopPhase > 0.1f);
        for (var step = 0; step < 400; step++)
        {
            match.Step();
            if (unit is UnitSpine spine)
            {
                if (spine.skeletonAnimation!.CurrentAnimationName?.StartsWith("attack", StringComparison.Ordinal) == true)
                {
                    // The clock is read after each single step, so a fresh attack can have run for
                    // one step at most; the extra 1% absorbs float rounding.
                    Assert.InRange(spine.skeletonAnimation.TrackTime, 0f, Clock.FixedStep * 1.01f);
                    return;
                }
            }
            else
            {
                var player = unit.Object.GetBehaviourInChildren<AnimationPlayer>()!;
                if (player.CurrentState == "Attack")
                {
                    Assert.InRange(player.NormalizedTime * player.States["Attack"].Length, 0f, Clock.FixedStep * 1.01f);
                    return;
                }
            }
        }
        Assert.Fail("the unit never came to blows");
    }
}
