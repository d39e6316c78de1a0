namespace Kestrova.Content.Tuning;

/// <summary>
/// The rules every trained unit shares. A unit is worth a share of its price in coins to the side that
/// kills it; the player gains experience both ways, per coin of a kill and a fraction of each loss, up to a
/// cap. The opponent's units are stronger on the harder difficulties; the aura heals per step; every hit
/// adds a random extra; a blow reaches further against a base.
/// </summary>
public sealed record CombatRules(
    float KillRewardShare,
    int KillExpPerCoin,
    int LossExpDivisor,
    int MaxExperience,
    float HarderFactor,
    float ImpossibleFactor,
    float HealPerStep,
    float HitExtra,
    float BaseReachFactor)
{
    public static readonly CombatRules Standard = new(
        KillRewardShare: 1.3f,
        KillExpPerCoin: 2,
        LossExpDivisor: 2,
        MaxExperience: 999999,
        HarderFactor: 1.3f,
        ImpossibleFactor: 2f,
        HealPerStep: 1f,
        HitExtra: 2f,
        BaseReachFactor: 2f);
}
