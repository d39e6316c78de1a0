/*
 * Fills in the pad part of a frame that the caller owns. The frame's PadHeld carries state between
 * calls: on entry it still holds the buttons of the previous poll, so the same frame must come
 * back with that collection untouched. PadPressed is added to but not emptied here, so it has to
 * be cleared before the call.
 */
using System.Numerics;
using Kestrova.Platform.Input;
using Raylib_cs;
using PadButton = Kestrova.Platform.Input.GamepadButton;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Reads the first gamepad into the frame: held buttons, the ones that went down since the last frame (found
/// by comparing, since the triggers are axes on many pads), and the left stick with y turned up.
/// </summary>
internal sealed class GamepadPoller
{
    private const int Pad = 0;
    private const float TriggerPull = 0.5f;

    private static readonly (PadButton Button, Raylib_cs.GamepadButton Raylib)[] Buttons =
    [
        (PadButton.DpadUp, Raylib_cs.GamepadButton.LeftFaceUp),
        (PadButton.DpadDown, Raylib_cs.GamepadButton.LeftFaceDown),
        (PadButton.DpadLeft, Raylib_cs.GamepadButton.LeftFaceLeft),
        (PadButton.DpadRight, Raylib_cs.GamepadButton.LeftFaceRight),
        (PadButton.A, Raylib_cs.GamepadButton.RightFaceDown),
        (PadButton.B, Raylib_cs.GamepadButton.RightFaceRight),
        (PadButton.X, Raylib_cs.GamepadButton.RightFaceLeft),
        (PadButton.Y, Raylib_cs.GamepadButton.RightFaceUp),
        (PadButton.LeftShoulder, Raylib_cs.GamepadButton.LeftTrigger1),
        (PadButton.RightShoulder, Raylib_cs.GamepadButton.RightTrigger1),
        (PadButton.LeftTrigger, Raylib_cs.GamepadButton.LeftTrigger2),
        (PadButton.RightTrigger, Raylib_cs.GamepadButton.RightTrigger2),
        (PadButton.Start, Raylib_cs.GamepadButton.MiddleRight),
        (PadButton.Select, Raylib_cs.GamepadButton.MiddleLeft),
    ];

    private readonly HashSet<PadButton> previous = [];

    public void Poll(InputFrame frame)
    {
        // The copy must come before the clear, because PadHeld is both last frame's answer and
        // this frame's.
        previous.Clear();
        foreach (var button in frame.PadHeld)
            previous.Add(button);
        frame.PadHeld.Clear();
        frame.GamepadConnected = Raylib.IsGamepadAvailable(Pad);
        // PadHeld is already empty here, so unplugging releases what was held; a button down on
        // reconnecting counts as a new press.
        if (!frame.GamepadConnected)
        {
            frame.LeftStick = Vector2.Zero;
            return;
        }
        foreach (var (button, raylib) in Buttons)
        {
            if (Raylib.IsGamepadButtonDown(Pad, raylib))
                frame.PadHeld.Add(button);
        }
        // A trigger is held if either its button or its axis says so; the axis must exceed the
        // threshold, so 0.5 is not a pull and 0.51 is.
        if (Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftTrigger) > TriggerPull)
            frame.PadHeld.Add(PadButton.LeftTrigger);
        if (Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.RightTrigger) > TriggerPull)
            frame.PadHeld.Add(PadButton.RightTrigger);
        // A held for two polls is in both sets the second time, so it is pressed once.
        foreach (var button in frame.PadHeld)
        {
            if (!previous.Contains(button))
                frame.PadPressed.Add(button);
        }
        frame.LeftStick = new Vector2(Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY));
    }
}
