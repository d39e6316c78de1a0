namespace Kestrova.Platform.Desktop;

/// <summary>One achievement the local account holds: its identifier, the progress reported (0–100) and when it reached 100.</summary>
public sealed record AccountAchievement(string Id, double Percent, DateTime? UnlockedUtc)
{
    public bool IsUnlocked => Percent >= 100.0;
}
