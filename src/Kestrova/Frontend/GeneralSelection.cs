using Kestrova.Ai;
using Kestrova.Match;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Services;
using Kestrova.Progress;

namespace Kestrova.Frontend;

/// <summary>
/// Sets up the next match against a roster entry: its portrait and lines, and, for the ten known keys,
/// its own opponent, difficulty and achievement. An entry with any other key plays the standard opponent
/// at whatever difficulty was last chosen.
/// </summary>
public static class GeneralSelection
{
    private readonly record struct Choice(string Key, int Difficulty, Func<EnemyAi> Create, int Achievement);

    // compared in this order, as exact texts
    private static readonly Choice[] Choices =
    [
        new("Caveman", Game.D_NORMAL, () => new CavemanAi(), GameState.A_G_BROM),
        new("Grevlo", Game.D_HARDER, () => new GrevloAi(), GameState.A_G_GREVLO),
        new("Tolvane", Game.D_NORMAL, () => new TolvaneAi(), GameState.A_G_TOLVANE),
        new("Ulmaro", Game.D_HARDER, () => new UlmaroAi(), GameState.A_G_ULMARO),
        new("Dresko", Game.D_HARDER, () => new DreskoAi(), GameState.A_G_FAVRIC),
        new("Mireth", Game.D_NORMAL, () => new MirethAi(), GameState.A_G_MIRETH),
        new("Kravosh", Game.D_HARDER, () => new KravoshAi(), GameState.A_G_KRAVOSH),
        new("Vendrik", Game.D_NORMAL, () => new VendrikAi(), GameState.A_G_VENDRIK),
        new("Osmuth", Game.D_NORMAL, () => new OsmuthAi(), GameState.A_G_OSMUTH),
        new("Robot", Game.D_IMPOSSIBLE, () => new RobotAi(), GameState.A_G_ROBOT),
    ];

    public static void choose(Log log, GeneralData general, Sprite? profile)
    {
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(general);
        GameState.enemyProfileSprite = profile;
        Game.generalData = general;
        Game.currentGeneral = general.name;
        foreach (var choice in Choices)
        {
            if (!string.Equals(choice.Key, general.name, StringComparison.Ordinal))
                continue;
            log.Info("Loading " + choice.Key + " Ai");
            Game.difficulty = choice.Difficulty;
            GameState.enemyAi = choice.Create();
            general.achievmentId = choice.Achievement;
            return;
        }
        GameState.enemyAi = new EnemyAi();
    }
}
