/*
 * Builds four of the menu's screens, each under a root object of its own on the shared canvas.
 * Build calls one method per screen and stores the returned roots on MainMenu, which also supplies
 * the handlers for the buttons. MenuWidgets draws the shared controls, while GameTypeCard and
 * Difficulty hold the layout of the parts that repeat. Buttons that the menu has to reach later
 * are stored on it as they are made.
 */
using System.Numerics;
using Kestrova.Frontend;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenes;

/// <summary>The menu's main screen, the choice of game, the choice of difficulty and the credits.</summary>
internal static class MenuScreensBuilder
{
    private static readonly Vector2 Centre = MenuWidgets.Centre;
    private static readonly Vector2 Top = MenuWidgets.Top;
    private static readonly Vector2 BottomRight = new(1f, 0f);
    /// <summary>
    /// Wide keeps the 360 to 76 shape, so 320 gives a height of about 67.6 and leaves 8 between
    /// buttons set 76 apart. At the default 360 they would be 76 tall and touch.
    /// </summary>
    private const float MainButtonWidth = 320f;

    /// <summary>
    /// Handlers are bound to this menu while the screens are built, so it must exist before the
    /// call.
    /// </summary>
    public static void Build(MenuWidgets widgets, MainMenu menu, SceneObject root)
    {
        menu.mainMenu = BuildMain(widgets, menu, root);
        menu.gameTypeSelect = BuildGameType(widgets, menu, root);
        menu.difficultySelect = BuildDifficulty(widgets, menu, root);
        menu.credits = BuildCredits(widgets, menu, root);
    }

    private static SceneObject BuildMain(MenuWidgets widgets, MainMenu menu, SceneObject root)
    {
        var ui = widgets.Ui;
        var screen = root.Engine.CreateObject("Main Screen", root);
        ui.Image(screen, "Title", "Frontend/title", Top, new Vector2(0f, -18f), new Vector2(720f, 200f));
        ui.Text(screen, "Tagline", "Five ages. One battlefield. Hold the line.", 24f, MenuWidgets.Dim, Top, new Vector2(0f, -222f), new Vector2(800f, 34f), bold: false);
        // five buttons in a column a little narrower than the menu's own, so they fit above the parade
        widgets.Wide(screen, "Play", "Play", "Frontend/Icons/play", Top, new Vector2(0f, -268f), menu.switchToGameTypeSelect, MainButtonWidth);
        widgets.Wide(screen, "How To Play", "How to play", "Frontend/Icons/help", Top, new Vector2(0f, -344f), menu.openHowToPlay, MainButtonWidth);
        widgets.Wide(screen, "Achievements", "Achievements", "Frontend/Icons/achievements", Top, new Vector2(0f, -420f), menu.switchToAchievements, MainButtonWidth);
        widgets.Wide(screen, "Settings", "Settings", "Frontend/Icons/settings", Top, new Vector2(0f, -496f), menu.openSettings, MainButtonWidth);
        widgets.Wide(screen, "Credits", "Credits", "Frontend/Icons/credits", Top, new Vector2(0f, -572f), menu.switchToCredits, MainButtonWidth);

        // Quit keeps the corner; sign-in, which goes once the player is in, leaves its gap at the row's inner end
        var signIn = widgets.Round(screen, "Sign In", "Frontend/Icons/sign_in", "Sign in", BottomRight, new Vector2(-308f, 34f), menu.activateSocialPlatform);
        // Of this row, the menu keeps only this button and Quit. The row steps by 92, a 76 button
        // and a gap of 16, and its top is at 34 + 76 = 110, just under the save notice that
        // MenuScene places at 112.
        menu.googlePlayButton = signIn.Object;
        widgets.Round(screen, "More Games", "Frontend/Icons/more_games", "More games", BottomRight, new Vector2(-216f, 34f), menu.moreGames);
        widgets.Round(screen, "Privacy", "Frontend/Icons/privacy", "Privacy", BottomRight, new Vector2(-124f, 34f), menu.OpenPrivacyPolicy);
        menu.quitButton = widgets.Round(screen, "Quit", "Frontend/Icons/quit", "Quit", BottomRight, new Vector2(-32f, 34f), menu.quitGame).Object;
        return screen;
    }

    private static SceneObject BuildGameType(MenuWidgets widgets, MainMenu menu, SceneObject root)
    {
        var screen = root.Engine.CreateObject("Game Type Screen", root);
        widgets.Heading(screen, "Choose your battle");
        GameTypeCard(widgets, screen, "Classic", "Classic battle", "Pick a difficulty and crush\nthe enemy's army, age by age.",
            "Frontend/Icons/play", "Battle", new Vector2(-236f, 0f), menu.switchToDifficutlySelect);
        // The count of ten is plain text, while the roster screen lays out as many cards as its
        // array holds, so the two have to be kept in step by hand.
        GameTypeCard(widgets, screen, "Generals", "Generals", "Ten enemy generals, each with\ntricks of their own. Beat them in turn.",
            "Frontend/Icons/generals", "Generals", new Vector2(236f, 0f), menu.switchToGeneralsSelect);
        return screen;
    }

