/*
 * Checks moving the button highlight by direction, as keys or a gamepad would, and pressing what
 * it rests on. Grid lays out six buttons whose clicks add their names to presses. Tests step once,
 * then drive the engine's Focus with Move, Focus and Press, and read Live, which is null when the
 * highlighted button can no longer be pressed.
 */
using System.Numerics;
using Kestrova.Platform.Tests.Fixtures;
using Kestrova.Platform.Ui;

namespace Kestrova.Platform.Tests;

public class UiFocusTests
{
    private readonly List<string> presses = [];

    // a 3×2 grid of buttons, 200 apart across and 150 apart down, the middle of the top row hidden
    private Dictionary<string, UiButton> Grid(Hosting.HeadlessHost host)
    {
        var canvas = host.Engine.CreateObject("canvas").AddBehaviour<Canvas>();
        var buttons = new Dictionary<string, UiButton>();
        // Positive y is up, so a to c form the top row. Button e sits 10 off its column, so
        // movement has to accept buttons that are not exactly aligned.
        foreach (var (name, x, y) in new[] { ("a", -200f, 75f), ("b", 0f, 75f), ("c", 200f, 75f), ("d", -200f, -75f), ("e", 10f, -75f), ("f", 200f, -75f) })
        {
            var item = host.Engine.CreateObject(name, canvas.Object);
            item.AddBehaviour<UiImage>().Place(new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(120f, 80f));
            var button = item.AddBehaviour<UiButton>();
            button.OnClick = () => presses.Add(name);
            buttons[name] = button;
        }
        buttons["b"].Object.SetActive(false);
        return buttons;
    }

    [Fact]
    public void The_highlight_moves_to_the_nearest_button_in_line_skips_hidden_ones_and_stops_at_the_edge()
    {
        var host = Hosts.Empty();
        var buttons = Grid(host);
        host.Step();
        var focus = host.Engine.Focus;

        // With nothing highlighted yet, the first move only settles on the first button shown and
        // does not travel.
        focus.Move(Vector2.UnitX);
        Assert.Same(buttons["a"], focus.Live);
        focus.Move(Vector2.UnitX);
        // Hidden b is passed over and c, 400 away, is taken.
        Assert.Same(buttons["c"], focus.Live);
        focus.Move(Vector2.UnitX);
        Assert.Same(buttons["c"], focus.Live);
        focus.Move(-Vector2.UnitY);
        Assert.Same(buttons["f"], focus.Live);
        // From f both e and d lie to the left; e is nearer, 190 away against 400.
        focus.Move(-Vector2.UnitX);
        Assert.Same(buttons["e"], focus.Live);

        Assert.True(focus.Press());
        Assert.Equal(["e"], presses);
    }

    [Fact]
    public void A_highlighted_button_that_goes_is_not_pressed_and_the_next_move_settles_on_the_first_shown()
    {
        var host = Hosts.Empty();
        var buttons = Grid(host);
        host.Step();
        var focus = host.Engine.Focus;
        focus.Focus(buttons["f"]);
        buttons["f"].Interactable = false;
        Assert.Null(focus.Live);
        Assert.False(focus.Press());
        // The highlight starts afresh on a rather than moving up from f to c, since a button that
        // cannot be pressed is no longer a starting point.
        focus.Move(Vector2.UnitY);
        Assert.Same(buttons["a"], focus.Live);
        Assert.Empty(presses);
    }
}
