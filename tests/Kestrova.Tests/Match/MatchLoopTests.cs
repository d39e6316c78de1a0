/*
 * Exercises a running match from step to step: timed drops, pausing, the queue of achievements,
 * selecting units, the sound control and the counters. Two clocks matter. Drops and `game.frame`
 * go by fixed steps, driven with `Step`, while taps, the HUD and the selection are brought up to
 * date by `Frame`, and `RunSeconds` lets time pass for whatever slides or waits. Several tests
 * write static fields of Game or GameState, which belong to no single match.
 */
using System.Numerics;
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Progress;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Match;

public sealed class MatchLoopTests
{
    /// <summary>
    /// Hands back a harness that has not started yet, so a caller can load the scene itself and
    /// count steps from the very first. The drops are plain markers with known names, which Count
    /// looks for.
    /// </summary>
    private static MatchHarness GeneralsMatchWithDrops()
    {
        var match = new MatchHarness();
        match.AddTemplate("GoldDrop", Fixtures.Marker("Gold", new Vector3(0f, 6f, 0f)));
        match.AddTemplate("ExpDrop", Fixtures.Marker("Exp", new Vector3(0f, 6f, 0f)));
        Game.currentGeneral = "Caveman";
        return match;
    }

    /// <summary>
    /// Counts root objects by exact name, whether active or not.
    /// </summary>
    private static int Count(MatchHarness match, string name) => match.Engine.Roots.Count(o => o.Name == name);

    [Fact]
    public void Generals_mode_drops_gold_on_the_first_running_step_and_experience_300_steps_later()
    {
        var match = GeneralsMatchWithDrops();
        // Start would already run the first step, and the first gold with it, so the scene is
        // loaded directly and given a frame of no length.
        match.Engine.Scenes.LoadNow(KestrovaGame.MatchSceneName);
        match.Host.Frame(0f);
        match.Step(1);
        Assert.Equal(1, Count(match, "Gold"));
        Assert.Equal(0, Count(match, "Exp"));
        // Gold falls on step 1 and experience on step 301, so after 300 steps there must still be
        // none. The next gold comes on step 601, which makes 600 steps between two drops of a
        // kind.
        match.Step(299);
        Assert.Equal(0, Count(match, "Exp"));
        match.Step(1);
        Assert.Equal(1, Count(match, "Exp"));
        match.Step(300);
        Assert.Equal(2, Count(match, "Gold"));
    }

    [Fact]
    public void Pausing_freezes_the_step_count_and_the_drops()
    {
        var match = GeneralsMatchWithDrops().Start();
        var frame = match.Game.frame;
        match.Game.IsPaused = true;
        // Longer than the 600 steps between two gold drops, so a second one would appear if
        // pausing did not hold them back.
        match.Step(700);
        Assert.Equal(frame, match.Game.frame);
        Assert.Equal(1, Count(match, "Gold"));
        Assert.True(match.Hud.pauseMenu.ActiveSelf);
        Assert.False(match.Hud.topOfHud.ActiveSelf);
        match.Game.IsPaused = false;
        match.Step(1);
        Assert.Equal(frame + 1, match.Game.frame);
    }

