using System.Globalization;

namespace Kestrova.App;

/// <summary>One seeded match of a balance run: the opponent's flags (a difficulty or a general), the player's strategy, the seed.</summary>
internal sealed record BalanceJob(string Opponent, string[] OpponentFlags, string Strategy, ulong Seed)
{
    /// <summary>The flags that make the executable play this match headless.</summary>
    public IEnumerable<string> Arguments() =>
        ["--simulate", .. OpponentFlags, "--strategy", Strategy, "--seed", Seed.ToString(CultureInfo.InvariantCulture)];
}
