namespace Kestrova.Match;

/// <summary>The sixteen unit types in type order, as the player sees them, with their template paths.</summary>
public static class UnitTable
{
    /// <summary>How many unit types there are: three per age, and the Super Soldier.</summary>
    public const int Count = 16;

    public static readonly string[] TemplatePaths =
    [
        "Units/Clubman", "Units/Slignshot", "Units/Dinorider",
        "Units/Swordsman", "Units/SwordsmanArbalite", "Units/Knight",
        "Units/Dueler", "Units/Rifleman", "Units/Canoneer",
        "Units/ModernMelee", "Units/ModernRanged", "Units/Tank",
        "Units/FuturisticWarrior", "Units/FuturisticRanged", "Units/FuturisticTank", "Units/FuturisticSuper",
    ];

    public static UnitData[] Create() =>
    [
        new("Clubman", 15, 40),
        new("Slingshot Man", 25, 40),
        new("Dino Rider", 100, 100),
        new("Swordman", 50, 70),
        new("Archer", 75, 50),
        new("Knight", 500, 100),
        new("Dueler", 200, 100),
        new("Mousquettere", 400, 100),
        new("Canoneer", 1000, 200),
        new("Melee Infantry", 1500, 100),
        new("Infantry", 2000, 100),
        new("Tank", 7000, 300),
        new("God's Blade", 5000, 100),
        new("Blaster", 6000, 100),
        new("War Machine", 20000, 300),
        new("Super Solider", 150000, 100),
    ];

    /// <summary>Counted as ranged in the match statistics: each age's second unit, and the Super Soldier.</summary>
    public static bool IsRanged(int type) => type == 15 || type % 3 == 1;
}
