using Kestrova.Combat;
using Kestrova.Platform.Scene;

namespace Kestrova.Match;

/// <summary>
/// The registry's combatants of each side kept sorted along x (they live on a line), so a unit finds its
/// nearest enemy or friend by looking outwards from its own place instead of at everyone. Ties go to the
/// lower id, which is the registry's order, exactly as a scan of the registry would choose.
/// Inside a fixed step the line is sorted once and then kept in order as units walk, arrive and fall;
/// outside one (a test moving units by hand) it is sorted afresh for every question.
/// </summary>
public sealed class UnitLine
{
    private static readonly Comparison<Entry> Order = CompareEntries;
    private readonly Entry[][] sides = [new Entry[64], new Entry[64]];
    private readonly int[] counts = new int[2];
    private List<Unit>? sortedFrom;
    private long sortedAtStep = -1;
    private bool ordered;
    // a combatant of a side other than the two (a test fixture) sends every question to a plain scan
    private bool onlyTwoSides;

    /// <summary>The nearest along x among the enemies, or among the friends registered before the unit (bases aside).</summary>
    public Unit? closest(Unit unit, bool enemies)
    {
        ArgumentNullException.ThrowIfNull(unit);
        Refresh(unit.Engine);
        var x = unit.Object.Position.X;
        if (!onlyTwoSides || unit.team is not (Unit.T_GOOD or Unit.T_BAD))
            return Scan(unit, enemies, x);
        var side = enemies ? 1 - unit.team : unit.team;
        var entries = sides[side];
        var count = counts[side];
        var start = FirstAtOrAfter(entries, count, x);
        Unit? best = null;
        var bestDistance = float.MaxValue;
        var bestId = int.MaxValue;
        for (var i = start; i < count; i++)
        {
            var distance = MathF.Abs(entries[i].X - x);
            if (distance > bestDistance)
                break;
            Consider(unit, enemies, entries[i], distance, ref best, ref bestDistance, ref bestId);
        }
        for (var i = start - 1; i >= 0; i--)
        {
            var distance = MathF.Abs(entries[i].X - x);
            if (distance > bestDistance)
                break;
            Consider(unit, enemies, entries[i], distance, ref best, ref bestDistance, ref bestId);
        }
        return best;
    }

    /// <summary>Keeps the unit in its place after it has walked.</summary>
    public void moved(Unit unit)
    {
        ArgumentNullException.ThrowIfNull(unit);
        if (!ordered || unit.team is not (Unit.T_GOOD or Unit.T_BAD) || !Holds(unit))
            return;
        var entries = sides[unit.team];
        var count = counts[unit.team];
        var i = unit.lineSlot;
        entries[i].X = unit.Object.Position.X;
        while (i > 0 && Order(entries[i], entries[i - 1]) < 0)
            Swap(entries, i, --i);
        while (i + 1 < count && Order(entries[i + 1], entries[i]) < 0)
            Swap(entries, i, ++i);
    }

    /// <summary>Takes in a unit just registered.</summary>
    public void added(Unit unit)
    {
        ArgumentNullException.ThrowIfNull(unit);
        if (!ordered)
            return;
        if (unit.team is not (Unit.T_GOOD or Unit.T_BAD))
        {
            ordered = false;
            return;
        }
        var side = unit.team;
        var entry = new Entry(unit.Object.Position.X, unit.id, unit);
        var entries = Grow(side, counts[side] + 1);
        var i = counts[side]++;
        while (i > 0 && Order(entry, entries[i - 1]) < 0)
        {
            entries[i] = entries[i - 1];
            entries[i].Unit.lineSlot = i;
            i--;
        }
        entries[i] = entry;
        unit.lineSlot = i;
    }

    /// <summary>Lets go of a unit that has left the registry.</summary>
    public void removed(Unit unit)
    {
        ArgumentNullException.ThrowIfNull(unit);
        if (!ordered || unit.team is not (Unit.T_GOOD or Unit.T_BAD) || !Holds(unit))
            return;
        var entries = sides[unit.team];
        var count = --counts[unit.team];
        for (var i = unit.lineSlot; i < count; i++)
        {
            entries[i] = entries[i + 1];
            entries[i].Unit.lineSlot = i;
        }
        entries[count] = default;
    }

