/*
 * Builds three full-canvas shades, each with its own widgets as children, and stores them on the
 * hud so that each menu can be shown or hidden as a whole. Clicks go to the hud's own handlers,
 * while the sound buttons come from HudBuilder and are wired to the game. HudOverlaysBuilder later
 * adds statistics and settings buttons to these menus, so Build has to run before it.
 */
using System.Numerics;
using Kestrova.Hud;
using Kestrova.Match;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenes;

/// <summary>The pause menu (with the match's sound buttons) and the defeat and victory menus.</summary>
internal static class HudMenusBuilder
{
    /// <summary>
    /// Offsets from this anchor are measured from the parent's middle, with y growing upwards.
    /// </summary>
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 Whole = new(1f, 1f);

    // The end menus' ribbons start this far above the middle: even at the least canvas height that is
    // under the achievement pop-down (which hangs from the top edge once the bar has gone), so the
    // announcements of a first victory stay readable over them.
    private const float RibbonTop = 140f;

    /// <summary>
    /// The game is needed only for the pause menu's sound buttons; the end menus work through the
    /// hud alone.
    /// </summary>
    public static void Build(UiBuilder ui, CanvasHud hud, Game game, SceneObject root)
    {
        BuildPauseMenu(ui, hud, game, root);
        BuildDefeatMenu(ui, hud, root);
        BuildVictoryMenu(ui, hud, root);
    }

    private static void BuildPauseMenu(UiBuilder ui, CanvasHud hud, Game game, SceneObject root)
    {
        var menu = ui.Fill(root, "Pause Menu", new Platform.Drawing.Color(0f, 0f, 0f, 0.55f), Centre, Vector2.Zero, Vector2.Zero);
        // The size given above is zero, so it is the stretch that makes the shade cover the canvas
        // at any window size.
        menu.Stretch = Whole;
        // HudOverlaysBuilder finds this panel by its name to put the settings gear on it, so the
        // two names must stay the same. Centred at -20 and 560 high, it reaches from 260 to -300,
        // inside the 310 either way that the least canvas height leaves.
        var panel = ui.Image(menu.Object, "Pause Panel", "Hud/panel", Centre, new Vector2(0f, -20f), new Vector2(420f, 560f));
        ui.Text(panel.Object, "Paused", "Paused", 46f, UiBuilder.Light, new Vector2(0.5f, 1f), new Vector2(0f, -56f), new Vector2(380f, 60f));
        ui.LabelledButton(panel.Object, "Resume", "Resume", Centre, new Vector2(0f, 100f), hud.resumeButton);
        ui.LabelledButton(panel.Object, "Restart", "Restart", Centre, new Vector2(0f, 10f), hud.restartButton);
        ui.LabelledButton(panel.Object, "Quit", "Quit", Centre, new Vector2(0f, -80f), hud.quitButton);
        HudBuilder.BuildSoundButtons(ui, game, panel.Object);
        hud.pauseMenu = menu.Object;
    }

    private static void BuildDefeatMenu(UiBuilder ui, CanvasHud hud, SceneObject root)
    {
        var menu = ui.Fill(root, "Defeat Menu", new Platform.Drawing.Color(0.05f, 0f, 0f, 0.5f), Centre, Vector2.Zero, Vector2.Zero);
        menu.Stretch = Whole;
        // The banner is 120 high and placed by its middle, so subtracting 60 puts its top edge
        // exactly at RibbonTop.
        var banner = ui.Image(menu.Object, "Defeat Banner", "Hud/banner_defeat", Centre, new Vector2(0f, RibbonTop - 60f), new Vector2(520f, 120f));
        ui.Text(banner.Object, "Defeat Title", "Defeat", 54f, UiBuilder.Light, Centre, new Vector2(0f, 6f), new Vector2(480f, 80f));
        ui.Text(menu.Object, "Defeat Text", "Your base has fallen.", 28f, UiBuilder.Light, Centre, new Vector2(0f, RibbonTop - 160f), new Vector2(700f, 50f), bold: false);
        // Sits at 140 - 250 = -110 and shares its handler with the pause menu's Restart. The
        // statistics button goes in 90 below, at -200, so moving this one means checking that one
        // too.
        ui.LabelledButton(menu.Object, "Defeat Restart", "Try again", Centre, new Vector2(0f, RibbonTop - 250f), hud.restartButton);
        hud.defeatMenu = menu;
    }

    private static void BuildVictoryMenu(UiBuilder ui, CanvasHud hud, SceneObject root)
    {
        var menu = ui.Fill(root, "Victory Menu", new Platform.Drawing.Color(0f, 0.02f, 0.08f, 0.45f), Centre, Vector2.Zero, Vector2.Zero);
        menu.Stretch = Whole;
        var banner = ui.Image(menu.Object, "Victory Banner", "Hud/banner_victory", Centre, new Vector2(0f, RibbonTop - 60f), new Vector2(520f, 120f));
        ui.Text(banner.Object, "Victory Title", "Victory!", 54f, UiBuilder.Gold, Centre, new Vector2(0f, 6f), new Vector2(480f, 80f));
        // Made without a picture, since the portrait depends on the match; it spans 10 to -150,
        // just under the banner's lower edge at 20.
        hud.victoryProfile = ui.Image(menu.Object, "Victory Profile", null, Centre, new Vector2(0f, RibbonTop - 210f), new Vector2(160f, 160f));
        hud.victoryProfile.PreserveAspect = true;
        hud.vicotoryName = ui.Text(menu.Object, "Victory Name", "", 34f, UiBuilder.Light, Centre, new Vector2(0f, RibbonTop - 320f), new Vector2(700f, 50f));
        // on a backing of its own: the army marching under it would cross the bare line
        ui.Fill(menu.Object, "Victory Description Backing", new Platform.Drawing.Color(0.04f, 0.05f, 0.08f, 0.78f), Centre, new Vector2(0f, RibbonTop - 370f), new Vector2(380f, 44f), corner: 14f);
        // Has the same centre as its backing, at -230, and is made after it so the words lie on
        // top. The backing ends at -252, and the statistics button is placed at -280.
        hud.vicotryDescription = ui.Text(menu.Object, "Victory Description", "Tap anywhere to continue", 24f, UiBuilder.Light, Centre, new Vector2(0f, RibbonTop - 370f), new Vector2(700f, 40f), bold: false);
        hud.victoryMenu = menu;
    }
}
