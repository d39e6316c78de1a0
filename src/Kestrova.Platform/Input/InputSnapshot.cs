using System.Numerics;

namespace Kestrova.Platform.Input;

/// <summary>The input of the current frame, the same for every behaviour that reads it this frame.</summary>
public sealed class InputSnapshot
{
    private readonly List<Touch> touches = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<GamepadButton> padHeld = [];
    private readonly HashSet<GamepadButton> padPressed = [];

    /// <summary>Pixels from the bottom-left corner, y up.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>The left button went down this frame.</summary>
    public bool MouseLeftPressed { get; private set; }

    public bool MouseLeftHeld { get; private set; }

    /// <summary>The pointer is over the window; outside it, it points at nothing of the game.</summary>
    public bool MouseInWindow { get; private set; } = true;

    public IReadOnlyList<Touch> Touches => touches;

    public int TouchCount => touches.Count;

    /// <summary>A phone or tablet (touch is the pointer), not a desktop with a mouse.</summary>
    public bool IsHandheld { get; private set; }

    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>The keys that went down this frame (for choosing a key to bind).</summary>
    public IReadOnlyCollection<Key> PressedKeys => pressed;

    public bool IsGamepadConnected { get; private set; }

    public bool IsPadHeld(GamepadButton button) => padHeld.Contains(button);

    public bool WasPadPressed(GamepadButton button) => padPressed.Contains(button);

    /// <summary>The left stick, each axis −1 to 1, y up.</summary>
    public Vector2 LeftStick { get; private set; }

    /// <summary>
    /// The player's hands are on the gamepad: it was the last thing used. A key, a click or a moved mouse
    /// hands back to the keyboard and mouse.
    /// </summary>
    public bool GamepadInUse { get; private set; }

    /// <summary>How far the stick must lean to count as used.</summary>
    public const float StickDeadZone = 0.35f;

    /// <summary>
    /// Whether a press began this frame (the first touch began, or the left mouse button went down), and
    /// where on the screen: the first touch's point while there is a touch, else the mouse's.
    /// </summary>
    public bool PressBegan(out Vector2 screenPoint)
    {
        var touched = touches.Count > 0 && touches[0].Phase == TouchPhase.Began;
        if (!touched && !MouseLeftPressed)
        {
            screenPoint = default;
            return false;
        }
        screenPoint = touches.Count > 0 ? touches[0].Position : MousePosition;
        return true;
    }

    public bool WasPressed(Key key) => pressed.Contains(key);

    internal void Apply(InputFrame frame)
    {
        MousePosition = frame.MousePosition;
        MouseLeftPressed = frame.MouseLeftPressed;
        MouseLeftHeld = frame.MouseLeftHeld;
        MouseInWindow = frame.MouseInWindow;
        IsHandheld = frame.IsHandheld;
        touches.Clear();
        touches.AddRange(frame.Touches);
        held.Clear();
        foreach (var key in frame.KeysHeld)
            held.Add(key);
        pressed.Clear();
        foreach (var key in frame.KeysPressed)
            pressed.Add(key);
        ApplyGamepad(frame);
    }

    private void ApplyGamepad(InputFrame frame)
    {
        var mouseMoved = frame.MousePosition != lastMouse;
        lastMouse = frame.MousePosition;
        IsGamepadConnected = frame.GamepadConnected;
        LeftStick = frame.GamepadConnected ? frame.LeftStick : Vector2.Zero;
        padHeld.Clear();
        padPressed.Clear();
        if (frame.GamepadConnected)
        {
            foreach (var button in frame.PadHeld)
                padHeld.Add(button);
            foreach (var button in frame.PadPressed)
                padPressed.Add(button);
        }
        // a stick counts when it is pushed, not while it rests leaning (a worn stick may drift)
        var stickPushed = LeftStick.Length() > StickDeadZone && lastStick.Length() <= StickDeadZone;
        lastStick = LeftStick;
        if (padPressed.Count > 0 || stickPushed)
            GamepadInUse = true;
        else if (pressed.Count > 0 || MouseLeftPressed || mouseMoved || touches.Count > 0 || !IsGamepadConnected)
            GamepadInUse = false;
    }

    private Vector2 lastMouse;
    private Vector2 lastStick;
}
