using System.Numerics;
using Kestrova.Hud;
using Kestrova.Match;

namespace Kestrova.Content.Scenes;

/// <summary>
/// The screens opened over the match, on a canvas above both HUDs: the statistics, from the victory and
/// defeat screens, and the settings, from a gear on the pause menu's panel.
/// </summary>
internal static class HudOverlaysBuilder
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 TopRight = new(1f, 1f);

    public static void Build(UiBuilder ui, CanvasHud hud, Game game)
    {
        var overlays = OverlayWidgets.Canvas(game.Engine);
        var widgets = new OverlayWidgets(new MenuWidgets(ui));

        var statistics = StatisticsScreenBuilder.Build(widgets, game, game.Object.GetBehaviour<MatchStatistics>()!, overlays);
        // under the victory's "tap anywhere" line and the defeat's "Try again", inside the 620 units the menus keep
        widgets.Menu.Wide(hud.victoryMenu.Object, "Victory Statistics", "Statistics", null, Centre, new Vector2(0f, -280f), statistics.open, 220f);
        ui.LabelledButton(hud.defeatMenu.Object, "Defeat Statistics", "Statistics", Centre, new Vector2(0f, -200f), statistics.open);

        var settings = SettingsScreenBuilder.Build(widgets, overlays);
        var panel = hud.pauseMenu.FindChild("Pause Panel")!;
        var gear = ui.Image(panel, "Settings", "Frontend/Icons/settings", TopRight, new Vector2(-22f, -22f), new Vector2(58f, 58f), TopRight);
        ui.Button(gear, settings.open);
    }
}
