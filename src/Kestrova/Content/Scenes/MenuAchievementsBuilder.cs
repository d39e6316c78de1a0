using System.Numerics;
using Kestrova.Frontend;
using Kestrova.Platform.Scene;
using Kestrova.Progress;

namespace Kestrova.Content.Scenes;

/// <summary>
/// The achievements screen: a heading with the count, the strip the menu fills with one tile per
/// achievement from the template tile laid out here, and the buttons that scroll it.
/// </summary>
internal static class MenuAchievementsBuilder
{
    /// <summary>Width of a tile's picture; the strip's tiles stand 1.4 of it apart.</summary>
    private const float TileSide = 120f;
    private const float Margin = 96f;

    /// <summary>Height of the row under the tiles' names that holds the page buttons and the hint.</summary>
    private const float PageRow = -150f;

    public static void Build(MenuWidgets widgets, MainMenu menu, SceneObject root)
    {
        var ui = widgets.Ui;
        var screen = root.Engine.CreateObject("Achievements Screen", root);
        menu.achievementsMenu = screen;
        widgets.Heading(screen, "Achievements");
        var left = new Vector2(0f, 0.5f);
        menu.achievementsCount = ui.Text(screen, "Count", "", 24f, UiBuilder.Gold, MenuWidgets.Top, new Vector2(0f, -108f), new Vector2(600f, 34f));

        // the band runs on below the tiles' names, for the page buttons and the hint
        ui.Fill(screen, "Strip Band", UiBuilder.Panel, left, new Vector2(-10f, -38f), new Vector2(4000f, 300f));

        // the strip starts at the left margin: its centre sits half its run of tiles right of the first tile's place
        var first = ui.Group(screen, "Strip Start", left, new Vector2(Margin, 10f), new Vector2(TileSide, 100f));
        first.Pivot = left;
        menu.achievementsCanvas = ui.Group(first.Object, "Achievements Strip", MenuWidgets.Centre, Vector2.Zero, new Vector2(TileSide, 100f));

        var tile = ui.Group(menu.achievementsCanvas.Object, "Achievement", new Vector2(0f, 0.5f), new Vector2(TileSide * 0.5f, 0f), new Vector2(TileSide, TileSide));
        tile.Pivot = MenuWidgets.Centre;
        var picture = ui.Image(tile.Object, "Achievement Picture", null, MenuWidgets.Centre, new Vector2(0f, 10f), new Vector2(TileSide, TileSide));
        picture.PreserveAspect = true;
        ui.Text(tile.Object, "Achievement Name", "", 16f, UiBuilder.Light, MenuWidgets.Centre, new Vector2(0f, -86f), new Vector2(TileSide * 1.3f, 64f));
        menu.achievement = tile.Object;
        // the pictures are numbered in table order (a00 … a23); the menu keeps them by achievement id
        var number = 0;
        foreach (var entry in AchievementTable.Create())
            menu.achievements[entry.id] = ui.Art($"Frontend/Achievements/a{number++:00}");

        var scroller = screen.AddBehaviour<StripScroller>();
        scroller.strip = menu.achievementsCanvas;
        scroller.margin = Margin;
        // under the tiles, never over them; the strip starts at its left end, where there is nothing back to page to
        scroller.leftButton = widgets.RoundText(screen, "Scroll Left", "<", left, new Vector2(24f, PageRow), () => scroller.Page(-1), 56f).Object;
        scroller.leftButton.SetActive(false);
        scroller.rightButton = widgets.RoundText(screen, "Scroll Right", ">", new Vector2(1f, 0.5f), new Vector2(-24f, PageRow), () => scroller.Page(1), 56f).Object;
        widgets.Line(screen, "Hint", "Drag the strip or hold the arrow keys to see them all", 17f, MenuWidgets.Dim, new Vector2(0f, PageRow), 800f);
    }
}
