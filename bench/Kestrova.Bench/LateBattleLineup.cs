using Kestrova.Combat;
using Kestrova.Match;

namespace Kestrova.Bench;

/// <summary>
/// The late battle the window bench draws and the allocation test steps: every age's units on both sides in
/// contact, all four slots of each base holding a late turret. Shared by file with the game's tests.
/// </summary>
internal static class LateBattleLineup
{
    public static void Stage(Game game, int unitsPerSide)
    {
        Game.isHack = true;
        for (var i = 0; i < 3; i++)
            game.baseFriendly.addExpansion();
        for (var slot = 0; slot < 4; slot++)
        {
            game.baseFriendly.setUpTurret(slot, 9 + (slot % 6));
            game.baseEnemy.setUpTurret(slot, 10 + (slot % 5));
        }
        for (var i = 0; i < unitsPerSide; i++)
        {
            Place(game.spawnUnit(i % 16, Unit.T_GOOD), -0.6f - (i % 15 * 0.55f));
            Place(game.spawnUnit((i + 7) % 16, Unit.T_BAD), 0.6f + (i % 15 * 0.55f));
        }
    }

    private static void Place(Unit unit, float x) => unit.Object.Position = unit.Object.Position with { X = x };
}
