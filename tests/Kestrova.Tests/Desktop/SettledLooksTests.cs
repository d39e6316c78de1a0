/*
 * These tests feed SettledLooks one look per frame for an owner and check when it calls the look
 * settled, which is when a text is worth caching as a picture. An owner's first look counts as
 * settled at once; after a change, the new look must be repeated unchanged for FramesToSettle
 * frames.
 */
using Kestrova.Platform.Desktop;
using Kestrova.Platform.Drawing;

namespace Kestrova.Tests.Desktop;

public sealed class SettledLooksTests
{
    private static TextKey Look(string text, byte alpha = 255) =>
        new(text, null!, 20f, TextAlign.Left, new VertexColor(alpha, alpha, alpha, alpha), new VertexColor(0, 0, 0, alpha), 1.5f);

    [Fact]
    public void A_fixed_text_is_cached_from_its_first_draw()
    {
        var looks = new SettledLooks();
        var owner = new object();

        // Each frame builds a new key, so looks have to be compared by value.
        for (var frame = 0; frame < 100; frame++)
            Assert.True(looks.IsSettled(owner, Look("Esc")));
    }

    [Fact]
    public void A_counter_that_keeps_running_or_a_fading_text_never_settles()
    {
        var looks = new SettledLooks();
        var counter = new object();
        var fading = new object();

        // a count going up every tenth frame, and a fade every frame, are never worth a picture once they move
        for (var frame = 0; frame < 200; frame++)
        {
            var counterSettled = looks.IsSettled(counter, Look((frame / 10).ToString(System.Globalization.CultureInfo.InvariantCulture)));
            var fadingSettled = looks.IsSettled(fading, Look("+52", (byte)(255 - frame)));
            // The text "0" holds for frames 0 to 9 as the first look; each later number lasts only
            // ten frames, too short to settle.
            Assert.Equal(frame < 10, counterSettled);
            Assert.Equal(frame == 0, fadingSettled);
        }
    }

    [Fact]
    public void A_changed_text_is_cached_again_once_it_has_held_still()
    {
        var looks = new SettledLooks();
        var owner = new object();
        looks.IsSettled(owner, Look("175"));

        var settledAt = -1;
        // The limit ends the loop if the text never settles, leaving -1 to fail the assertion.
        for (var frame = 1; frame <= 2 * SettledLooks.FramesToSettle && settledAt < 0; frame++)
        {
            if (looks.IsSettled(owner, Look("180")))
                settledAt = frame;
        }

        // The first frame showing "180" counts as one, so settling falls exactly on frame
        // FramesToSettle.
        Assert.Equal(SettledLooks.FramesToSettle, settledAt);
    }
}
