using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Progress;

namespace Kestrova.Hud;

/// <summary>What both control surfaces do alike when a turret is sold or built: the refund and the records.</summary>
internal static class TurretDeals
{
    /// <summary>Refunds half the turret's price (also in hacked mode), removes it and unlocks the sale's achievement.</summary>
    public static void sell(Game game, int slot)
    {
        var home = game.baseFriendly;
        game.coins += game.turrets[home.turrets[slot]!.id].cost / 2;
        home.destroyTurret(slot);
        GameState.unlockAchievement(GameState.A_SELL_TURRET);
    }

    /// <summary>Notes a turret just built of a type: every slot full, and every type ever built, are achievements.</summary>
    public static void recordBuilt(Base home, int type)
    {
        if (countTurrets(home) == 4)
            GameState.unlockAchievement(GameState.A_ALL_SLOTS);
        GameState.turretsBuilt![type] = true;
        if (GameState.turretsBuilt.Count == 15)
            GameState.unlockAchievement(GameState.A_BUILD_EVERY_TURRET);
    }

    public static int countTurrets(Base home)
    {
        var count = 0;
        for (var k = 0; k < home.turrets.Length; k++)
        {
            if (home.HasTurret(k))
                count++;
        }
        return count;
    }
}
