using System.Numerics;

namespace Kestrova.Platform.Input;

/// <summary>What a backend gathered for one frame; the engine freezes it into the frame's snapshot.</summary>
public sealed class InputFrame
{
    public Vector2 MousePosition { get; set; }

    public bool MouseLeftPressed { get; set; }

    public bool MouseLeftHeld { get; set; }

    /// <summary>The pointer is over the window (a desktop pointer can leave it).</summary>
    public bool MouseInWindow { get; set; } = true;

    public List<Touch> Touches { get; } = [];

    public HashSet<Key> KeysHeld { get; } = [];

    public HashSet<Key> KeysPressed { get; } = [];

    public bool IsHandheld { get; set; }

    public bool GamepadConnected { get; set; }

    public HashSet<GamepadButton> PadHeld { get; } = [];

    public HashSet<GamepadButton> PadPressed { get; } = [];

    /// <summary>The left stick, each axis −1 to 1, y up.</summary>
    public Vector2 LeftStick { get; set; }

    /// <summary>Forgets the presses of the last frame (held keys and touches are the backend's to keep).</summary>
    public void ClearPresses()
    {
        MouseLeftPressed = false;
        KeysPressed.Clear();
        PadPressed.Clear();
    }
}
