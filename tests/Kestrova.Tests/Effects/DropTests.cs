/*
 * Follows falling pick-ups from their start height to rest, pick-up and payout. Most tests build a
 * quiet match with one drop through MatchWithDrop, and the pick-up tests let RunUntilResting bring
 * it to the ground before placing a unit on it. The age test builds its own match, because the age
 * must be set before the drop exists.
 */
using System.Numerics;
using Kestrova.Combat;
using Kestrova.Effects;
using Kestrova.Match;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Effects;

public sealed class DropTests
{
    /// <summary>
    /// The frame of zero seconds runs before the drop is handed out, so a test starts with its
    /// value set and no fall time spent.
    /// </summary>
    private static (MatchHarness Match, Drop Drop) MatchWithDrop(string template)
    {
        var match = MatchHarness.Quiet();
        var made = match.Engine.Instantiate(match.Engine.Resources.Load<Platform.Resources.Template>(template)!, new Vector3(0f, Kestrova.Content.Tuning.DropValues.StartHeight, 0f));
        match.Frame(0f);
        return (match, made.GetBehaviour<Drop>()!);
    }

    private static void RunUntilResting(MatchHarness match, Drop drop)
    {
        // Zero speed alone could also be the top of a bounce, so the height must match the ground
        // as well. Running out of the 600 steps does not fail here; the caller's own asserts have
        // to notice.
        for (var i = 0; i < 600 && !drop.IsGone && !(drop.dy == 0f && drop.Object.Position.Y == Game.GROUND_LEVEL); i++)
            match.Step();
    }

    [Fact]
    public void A_drop_falls_bounces_and_rests_on_the_ground_near_the_middle()
    {
        var (match, drop) = MatchWithDrop("GoldDrop");
        var middle = (match.Game.baseEnemy.Object.Position.X + match.Game.baseFriendly.Object.Position.X) * 0.5f;
        Assert.InRange(drop.Object.Position.X, middle - 2f, middle + 2f);
        var bounced = false;
        var lowest = float.MaxValue;
        for (var i = 0; i < 400 && !(drop.dy == 0f && drop.Object.Position.Y == Game.GROUND_LEVEL); i++)
        {
            var before = drop.dy;
            match.Step();
            // A bounce is a change from falling to rising within one step.
            bounced |= before < 0f && drop.dy > 0f;
            lowest = MathF.Min(lowest, drop.Object.Position.Y);
        }
        Assert.True(bounced);
        Assert.Equal(Game.GROUND_LEVEL, drop.Object.Position.Y);
        Assert.True(lowest >= Game.GROUND_LEVEL);
        Assert.False(drop.IsGone);
    }

    [Fact]
    public void A_resting_gold_drop_taken_by_a_player_unit_pays_and_shows_its_value()
    {
        var (match, drop) = MatchWithDrop("GoldDrop");
        RunUntilResting(match, drop);
        var coins = match.Game.coins;
        var unit = match.Spawn(0, Unit.T_GOOD);
        // Only X is changed, so the unit keeps the height it was spawned at.
        unit.Object.Position = unit.Object.Position with { X = drop.Object.Position.X };
        match.Step(2);
        Assert.True(drop.IsGone);
        Assert.Equal(coins + drop.value, match.Game.coins);
        Assert.Equal(15, drop.value);
        Assert.Contains(match.Engine.Roots, o => o.Name == "Coin" && o.GetBehaviour<Platform.Drawing.WorldText>()?.Text == "+15");
    }

    [Fact]
    public void An_experience_drop_taken_by_the_opponent_gives_nothing_and_is_gone()
    {
        var (match, drop) = MatchWithDrop("ExpDrop");
        RunUntilResting(match, drop);
        var exp = match.Game.exp;
        var enemy = match.Spawn(0, Unit.T_BAD);
        enemy.Object.Position = enemy.Object.Position with { X = drop.Object.Position.X };
        // Emptying the record leaves only sounds from the pick-up itself to be searched below.
        match.Engine.Audio.ClearRecord();
        match.Step(2);
        Assert.True(drop.IsGone);
        Assert.Equal(exp, match.Game.exp);
        Assert.DoesNotContain(match.Engine.Audio.Plays, p => p.Clip == "Sounds/exp");
    }

    [Fact]
    public void A_drop_keeps_the_value_of_the_age_it_started_in_and_freezes_while_paused()
    {
        var match = MatchHarness.Quiet();
        match.Game.age = Game.AGE_RENAISSANCE;
        var made = match.Engine.Instantiate(match.Engine.Resources.Load<Platform.Resources.Template>("ExpDrop")!, new Vector3(0f, 5.6f, 0f));
        match.Frame(0f);
        var drop = made.GetBehaviour<Drop>()!;
        // The age moves on after the drop has started, so 450 can only come from the Renaissance.
        match.Game.age = Game.AGE_WW2;
        Assert.Equal(450, drop.value);
        match.Step(5);
        match.Game.IsPaused = true;
        var y = drop.Object.Position.Y;
        match.Step(20);
        Assert.Equal(y, drop.Object.Position.Y);
    }
}
