using Kestrova.Platform.Desktop;
using Kestrova.Platform.Drawing;

namespace Kestrova.Tests.Desktop;

public sealed class TextCacheSlotsTests
{
    private static TextKey Key(string text, float size = 20f) =>
        new(text, null!, size, TextAlign.Center, new VertexColor(255, 255, 255, 255), new VertexColor(0, 0, 0, 255), 1.5f);

    [Fact]
    public void A_text_keeps_its_picture_while_unchanged_and_a_changed_one_gets_its_own()
    {
        var slots = new TextCacheSlots(256, 256, maxPages: 2);
        Assert.True(slots.TryAdd(Key("175"), 40, 20, 0, out var first, out _));

        for (var frame = 1; frame <= 3 * TextCacheSlots.UnusedFrames; frame++)
        {
            Assert.True(slots.TryFind(Key("175"), frame, out var again));
            Assert.Equal(first, again);
            slots.Sweep(frame);
        }
        // another string, or the same at another size, is another picture beside the first
        Assert.False(slots.TryFind(Key("180"), 400, out _));
        Assert.False(slots.TryFind(Key("175", 24f), 400, out _));
        Assert.True(slots.TryAdd(Key("180"), 40, 20, 400, out var other, out _));
        Assert.True(other.Page != first.Page || other.X >= first.X + first.Width || other.Y >= first.Y + first.Height);
    }

    [Fact]
    public void Pictures_not_drawn_for_a_while_are_dropped_and_their_room_is_used_again()
    {
        var slots = new TextCacheSlots(100, 30, maxPages: 1);
        Assert.True(slots.TryAdd(Key("Wave 1"), 90, 20, 0, out var old, out _));
        Assert.True(slots.TryAdd(Key("Esc"), 5, 5, 0, out _, out _));
        for (var frame = 1; frame <= TextCacheSlots.UnusedFrames + 1; frame++)
        {
            Assert.True(slots.TryFind(Key("Esc"), frame, out _));
            slots.Sweep(frame);
        }

        Assert.False(slots.TryFind(Key("Wave 1"), 200, out _));
        Assert.Equal(1, slots.Count);
        // the page is still full; once nothing kept on it is in use it is emptied for the new picture
        for (var frame = 200; frame <= 200 + TextCacheSlots.UnusedFrames + 1; frame++)
            slots.Sweep(frame);
        Assert.Equal(0, slots.Count);
        Assert.True(slots.TryAdd(Key("Wave 2"), 90, 20, 400, out var reused, out var emptied));
        Assert.True(emptied);
        Assert.Equal((old.Page, old.X, old.Y), (reused.Page, reused.X, reused.Y));
    }

    [Fact]
    public void A_full_cache_gives_up_the_page_drawn_from_longest_ago_but_never_one_drawn_from_this_frame()
    {
        var slots = new TextCacheSlots(100, 30, maxPages: 2);
        Assert.True(slots.TryAdd(Key("old"), 90, 20, 0, out var first, out _));
        Assert.True(slots.TryAdd(Key("newer"), 90, 20, 5, out _, out _));

        // both pages are full and in use now: the text is drawn the slow way instead
        Assert.True(slots.TryFind(Key("old"), 10, out _));
        Assert.True(slots.TryFind(Key("newer"), 10, out _));
        Assert.False(slots.TryAdd(Key("third"), 90, 20, 10, out _, out _));

        // a frame later the page drawn from longest ago goes, whatever was on it
        Assert.True(slots.TryFind(Key("newer"), 11, out _));
        Assert.True(slots.TryAdd(Key("third"), 90, 20, 11, out var third, out var emptied));
        Assert.True(emptied);
        Assert.Equal(first.Page, third.Page);
        Assert.False(slots.TryFind(Key("old"), 11, out _));
        Assert.True(slots.TryFind(Key("newer"), 11, out _));
    }
}
