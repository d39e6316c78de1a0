/*
 * Checks the menu's screen for choosing a general: which cards are open, locked or beaten, what a
 * selection shows, and what Play hands to the match. GeneralsScreen opens the menu on that screen,
 * and the tests then change a selection, a requirement or GameState.generalsCompleted and run a
 * frame before reading the result. The wins and the chosen opponent live in static state on
 * GameState and Game, so a win is recorded after the harness exists.
 */
using Kestrova.Frontend;
using Kestrova.Match;
using Kestrova.Progress;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Frontend;

public sealed class RosterTests
{
    private static (MatchHarness Match, MainMenu Menu) GeneralsScreen(Action? before = null)
    {
        var match = new MatchHarness();
        before?.Invoke();
        // The flag is static and has to be set before StartMenu for the menu to open on the
        // generals. The frame afterwards lets the cards and texts settle before a test reads them.
        MainMenu.loadGeneralsMenu = true;
        var menu = match.StartMenu();
        match.Frame();
        return (match, menu);
    }

    /// <summary>
    /// Reduces a card to three facts: check shown, lock shown, and whether the button carries the
    /// unlocked portrait. A beaten general reads (true, false, true).
    /// </summary>
    private static (bool Check, bool Lock, bool ShowsProfile) CardState(GeneralData general) =>
        (general.card!.checkImage.Object.ActiveSelf, general.card.lockImage.Object.ActiveSelf,
            general.button!.GetBehaviour<Platform.Ui.UiImage>()!.Sprite == general.card.profile);

    [Fact]
    public void A_fresh_player_sees_the_open_generals_available_and_the_rest_locked()
    {
        var (_, menu) = GeneralsScreen();
        Assert.Equal(10, menu.generals.Length);
        Assert.Same(menu.generals[0].button, menu.selectedGeneral);
        Assert.Equal(menu.generals[0].screenName, menu.generalName.Text);
        foreach (var general in menu.generals)
        {
            var open = general.requires.Length == 0;
            // Some generals may use one sprite for both the locked and the unlocked portrait. For
            // them the third value is true even while locked, so the expectation allows for it.
            Assert.Equal((false, !open, open || general.card!.profile == general.card.profileLocked), CardState(general));
        }
        Assert.True(menu.playGeneralsButton.ActiveSelf);
        Assert.False(menu.mustDefeatText.Object.ActiveSelf);
    }

    [Fact]
    public void Selecting_a_locked_general_hides_play_and_names_who_to_beat_and_the_highlight_follows()
    {
        var (match, menu) = GeneralsScreen();
        var locked = menu.generals.First(g => g.requires.Length > 0);
        locked.button!.Press();
        match.Frame();
        Assert.Same(locked.button, menu.selectedGeneral);
        Assert.Equal(locked.screenName, menu.generalName.Text);
        Assert.Equal(LineWrap.Wrap(locked.description, MainMenu.DescriptionLineLength), menu.generalDescription.Text);
        Assert.False(menu.playGeneralsButton.ActiveSelf);
        Assert.True(menu.mustDefeatText.Object.ActiveSelf);
        Assert.Equal("Must defeat " + menu.getScreenNameFromName(locked.requires) + " to unlock", menu.mustDefeatText.Text);
        // Rules out the fallback word, which would let the line above pass even if the required
        // name matched no general.
        Assert.NotEqual("hidden", menu.getScreenNameFromName(locked.requires));

        var card = locked.card!.Object.GetBehaviour<Platform.Ui.UiElement>()!.ScreenRect;
        var highlight = menu.selectedGeneralImage.ScreenRect;
        // Centres are compared, not corners, so the highlight may differ in size from the card it
        // surrounds.
        Assert.Equal(card.X + (card.Width / 2f), highlight.X + (highlight.Width / 2f), 2);
        Assert.Equal(card.Y + (card.Height / 2f), highlight.Y + (highlight.Height / 2f), 2);
    }

    [Fact]
    public void A_requirement_naming_no_general_stays_locked_and_reads_hidden()
    {
        var (match, menu) = GeneralsScreen();
        var general = menu.generals[3];
        general.requires = "Nobody";
        // A win over someone else is on record, so the lock has to come from the unmatched name
        // and not from an empty list of wins.
        GameState.generalsCompleted!["Caveman"] = 1;
        menu.StartGeneral(general.button!);
        match.Frame();
        Assert.Equal("hidden", menu.getScreenNameFromName("Nobody"));
        Assert.Equal("Must defeat hidden to unlock", menu.mustDefeatText.Text);
        Assert.Equal((false, true), (CardState(general).Check, CardState(general).Lock));
        Assert.False(menu.playGeneralsButton.ActiveSelf);
    }

    [Fact]
    public void Beating_a_general_checks_its_card_and_opens_the_next_and_beating_it_again_changes_nothing()
    {
        var (match, menu) = GeneralsScreen();
        var first = menu.generals[0];
        var next = menu.generals.First(g => g.requires == first.name);
        GameState.generalsCompleted![first.name] = 1;
        // No press is needed: a frame alone has to bring both cards into line with the recorded
        // win.
        match.Frame();
        Assert.Equal((true, false, true), CardState(first));
        Assert.Equal((false, false, true), CardState(next));

        GameState.generalsCompleted[first.name] = 1;
        match.Frame();
        Assert.Equal((true, false, true), CardState(first));
    }

    [Fact]
    public void Play_starts_a_match_against_the_selected_general_with_its_portrait()
    {
        var (match, menu) = GeneralsScreen();
        var caveman = menu.generals.Single(g => g.name == "Caveman");
        menu.StartGeneral(caveman.button!);
        match.ClickUi(menu.playGeneralsButton.GetBehaviour<Platform.Ui.UiElement>()!);
        match.Frame();
        Assert.Contains(match.Log.Lines, l => l.Text == "Loading Caveman Ai");
        Assert.Equal("Caveman", Game.currentGeneral);
        Assert.Same(caveman, Game.generalData);
        Assert.Same(caveman.card!.profile, GameState.enemyProfileSprite);
        Assert.Equal(GameState.A_G_BROM, caveman.achievmentId);
        Assert.IsType<Ai.CavemanAi>(GameState.enemyAi);

        // The match scene comes up a little after the click, hence the wait. The AI built in the
        // menu must be the very object the game then uses.
        match.RunSeconds(2.1f);
        Assert.Equal("Game", match.Engine.Scenes.ActiveScene);
        Assert.Same(GameState.enemyAi, Game.instance!.enemyAi);
    }
}
