/*
 * Covers how a match ends and how the player's age advances. The tests start from a quiet match
 * and bring its end about by setting a base's health to 0; the next frame notices this, sets
 * `isGameOver` and shows the victory or defeat menu. What follows, such as the tap that leaves and
 * the fireworks, depends on time passed since then, so those tests run on by seconds or steps.
 */
using System.Numerics;
using Kestrova.Match;
using Kestrova.Progress;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Match;

public sealed class MatchEndTests
{
    [Fact]
    public void Both_bases_falling_together_is_a_defeat()
    {
        var match = MatchHarness.Quiet();
        var game = match.Game;
        game.baseFriendly.health = 0f;
        game.baseEnemy.health = 0f;
        // Both bases are at 0 before any frame runs, so the same check sees both and has to prefer
        // defeat.
        match.Frame();
        Assert.True(game.isGameOver);
        Assert.True(match.Hud.defeatMenu.Object.ActiveSelf);
        Assert.False(match.Hud.victoryMenu.Object.ActiveSelf);
    }

    [Fact]
    public void A_harder_win_in_an_ordinary_match_shows_its_emblem_and_unlocks_its_achievements()
    {
        var match = MatchHarness.Quiet();
        var game = match.Game;
        // Difficulty and age are set after the match has started, so the emblem and the
        // achievements must follow from their values at the moment of victory.
        Game.difficulty = Game.D_HARDER;
        game.age = Game.AGE_WW2;
        game.baseEnemy.health = 0f;
        match.Frame();
        var hud = match.Hud;
        Assert.True(hud.victoryMenu.Object.ActiveSelf);
        Assert.Same(game.harderImage, hud.victoryProfile.Sprite);
        Assert.Equal("Harder", hud.vicotoryName.Text);
        Assert.Contains("Finish on Hard", game.achievementsToShow);
        // A win at the harder level also earns the achievement named for normal.
        Assert.Contains("Win in the Modern age on normal difficulty", game.achievementsToShow);
        // This test trains no unit at all, which meets both the ranged-only and the melee-only
        // condition.
        Assert.Contains("Win with only ranged units", game.achievementsToShow);
        Assert.Contains("Win with only meele units", game.achievementsToShow);
        Assert.Empty(GameState.generalsCompleted!);
    }

    [Fact]
    public void The_victory_screen_takes_the_first_tap_after_a_second_and_a_half_and_no_other()
    {
        var match = MatchHarness.Quiet();
        var game = match.Game;
        game.baseEnemy.health = 0f;
        match.Frame();
        // A tap this early may be meant for the battle that has just ended, so it must not leave
        // the screen.
        match.Host.Click(new Vector2(640f, 360f));
        match.Frame();
        Assert.False(game.pressedAfterGameOverMenu);
        match.RunSeconds(1.5f);
        match.Host.Click(new Vector2(640f, 360f));
        match.Frame();
        Assert.True(game.pressedAfterGameOverMenu);
        // One more tap while the accepted one is still taking effect; it must not cause another
        // load.
        match.Host.Click(new Vector2(640f, 360f));
        match.RunSeconds(2.1f);
        // One load for the match and one for the menu; a third tap that counted would make it 3.
        Assert.Equal(2, match.Engine.Scenes.LoadCount);
        Assert.Equal(Kestrova.Frontend.MainMenu.SceneName, match.Engine.Scenes.ActiveScene);
    }

    [Fact]
    public void A_victory_sets_off_rockets_that_burst_into_sparks_with_a_crackle()
    {
        var match = MatchHarness.Quiet();
        var game = match.Game;
        game.baseEnemy.health = 0f;
        match.Frame();
        Assert.NotNull(game.fireworks);
        Assert.Equal(game.MainCamera!.Object.Position.X, game.fireworks.Position.X);
        // rockets and sparks come from the effect pool, so launches are counted by their sound
        var sparks = 0;
        // At 50 steps a second this is eight seconds of the show. Sparks are counted after every
        // step and the highest count is kept, because they fade and a count at the end could miss
        // the peak.
        for (var i = 0; i < 400; i++)
        {
            match.Step();
            sparks = Math.Max(sparks, match.Engine.Roots.Count(o => o.Name == "Fireworks/Spark" && o.ActiveInHierarchy));
        }
        var launches = match.Engine.Audio.Plays.Count(p => p.Clip == "Sounds/fireworkLaunch");
        Assert.True(launches >= 10, $"{launches} rockets");
        Assert.True(sparks >= 30, $"at most {sparks} sparks at once");
        Assert.Contains(match.Engine.Audio.Plays, p => p.Clip == "Sounds/fireworkCrackle");
        // the show ends by itself
        match.RunSeconds(8f);
        Assert.DoesNotContain(match.Engine.Roots, o => o.Name.StartsWith("Fireworks", StringComparison.Ordinal) && o.ActiveInHierarchy);
    }

    [Fact]
    public void Advancing_needs_the_threshold_unless_hacked_and_stops_at_the_last_age()
    {
        var match = MatchHarness.Quiet();
        var game = match.Game;
        // One below the threshold, to pin that 4000 itself is enough.
        game.exp = 3999;
        Assert.False(game.upgradeAge());
        Assert.Equal("4000 experience required to upgrade to the next age!", match.Hud.tipText.Text);
        game.exp = 4000;
        Assert.True(game.upgradeAge());
        // Advancing only requires the experience and does not spend it.
        Assert.Equal(4000, game.exp);
        Assert.Equal(1100f, game.baseFriendly.maxHealth);
        // From here the experience stays at 4000, and hacked mode alone lets every further age
        // through.
        Game.isHack = true;
        while (game.age < Game.AGE_FUTURE)
            Assert.True(game.upgradeAge());
        Assert.Contains(match.Engine.Audio.Plays, p => p.Clip == "Sounds/finalUpgrade");
        // Ages count from 1 and the sprites from 0, so the last age, 5, uses sprite 4.
        Assert.Same(game.specialsSprites[4], match.Hud.specialButtonImage.Sprite);
        Assert.False(game.upgradeAge());
        Assert.Equal("Already at the final age!", match.Hud.tipText.Text);
    }
}
