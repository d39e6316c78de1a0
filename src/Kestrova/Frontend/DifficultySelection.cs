using Kestrova.Ai;
using Kestrova.Match;
using Kestrova.Progress;

namespace Kestrova.Frontend;

/// <summary>Sets up the next match as an ordinary one: the standard opponent at a difficulty, and no general left over from the last match.</summary>
public static class DifficultySelection
{
    public static void choose(int difficulty)
    {
        Game.difficulty = difficulty;
        Game.currentGeneral = "";
        Game.generalData = null;
        GameState.enemyAi = new EnemyAi();
        GameState.enemyProfileSprite = null;
    }
}
