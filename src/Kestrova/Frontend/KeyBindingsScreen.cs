using Kestrova.Platform.Input;
using Kestrova.Platform.Services;
using Kestrova.Platform.Ui;

namespace Kestrova.Frontend;

/// <summary>
/// The keys page of the settings: each command with its key. Pressing a command's key button waits for the
/// next key, which then gives that command (a key another command held swaps over; the fullscreen keys stay
/// the window's). Escape while waiting gives up the wait. Defaults puts every key back. The bindings take
/// effect at once (<see cref="KeyBindings.current"/>) and are kept in the player's settings by name.
/// </summary>
public sealed class KeyBindingsScreen : OverlayScreen
{
    public const string Waiting = "Press a key...";

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    public UiText[] keyTexts = [];
    public UiText note = null!;

    /// <summary>The command waiting for its new key, or none.</summary>
    public GameCommand? listening;

    private bool listeningFromThisFrame;

    private PlayerSettings Settings => Engine.Settings;

    protected override void Opened()
    {
        listening = null;
        note.Text = "";
        Show();
    }

    protected override void OnLateFrame()
    {
        if (listening is { } command && IsShown)
        {
            // the press that started the wait is not its answer
            if (listeningFromThisFrame)
                listeningFromThisFrame = false;
            else
                Listen(command);
            return;
        }
        base.OnLateFrame();
    }

    /// <summary>Waits for the next key for a command (the command's key button).</summary>
    public void listen(GameCommand command)
    {
        Click();
        listening = command;
        listeningFromThisFrame = true;
        note.Text = "";
        Show();
    }

    public void resetToDefaults()
    {
        Click();
        listening = null;
        KeyBindings.current.ResetToDefaults();
        Keep();
        note.Text = "Every key is back to its default.";
    }

    private void Listen(GameCommand command)
    {
        var input = Input;
        for (var i = 0; i < AllKeys.Length; i++)
        {
            var key = AllKeys[i];
            if (!input.WasPressed(key))
                continue;
            listening = null;
            if (key == Key.Escape)
                note.Text = "";
            else if (!KeyBindings.current.Rebind(command, key))
                note.Text = "F11 and Alt are kept for fullscreen.";
            else
            {
                Keep();
                note.Text = "";
            }
            Show();
            return;
        }
    }

    private void Keep()
    {
        var names = Settings.KeyBindings;
        names.Clear();
        foreach (var (command, key) in KeyBindings.current.ToNames())
            names[command] = key;
        Settings.MarkChanged();
        Show();
    }

    private void Show()
    {
        var commands = KeyBindings.Commands;
        for (var i = 0; i < keyTexts.Length && i < commands.Count; i++)
            keyTexts[i].Text = listening == commands[i] ? Waiting : KeyNames.Of(KeyBindings.current[commands[i]]);
    }
}
