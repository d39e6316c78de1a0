namespace Kestrova.Platform.Input;

/// <summary>The keys the game reads.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    Escape,
    Enter,
    Space,
    F11,
    LeftAlt,
    RightAlt,
}
