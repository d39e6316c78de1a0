/*
 * Tests the rules of ordinary units with fixture templates of known size, reach and damage:
 * rewards, difficulty, melee reach, queueing behind friends, pausing and the timing of blows.
 * `MatchWithFixtureUnits` puts the fixtures under two unit template paths and starts the match,
 * and `Place` spawns a unit at a chosen X. Most tests run one frame before changing or reading a
 * unit, and some then set positions again, so that the distances are exact when the measured steps
 * begin.
 */
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Combat;

public sealed class UnitBehaviourTests
{
    /// <summary>
    /// Templates go in before `Start`, and both paths get the same fixture. Ranges are in pixels,
    /// at 40 to a world unit.
    /// </summary>
    private static MatchHarness MatchWithFixtureUnits(float weaponRange = 30f, float rangedRange = 0f)
    {
        var match = new MatchHarness();
        match.AddTemplate("Units/Clubman", Fixtures.Unit(weaponRange: weaponRange, rangedRange: rangedRange));
        match.AddTemplate("Units/FuturisticSuper", Fixtures.Unit(weaponRange: weaponRange, rangedRange: rangedRange));
        Kestrova.Progress.GameState.enemyAi = new IdleOpponent();
        return match.Start();
    }

    /// <summary>
    /// Changes X alone, so the unit keeps the height and depth it was spawned with.
    /// </summary>
    private static Unit Place(MatchHarness match, int team, float x, int type = 0)
    {
        var unit = match.Spawn(type, team);
        var position = unit.Object.Position;
        unit.Object.Position = position with { X = x };
        return unit;
    }

    [Fact]
    public void Two_hits_in_one_step_that_kill_pay_the_reward_once()
    {
        var match = MatchWithFixtureUnits();
        var enemy = Place(match, Unit.T_BAD, 0f);
        match.Frame();
        var coins = match.Game.coins;
        var exp = match.Game.exp;
        // The fixture has 100 health, so the second 60 kills and no step runs between the two. The
        // reward of 32 must be paid once, with twice that, 64, in experience.
        enemy.damage(60f);
        enemy.damage(60f);
        Assert.Equal(coins + 32, match.Game.coins);
        Assert.Equal(exp + 64, match.Game.exp);
        Assert.DoesNotContain(enemy, Game.units);
    }

    [Fact]
    public void The_players_loss_pays_the_opponents_tally_and_half_the_reward_in_experience()
    {
        var match = MatchWithFixtureUnits();
        var friend = Place(match, Unit.T_GOOD, 0f);
        match.Frame();
        var tally = match.Game.e_coins;
        // The same reward of 32 goes to the opponent's tally when the player loses a unit, and the
        // player gets half, 16, as experience.
        friend.damage(500f);
        Assert.Equal(tally + 32, match.Game.e_coins);
        Assert.Equal(16, match.Game.exp);
    }

    [Fact]
    public void Experience_never_passes_the_cap_after_a_death()
    {
        var match = MatchWithFixtureUnits();
        var enemy = Place(match, Unit.T_BAD, 0f);
        match.Frame();
        // A kill adds 64, which would make 1000054, so the total has to be cut to 999999.
        match.Game.exp = 999990;
        enemy.damage(500f);
        Assert.Equal(999999, match.Game.exp);
    }

    [Theory]
    [InlineData(Game.D_NORMAL, 100f)]
    [InlineData(Game.D_HARDER, 130f)]
    [InlineData(Game.D_IMPOSSIBLE, 200f)]
    public void Difficulty_scales_the_opponents_units_only(int difficulty, float opponentHealth)
    {
        Game.difficulty = difficulty;
        var match = MatchWithFixtureUnits();
        // Set again after the match is built, so the chosen difficulty holds at the spawn whatever
        // start-up did to it.
        Game.difficulty = difficulty;
        var enemy = Place(match, Unit.T_BAD, 2f);
        var friend = Place(match, Unit.T_GOOD, -2f);
        match.Frame();
        Assert.Equal(opponentHealth, enemy.health, 3);
        Assert.Equal(opponentHealth, enemy.maxHealth, 3);
        Assert.Equal(100f, friend.health);
        Assert.Equal(100f, friend.maxHealth);
        // The reward stays at 32 on every difficulty, although health is scaled.
        Assert.Equal(32, enemy.mreward);
    }

    /// <summary>
    /// The first three products end in exactly .5 and separate the rounding rules: 19.5 goes up to
    /// 20, 32.5 down to 32 and 97.5 up to 98. Rounding halves up would give 33 for the second. 1950
    /// needs no rounding.
    /// </summary>
    [Theory]
    [InlineData(15, 20)]
    [InlineData(25, 32)]
    [InlineData(75, 98)]
    [InlineData(1500, 1950)]
    public void The_kill_reward_is_the_worth_times_1_3_rounded_half_to_even(int cost, int reward)
    {
        var match = new MatchHarness();
        match.AddTemplate("Units/Clubman", Fixtures.Unit(cost: cost));
        Kestrova.Progress.GameState.enemyAi = new IdleOpponent();
        match.Start();
        var unit = match.Spawn(0, Unit.T_BAD);
        match.Frame();
        Assert.Equal(reward, unit.mreward);
    }

