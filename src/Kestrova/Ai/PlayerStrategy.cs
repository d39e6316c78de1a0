namespace Kestrova.Ai;

/// <summary>
/// How a <see cref="PlayerBot"/> plays: which units it trains, whether it keeps a turret on its base,
/// advances ages and fires its special. <see cref="All"/> is the set the balance runs compare.
/// </summary>
public sealed record PlayerStrategy(string Key, UnitPlan Units, bool KeepsTurret, bool Advances, bool FiresSpecials)
{
    /// <summary>The built-in bot: what <c>--simulate</c> shows a newcomer.</summary>
    public static readonly PlayerStrategy Bot = new("bot", UnitPlan.Mixed, KeepsTurret: true, Advances: true, FiresSpecials: true);

    public static readonly PlayerStrategy[] All =
    [
        Bot,
        new("mix", UnitPlan.LineAndRanged, KeepsTurret: true, Advances: true, FiresSpecials: true),
        new("heavy", UnitPlan.Heavies, KeepsTurret: true, Advances: true, FiresSpecials: true),
        new("ranged", UnitPlan.RangedOnly, KeepsTurret: false, Advances: true, FiresSpecials: true),
        new("melee", UnitPlan.MeleeOnly, KeepsTurret: false, Advances: true, FiresSpecials: true),
        new("stay", UnitPlan.Mixed, KeepsTurret: true, Advances: false, FiresSpecials: true),
        new("nospecial", UnitPlan.Mixed, KeepsTurret: true, Advances: true, FiresSpecials: false),
    ];

    /// <summary>The strategy with that key, or none.</summary>
    public static PlayerStrategy? find(string key) => Array.Find(All, strategy => strategy.Key == key);
}
