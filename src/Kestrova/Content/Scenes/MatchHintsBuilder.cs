/*
 * Lays out the hint panel and hands it, with its text, to a MatchHints behaviour that watches the
 * game and answers both buttons. That behaviour sits on the root, so hiding the panel leaves it on
 * an active object.
 */
using System.Numerics;
using Kestrova.Hud;
using Kestrova.Match;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenes;

/// <summary>The first-match hints' panel, low in the middle of the match screen, clear of the HUD's top bar.</summary>
internal static class MatchHintsBuilder
{
    public static MatchHints Build(MenuWidgets widgets, Game game, SceneObject root)
    {
        var ui = widgets.Ui;
        var hints = root.AddBehaviour<MatchHints>();
        hints.watch(game);
        var panel = ui.Fill(root, "Match Hint", UiBuilder.Panel, new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(880f, 108f), 18f);
        ui.Image(panel.Object, "Match Hint Icon", "Frontend/Icons/help", new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(56f, 56f));
        // Ends at 90 + 770 = 860 of the panel's 880 and at 62 of its 108, which keeps the lower 46
        // for the buttons.
        var text = ui.Text(panel.Object, "Match Hint Text", "", 22f, UiBuilder.Light, new Vector2(0f, 1f), new Vector2(90f, -12f), new Vector2(770f, 50f), TextAlign.Left, bold: false);
        text.Pivot = new Vector2(0f, 1f);
        hints.text = text;
        var buttons = new Vector2(1f, 0f);
        // The two buttons are 210 wide and 222 apart, so 12 units stay free between them.
        widgets.Wide(panel.Object, "Hint Got It", "Got it", null, buttons, new Vector2(-18f, 10f), hints.gotIt, 210f);
        widgets.Wide(panel.Object, "Hint No More", "No more hints", null, buttons, new Vector2(-240f, 10f), hints.noMoreHints, 210f);
        hints.panel = panel.Object;
        return hints;
    }
}
