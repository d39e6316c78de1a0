using Kestrova.Platform.Scene;

namespace Kestrova.Effects;

/// <summary>
/// The random source for how effects look (a smoke puff's drift, a debris piece's spin), kept apart from the
/// match's own source so that adding or reshaping an effect never changes how a seeded match plays out.
/// </summary>
public static class LooksRandom
{
    private const ulong Seed = 0x5EC7AC1EUL;

    public static RandomSource source = new(Seed);

    /// <summary>A point in [−1, 1] on each axis, for scattering a burst round its centre.</summary>
    public static float Spread() => (2f * source.Value()) - 1f;

    [ResetsProcessState]
    internal static void resetProcessState() => source = new RandomSource(Seed);
}
