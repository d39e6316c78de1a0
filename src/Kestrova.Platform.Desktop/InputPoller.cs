using System.Numerics;
using Kestrova.Platform.Input;
using Raylib_cs;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Reads Raylib's input into one reused <see cref="InputFrame"/> per frame: the mouse in pixels from the
/// bottom-left (y up), the left button, touches, every key the game knows and the first gamepad. Alt+Enter
/// and F11 are the window's own (fullscreen), so the Enter of that chord is not passed on as a press.
/// </summary>
internal sealed class InputPoller
{
    private readonly InputFrame frame = new();
    private readonly TouchTracker touches = new();
    private readonly Key[] keys = Enum.GetValues<Key>();
    private readonly KeyboardKey[] raylibKeys;
    private readonly GamepadPoller gamepad = new();

    public InputPoller()
    {
        raylibKeys = new KeyboardKey[keys.Length];
        for (var i = 0; i < keys.Length; i++)
            raylibKeys[i] = ToRaylib(keys[i]);
    }

    /// <summary>F11 or Alt+Enter went down this frame.</summary>
    public bool FullscreenToggleAsked { get; private set; }

    public InputFrame Poll(int screenHeight, float realTime)
    {
        frame.ClearPresses();
        frame.KeysHeld.Clear();
        frame.IsHandheld = false;

        var mouse = Raylib.GetMousePosition();
        frame.MousePosition = new Vector2(mouse.X, screenHeight - mouse.Y);
        frame.MouseLeftPressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        frame.MouseLeftHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        frame.MouseInWindow = Raylib.IsCursorOnScreen();

        for (var i = 0; i < keys.Length; i++)
        {
            if (Raylib.IsKeyDown(raylibKeys[i]))
                frame.KeysHeld.Add(keys[i]);
            if (Raylib.IsKeyPressed(raylibKeys[i]))
                frame.KeysPressed.Add(keys[i]);
        }

        // a key let go within the frame it went down in shows only in Raylib's queue of presses
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            var index = Array.IndexOf(raylibKeys, (KeyboardKey)code);
            if (index >= 0)
                frame.KeysPressed.Add(keys[index]);
        }

        var alt = frame.KeysHeld.Contains(Key.LeftAlt) || frame.KeysHeld.Contains(Key.RightAlt);
        var altEnter = alt && frame.KeysPressed.Contains(Key.Enter);
        if (altEnter)
            frame.KeysPressed.Remove(Key.Enter);
        FullscreenToggleAsked = altEnter || frame.KeysPressed.Contains(Key.F11);

        touches.Poll(frame.Touches, screenHeight, realTime);
        gamepad.Poll(frame);
        return frame;
    }

    // most keys share their name with Raylib's; the rest are spelt out
    private static KeyboardKey ToRaylib(Key key) => key switch
    {
        Key.D0 => KeyboardKey.Zero,
        Key.D1 => KeyboardKey.One,
        Key.D2 => KeyboardKey.Two,
        Key.D3 => KeyboardKey.Three,
        Key.D4 => KeyboardKey.Four,
        Key.D5 => KeyboardKey.Five,
        Key.D6 => KeyboardKey.Six,
        Key.D7 => KeyboardKey.Seven,
        Key.D8 => KeyboardKey.Eight,
        Key.D9 => KeyboardKey.Nine,
        Key.LeftControl => KeyboardKey.LeftControl,
        Key.RightControl => KeyboardKey.RightControl,
        _ => Enum.TryParse<KeyboardKey>(key.ToString(), out var same)
            ? same
            : throw new ArgumentOutOfRangeException(nameof(key), key, "The desktop backend has no key for this value."),
    };
}