    /// <summary>
    /// "First" shows at once, "Second" after about 5 seconds and "Third" after about 10. The checks
    /// at roughly 4.9 and 5.1 seconds, then 9.6 and 10.2, close in on each change from both sides.
    /// </summary>
    [Fact]
    public void Achievements_pop_down_one_at_a_time_five_seconds_apart()
    {
        var match = new MatchHarness().Start();
        var game = match.Game;
        var text = game.achievementPopdown.Object.GetBehaviourInChildren<Platform.Ui.UiText>()!;
        game.addAchievementToShow("First");
        game.addAchievementToShow("Second");
        match.Frame();
        Assert.Equal("First", text.Text);
        match.RunSeconds(4f);
        // Joins the queue while "First" is showing; it must neither jump ahead of "Second" nor
        // restart the wait.
        game.addAchievementToShow("Third");
        match.RunSeconds(0.9f);
        Assert.Equal("First", text.Text);
        match.RunSeconds(0.2f);
        Assert.Equal("Second", text.Text);
        match.RunSeconds(4.5f);
        Assert.Equal("Second", text.Text);
        match.RunSeconds(0.6f);
        Assert.Equal("Third", text.Text);
        Assert.Equal(3, match.Engine.Audio.Plays.Count(p => p.Clip == "Sounds/achievement"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(3840, 1600)]
    public void The_pop_down_slides_in_and_back_out_wholly_above_the_window(int width, int height)
    {
        var match = new MatchHarness(width: width, height: height).Start();
        var game = match.Game;
        var popdown = game.achievementPopdown;
        // Y counts from the bottom of the window, so a bottom edge at or above the height means
        // nothing of the panel is visible.
        Assert.True(popdown.ScreenRect.Y >= height, $"hidden, its bottom edge is at {popdown.ScreenRect.Y} of {height}");
        game.addAchievementToShow("Sell a turret");
        match.RunSeconds(2f);
        Assert.Equal(game.achievementPopDownOrigin.Y, popdown.Position.Y, 1f);
        Assert.True(popdown.ScreenRect.Y + popdown.ScreenRect.Height <= height);
        // At 4.9 seconds it has to be hidden again, just before the next achievement in the queue
        // could come down at 5.
        match.RunSeconds(2.9f);
        Assert.True(popdown.ScreenRect.Y >= height, $"gone again, its bottom edge is at {popdown.ScreenRect.Y} of {height}");
    }

    /// <summary>
    /// Selects the unit as a player would, by tapping the middle of its box. The template has to be
    /// added before spawnUnit asks for it, and a frame runs after the tap so that it is read.
    /// </summary>
    private static (MatchHarness Match, Unit Unit) MatchWithSelectedUnit()
    {
        var match = new MatchHarness();
        match.AddTemplate("Units/Clubman", Fixtures.Unit());
        match.Start();
        var unit = match.Game.spawnUnit(0, Unit.T_GOOD);
        match.Frame();
        match.ClickWorld(unit.Box.Center);
        match.Frame();
        return (match, unit);
    }

    [Fact]
    public void Tapping_a_unit_in_front_of_a_base_selects_the_unit_and_tapping_the_base_clears_it()
    {
        var (match, unit) = MatchWithSelectedUnit();
        var game = match.Game;
        Assert.Same(unit, game.unitSelected);
        Assert.True(game.healthBar.ActiveSelf);

        var baseOnly = game.baseFriendly.Box;
        // Just inside the left edge of the base and clear of the unit standing before it, so the
        // tap can only hit the base.
        match.ClickWorld(new Vector2(baseOnly.Min.X + 0.3f, baseOnly.Center.Y));
        match.Frame();
        Assert.Null(game.unitSelected);
        Assert.False(game.healthBar.ActiveSelf);
    }

    [Fact]
    public void A_selected_unit_that_dies_keeps_its_bar_for_that_frame_and_loses_it_on_the_next()
    {
        var (match, unit) = MatchWithSelectedUnit();
        var game = match.Game;
        unit.damage(1000f);
        // The first frame drops the dead unit from the selection and the second hides the bar;
        // checking after each one pins that order.
        match.Frame();
        Assert.Null(game.unitSelected);
        Assert.True(game.healthBar.ActiveSelf);
        match.Frame();
        Assert.False(game.healthBar.ActiveSelf);
    }

    /// <summary>
    /// `pressed` is the setting whose control was tapped, and the tap moves on to the next: off,
    /// on, no music, off. Only "off" brings the master volume to 0, since without music the effects
    /// must still be heard.
    /// </summary>
    [Theory]
    [InlineData(GameState.V_OFF, GameState.V_ON, 1f, "Sound On", "Sound on")]
    [InlineData(GameState.V_ON, GameState.V_NO_MUSIC, 1f, "Music Off", "Music off")]
    [InlineData(GameState.V_NO_MUSIC, GameState.V_OFF, 0f, "Sound Off", "Sound off")]
    public void The_sound_control_cycles_through_the_three_settings_and_says_which_is_on(int pressed, int expected, float master, string visible, string label)
    {
        var match = new MatchHarness().Start();
        var game = match.Game;
        // The battle music may have been played when the match started; clearing the record makes
        // the last check prove that the tap started it.
        match.Engine.Audio.ClearRecord();
        game.toggleSound(pressed);
        Assert.Equal(expected, GameState.volumeControl);
        Assert.Equal(master, match.Engine.Audio.MasterVolume);
        var shown = new[] { game.soundOnButton, game.musicOffButton, game.soundOffButton }.Where(b => b.ActiveSelf).Select(b => b.Name);
        // Comparing with a list of one also proves that the other two buttons are hidden.
        Assert.Equal([visible], shown);
        var button = new[] { game.soundOnButton, game.musicOffButton, game.soundOffButton }.Single(b => b.ActiveSelf);
        Assert.Equal(label, button.GetBehaviourInChildren<Platform.Ui.UiText>()!.Text);
        if (expected == GameState.V_ON)
            Assert.Contains(match.Engine.Audio.Plays, p => p.FromPlayer && p.Clip == "Music/battle");
    }

    [Fact]
    public void Counters_show_infinity_in_hacked_mode()
    {
        var match = new MatchHarness().Start();
        match.Frame();
        Assert.Equal("175", match.Hud.coinsText.Text);
        Game.isHack = true;
        // The counters are rewritten by a frame, so the flag shows only after one has run.
        match.Frame();
        Assert.Equal("∞", match.Hud.coinsText.Text);
        Assert.Equal("∞", match.Hud.expText.Text);
    }
}
