/*
 * Checks the limit that AtlasBudget.Clamp puts on the density art is drawn at, given the density
 * wanted, the art's area and the page side.
 */
using Kestrova.Platform.Desktop;

namespace Kestrova.Tests.Desktop;

public sealed class AtlasBudgetTests
{
    private const int Page = 4096;

    /// <summary>
    /// At density 1.8 an area of 4e6 needs about 13 million texels, less than one page of 4096 by
    /// 4096; at 3.6 it needs about 3.1 pages. Infinity and NaN must come out as the ceiling.
    /// </summary>
    [Theory]
    [InlineData(1.8f, 4e6, 1.8f)]
    [InlineData(3.6f, 4e6, 3.6f)]
    [InlineData(20f, 1e5, AtlasBudget.MaxDensity)]
    [InlineData(float.PositiveInfinity, 1e5, AtlasBudget.MaxDensity)]
    [InlineData(float.NaN, 1e5, AtlasBudget.MaxDensity)]
    public void Ordinary_windows_keep_their_density_and_huge_ones_are_held_to_the_ceiling(float wanted, double artArea, float expected) =>
        Assert.Equal(expected, AtlasBudget.Clamp(wanted, artArea, Page));

    [Theory]
    [InlineData(6e6)]
    [InlineData(5e7)]
    [InlineData(1e9)]
    public void However_much_art_there_is_it_fills_no_more_than_the_page_ceiling(double artArea)
    {
        var density = AtlasBudget.Clamp(20f, artArea, Page);

        // Area grows with the square of the density. Working in double keeps the page product from
        // overflowing an int.
        Assert.InRange(density * (double)density * artArea, 0, AtlasBudget.MaxPages * (double)Page * Page);
        Assert.True(density > 0f);
    }
}
