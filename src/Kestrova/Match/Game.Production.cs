/*
 * Takes paid orders into a short queue, trains the entry at its head, and puts finished units on
 * the battlefield. Queueing and training share unitProductionQueue, while spawnUnit serves either
 * team and enters the unit in both the registry and the sorted line.
 */
using System.Numerics;
using Kestrova.Combat;
using Kestrova.Progress;

namespace Kestrova.Match;

// The player's production queue and the spawning shared by both sides.
public sealed partial class Game
{
    public void queueUnit(int type, int team)
    {
        // The limit is five entries, counting the one in training, and holds under isHack too.
        if (unitProductionQueue.Count > 4)
        {
            showTip("Your production queue is full", 2f);
            return;
        }
        var cost = unitData[type].cost;
        if (coins < cost && !isHack)
        {
            showTip("You need more coins to train this unit", 2f);
            return;
        }
        if (!isHack)
            coins -= cost;
        // buildTime is in fortieths of a second, so 80 becomes 2 seconds.
        unitProductionQueue.Add(new QueuedUnit(type, 0f, unitData[type].buildTime / 40f, null));
    }

    private void AdvanceProduction()
    {
        if (unitProductionQueue.Count == 0)
            return;
        var head = unitProductionQueue[0];
        if (head.timeQueued > head.buildTime || isHack)
        {
            spawnUnit(head.unitType, Unit.T_GOOD);
            unitProductionQueue.RemoveAt(0);
        }
        else
        {
            // QueuedUnit is a value copy, so the advanced time must be written back to the list.
            unitProductionQueue[0] = head with { timeQueued = head.timeQueued + Clock.DeltaTime };
        }
    }

    public Unit spawnUnit(int type, int team)
    {
        var template = prefabFromType(type)!;
        var x = team == Unit.T_BAD ? baseEnemy.Box.Min.X + 0.2f : baseFriendly.Box.Max.X - 0.2f;
        var created = Engine.Instantiate(template, new Vector3(x, GROUND_LEVEL, 0f));
        var unit = created.GetBehaviourInChildren<Unit>()!;
        var bottom = unit.Box.Min.Y;
        var position = created.Position;
        // Shifts the unit so its box rests on the ground: with its bottom at -4.35, Y goes from
        // -3.85 to -3.35.
        created.Position = position with { Y = GROUND_LEVEL - bottom + position.Y };

        unit.team = team;
        units.Add(unit);
        unit.id = currentId;
        created.Name = UnitNames.Of(currentId);
        unit.typeId = type;
        currentId++;
        // The line files units by team, position and id, so all three must be set first.
        unitLine.added(unit);

        if (team == Unit.T_GOOD)
        {
            if (UnitTable.IsRanged(type))
                rangedUnitsBuilt++;
            else
                meeleUnitsBuild++;
            GameState.unitsBuilt![type] = true;
            if (GameState.unitsBuilt.Count == UnitTable.Count)
                GameState.unlockAchievement(GameState.A_BUILD_EVERY_UNIT);
            numFriendlyUnits = 0;
            foreach (var each in units)
            {
                if (each.team == Unit.T_GOOD)
                    numFriendlyUnits++;
            }
            if (numFriendlyUnits >= 10)
                GameState.unlockAchievement(GameState.A_ATTACK_10);
            if (type == 15)
                GameState.unlockAchievement(GameState.A_FIRST_SUPER);
        }
        // Raised last because listeners such as MatchStatistics read team and typeId.
        UnitSpawned?.Invoke(unit);
        return unit;
    }
}
