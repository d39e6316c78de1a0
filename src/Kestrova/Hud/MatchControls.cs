using System.Numerics;
using Kestrova.Frontend;
using Kestrova.Platform.Input;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Hud;

/// <summary>
/// The match from the keyboard and a gamepad. Keys: the pause key opens and closes the pause menu, each
/// command key presses its command button (or picks its build or sell slot), the special key fires the
/// special, the back key leaves a menu or a slot choice; in the pause menu the arrows move between its
/// buttons and Enter presses. Gamepad: the d-pad or stick moves a highlight over the buttons (or over the
/// offered slots), A presses, B goes back, Start pauses, the right trigger fires the special; the shoulders
/// scroll the field (in the camera's step).
/// </summary>
public sealed class MatchControls : Behaviour
{
    private readonly MenuSteering steering = new();

    public CanvasHud hud = null!;

    /// <summary>The slot (0–3) the gamepad's highlight is on while a slot is being chosen.</summary>
    public int padSlot = -1;

    protected override void OnFrame()
    {
        var game = hud.game;
        var input = Input;
        var keys = KeyBindings.current;
        var focus = Engine.Focus;
        // while the match runs only the pad steers over the HUD; over a menu the arrows do too, until a click
        if (!game.isPaused && !game.isGameOver)
            focus.Shown = input.GamepadInUse;
        else if (input.GamepadInUse)
            focus.Shown = true;
        else if (input.MouseLeftPressed || input.TouchCount > 0)
            focus.Shown = false;

        // a screen open over the match (settings, statistics) takes the keys: only its own buttons are steered
        if (focus.Modal != null)
        {
            Steer(focus, input, arrows: true);
            return;
        }
        var pause = keys.WasPressed(input, GameCommand.Pause) || input.WasPadPressed(GamepadButton.Start);
        if (game.isGameOver)
        {
            Steer(focus, input, arrows: true);
            return;
        }
        if (game.isPaused)
        {
            if (pause || input.WasPadPressed(GamepadButton.B))
                hud.resumeButton();
            else
                Steer(focus, input, arrows: true);
            return;
        }
        if (pause)
        {
            // the highlight waits on the pause menu's first button, for the arrows or the pad to take it on
            hud.settings();
            focus.Focus(null);
            focus.Move(Vector2.UnitY);
            focus.Shown = true;
            return;
        }

        for (var i = 0; i < 5; i++)
        {
            if (keys.WasPressed(input, GameCommand.Command1 + i))
                hud.PressCommand(i + 1);
        }
        if (keys.WasPressed(input, GameCommand.Special) || input.WasPadPressed(GamepadButton.RightTrigger))
            hud.PressSpecial();
        if (keys.WasPressed(input, GameCommand.Back) || input.WasPadPressed(GamepadButton.B))
            hud.GoBack();

        if (hud.IsChoosingSlot)
            SteerSlots(input);
        else
        {
            padSlot = -1;
            Steer(focus, input, arrows: false);
        }
    }

    // the arrows scroll the field while the match runs, so only the pad steers over the HUD then
    private void Steer(UiFocus focus, InputSnapshot input, bool arrows)
    {
        if (steering.Step(input, Clock.RealTime, arrows, out var direction))
        {
            focus.Shown = true;
            focus.Move(direction);
        }
        else if (focus.Shown && focus.Live == null)
        {
            // the highlighted button went (a menu closed or changed): settle on the first one shown
            focus.Move(Vector2.UnitY);
        }
        if (focus.Shown && MenuSteering.Confirmed(input) && (arrows || input.WasPadPressed(GamepadButton.A)))
            focus.Press();
    }

    private void SteerSlots(InputSnapshot input)
    {
        var spots = hud.isSellMode ? hud.game.baseFriendly.sellSpots : hud.game.baseFriendly.buildSpots;
        if (padSlot < 0 || !spots[padSlot].ActiveSelf)
            padSlot = NextOffered(spots, -1, 1);
        if (steering.Step(input, Clock.RealTime, arrows: false, out var direction) && direction.X != 0f)
            padSlot = NextOffered(spots, padSlot, MathF.Sign(direction.X));
        if (input.WasPadPressed(GamepadButton.A) && padSlot >= 0)
            hud.PickSlot(padSlot);
    }

    private static int NextOffered(SceneObject[] spots, int from, int step)
    {
        for (var n = 1; n <= spots.Length; n++)
        {
            var k = (((from + (step * n)) % spots.Length) + spots.Length) % spots.Length;
            if (spots[k].ActiveSelf)
                return k;
        }
        return -1;
    }

    /// <summary>The place of the slot highlight, for the hints.</summary>
    public Vector3? PadSlotPosition =>
        padSlot < 0 ? null : (hud.isSellMode ? hud.game.baseFriendly.sellSpots : hud.game.baseFriendly.buildSpots)[padSlot].Position;
}
