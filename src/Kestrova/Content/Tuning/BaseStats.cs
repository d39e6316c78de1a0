namespace Kestrova.Content.Tuning;

/// <summary>
/// A base's health at the start, how much each new age adds (<see cref="AgeBonusFirst"/> plus
/// <see cref="AgeBonusPerAge"/> for every age already behind it), the experience each age asks, and how
/// long its special attack takes to come back, in seconds.
/// </summary>
public sealed record BaseStats(float StartHealth, int AgeBonusFirst, int AgeBonusPerAge, int[] AgeRequirements, float SpecialCooldown)
{
    public static readonly BaseStats Standard = new(
        StartHealth: 500f,
        AgeBonusFirst: 600,
        AgeBonusPerAge: 300,
        AgeRequirements: [500, 4000, 14000, 45000, 200000],
        SpecialCooldown: 50f);

    /// <summary>What reaching the age after <paramref name="age"/> adds to the base's health.</summary>
    public int AgeBonus(int age) => (age * AgeBonusPerAge) + AgeBonusFirst;
}
