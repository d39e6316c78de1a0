/*
 * Checks the table that maps game commands to keys: rebinding, refusal of reserved keys, the round
 * trip through names, and the labels shown to the player. The tests that rebind work on their own
 * KeyBindings instance, so the bindings in use by a match are left alone.
 */
using Kestrova.Frontend;
using Kestrova.Platform.Input;

namespace Kestrova.Tests.Controls;

public sealed class KeyBindingsTests
{
    [Fact]
    public void Binding_a_key_another_command_holds_swaps_the_two()
    {
        var bindings = new KeyBindings();
        // Special starts on Space and Command1 on D1, so taking D1 hands Space to Command1. The
        // distinct count below confirms that no two commands end up sharing a key.
        Assert.True(bindings.Rebind(GameCommand.Special, Key.D1));
        Assert.Equal(Key.D1, bindings[GameCommand.Special]);
        Assert.Equal(Key.Space, bindings[GameCommand.Command1]);
        Assert.Equal(KeyBindings.Commands.Count, KeyBindings.Commands.Select(c => bindings[c]).Distinct().Count());
    }

    [Fact]
    public void The_fullscreen_keys_cannot_be_bound()
    {
        var bindings = new KeyBindings();
        Assert.False(bindings.Rebind(GameCommand.Pause, Key.F11));
        Assert.Equal(Key.Escape, bindings[GameCommand.Pause]);
    }

    [Fact]
    public void Bindings_come_back_from_their_names_and_unusable_names_keep_the_defaults()
    {
        var bindings = new KeyBindings();
        bindings.Rebind(GameCommand.Back, Key.X);
        var names = bindings.ToNames();
        // Two kinds of bad entry: an unknown command, which is only reported, and a known command
        // with an unknown key, which is reported and keeps its default, Escape.
        names["Nonsense"] = "A";
        names["Pause"] = "NoSuchKey";

        var read = KeyBindings.FromNames(names, out var unusable);

        Assert.Equal(Key.X, read[GameCommand.Back]);
        Assert.Equal(Key.Escape, read[GameCommand.Pause]);
        // Sorting makes the check independent of the order in which bad entries are reported.
        Assert.Equal(["Nonsense=A", "Pause=NoSuchKey"], unusable.Order());
        // Null stands for no stored names and gives the defaults.
        Assert.Equal(Key.D1, KeyBindings.FromNames(null, out _)[GameCommand.Command1]);
    }

    [Fact]
    public void Every_command_key_and_pad_button_has_a_name_to_show()
    {
        Assert.All(KeyBindings.Commands, c => Assert.False(string.IsNullOrWhiteSpace(KeyNames.Of(c))));
        Assert.All(Enum.GetValues<Key>(), k => Assert.False(string.IsNullOrWhiteSpace(KeyNames.Of(k))));
        Assert.All(Enum.GetValues<GamepadButton>(), b => Assert.False(string.IsNullOrWhiteSpace(KeyNames.Of(b))));
        Assert.Equal(KeyBindings.Commands.Count, KeyBindings.Defaults.Count);
    }
}
