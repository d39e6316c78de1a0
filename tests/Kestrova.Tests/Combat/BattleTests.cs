/*
 * Runs one long fight between units of all sixteen types on both sides, and checks that damage
 * comes from animation events and that each death is paid for once. Blows are counted along two
 * routes into one static counter: a `BlowCounter` beside each animation player, and a wrapper
 * around each skeleton's event handler. Every step compares health and the counter before and
 * after. The closing sums then reconcile the rewards of the dead with the match's balances.
 */
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Animation;
using Kestrova.Platform.Scene;
using Kestrova.Progress;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Combat;

public sealed class BattleTests
{
    /// <summary>Counts the blows and shots the animations deliver on a unit's body.</summary>
    private sealed class BlowCounter : Behaviour, IAnimationCallReceiver
    {
        /// <summary>
        /// Static because every counter and skeleton wrapper adds to the same total; the test
        /// resets it before spawning.
        /// </summary>
        public static int Count;

        public void OnAnimationCall(string name)
        {
            if (name is nameof(AttackTrigger.attackTrigger) or nameof(AttackTrigger.rangedAttackTrigger))
                Count++;
        }
    }

    [Fact]
    public void Units_of_every_age_on_both_sides_fight_through_their_animations_and_every_death_pays_once()
    {
        var match = new MatchHarness(seed: 11);
        GameState.enemyAi = new IdleOpponent();
        match.Start();
        var game = match.Game;
        BlowCounter.Count = 0;
        var all = new List<Unit>();
        for (var type = 0; type < 16; type++)
        {
            foreach (var team in new[] { Unit.T_GOOD, Unit.T_BAD })
            {
                var unit = game.spawnUnit(type, team);
                // Spreads each side outwards from the middle by type: type 0 stands at 0.6 and
                // type 15 at 0.6 + 7.5 = 8.1, with the player's units on the negative side.
                unit.Object.Position = unit.Object.Position with { X = (team == Unit.T_GOOD ? -1f : 1f) * (0.6f + (type * 0.5f)) };
                all.Add(unit);
                if (unit.Object.GetBehaviourInChildren<AnimationPlayer>() is { } player)
                    player.Object.AddBehaviour<BlowCounter>();
            }
        }
        // The frame runs before the handlers are wrapped, because each wrapper captures an
        // existing handler to forward to.
        match.Frame();
        foreach (var unit in all)
        {
            if (unit is UnitSpine { skeletonAnimation: { } skeleton })
            {
                var forward = skeleton.Event!;
                skeleton.Event = (s, track, e) =>
                {
                    // Counted before forwarding, so the blow is already on record when the unit's
                    // own handler deals with it.
                    if (e.Name is "attack" or "shoot")
                        BlowCounter.Count++;
                    forward(s, track, e);
                };
            }
        }

        var coins = game.coins;
        var tally = game.e_coins;
        var hits = 0;
        var dead = new HashSet<Unit>();
        // 2250 steps, which gives the sides time to meet and lose units.
        for (var step = 0; step < 50 * 45; step++)
        {
            var healthBefore = all.Select(u => u.health).ToArray();
            var blowsBefore = BlowCounter.Count;
            match.Step();
            var hitThisStep = 0;
            for (var i = 0; i < all.Count; i++)
            {
                // A unit counts once per step however many blows it took, which is why the final
                // check is hits at most equal to blows.
                if (all[i].health < healthBefore[i])
                    hitThisStep++;
                if (!all[i].isAlive())
                    dead.Add(all[i]);
            }
            // nothing hurts anyone except a blow or shot delivered by an animation this very step
            Assert.True(hitThisStep == 0 || BlowCounter.Count > blowsBefore, $"a unit was hurt on step {step} with no blow");
            hits += hitThisStep;
        }

        Assert.True(dead.Count >= 8, $"only {dead.Count} units died");
        Assert.Contains(dead, u => u.team == Unit.T_GOOD);
        Assert.Contains(dead, u => u.team == Unit.T_BAD);
        Assert.True(hits <= BlowCounter.Count);
        // `dead` is a set, so each unit adds its reward once; a death paid twice would push the
        // balance above this sum.
        var paidCoins = dead.Where(u => u.team == Unit.T_BAD).Sum(u => u.mreward);
        var paidTally = dead.Where(u => u.team == Unit.T_GOOD).Sum(u => u.mreward);
        Assert.Equal(coins + paidCoins, game.coins);
        Assert.Equal(tally + paidTally, game.e_coins);
        // Experience gains twice the reward for a kill and half of it for a loss, up to the cap: a
        // reward of 32 gives 64 or 16.
        Assert.Equal(Math.Min(999999, (2 * paidCoins) + dead.Where(u => u.team == Unit.T_GOOD).Sum(u => u.mreward / 2)), game.exp);
        foreach (var unit in dead)
            Assert.DoesNotContain(unit, Game.units);
    }
}
