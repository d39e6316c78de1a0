using Kestrova.Combat;

namespace Kestrova.Match;

/// <summary>
/// Watches a match for the player's worst state: no unit on the field, nothing in the queue, and fewer
/// coins than the cheapest unit of the age. Without a turret there is no way out of it but the opponent's
/// mistakes, so the balance runs count how often it happens.
/// </summary>
public sealed class BrokeAndEmptyWatch
{
    /// <summary>Whether the player has been broke and empty at any moment so far.</summary>
    public bool WasBrokeAndEmpty { get; private set; }

    public void check(Game game)
    {
        if (!WasBrokeAndEmpty && isBrokeAndEmpty(game))
            WasBrokeAndEmpty = true;
    }

    public static bool isBrokeAndEmpty(Game game)
    {
        if (game.unitProductionQueue.Count > 0 || game.coins >= CheapestUnit(game))
            return false;
        foreach (var unit in Game.units)
        {
            if (unit.team == Unit.T_GOOD && unit is not Base)
                return false;
        }
        return true;
    }

    private static int CheapestUnit(Game game)
    {
        var first = game.age * 3;
        var cheapest = game.unitData[first].cost;
        for (var type = first + 1; type <= first + 2; type++)
            cheapest = Math.Min(cheapest, game.unitData[type].cost);
        return cheapest;
    }
}
