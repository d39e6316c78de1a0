/*
 * Builds the controls that share the menu canvas with the screens and stores on MainMenu the
 * objects it needs to reach later. Build makes the back button, lets BuildModifiers lay out a bar
 * of two switches through Toggle, and ends with the splash. MenuScene calls it after the screen
 * builders, so these objects come later on the canvas than the screens.
 */
using System.Numerics;
using Kestrova.Frontend;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenes;

/// <summary>What sits over the screens: the back button, the two match modifiers and the splash.</summary>
internal static class MenuControlsBuilder
{
    private static readonly Vector2 Centre = MenuWidgets.Centre;

    public static void Build(MenuWidgets widgets, MainMenu menu, SceneObject root)
    {
        var engine = root.Engine;
        var back = engine.CreateObject("Return", root);
        menu.mainMenuButton = widgets.Round(back, "Back", "Frontend/Icons/back", null, new Vector2(0f, 1f), new Vector2(20f, -18f), menu.returnToMainMenuButton);
        menu.returnButtonCanvas = back;
        // Needs mainMenuButton set above, since the hint is built on its object. Without a
        // MenuControls beside the menu the hint is left out.
        if (menu.Object.GetBehaviour<MenuControls>() is { } controls)
            controls.backHint = CommandBarBuilder.KeyHint(widgets.Ui, menu.mainMenuButton.Object, "Back Key Hint", new Vector2(1f, 0f), new Vector2(14f, -2f));

        BuildModifiers(widgets, menu, root);

        var splash = engine.CreateObject("Loading Splash", root);
        var ui = widgets.Ui;
        // Far larger than the 1280×720 canvas, so the area around the picture is filled too.
        ui.Fill(splash, "Splash Back", new Color(0.04f, 0.04f, 0.08f, 1f), Centre, Vector2.Zero, new Vector2(4000f, 2000f));
        ui.Image(splash, "Splash", "Frontend/splash", Centre, Vector2.Zero, new Vector2(1280f, 720f)).PreserveAspect = true;
        menu.loadingSplash = splash;
    }

    private static void BuildModifiers(MenuWidgets widgets, MainMenu menu, SceneObject root)
    {
        var ui = widgets.Ui;
        var bar = ui.Fill(root, "Game Modifiers", UiBuilder.Panel, new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(780f, 72f), 20f);
        menu.gameModifiersCanvas = bar.Object;

        // Each switch is 370 wide and centred 195 from the middle, so it runs from 10 to 380: 20
        // between the two and 10 at each end of the 780 bar.
        var hacked = Toggle(widgets, bar.Object, "Hacked Mode", "Hacked mode: all free", "Frontend/Icons/hack", -195f, menu.hackedToggle);
        menu.hackedButton = hacked.Button;
        menu.hackedBox = hacked.Box;
        menu.hackedModeCheck = hacked.Check;

        var soundtrack = Toggle(widgets, bar.Object, "Soundtrack", "Glorious soundtrack", "Frontend/Icons/soundtrack", 195f, menu.soundtrackToggle);
        menu.gloriusButton = soundtrack.Button;
        menu.soundtrackBox = soundtrack.Box;
        menu.gloriousMorning2Check = soundtrack.Check;
    }

    private static (Platform.Ui.UiButton Button, SceneObject Box, SceneObject Check) Toggle(MenuWidgets widgets, SceneObject bar, string name, string label, string icon, float x, Action onClick)
    {
        var ui = widgets.Ui;
        var left = new Vector2(0f, 0.5f);
        var toggle = ui.Group(bar, name, Centre, new Vector2(x, 0f), new Vector2(370f, 60f));
        // Box 8 to 52, icon 62 to 102, label 112 to 362 of 370: a wider part means moving those
        // after it.
        var box = ui.Image(toggle.Object, name + " Box", "Frontend/checkbox", left, new Vector2(8f, 0f), new Vector2(44f, 44f));
        var check = ui.Image(box.Object, name + " Check", "Frontend/check", Centre, new Vector2(2f, 4f), new Vector2(44f, 44f));
        ui.Image(toggle.Object, name + " Icon", icon, left, new Vector2(62f, 0f), new Vector2(40f, 40f));
        ui.Text(toggle.Object, name + " Label", label, 22f, UiBuilder.Light, left, new Vector2(112f, 0f), new Vector2(250f, 40f), TextAlign.Left);
        // The button is on the whole group, so a press on the icon or label counts as well as one
        // on the box.
        return (ui.Button(toggle, onClick), box.Object, check.Object);
    }
}
