/*
 * Builds the help screen once: a panel, five pages of pictures and text, and the buttons that turn
 * pages or close it. Build creates the HowToPlayScreen behaviour first, because the page buttons
 * and the controls page need it, then stores each page in its list in reading order. The pages lie
 * on top of one another in the same panel, and choosing which one shows is left to that behaviour.
 * Each page method starts from Page and adds its content with the layout helpers Entry, Lines,
 * Row, Side and KeyRow.
 */
using System.Numerics;
using Kestrova.Frontend;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenes;

/// <summary>Lays out the "How to play" screen and writes its pages; it starts hidden.</summary>
internal static class HowToPlayBuilder
{
    /// <summary>
    /// The panel and every page share this size, and text widths and row spacing are worked out
    /// from the width, so changing it reflows them; the vertical positions are fixed numbers and do
    /// not follow the height.
    /// </summary>
    private const float Width = 880f;
    private const float Height = 620f;

    /// <summary>
    /// Indexed by age, in step with the pictures base_0 to base_4; SpecialNames pairs with
    /// special_0 to special_4 in the same way. Row reads a name for each picture, so a shorter list
    /// would throw.
    /// </summary>
    private static readonly string[] AgeNames = ["Caveman", "Medieval", "Renaissance", "World war", "Future"];
    private static readonly string[] SpecialNames = ["Comets", "Arrow volley", "Healing aura", "Bomber", "Orbital beam"];

    public static HowToPlayScreen Build(OverlayWidgets widgets, SceneObject canvasRoot)
    {
        // The behaviour sits on the canvas root, not on the screen object it is handed in the next
        // step, so it does not depend on that object being active.
        var help = canvasRoot.AddBehaviour<HowToPlayScreen>();
        help.screen = widgets.Screen(canvasRoot, "How To Play Screen");
        var panel = widgets.Panel(help.screen, "How To Play Panel", new Vector2(Width, Height)).Object;
        widgets.Menu.Heading(panel, "How to play", -44f);
        help.pageNumber = widgets.Ui.Text(panel, "Page Number", "", 20f, MenuWidgets.Dim, new Vector2(1f, 1f), new Vector2(-44f, -48f), new Vector2(120f, 30f), TextAlign.Right, bold: false);
        help.pageNumber.Pivot = new Vector2(1f, 1f);

        // The order here is the reading order. Controls also fills help.controlKeys while it
        // builds its page, so it needs the behaviour as well as the panel.
        help.pages =
        [
            Goal(widgets, panel),
            Commands(widgets, panel),
            Ages(widgets, panel),
            Specials(widgets, panel),
            Controls(widgets, panel, help),
        ];

        var bottom = new Vector2(0.5f, 0f);
        widgets.Menu.RoundText(panel, "Previous Page", "<", new Vector2(0f, 0f), new Vector2(44f, 28f), help.previousPage, 64f);
        widgets.Menu.RoundText(panel, "Next Page", ">", new Vector2(1f, 0f), new Vector2(-44f, 28f), help.nextPage, 64f);
        widgets.Menu.Wide(panel, "How To Play Back", "Back", "Frontend/Icons/back", bottom, new Vector2(0f, 26f), help.close, 240f);
        return help;
    }

    /// <summary>
    /// The page is centred in the panel and has the same size, so positions measured from the
    /// page's centre or edges match those of the panel.
    /// </summary>
    private static SceneObject Page(OverlayWidgets widgets, SceneObject panel, string name, string title)
    {
        var page = widgets.Ui.Group(panel, name, OverlayWidgets.Centre, Vector2.Zero, new Vector2(Width, Height)).Object;
        widgets.Ui.Text(page, name + " Title", title, 28f, UiBuilder.Gold, OverlayWidgets.Top, new Vector2(0f, -104f), new Vector2(Width - 100f, 40f));
        return page;
    }

    // a picture at the left and two lines beside it: what it is, then what it does
    private static void Entry(OverlayWidgets widgets, SceneObject page, string name, string? picture, string title, string text, float y, float pictureSize = 64f)
    {
        var ui = widgets.Ui;
        var left = OverlayWidgets.Left;
        if (picture != null)
        {
            var frame = ui.Image(page, name + " Frame", "Hud/Commands/frame", left, new Vector2(60f, y), new Vector2(pictureSize, pictureSize));
            ui.Image(frame.Object, name + " Picture", picture, OverlayWidgets.Centre, Vector2.Zero, new Vector2(pictureSize * 0.92f, pictureSize * 0.92f)).PreserveAspect = true;
        }
        // With a picture of 64 the text starts at 60 + 64 + 22 = 146 and is 880 - 146 - 60 = 674
        // wide; without one it starts at 60 and gains the space.
        var x = picture != null ? 60f + pictureSize + 22f : 60f;
        var heading = ui.Text(page, name + " Heading", title, 22f, UiBuilder.Light, left, new Vector2(x, y + 14f), new Vector2(Width - x - 60f, 30f), TextAlign.Left);
        // With the pivot on the left, x is where the text begins; heading and line sit 14 above
        // and 14 below y, so y is the middle of the entry.
        heading.Pivot = left;
        var line = ui.Text(page, name + " Text", text, 19f, MenuWidgets.Dim, left, new Vector2(x, y - 14f), new Vector2(Width - x - 60f, 28f), TextAlign.Left, bold: false);
        line.Pivot = left;
    }