    private bool Holds(Unit unit)
    {
        var slot = unit.lineSlot;
        return slot >= 0 && slot < counts[unit.team] && ReferenceEquals(sides[unit.team][slot].Unit, unit);
    }

    private static void Consider(Unit unit, bool enemies, in Entry entry, float distance, ref Unit? best, ref float bestDistance, ref int bestId)
    {
        var other = entry.Unit;
        if (!enemies && (other.id >= unit.id || other is Base))
            return;
        if (distance < bestDistance || (distance == bestDistance && entry.Id < bestId))
        {
            best = other;
            bestDistance = distance;
            bestId = entry.Id;
        }
    }

    // the registry scan the line stands in for
    private static Unit? Scan(Unit unit, bool enemies, float x)
    {
        Unit? closest = null;
        var best = float.MaxValue;
        var all = Game.units;
        for (var i = 0; i < all.Count; i++)
        {
            var other = all[i];
            var candidate = enemies
                ? other.team != unit.team
                : other.team == unit.team && other.id < unit.id && other is not Base;
            if (!candidate)
                continue;
            var distance = MathF.Abs(other.Object.Position.X - x);
            if (distance < best)
            {
                best = distance;
                closest = other;
            }
        }
        return closest;
    }

    private void Refresh(Engine engine)
    {
        var all = Game.units;
        var step = engine.Clock.StepCount;
        var sameUnits = ordered && ReferenceEquals(sortedFrom, all) && counts[0] + counts[1] == all.Count;
        if (sameUnits && engine.InFixedStep && sortedAtStep == step)
            return;
        if (sameUnits)
        {
            // the same units as last step, a little further on: re-read their places and mend the order
            for (var side = 0; side < 2; side++)
            {
                var entries = sides[side];
                for (var i = 0; i < counts[side]; i++)
                    entries[i].X = entries[i].Unit.Object.Position.X;
            }
        }
        else
        {
            Collect(all);
        }
        for (var side = 0; side < 2; side++)
            InsertionSort(sides[side], counts[side]);
        sortedFrom = all;
        sortedAtStep = step;
        ordered = onlyTwoSides && engine.InFixedStep;
    }

    private void Collect(List<Unit> all)
    {
        for (var side = 0; side < 2; side++)
            Array.Clear(sides[side], 0, counts[side]);
        counts[0] = counts[1] = 0;
        onlyTwoSides = true;
        for (var i = 0; i < all.Count; i++)
        {
            var unit = all[i];
            if (unit.team is not (Unit.T_GOOD or Unit.T_BAD))
            {
                onlyTwoSides = false;
                continue;
            }
            var entries = Grow(unit.team, counts[unit.team] + 1);
            entries[counts[unit.team]++] = new Entry(unit.Object.Position.X, unit.id, unit);
        }
    }

    // nearly sorted from one step to the next, so this is a single pass in steady play
    private static void InsertionSort(Entry[] entries, int count)
    {
        for (var i = 1; i < count; i++)
        {
            var entry = entries[i];
            var j = i - 1;
            while (j >= 0 && Order(entry, entries[j]) < 0)
            {
                entries[j + 1] = entries[j];
                j--;
            }
            entries[j + 1] = entry;
        }
        for (var i = 0; i < count; i++)
            entries[i].Unit.lineSlot = i;
    }

    private Entry[] Grow(int side, int needed)
    {
        if (sides[side].Length < needed)
            Array.Resize(ref sides[side], Math.Max(needed, sides[side].Length * 2));
        return sides[side];
    }

    private static void Swap(Entry[] entries, int a, int b)
    {
        (entries[a], entries[b]) = (entries[b], entries[a]);
        entries[a].Unit.lineSlot = a;
        entries[b].Unit.lineSlot = b;
    }

    private static int FirstAtOrAfter(Entry[] entries, int count, float x)
    {
        var lo = 0;
        var hi = count;
        while (lo < hi)
        {
            var mid = (lo + hi) >> 1;
            if (entries[mid].X < x)
                lo = mid + 1;
            else
                hi = mid;
        }
        return lo;
    }

    private static int CompareEntries(Entry a, Entry b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Id.CompareTo(b.Id);

    private struct Entry(float x, int id, Unit unit)
    {
        public float X = x;
        public readonly int Id = id;
        public readonly Unit Unit = unit;
    }
}
