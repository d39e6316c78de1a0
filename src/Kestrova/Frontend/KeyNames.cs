/*
 * Turns keys, gamepad buttons and commands into display text through lookups indexed by enum
 * value. Key labels are built once, when the class initializes, so later calls return stored
 * strings. KeyBindingsScreen and HowToPlayScreen pass it the keys bound in KeyBindings.
 */
using Kestrova.Platform.Input;

namespace Kestrova.Frontend;

/// <summary>
/// The short names of keys and gamepad buttons shown as hints on the buttons they press, and the names of
/// the commands a settings screen lists them against.
/// </summary>
public static class KeyNames
{
    /// <summary>
    /// Rows follow the order of GameCommand, so a member added or moved there needs the same change
    /// here; Pause, value 7, reads the eighth row.
    /// </summary>
    private static readonly string[] Commands =
    [
        "Command button 1 (units)",
        "Command button 2 (turrets)",
        "Command button 3 (sell)",
        "Command button 4 (turret slot)",
        "Command button 5 (next age, back)",
        "Special attack",
        "Back, cancel a build or sale",
        "Pause",
        "Scroll left",
        "Scroll right",
    ];

    public static string Of(GameCommand command) => Commands[(int)command];

    private static readonly string[] Keys = BuildKeyNames();

    /// <summary>
    /// A value outside the table falls back to its enum text, which for an undefined key is its
    /// number.
    /// </summary>
    public static string Of(Key key) => (int)key >= 0 && (int)key < Keys.Length ? Keys[(int)key] : key.ToString();

    /// <summary>
    /// Buttons without a symbol or abbreviation here use their enum name, found by position, so
    /// GamepadButton values must run from 0 without gaps.
    /// </summary>
    public static string Of(GamepadButton button) => button switch
    {
        GamepadButton.DpadUp => "↑",
        GamepadButton.DpadDown => "↓",
        GamepadButton.DpadLeft => "←",
        GamepadButton.DpadRight => "→",
        GamepadButton.LeftShoulder => "LB",
        GamepadButton.RightShoulder => "RB",
        GamepadButton.LeftTrigger => "LT",
        GamepadButton.RightTrigger => "RT",
        _ => ButtonNames[(int)button],
    };

    private static readonly string[] ButtonNames = [.. Enum.GetNames<GamepadButton>()];

    private static string[] BuildKeyNames()
    {
        var all = Enum.GetValues<Key>();
        var names = new string[all.Length];
        foreach (var key in all)
        {
            // The key's value is its index, so one at or above the number of keys would throw
            // during class initialization. Digits rely on D0 to D9 being consecutive: D3 gives '0'
            // + 3, "3". Left and right modifiers share a label.
            names[(int)key] = key switch
            {
                >= Key.D0 and <= Key.D9 => ((char)('0' + (key - Key.D0))).ToString(),
                Key.Left => "←",
                Key.Right => "→",
                Key.Up => "↑",
                Key.Down => "↓",
                Key.Escape => "Esc",
                Key.Backspace => "Bksp",
                Key.Delete => "Del",
                Key.Insert => "Ins",
                Key.PageUp => "PgUp",
                Key.PageDown => "PgDn",
                Key.LeftShift or Key.RightShift => "Shift",
                Key.LeftControl or Key.RightControl => "Ctrl",
                Key.LeftAlt or Key.RightAlt => "Alt",
                Key.Minus => "-",
                Key.Equal => "=",
                Key.Comma => ",",
                Key.Period => ".",
                Key.Slash => "/",
                Key.Semicolon => ";",
                Key.Apostrophe => "'",
                Key.LeftBracket => "[",
                Key.RightBracket => "]",
                Key.Backslash => "\\",
                Key.Grave => "`",
                _ => key.ToString(),
            };
        }
        return names;
    }
}
