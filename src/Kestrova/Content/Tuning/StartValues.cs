namespace Kestrova.Content.Tuning;

/// <summary>What each side holds when a match begins, and how often a generals match drops gold and experience.</summary>
public sealed record StartValues(int Coins, int OpponentCoins, int GeneralsDropEvery, int GeneralsExpDropOffset)
{
    /// <summary>Drops in fixed steps: gold every 600 steps from the first, experience half-way between.</summary>
    public static readonly StartValues Standard = new(Coins: 175, OpponentCoins: 175, GeneralsDropEvery: 600, GeneralsExpDropOffset: 300);
}
