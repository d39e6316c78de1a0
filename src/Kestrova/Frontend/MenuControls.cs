using Kestrova.Platform.Input;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Frontend;

/// <summary>
/// The menu from the keyboard and a gamepad: the arrows, the d-pad or the stick move a highlight from
/// button to button, Enter or A presses it, the back key or B goes back (Escape already does). When a
/// screen changes under the highlight, it settles on the new screen's first button.
/// </summary>
public sealed class MenuControls : Behaviour
{
    private readonly MenuSteering steering = new();

    public MainMenu menu = null!;

    /// <summary>The key (or pad button) that goes back, shown beside the back button.</summary>
    public UiText? backHint;

    protected override void OnFrame()
    {
        var input = Input;
        var focus = Engine.Focus;
        if (input.MouseLeftPressed || input.TouchCount > 0)
            focus.Shown = false;
        // a screen open over the menu takes the back key for itself
        if ((KeyBindings.current.WasPressed(input, GameCommand.Back) || input.WasPadPressed(GamepadButton.B)) && focus.Modal == null)
            menu.returnToMainMenuButton();
        if (steering.Step(input, Clock.RealTime, arrows: true, out var direction))
        {
            focus.Shown = true;
            focus.Move(direction);
        }
        else if (focus.Shown && focus.Live == null)
        {
            focus.Move(System.Numerics.Vector2.UnitY);
        }
        if (focus.Shown && MenuSteering.Confirmed(input))
            focus.Press();
        if (backHint != null)
            backHint.Text = input.GamepadInUse ? KeyNames.Of(GamepadButton.B) : KeyNames.Of(Key.Escape);
    }
}
