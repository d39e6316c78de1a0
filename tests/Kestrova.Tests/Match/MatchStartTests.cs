/*
 * Checks that matches and the main menu start properly and keep running. The first test dirties a
 * match and restarts it, because the unit list and the level length are static and would otherwise
 * leak into the next one. Another starts a match without an opponent, and two long runs look for
 * anything logged above Info.
 */
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Progress;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Match;

public sealed class MatchStartTests
{
    [Fact]
    public void A_second_match_starts_clean_with_the_two_bases_registered()
    {
        var match = new MatchHarness().Start();
        match.AddTemplate("Units/Clubman", Fixtures.Unit());
        match.Game.spawnUnit(0, Unit.T_GOOD);
        match.Step(30);
        // A value no real layout gives, so the restart has to measure the distance between the
        // bases anew.
        Game.LEVEL_LENGTH = 20f;

        match.Restart();

        var game = match.Game;
        Assert.Equal(2, Game.units.Count);
        Assert.Same(game.baseFriendly, Game.units[0]);
        Assert.Same(game.baseEnemy, Game.units[1]);
        Assert.Equal([0, 1], Game.units.Select(u => u.id));
        // The bases took ids 0 and 1, so the next unit gets 2; a count carried over from the first
        // match would be higher.
        Assert.Equal(2, game.currentId);
        // Restarting already runs the first step.
        Assert.Equal(1, game.frame);
        Assert.Equal(game.baseEnemy.Box.Center.X - game.baseFriendly.Box.Center.X, Game.LEVEL_LENGTH);
        Assert.NotEqual(20f, Game.LEVEL_LENGTH);
    }

    [Fact]
    public void A_match_with_no_opponent_chosen_goes_back_to_the_main_menu()
    {
        var match = new MatchHarness();
        // The redirect needs a scene of this name to load; a single named object is enough to show
        // that it was built.
        match.Engine.Scenes.Register("MainMenu", engine => engine.CreateObject("Menu"));
        GameState.enemyAi = null;
        match.Start();
        Assert.Equal("MainMenu", match.Engine.Scenes.ActiveScene);
        Assert.Contains(match.Engine.Roots, o => o.Name == "Menu");
    }

    [Fact]
    public void The_match_boots_and_runs_a_thousand_steps_without_a_warning()
    {
        var match = new MatchHarness().Start();
        var before = match.Game.frame;
        match.Step(1000);
        // Each step adds exactly one to the count, so none was skipped and the match was never
        // paused on the way.
        Assert.Equal(before + 1000, match.Game.frame);
        Assert.False(match.Log.HasWarnings(), string.Join("\n", match.Log.Lines.Where(l => l.Level != Platform.Services.LogLevel.Info)));
    }

    [Fact]
    public void The_main_menu_boots_and_runs_its_parade_for_a_minute_without_a_warning()
    {
        var match = new MatchHarness();
        var menu = match.StartMenu();
        menu.switchToGeneralsSelect();
        match.RunSeconds(30f);
        menu.switchToAchievements();
        match.RunSeconds(30f);
        Assert.NotEmpty(menu.units);
        // Units parade across the menu for a minute, and the camera must not have moved with them.
        Assert.Equal(new System.Numerics.Vector3(0f, 0f, -10f), match.Engine.MainCamera!.Object.Position);
        Assert.False(match.Log.HasWarnings(), string.Join("\n", match.Log.Lines.Where(l => l.Level != Platform.Services.LogLevel.Info)));
    }
}
