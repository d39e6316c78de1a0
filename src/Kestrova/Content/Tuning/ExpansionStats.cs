namespace Kestrova.Content.Tuning;

/// <summary>The coins each of a base's three expansions costs, in the order they are bought.</summary>
public sealed record ExpansionStats(int[] Prices)
{
    public static readonly ExpansionStats Standard = new(Prices: [1000, 3000, 7500]);

    /// <summary>The price of the next expansion; past the last one the first price is quoted.</summary>
    public int PriceAt(int level) => level >= 0 && level < Prices.Length ? Prices[level] : Prices[0];
}