    private static void Lines(OverlayWidgets widgets, SceneObject page, string name, string text, float y)
    {
        // Allows 30 units of height per line, counted from the line breaks: three breaks give four
        // lines and 120 units. A line that wraps by itself is not counted, so break long text by
        // hand.
        var lines = 1 + text.AsSpan().Count('\n');
        widgets.Ui.Text(page, name, text, 21f, UiBuilder.Light, OverlayWidgets.Centre, new Vector2(0f, y), new Vector2(Width - 100f, lines * 30f), bold: false);
    }

    // pictures side by side, each with its name under it
    private static void Row(OverlayWidgets widgets, SceneObject page, string name, string[] pictures, string[] names, float y, Vector2 size)
    {
        // Splits the width inside 60-unit margins into equal columns and centres a picture in
        // each. Five pictures give 760 / 5 = 152 per column, with centres at -304, -152, 0, 152
        // and 304. An empty picture list draws nothing, as the loop never runs.
        var spacing = (Width - 120f) / pictures.Length;
        for (var i = 0; i < pictures.Length; i++)
        {
            var x = (-(Width - 120f) * 0.5f) + (spacing * (i + 0.5f));
            var image = widgets.Ui.Image(page, name + " " + i, pictures[i], OverlayWidgets.Centre, new Vector2(x, y), size);
            image.PreserveAspect = true;
            // The name is centred 18 below the picture's lower edge: for a picture 110 high at y =
            // 70 that is 70 - 55 - 18 = -3. It may be as wide as its column.
            widgets.Ui.Text(page, name + " Name " + i, names[i], 19f, UiBuilder.Light, OverlayWidgets.Centre, new Vector2(x, y - (size.Y * 0.5f) - 18f), new Vector2(spacing, 28f));
        }
    }

    private static SceneObject Goal(OverlayWidgets widgets, SceneObject panel)
    {
        var page = Page(widgets, panel, "Goal Page", "The goal");
        Side(widgets, page, "Your Base", "Your base", -240f, Color.FromHex("#7fb2ff"));
        widgets.Ui.Text(page, "Versus", "vs", 34f, UiBuilder.Gold, OverlayWidgets.Centre, new Vector2(0f, 96f), new Vector2(80f, 40f));
        Side(widgets, page, "Enemy Base", "Enemy base", 240f, Color.FromHex("#ff8a7a"));
        Lines(widgets, page, "Goal Text",
            "Your base stands on the left, the enemy's on the right.\n"
            + "Destroy the enemy base before yours falls.\n"
            + "Train soldiers: they march right and fight whatever they meet.\n"
            + "Each enemy killed pays coins (gold) and experience (violet).", -100f);
        return page;
    }

    /// <summary>
    /// Both sides use the same first-age picture, unmirrored, so only the caption and its colour
    /// tell them apart. At x = -240 and 240, each 240 wide, they leave the middle free for the
    /// "vs".
    /// </summary>
    private static void Side(OverlayWidgets widgets, SceneObject page, string name, string caption, float x, Color colour)
    {
        widgets.Ui.Image(page, name, "Bases/base_0", OverlayWidgets.Centre, new Vector2(x, 100f), new Vector2(240f, 160f)).PreserveAspect = true;
        widgets.Ui.Text(page, name + " Caption", caption, 22f, colour, OverlayWidgets.Centre, new Vector2(x, 2f), new Vector2(240f, 30f));
    }

    /// <summary>
    /// Rows are 74 apart, which leaves 10 between frames of 64. The queue length, the sale price
    /// and the number of slots are plain text here, not read from the game, so a change to those
    /// rules must be repeated by hand.
    /// </summary>
    private static SceneObject Commands(OverlayWidgets widgets, SceneObject panel)
    {
        var page = Page(widgets, panel, "Commands Page", "The five commands at the top of the screen");
        Entry(widgets, page, "Train", "Hud/Commands/units", "Train units", "Pay coins for a soldier of your age; up to five wait in the queue.", 128f);
        Entry(widgets, page, "Build", "Hud/Commands/turrets", "Build turrets", "Pick a turret, then click a glowing slot on your base.", 54f);
        Entry(widgets, page, "Sell", "Hud/Commands/sell", "Sell a turret", "Click a turret on your base to get half its price back.", -20f);
        Entry(widgets, page, "Expand", "Hud/Commands/expand", "Add a turret slot", "Your base starts with one slot; buy up to three more.", -94f);
        Entry(widgets, page, "Age", "Hud/Commands/upgrade", "Next age", "With enough experience, advance to stronger soldiers and turrets.", -168f);
        return page;
    }

