using Kestrova.Platform.Desktop;
using SkiaSharp;

namespace Kestrova.Tests.Desktop;

public sealed class AtlasTrimTests
{
    [Theory]
    // one texel in the middle: it and the ring round it, which bilinear filtering still reaches
    [InlineData(new[] { 2, 3 }, 1, 2, 3, 3)]
    // at a corner the ring is cut by the bitmap's edge
    [InlineData(new[] { 0, 0 }, 0, 0, 2, 2)]
    [InlineData(new[] { 7, 5 }, 6, 4, 2, 2)]
    // the rectangle round several texels
    [InlineData(new[] { 3, 1, 5, 2 }, 2, 0, 5, 4)]
    [InlineData(new[] { 1, 1, 6, 4 }, 0, 0, 8, 6)]
    // nothing in it: one clear texel is kept
    [InlineData(new int[0], 0, 0, 1, 1)]
    public void A_picture_keeps_the_texels_with_anything_in_them_and_one_more_round_them(int[] covered, int x, int y, int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(8, 6, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        // colour without coverage is clear too: only alpha counts
        bitmap.SetPixel(4, 4, new SKColor(255, 255, 255, 0));
        for (var i = 0; i < covered.Length; i += 2)
            bitmap.SetPixel(covered[i], covered[i + 1], new SKColor(10, 20, 30, 1));

        Assert.Equal(new TexelRect(x, y, width, height), OpaqueBounds.Of(bitmap));
    }

    [Theory]
    [InlineData(0, 0, 21, 11)]
    [InlineData(3, 2, 9, 5)]
    // the bitmap's last column and row reach past the drawn size: the area stops at the picture's edge
    [InlineData(12, 6, 9, 5)]
    public void A_trimmed_quad_samples_each_point_of_the_picture_where_the_whole_quad_would(int keptX, int keptY, int keptWidth, int keptHeight)
    {
        const float DrawnWidth = 20.5f, DrawnHeight = 10.25f;
        var page = AtlasPage.Plan(64, 64);
        var whole = page.EntryAt(30, 40, new TexelRect(0, 0, 21, 11), DrawnWidth, DrawnHeight);
        var kept = new TexelRect(keptX, keptY, keptWidth, keptHeight);
        var trimmed = page.EntryAt(5, 7, kept, DrawnWidth, DrawnHeight);

        Assert.Equal(keptX / DrawnWidth, trimmed.Area.U0, 5);
        Assert.Equal(keptY / DrawnHeight, trimmed.Area.V0, 5);
        Assert.Equal(MathF.Min(1f, (keptX + keptWidth) / DrawnWidth), trimmed.Area.U1, 5);
        Assert.Equal(MathF.Min(1f, (keptY + keptHeight) / DrawnHeight), trimmed.Area.V1, 5);
        foreach (var (fx, fy) in PointsIn(trimmed.Area))
        {
            // the same texel of the picture, counted from its own top-left, whichever copy is drawn
            Assert.Equal(Texel(whole, fx, fy, 64).X - 30, Texel(trimmed, fx, fy, 64).X - 5 + keptX, 3);
            Assert.Equal(Texel(whole, fx, fy, 64).Y - 40, Texel(trimmed, fx, fy, 64).Y - 7 + keptY, 3);
        }
    }

    [Theory]
    // cut below the kept part: all of it shows
    [InlineData(0.9f, true, 0.7f)]
    // cut through it: the part above the cut, sampled as before
    [InlineData(0.5f, true, 0.5f)]
    // cut above it: nothing to draw
    [InlineData(0.2f, false, 0f)]
    public void A_picture_cut_off_from_below_shows_what_is_kept_above_the_cut(float keep, bool shown, float bottom)
    {
        var entry = new AtlasEntry(AtlasPage.Plan(8, 8), new UvRect(0.1f, 0.2f, 0.3f, 0.6f), new UvRect(0.25f, 0.3f, 0.75f, 0.7f));

        Assert.Equal(shown, entry.Shown(keep, out var area, out var uv));
        if (!shown)
            return;
        Assert.Equal(bottom, area.V1, 5);
        Assert.Equal(entry.Area with { V1 = area.V1 }, area);
        var cut = entry with { Uv = uv, Area = area };
        foreach (var (fx, fy) in PointsIn(area))
        {
            Assert.Equal(Texel(entry, fx, fy, 1).X, Texel(cut, fx, fy, 1).X, 5);
            Assert.Equal(Texel(entry, fx, fy, 1).Y, Texel(cut, fx, fy, 1).Y, 5);
        }
    }

    // points of a picture (fractions of it from its top-left) inside an area, its corners included
    private static IEnumerable<(float X, float Y)> PointsIn(UvRect area)
    {
        for (var i = 0; i <= 4; i++)
        {
            for (var j = 0; j <= 4; j++)
                yield return (area.U0 + ((area.U1 - area.U0) * i / 4f), area.V0 + ((area.V1 - area.V0) * j / 4f));
        }
    }

    // where a quad over an entry's area samples the page at a point of the picture, interpolated as the rasteriser does
    private static (float X, float Y) Texel(AtlasEntry entry, float fx, float fy, int pageSide) => (
        (entry.Uv.U0 + ((entry.Uv.U1 - entry.Uv.U0) * (fx - entry.Area.U0) / (entry.Area.U1 - entry.Area.U0))) * pageSide,
        (entry.Uv.V0 + ((entry.Uv.V1 - entry.Uv.V0) * (fy - entry.Area.V0) / (entry.Area.V1 - entry.Area.V0))) * pageSide);
}
