using System.Numerics;

namespace Kestrova.Platform.Input;

/// <summary>The input of the current frame, the same for every behaviour that reads it this frame.</summary>
public sealed class InputSnapshot
{
    private readonly List<Touch> touches = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];

    /// <summary>Pixels from the bottom-left corner, y up.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>The left button went down this frame.</summary>
    public bool MouseLeftPressed { get; private set; }

    public bool MouseLeftHeld { get; private set; }

    public IReadOnlyList<Touch> Touches => touches;

    public int TouchCount => touches.Count;

    /// <summary>A phone or tablet (touch is the pointer), not a desktop with a mouse.</summary>
    public bool IsHandheld { get; private set; }

    public bool IsHeld(Key key) => held.Contains(key);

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
        IsHandheld = frame.IsHandheld;
        touches.Clear();
        touches.AddRange(frame.Touches);
        held.Clear();
        foreach (var key in frame.KeysHeld)
            held.Add(key);
        pressed.Clear();
        foreach (var key in frame.KeysPressed)
            pressed.Add(key);
    }
}