    // the whole card is pressable; the button on it only shows where to press
    private static void GameTypeCard(MenuWidgets widgets, SceneObject screen, string name, string title, string text, string icon, string label, Vector2 at, Action onClick)
    {
        var ui = widgets.Ui;
        var card = widgets.Panel(screen, name, Centre, at, 440f);
        ui.Image(card.Object, name + " Icon", icon, Top, new Vector2(0f, -26f), new Vector2(72f, 72f));
        ui.Text(card.Object, name + " Title", title, 34f, UiBuilder.Gold, Top, new Vector2(0f, -106f), new Vector2(400f, 44f));
        // Line sets its height from the line breaks: two lines at 21 take 21 * 1.4 * 2 = 58.8 and
        // end 61 below the card's centre. The button's top is about 68 below it, so a third line
        // would run into the button.
        widgets.Line(card.Object, name + " Text", text, 21f, UiBuilder.Light, new Vector2(0f, -32f), 400f);
        widgets.Face(card.Object, name + " Button", label, null, new Vector2(0.5f, 0f), new Vector2(0f, 28f), 260f);
        ui.Button(card, onClick);
    }

    private static SceneObject BuildDifficulty(MenuWidgets widgets, MainMenu menu, SceneObject root)
    {
        var screen = root.Engine.CreateObject("Difficulty Screen", root);
        widgets.Heading(screen, "Choose the difficulty");
        var panel = widgets.Panel(screen, "Difficulty Panel", Centre, new Vector2(0f, 24f), 560f);
        // The strengths named in these texts are not read from the game's values, so a change to
        // the balance has to be repeated here.
        menu.normalButton = Difficulty(widgets, panel.Object, "Normal", "A fair fight: learn the ages and the turrets.", 112f, menu.NormalGame);
        menu.harderButton = Difficulty(widgets, panel.Object, "Harder", "The enemy's soldiers are a third stronger.", 0f, menu.HardGame);
        menu.impossibleButton = Difficulty(widgets, panel.Object, "Impossible", "Enemy soldiers are twice as strong. Good luck.", -112f, menu.ImpossibleGame);
        return screen;
    }

    private static Platform.Ui.UiButton Difficulty(MenuWidgets widgets, SceneObject panel, string label, string text, float y, Action onClick)
    {
        // The button spans about y - 20 to y + 48 and the text y - 51 to y - 25, some 98 in all,
        // which fits the step of 112 between rows.
        var button = widgets.Wide(panel, label, label, null, Centre, new Vector2(0f, y + 14f), onClick, 320f);
        widgets.Line(panel, label + " Text", text, 18f, MenuWidgets.Dim, new Vector2(0f, y - 38f), 520f);
        return button;
    }

    private static SceneObject BuildCredits(MenuWidgets widgets, MainMenu menu, SceneObject root)
    {
        var ui = widgets.Ui;
        var screen = root.Engine.CreateObject("Credits Screen", root);
        widgets.Heading(screen, "Credits");
        // A width of 680 makes the panel 467.5 tall. The lines of text are placed from its centre,
        // while the title hangs from the top edge and the Back button stands on the bottom one, so
        // a new width shifts those two against the lines.
        var panel = widgets.Panel(screen, "Credits Panel", Centre, new Vector2(0f, -10f), 680f).Object;
        ui.Image(panel, "Credits Title", "Frontend/title", Top, new Vector2(0f, -24f), new Vector2(360f, 100f));
        widgets.Line(panel, "Team", "A game by the Kestrova team", 26f, UiBuilder.Light, new Vector2(0f, 72f), 620f, bold: true);
        widgets.Line(panel, "Made", "Design, code, art, music and sound: the Kestrova team", 20f, MenuWidgets.Dim, new Vector2(0f, 36f), 620f);
        widgets.Line(panel, "Built With", "Built with", 22f, UiBuilder.Gold, new Vector2(0f, -6f), 620f, bold: true);
        widgets.Line(panel, "Libraries", ".NET  \u2022  Raylib and Raylib-cs  \u2022  Svg.Skia and SkiaSharp  \u2022  xunit", 20f, UiBuilder.Light, new Vector2(0f, -38f), 620f);
        widgets.Line(panel, "Thanks", "Thank you for playing!", 22f, UiBuilder.Light, new Vector2(0f, -80f), 620f);
        menu.creditsReturnButton = widgets.Wide(panel, "Credits Back", "Back", "Frontend/Icons/back", new Vector2(0.5f, 0f), new Vector2(0f, 30f), menu.switchToMainMenu, 240f);
        return screen;
    }
}
