/*
 * Walks through the how-to-play pages from the main menu, by clicks, keys and direct calls. It
 * checks the paging limits, the key names on the controls page and both ways of closing it.
 */
using Kestrova.Frontend;
using Kestrova.Platform.Input;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Frontend;

public sealed class HowToPlayTests
{
    [Fact]
    public void The_pages_turn_with_its_arrow_buttons_and_stop_at_both_ends()
    {
        var match = new MatchHarness();
        var menu = match.StartMenu();
        match.Frame();
        match.ClickUi("How To Play");
        match.Frame();
        var help = menu.howToPlay;
        Assert.True(help.IsShown);
        Assert.Equal("1 / 5", help.pageNumber.Text);

        var seen = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            // The page is noted before each click, so the sixth entry shows that the fifth click
            // stayed on page 4.
            seen.Add(Array.FindIndex(help.pages, p => p.ActiveSelf));
            Assert.Single(help.pages, p => p.ActiveSelf);
            match.ClickUi("Next Page");
            match.Frame();
        }
        Assert.Equal([0, 1, 2, 3, 4, 4], seen);

        match.ClickUi("Previous Page");
        match.Frame();
        // The sixth click also ran past the end; landing on 3 shows that such clicks are not
        // stored up.
        Assert.Equal(3, help.page);
        Assert.Equal("4 / 5", help.pageNumber.Text);
    }

    [Fact]
    public void The_controls_page_names_the_keys_as_they_are_bound()
    {
        var match = new MatchHarness();
        var menu = match.StartMenu();
        // The rebinding comes before the page is opened, and no frame runs before the check, so
        // opening must read the current bindings.
        KeyBindings.current.Rebind(GameCommand.Special, Key.Q);

        menu.openHowToPlay();

        Assert.Equal(["1 2 3 4 5", "Q", "Bksp", "Esc", "\u2190 \u2192"], menu.howToPlay.controlKeys.Select(t => t.Text));
    }

    [Fact]
    public void Escape_or_back_closes_it_and_the_menu_stays_on_its_main_screen()
    {
        var match = new MatchHarness();
        var menu = match.StartMenu();
        match.Frame();

        menu.openHowToPlay();
        match.Host.PressKey(Key.Escape);
        match.Frame();
        Assert.False(menu.howToPlay.IsShown);

        menu.openHowToPlay();
        match.Frame();
        match.ClickUi("How To Play Back");
        match.Frame();
        Assert.False(menu.howToPlay.IsShown);
        Assert.Equal(MainMenu.M_MAIN, menu.menu);
        Assert.True(menu.mainMenu.ActiveSelf);
    }
}
