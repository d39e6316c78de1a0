using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Scene;

namespace Kestrova.Ai;

/// <summary>
/// Plays the player's side through the same operations the HUD offers: keeps the production queue busy
/// with the best unit of the age it can afford (saving for an age upgrade once the experience is there),
/// advances ages, and fires the special whenever it is ready. Used to run whole matches headless.
/// </summary>
public sealed class PlayerBot : Behaviour
{
    /// <summary>Steps between decisions, about a third of a second.</summary>
    public int decisionInterval = 16;

    private int steps;

    protected override void OnFixedStep()
    {
        if (Game.instance is not { isPaused: false, isGameOver: false } game)
            return;
        if (++steps % decisionInterval != 0)
            return;
        if (game.age < Game.AGE_FUTURE && game.exp >= Base.ageRequirements[game.age + 1])
            game.upgradeAge();
        game.baseFriendly.special();
        if (game.unitProductionQueue.Count < 2)
            TrainBestAffordable(game);
    }

    private static void TrainBestAffordable(Game game)
    {
        if (bestAffordable(game) is var type and >= 0)
            game.queueUnit(type, Unit.T_GOOD);
    }

    /// <summary>The best unit of the player's age worth training now, or −1 to wait.</summary>
    public static int bestAffordable(Game game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var first = game.age * 3;
        var last = game.age == Game.AGE_FUTURE ? 15 : first + 2;
        for (var type = last; type >= first; type--)
        {
            // the heavies are worth saving for only when the line in front is holding
            if (type == first + 2 && game.unitProductionQueue.Count > 0)
                continue;
            if (game.coins >= game.unitData[type].cost)
                return type;
        }
        return -1;
    }
}
