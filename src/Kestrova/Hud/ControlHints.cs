using Kestrova.Frontend;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Input;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Hud;

/// <summary>
/// The small key names on the HUD's buttons and on the offered build and sell slots, following the key
/// bindings; while the gamepad is in use they name its buttons instead: A on the highlighted button or slot,
/// the trigger on the special, Start on pause.
/// </summary>
public sealed class ControlHints : Behaviour
{
    public CanvasHud hud = null!;
    public MatchControls controls = null!;

    /// <summary>Hints on command buttons 1–5.</summary>
    public UiText[] commandHints = [];
    public UiText specialHint = null!;
    public UiText pauseHint = null!;

    /// <summary>Hints beside the player's slot markers: the four build markers, then the four sell markers.</summary>
    public WorldText[] slotHints = [];

    protected override void OnLateFrame()
    {
        var keys = KeyBindings.current;
        var pad = Input.GamepadInUse;
        var focused = Engine.Focus.Shown ? Engine.Focus.Live : null;
        for (var i = 0; i < commandHints.Length; i++)
        {
            var button = hud.CommandButton(i + 1);
            var shown = button != null && UiFocus.IsPressable(button);
            commandHints[i].Text = !shown ? "" : pad ? (button == focused ? "A" : "") : KeyNames.Of(keys[GameCommand.Command1 + i]);
        }
        specialHint.Text = pad ? KeyNames.Of(GamepadButton.RightTrigger) : KeyNames.Of(keys[GameCommand.Special]);
        pauseHint.Text = pad ? KeyNames.Of(GamepadButton.Start) : KeyNames.Of(keys[GameCommand.Pause]);
        for (var k = 0; k < slotHints.Length; k++)
            slotHints[k].Text = pad ? (k % 4 == controls.padSlot ? "A" : "") : KeyNames.Of(keys[GameCommand.Command1 + (k % 4)]);
    }
}
