/*
 * Builds the page from KeyBindings.Commands: a label and a button for each command, with the note
 * and the two bottom buttons after them. The KeyBindingsScreen behaviour sits on the canvas root
 * and holds the page object, the key texts and the note, and its methods answer the clicks.
 */
using System.Numerics;
using Kestrova.Frontend;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Content.Scenes;

/// <summary>Lays out the keys page of the settings, one row a command; it starts hidden and opens over the settings.</summary>
internal static class KeyBindingsScreenBuilder
{
    private const float Width = 820f;
    private const float Height = 660f;
    private const float RowHeight = 42f;

    public static KeyBindingsScreen Build(OverlayWidgets widgets, SceneObject canvasRoot)
    {
        var ui = widgets.Ui;
        var keys = canvasRoot.AddBehaviour<KeyBindingsScreen>();
        keys.screen = widgets.Screen(canvasRoot, "Keys Screen");
        var panel = widgets.Panel(keys.screen, "Keys Panel", new Vector2(Width, Height)).Object;
        widgets.Menu.Heading(panel, "Keys", -44f);

        var commands = KeyBindings.Commands;
        // Runs parallel to the command list: entry i is the text on the button of command i.
        keys.keyTexts = new UiText[commands.Count];
        var y = 200f;
        for (var i = 0; i < commands.Count; i++)
        {
            // A local of the loop body, so each button's click keeps its own command; capturing
            // commands[i] instead would read i after the loop had ended.
            var command = commands[i];
            widgets.Label(panel, "Key Label " + command, KeyNames.Of(command), y, 480f);
            var button = widgets.Menu.Wide(panel, "Key " + command, "", null, OverlayWidgets.Right, new Vector2(-48f, y), () => keys.listen(command), 200f);
            keys.keyTexts[i] = button.Object.GetBehaviourInChildren<UiText>()!;
            // Rows go down from 200, so after ten of them y is -220 and the note stands at -216.
            // The panel's height is fixed, so more commands push the note towards the bottom
            // buttons.
            y -= RowHeight;
        }
        keys.note = ui.Text(panel, "Keys Note", "", 20f, UiBuilder.Gold, OverlayWidgets.Centre, new Vector2(0f, y + 4f), new Vector2(Width - 80f, 30f), bold: false);

        var bottom = new Vector2(0.5f, 0f);
        widgets.Menu.Wide(panel, "Keys Defaults", "Defaults", null, bottom, new Vector2(-130f, 28f), keys.resetToDefaults, 220f);
        widgets.Menu.Wide(panel, "Keys Back", "Back", "Frontend/Icons/back", bottom, new Vector2(130f, 28f), keys.close, 220f);
        return keys;
    }
}
