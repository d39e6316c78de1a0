/*
 * Checks the random source for repeatable sequences, value ranges and even spread. Seeds are fixed
 * throughout, so the statistical checks give the same result on each run and cannot fail by
 * chance. Bounds are tested over many draws, and coverage is tested by counting the distinct
 * results.
 */
using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Tests;

public class RandomSourceTests
{
    [Fact]
    public void TheSameSeedReplaysTheSameSequenceAndAnotherSeedDoesNot()
    {
        var first = Draw(new RandomSource(42));
        var again = Draw(new RandomSource(42));
        var other = Draw(new RandomSource(43));
        var reseeded = new RandomSource(7);
        // Reseeding must drop the state left by seed 7 completely, so that the draws match those
        // of a source built with 42.
        reseeded.Reseed(42);

        Assert.Equal(first, again);
        Assert.Equal(first, Draw(reseeded));
        Assert.NotEqual(first, other);

        static List<uint> Draw(RandomSource random) => [.. Enumerable.Range(0, 32).Select(_ => random.NextUInt())];
    }

    [Theory]
    [InlineData(0UL)]
    [InlineData(1UL)]
    [InlineData(ulong.MaxValue)]
    public void ValueStaysInTheUnitRangeAndSpreadsOverIt(ulong seed)
    {
        var random = new RandomSource(seed);
        var low = 0;
        var high = 0;

        for (var i = 0; i < 20000; i++)
        {
            var value = random.Value();
            Assert.InRange(value, 0f, 1f);
            if (value < 0.1f)
                low++;
            if (value > 0.9f)
                high++;
        }

        // A tenth of 20000 draws is 2000, and the limits allow 20 percent either way.
        Assert.InRange(low, 1600, 2400);
        Assert.InRange(high, 1600, 2400);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-5, 5)]
    [InlineData(7, 8)]
    [InlineData(0, 16)]
    public void IntegerRangeCoversMinToJustBelowMax(int min, int max)
    {
        var random = new RandomSource(3);
        var seen = new HashSet<int>();

        for (var i = 0; i < 2000; i++)
        {
            var value = random.Range(min, max);
            Assert.InRange(value, min, max - 1);
            seen.Add(value);
        }

        // The maximum is exclusive, so -5 to 5 must give exactly 10 different values, -5 up to 4.
        Assert.Equal(max - min, seen.Count);
    }

    [Fact]
    public void AnEmptyIntegerRangeGivesItsMinimum()
    {
        var random = new RandomSource(3);

        Assert.Equal(4, random.Range(4, 4));
        // A maximum below the minimum counts as empty too and gives the minimum instead of
        // throwing.
        Assert.Equal(4, random.Range(4, 2));
    }

    [Fact]
    public void PointsInsideTheUnitSphereStayInsideAndReachEveryOctant()
    {
        var random = new RandomSource(9);
        var octants = new HashSet<int>();

        for (var i = 0; i < 2000; i++)
        {
            var p = random.InsideUnitSphere();
            Assert.True(p.Length() <= 1f, $"{p} is outside");
            // Each negative axis sets one bit, giving a number from 0 to 7. For example, negative
            // X and Z with positive Y give 1 + 4 = 5.
            octants.Add((p.X < 0 ? 1 : 0) + (p.Y < 0 ? 2 : 0) + (p.Z < 0 ? 4 : 0));
        }

        Assert.Equal(8, octants.Count);
    }
}
