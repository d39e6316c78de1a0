/*
 * Checks what a hit throws off a unit: blood from flesh, sparks and one puff of smoke from metal,
 * and a clang from machines. The effects are counted among the engine's root objects before and
 * after one point of damage. A seeded comparison also guards the match's random sequence against
 * the choice of effect.
 */
using Kestrova.Combat;
using Kestrova.Content.Templates;
using Kestrova.Effects;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Effects;

public sealed class HitMaterialTests
{
    private static int Count<T>(MatchHarness match) where T : Platform.Scene.Behaviour
    {
        var count = 0;
        foreach (var root in match.Engine.Roots)
        {
            if (!root.IsGone && root.GetBehaviour<T>() != null)
                count++;
        }
        return count;
    }

    [Theory]
    [InlineData(0, 5, 0)] // clubman bleeds
    [InlineData(5, 0, 5)] // knight in plate sparks
    [InlineData(11, 0, 5)] // tank sparks
    [InlineData(14, 0, 5)] // war machine sparks
    public void A_hit_bleeds_flesh_and_sparks_off_metal(int type, int drops, int sparks)
    {
        var match = MatchHarness.Quiet();
        var unit = match.Spawn(type, Unit.T_BAD);
        match.Frame();
        // Effects already in the scene are subtracted later, so only what this hit made is
        // compared.
        var before = (Count<Blood>(match), Count<HitSpark>(match), Count<ClassicSmoke>(match));
        unit.damage(1f);
        match.Frame();
        Assert.Equal(drops, Count<Blood>(match) - before.Item1);
        Assert.Equal(sparks, Count<HitSpark>(match) - before.Item2);
        Assert.Equal(sparks > 0 ? 1 : 0, Count<ClassicSmoke>(match) - before.Item3);
    }

    [Fact]
    public void Sparks_take_the_same_draws_from_the_match_as_blood_so_a_seeded_match_plays_out_the_same()
    {
        float NextDrawAfterHit(int type)
        {
            // Both runs must begin from the same process state and seed, or the compared draws
            // would differ for reasons other than the hit.
            MatchHarness.ResetProcessState();
            var match = MatchHarness.Quiet(seed: 3);
            var unit = match.Spawn(type, Unit.T_BAD);
            match.Frame();
            unit.damage(1f);
            match.Frame();
            return match.Engine.Random.Value();
        }

        // The next value agrees when both hits have used up the same number of draws, so an extra
        // draw in either effect shows here.
        Assert.Equal(NextDrawAfterHit(0), NextDrawAfterHit(11));
    }

    [Fact]
    public void Machines_clang_with_their_own_hit_sound()
    {
        var match = MatchHarness.Quiet();
        var tank = match.Spawn(11, Unit.T_BAD);
        var knight = match.Spawn(5, Unit.T_BAD);
        Assert.Equal(UnitTemplates.MachineHitClip, tank.hitClip?.Name);
        Assert.NotEqual(UnitTemplates.MachineHitClip, knight.hitClip?.Name);
    }
}
