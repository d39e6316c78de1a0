using System.Numerics;
using Kestrova.Platform.Input;

namespace Kestrova.Frontend;

/// <summary>
/// Turns the d-pad, the left stick and (where the screen has no other use for them) the arrow keys into
/// single steps from button to button: one step when pushed, then repeats while held, slowly at first.
/// Enter, Space and A confirm; B goes back.
/// </summary>
public sealed class MenuSteering
{
    private const float FirstRepeat = 0.4f;
    private const float NextRepeat = 0.15f;

    private Vector2 heldDirection;
    private float nextStepAt;

    public static bool Confirmed(InputSnapshot input)
    {
        ArgumentNullException.ThrowIfNull(input);
        return input.WasPressed(Key.Enter) || input.WasPressed(Key.Space) || input.WasPadPressed(GamepadButton.A);
    }

    /// <summary>A step this frame, if any, as a direction with x right and y up.</summary>
    public bool Step(InputSnapshot input, float realTime, bool arrows, out Vector2 direction)
    {
        ArgumentNullException.ThrowIfNull(input);
        direction = Pushed(input, arrows);
        if (direction == Vector2.Zero)
        {
            heldDirection = Vector2.Zero;
            return false;
        }
        if (direction != heldDirection)
        {
            heldDirection = direction;
            nextStepAt = realTime + FirstRepeat;
            return true;
        }
        if (realTime < nextStepAt)
            return false;
        nextStepAt = realTime + NextRepeat;
        return true;
    }

    private static Vector2 Pushed(InputSnapshot input, bool arrows)
    {
        if (Down(input, GamepadButton.DpadLeft, arrows, Key.Left))
            return -Vector2.UnitX;
        if (Down(input, GamepadButton.DpadRight, arrows, Key.Right))
            return Vector2.UnitX;
        if (Down(input, GamepadButton.DpadUp, arrows, Key.Up))
            return Vector2.UnitY;
        if (Down(input, GamepadButton.DpadDown, arrows, Key.Down))
            return -Vector2.UnitY;
        var stick = input.LeftStick;
        if (stick.Length() <= InputSnapshot.StickDeadZone)
            return Vector2.Zero;
        return MathF.Abs(stick.X) >= MathF.Abs(stick.Y)
            ? new Vector2(MathF.Sign(stick.X), 0f)
            : new Vector2(0f, MathF.Sign(stick.Y));
    }

    // a press counts even when the button was let go within the same frame
    private static bool Down(InputSnapshot input, GamepadButton pad, bool arrows, Key key) =>
        input.IsPadHeld(pad) || input.WasPadPressed(pad) || (arrows && (input.IsHeld(key) || input.WasPressed(key)));
}
