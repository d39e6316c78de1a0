/*
 * Checks how key, mouse and touch input reaches a behaviour over four frames. The probe writes one
 * line per frame: Escape pressed, Left held, mouse pressed, touch phase. Presses show for one
 * frame, a held key until it is let go, and a tap for two frames.
 */
using System.Numerics;
using Kestrova.Platform.Input;
using Kestrova.Platform.Tests.Fixtures;

namespace Kestrova.Platform.Tests;

public class InputTests
{
    [Fact]
    public void PressesLastOneFrameWhileHeldKeysStayAndATapBeginsThenEnds()
    {
        var host = Hosts.Empty();
        var seen = new List<string>();
        host.Add(new Probe("reader", [])
        {
            WhenFrame = p =>
            {
                var input = p.Input;
                // The count is checked first, as there is no touch to index from the third frame
                // on.
                var touch = input.TouchCount > 0 ? input.Touches[0].Phase.ToString() : "none";
                seen.Add($"{input.WasPressed(Key.Escape)} {input.IsHeld(Key.Left)} {input.MouseLeftPressed} {touch}");
            },
        });

        host.PressKey(Key.Escape);
        host.HoldKey(Key.Left);
        host.Click(new Vector2(5f, 6f));
        host.Tap(new Vector2(7f, 8f));
        host.Step(3);
        host.HoldKey(Key.Left, held: false);
        host.Step();

        Assert.Equal(["True True True Began", "False True False Ended", "False True False none", "False False False none"], seen);
        Assert.Equal(new Vector2(5f, 6f), host.Engine.Input.MousePosition);
    }
}
