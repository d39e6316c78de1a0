/*
 * Builds the settings screen as a column of rows and connects it to a SettingsScreen behaviour.
 * Build passes that behaviour's methods to the steppers, check boxes and buttons, and stores back
 * on it the texts and check marks that show each value. The key bindings screen is built last, on
 * the same canvas.
 */
using System.Numerics;
using Kestrova.Frontend;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenes;

/// <summary>Lays out the settings screen over a canvas (the menu's or the match HUD's); it starts hidden.</summary>
internal static class SettingsScreenBuilder
{
    private const float Width = 820f;
    private const float Height = 640f;
    private const float RowHeight = 54f;

    public static SettingsScreen Build(OverlayWidgets widgets, SceneObject canvasRoot)
    {
        // Created first because the rows bind its methods. It sits on the canvas, so switching the
        // screen object off leaves its own object active.
        var settings = canvasRoot.AddBehaviour<SettingsScreen>();
        var screen = widgets.Screen(canvasRoot, "Settings Screen");
        settings.screen = screen;
        var panel = widgets.Panel(screen, "Settings Panel", new Vector2(Width, Height)).Object;
        widgets.Menu.Heading(panel, "Settings", -44f);

        // Measured up from the panel's centre and lowered row by row: 184 for music, 130 for
        // effects, down to -194 for hints. Another row would land at -248, on the bottom buttons,
        // whose tops are near -244.
        var y = 184f;
        widgets.Label(panel, "Music Label", "Music volume", y);
        settings.musicValue = widgets.Stepper(panel, "Music", y, settings.musicDown, settings.musicUp, amount: true);
        y -= RowHeight;
        widgets.Label(panel, "Effects Label", "Effects volume", y);
        settings.effectsValue = widgets.Stepper(panel, "Effects", y, settings.effectsDown, settings.effectsUp, amount: true);
        // Half a step to the rule and half a step after it keep the rows on either side one full
        // RowHeight apart.
        y -= RowHeight * 0.5f;
        widgets.Rule(panel, "Sound Rule", y, Width);

        y -= RowHeight * 0.5f;
        widgets.Label(panel, "Fullscreen Label", "Fullscreen (F11)", y);
        settings.fullscreenCheck = widgets.Toggle(panel, "Fullscreen", y, Width, settings.toggleFullscreen);
        y -= RowHeight;
        widgets.Label(panel, "Scale Label", "Interface size", y);
        settings.uiScaleValue = widgets.Stepper(panel, "Scale", y, settings.uiScaleDown, settings.uiScaleUp);
        y -= RowHeight;
        widgets.Label(panel, "Frame Cap Label", "Frame rate limit", y);
        settings.frameCapValue = widgets.Stepper(panel, "Frame Cap", y, settings.frameCapDown, settings.frameCapUp);
        y -= RowHeight;
        widgets.Label(panel, "Vsync Label", "Vertical sync", y);
        settings.vsyncCheck = widgets.Toggle(panel, "Vsync", y, Width, settings.toggleVsync);
        y -= RowHeight * 0.5f;
        widgets.Rule(panel, "Window Rule", y, Width);

        y -= RowHeight * 0.5f;
        widgets.Label(panel, "Background Label", "Pause and mute in the background", y, 520f);
        settings.pauseInBackgroundCheck = widgets.Toggle(panel, "Background", y, Width, settings.togglePauseInBackground);
        y -= RowHeight;
        widgets.Label(panel, "Hints Label", "First-match hints", y);
        // The label starts empty and is the button's only text, so the search in its children
        // finds it. A width of 276 covers the same stretch as a whole stepper.
        settings.hintsValue = widgets.Menu.Wide(panel, "Hints", "", null, OverlayWidgets.Right, new Vector2(-48f, y), settings.showHintsAgain, 276f)
            .Object.GetBehaviourInChildren<Platform.Ui.UiText>()!;

        var bottom = new Vector2(0.5f, 0f);
        widgets.Menu.Wide(panel, "Settings Keys", "Keys", null, bottom, new Vector2(-130f, 30f), settings.openKeys, 220f);
        widgets.Menu.Wide(panel, "Settings Back", "Back", "Frontend/Icons/back", bottom, new Vector2(130f, 30f), settings.close, 220f);
        // over the settings, so it is the frontmost screen while it is open
        settings.keys = KeyBindingsScreenBuilder.Build(widgets, canvasRoot);
        return settings;
    }
}
