using Kestrova.Platform.Input;

namespace Kestrova.Frontend;

/// <summary>
/// Which key gives which command: one table of defaults, and the player's own choices over it. No key ever
/// means two commands: binding a key that another command holds swaps the two. The settings screen edits
/// <see cref="current"/> and keeps it in the settings file by names (<see cref="ToNames"/>, <see cref="FromNames"/>).
/// </summary>
public sealed class KeyBindings
{
    /// <summary>The defaults, in the order of <see cref="GameCommand"/>.</summary>
    public static readonly IReadOnlyList<Key> Defaults =
    [
        Key.D1, Key.D2, Key.D3, Key.D4, Key.D5,
        Key.Space,
        Key.Backspace,
        Key.Escape,
        Key.Left, Key.Right,
    ];

    /// <summary>Kept for the window: F11 and Alt+Enter switch fullscreen.</summary>
    public static readonly IReadOnlyList<Key> Reserved = [Key.F11, Key.LeftAlt, Key.RightAlt];

    public static KeyBindings current = new();

    private readonly Key[] keys = [.. Defaults];

    [ResetsProcessState]
    internal static void resetProcessState() => current = new KeyBindings();

    public static IReadOnlyList<GameCommand> Commands { get; } = Enum.GetValues<GameCommand>();

    public Key this[GameCommand command] => keys[(int)command];

    /// <summary>Binds a key to a command, swapping with the command that had it; false (and nothing changes) for a reserved key.</summary>
    public bool Rebind(GameCommand command, Key key)
    {
        if (Reserved.Contains(key))
            return false;
        var holder = Array.IndexOf(keys, key);
        if (holder >= 0)
            keys[holder] = keys[(int)command];
        keys[(int)command] = key;
        return true;
    }

    public void ResetToDefaults()
    {
        for (var i = 0; i < keys.Length; i++)
            keys[i] = Defaults[i];
    }

    public bool WasPressed(InputSnapshot input, GameCommand command)
    {
        ArgumentNullException.ThrowIfNull(input);
        return input.WasPressed(keys[(int)command]);
    }

    public bool IsHeld(InputSnapshot input, GameCommand command)
    {
        ArgumentNullException.ThrowIfNull(input);
        return input.IsHeld(keys[(int)command]);
    }

    /// <summary>Command name to key name, for the settings file.</summary>
    public Dictionary<string, string> ToNames()
    {
        var names = new Dictionary<string, string>();
        foreach (var command in Commands)
            names[command.ToString()] = keys[(int)command].ToString();
        return names;
    }

    /// <summary>
    /// The bindings a settings file names; a command it leaves out, or names with a key this game does not
    /// know, keeps its default, and the names it could not use are given back for a log line.
    /// </summary>
    public static KeyBindings FromNames(IReadOnlyDictionary<string, string>? names, out List<string> unusable)
    {
        var bindings = new KeyBindings();
        unusable = [];
        if (names == null)
            return bindings;
        foreach (var (commandName, keyName) in names)
        {
            if (!Enum.TryParse<GameCommand>(commandName, out var command) || !Enum.IsDefined(command)
                || !Enum.TryParse<Key>(keyName, out var key) || !Enum.IsDefined(key) || !bindings.Rebind(command, key))
                unusable.Add($"{commandName}={keyName}");
        }
        return bindings;
    }
}
