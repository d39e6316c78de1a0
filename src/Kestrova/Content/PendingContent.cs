namespace Kestrova.Content;

/// <summary>
/// Resource paths the catalogue loads whose content is not made yet, each with the piece of work that
/// brings it. The content checks accept exactly these as missing; anything else missing is a fault.
/// </summary>
public static class PendingContent
{
    public static readonly IReadOnlyDictionary<string, string> Paths = Build();

    private static Dictionary<string, string> Build()
    {
        var pending = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["GoldDrop"] = "gold and experience drops",
            ["ExpDrop"] = "gold and experience drops",
            ["Exp"] = "gold and experience drops",
            ["Loading"] = "scene loading curtain",
            ["Specials/Bomb"] = "special attacks",
            ["Specials/BeamCircle"] = "special attacks",
            ["Specials/SpecialComets"] = "special attacks",
            ["Specials/SpecialArrows"] = "special attacks",
            ["Specials/SpecialHeal"] = "special attacks",
            ["Specials/SpecialBomber"] = "special attacks",
            ["Specials/SpecialBeam"] = "special attacks",
            ["Specials/Comet"] = "special attacks",
            ["Specials/Arrows"] = "special attacks",
        };
        foreach (var index in new[] { 1, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14 })
            pending["Particles/Part" + index] = "turrets, projectiles and specials";
        return pending;
    }
}
