namespace Kestrova.Match;

/// <summary>What the player sees of a unit type: its name, price, and training time in fortieths of a second.</summary>
public readonly record struct UnitData(string name, int cost, int buildTime);