    private static SceneObject Ages(OverlayWidgets widgets, SceneObject panel)
    {
        var page = Page(widgets, panel, "Ages Page", "Five ages, each stronger than the last");
        var bases = new string[5];
        for (var age = 0; age < bases.Length; age++)
            bases[age] = "Bases/base_" + age;
        Row(widgets, page, "Age", bases, AgeNames, 70f, new Vector2(140f, 110f));
        Lines(widgets, page, "Ages Text",
            "Experience fills toward the next age: then the hourglass lights up.\n"
            + "Each age brings three new soldiers, three turrets and a new special.\n"
            + "Turrets shoot from your base at enemies in reach; each slot holds one.\n"
            + "Sell an old turret to make room for a better one.", -136f);
        return page;
    }

    /// <summary>
    /// The 50 seconds in the text is typed in as well, and does not follow the real cooldown.
    /// </summary>
    private static SceneObject Specials(OverlayWidgets widgets, SceneObject panel)
    {
        var page = Page(widgets, panel, "Specials Page", "Specials");
        var icons = new string[5];
        for (var age = 0; age < icons.Length; age++)
            icons[age] = "Hud/special_" + age;
        Row(widgets, page, "Special", icons, SpecialNames, 76f, new Vector2(96f, 96f));
        Lines(widgets, page, "Specials Text",
            "The round button at the top right fires your age's special attack.\n"
            + "Comets and arrows rain on the enemy, the aura heals your soldiers,\n"
            + "the bomber and the beam sweep the field.\n"
            + "After each use it cools down for 50 seconds.", -120f);
        return page;
    }

    // the first rows name the keys as they are bound when the page opens (the screen fills them in)
    private static SceneObject Controls(OverlayWidgets widgets, SceneObject panel, HowToPlayScreen help)
    {
        var page = Page(widgets, panel, "Controls Page", "Controls (keys change in Settings)");
        var rows = new (string Key, string Does)[]
        {
            ("", "the five command buttons, left to right"),
            ("", "fire the special attack"),
            ("", "back to the first commands; cancel building or selling"),
            ("", "pause and resume; Escape goes back in the menus"),
            ("", "scroll the battlefield (or hold the mouse at an edge)"),
            ("Mouse", "press the buttons; rest on one to see what it does"),
            ("F11, Alt+Enter", "fullscreen on and off"),
            ("Gamepad", "A press, B back, Start pause, LB RB scroll, RT special"),
        };
        // Rows are matched to bound keys by position: the first BoundRows texts are handed to the
        // screen to fill. The rows with an empty key must therefore stay at the top, in the order
        // the screen expects, and the fixed ones after them.
        help.controlKeys = new Platform.Ui.UiText[HowToPlayScreen.BoundRows];
        for (var i = 0; i < rows.Length; i++)
        {
            // Starts at 150 and steps down 46 per row, so the eighth row lands at 150 - 7 × 46 =
            // -172. With backs 38 high, 8 units stay free between rows.
            var key = KeyRow(widgets, page, "Control " + i, rows[i].Key, rows[i].Does, 150f - (i * 46f));
            if (i < HowToPlayScreen.BoundRows)
                help.controlKeys[i] = key;
        }
        return page;
    }

    /// <summary>
    /// Returns only the key's text, the part that may be rewritten later. The key column runs from
    /// 50 to 250; the description starts at 266 and is 880 - 316 = 564 wide, ending 50 short of the
    /// right edge.
    /// </summary>
    private static Platform.Ui.UiText KeyRow(OverlayWidgets widgets, SceneObject page, string name, string key, string does, float y)
    {
        var ui = widgets.Ui;
        var left = OverlayWidgets.Left;
        ui.Fill(page, name + " Key Back", new Color(1f, 1f, 1f, 0.08f), left, new Vector2(50f, y), new Vector2(200f, 38f), 10f);
        var keyText = ui.Text(page, name + " Key", key, 19f, UiBuilder.Gold, left, new Vector2(50f, y), new Vector2(200f, 38f));
        keyText.Pivot = left;
        ui.Text(page, name + " Does", does, 18f, UiBuilder.Light, left, new Vector2(266f, y), new Vector2(Width - 316f, 38f), TextAlign.Left, bold: false).Pivot = left;
        return keyText;
    }
}
