using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Scene;

namespace Kestrova.Ai;

/// <summary>
/// Plays the player's side through the operations the HUD offers, as its <see cref="strategy"/> says:
/// advances ages when the experience is there, fires the special when enemies are on the field, keeps a
/// turret of its age on the base, and keeps the production queue busy. Used to run whole matches headless.
/// </summary>
public sealed class PlayerBot : Behaviour
{
    /// <summary>Steps between decisions, about a third of a second.</summary>
    public int decisionInterval = 16;

    public PlayerStrategy strategy = PlayerStrategy.Bot;

    /// <summary>How many units the bot keeps waiting in the queue; more ties up coins the line needs now.</summary>
    private const int QueueDepth = 2;

    private int steps;

    protected override void OnFixedStep()
    {
        if (Game.instance is not { isPaused: false, isGameOver: false } game)
            return;
        if (++steps % decisionInterval != 0)
            return;
        // a new age whose cheapest unit the coins cannot buy would leave the field to the opponent
        if (strategy.Advances && game.age < Game.AGE_FUTURE && game.exp >= Base.ageRequirements[game.age + 1]
            && game.coins >= game.unitData[(game.age + 1) * 3].cost)
        {
            game.upgradeAge();
        }
        if (strategy.FiresSpecials && EnemiesInTheField() >= 2)
            game.baseFriendly.special();
        var army = new Army(game);
        // a turret pays for kills at the base even with nothing on the field, so it comes first
        if (strategy.KeepsTurret)
            TendTurret(game);
        if (game.unitProductionQueue.Count < QueueDepth && PickUnit(game, army) is { } type)
            game.queueUnit(type, Unit.T_GOOD);
    }

    /// <summary>The best unit of the player's age worth training now, or −1 to wait: the world HUD's pilot trains by it.</summary>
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

    private static int EnemiesInTheField()
    {
        var count = 0;
        foreach (var unit in Game.units)
        {
            if (unit.team == Unit.T_BAD && unit is not Base)
                count++;
        }
        return count;
    }

    private int? PickUnit(Game game, Army army)
    {
        var first = game.age * 3;
        // the mixed army keeps the price of a line unit back while it has units out, so losing them all never leaves it broke
        var reserve = strategy.Units == UnitPlan.Mixed && army.Total > 0 ? game.unitData[first].cost : 0;
        int? Affordable(int type) => game.coins - reserve >= game.unitData[type].cost ? type : null;
        switch (strategy.Units)
        {
            case UnitPlan.MeleeOnly:
                return Affordable(first);
            case UnitPlan.RangedOnly:
                return Affordable(first + 1);
            case UnitPlan.LineAndRanged:
                return army.Ranged < army.Line ? Affordable(first + 1) : Affordable(first);
            case UnitPlan.Heavies:
                return Affordable(first + 2) ?? (army.Total == 0 ? Affordable(first) : null);
            default:
                if (game.age == Game.AGE_FUTURE && Affordable(15) != null)
                    return 15;
                // a heavy only behind a line that holds, and not with the last coins
                if (army.Line >= 2 && game.coins - reserve >= game.unitData[first + 2].cost + game.unitData[first].cost)
                    return first + 2;
                return army.Ranged < army.Line ? Affordable(first + 1) ?? Affordable(first) : Affordable(first);
        }
    }

    private static void TendTurret(Game game)
    {
        var home = game.baseFriendly;
        var ageFirst = game.age * 3;
        // the turret never takes the coins of the next line unit
        var reserve = game.unitData[ageFirst].cost;
        // a standing turret is sold for half when a dearer one replaces it
        var standing = home.HasTurret(0) ? home.turrets[0]!.id : -1;
        var purse = game.coins + (standing >= 0 ? game.turrets[standing].cost / 2 : 0);
        // while the age's own turret is out of reach, the best of an earlier age it can pay for: a caveman
        // sling on a world-war base lets everything through, and the player broke after advancing never
        // saved up the jump to the new age's turret in one go
        var type = BestTurretFor(game, purse - reserve);
        if (type < 0 || (standing >= 0 && game.turrets[type].cost <= game.turrets[standing].cost))
            return;
        if (standing >= 0)
        {
            game.coins += game.turrets[standing].cost / 2;
            home.destroyTurret(0);
        }
        Build(game, type);
    }

    /// <summary>
    /// The dearest turret up to the first of the player's age that <paramref name="budget"/> buys, or −1. The
    /// age's dearer two are left out: a bot that bought them sat behind them with its coins and matches
    /// against the wave generals stood for an hour.
    /// </summary>
    private static int BestTurretFor(Game game, int budget)
    {
        for (var type = game.age * 3; type >= 0; type--)
        {
            if (game.turrets[type].cost <= budget)
                return type;
        }
        return -1;
    }

    private static void Build(Game game, int type)
    {
        game.coins -= game.turrets[type].cost;
        game.baseFriendly.setUpTurret(0, type);
    }

    /// <summary>The player's units on the field and in the queue, by their place in the line.</summary>
    private readonly struct Army
    {
        public readonly int Line, Ranged, Total;

        public Army(Game game)
        {
            foreach (var unit in Game.units)
            {
                if (unit.team == Unit.T_GOOD && unit is not Base)
                    Count(unit.typeId, ref Line, ref Ranged);
            }
            foreach (var queued in game.unitProductionQueue)
                Count(queued.unitType, ref Line, ref Ranged);
            Total = Line + Ranged;
        }

        private static void Count(int type, ref int line, ref int ranged)
        {
            if (type == 15 || type % 3 == 1)
                ranged++;
            else
                line++;
        }
    }
}