    [Fact]
    public void Melee_reach_is_centre_to_centre_against_units_and_to_the_nearer_edge_against_a_base()
    {
        // a 30-pixel reach is 0.75 world units; the fixture's box is 1 unit wide
        var match = MatchWithFixtureUnits(weaponRange: 30f);
        var attacker = Place(match, Unit.T_GOOD, 0f);
        var target = Place(match, Unit.T_BAD, 0.8f);
        match.Frame();
        target.speed = 0f;
        // Sets both positions afresh, runs one step and returns the attacker's animation state, so
        // each check depends on the distance given and not on earlier walking.
        string StateAfterStep(float attackerX, float targetX)
        {
            attacker.Object.Position = attacker.Object.Position with { X = attackerX };
            target.Object.Position = target.Object.Position with { X = targetX };
            match.Step();
            return attacker.Object.GetBehaviourInChildren<Platform.Animation.AnimationPlayer>()!.CurrentState!;
        }
        // 0.8 and 0.7 lie on either side of the 0.75 reach. Measured between box edges the gap
        // would be negative in both cases, so the walk shows that centres are used.
        Assert.Equal("Walk", StateAfterStep(0f, 0.8f));
        Assert.Equal("Attack", StateAfterStep(0f, 0.7f));

        // With the only opposing unit dead, the base becomes the target; the target X passed from
        // here on merely moves the body.
        target.damage(1000f);
        var enemyBase = match.Game.baseEnemy;
        // The attacker comes from the left, so the base's minimum X is its nearer edge.
        var edge = enemyBase.Box.Min.X;
        Assert.Equal("Walk", StateAfterStep(edge - 0.8f, 0f));
        Assert.Equal("Attack", StateAfterStep(edge - 0.7f, 0f));

        // Calls `attack` directly to measure how far a blow carries: it lands 1.4 from the edge
        // and misses at 1.6, so it reaches further than the 0.75 at which the unit starts
        // attacking. The second check expects unchanged health.
        var baseHealth = enemyBase.health;
        attacker.Object.Position = attacker.Object.Position with { X = edge - 1.4f };
        attacker.attack();
        Assert.Equal(baseHealth - 10f, enemyBase.health);
        attacker.Object.Position = attacker.Object.Position with { X = edge - 1.6f };
        attacker.attack();
        Assert.Equal(baseHealth - 10f, enemyBase.health);
    }

    /// <summary>
    /// Without a ranged weapon the blocked unit idles. With 200 pixels, or 5 world units, it can
    /// shoot past its friend at the enemy, which starts 3.5 + 1.1 = 4.6 away.
    /// </summary>
    [Theory]
    [InlineData(0f, "Idle")]
    [InlineData(200f, "Shoot")]
    public void A_unit_blocked_by_the_friend_ahead_stands_still(float rangedRange, string state)
    {
        var match = MatchWithFixtureUnits(weaponRange: 30f, rangedRange: rangedRange);
        var front = Place(match, Unit.T_GOOD, 0f);
        var back = Place(match, Unit.T_GOOD, -1.1f);
        Place(match, Unit.T_BAD, 3.5f);
        match.Frame();
        // Puts both friends back to a spacing of 1.1 after the frame. The front one is then
        // stopped, so the gap cannot open and let the back one walk.
        front.Object.Position = front.Object.Position with { X = 0f };
        back.Object.Position = back.Object.Position with { X = -1.1f };
        front.speed = 0f;
        match.Step(3);
        Assert.Equal(-1.1f, back.Object.Position.X, 4);
        Assert.Equal(state, back.Object.GetBehaviourInChildren<Platform.Animation.AnimationPlayer>()!.CurrentState);
    }

    [Fact]
    public void Pause_freezes_units_but_the_end_of_the_match_does_not()
    {
        var match = MatchWithFixtureUnits();
        var walker = Place(match, Unit.T_GOOD, -4f);
        match.Step(2);
        // A pause stops both movement and the animation's speed. `isGameOver` is then set with the
        // pause lifted, and the unit must go on walking.
        match.Game.IsPaused = true;
        var x = walker.Object.Position.X;
        match.Step(10);
        Assert.Equal(x, walker.Object.Position.X);
        Assert.Equal(0f, walker.Object.GetBehaviourInChildren<Platform.Animation.AnimationPlayer>()!.Speed);

        match.Game.IsPaused = false;
        match.Game.isGameOver = true;
        match.Step(10);
        Assert.True(walker.Object.Position.X > x + 0.1f);
    }

    [Fact]
    public void Blows_land_from_the_attack_animations_timed_call_once_per_play_through()
    {
        var match = MatchWithFixtureUnits(weaponRange: 30f);
        var attacker = Place(match, Unit.T_GOOD, 0f);
        var target = Place(match, Unit.T_BAD, 0.5f);
        // Enough health to outlive the blows. The attacker is kept from harm by setting the
        // target's own weapon damage to 0 below.
        target.health = 10000f;
        match.Frame();
        attacker.Object.Position = attacker.Object.Position with { X = 0f };
        target.Object.Position = target.Object.Position with { X = 0.5f };
        target.weaponDamage = 0f;
        // Read after the frame, so the loss is measured from the health the unit really has. With
        // attacks starting at once, blows fall near 0.5, 1.5 and 2.5 seconds; the next is not due
        // until 3.5, so a short delay in starting still gives three.
        var start = target.health;
        // the fixture's "Attack" lasts one second with its blow at half-way
        match.RunSeconds(2.95f);
        // three blows of 10 plus up to 2 each
        Assert.InRange(start - target.health, 30f, 36f);
    }
}
