namespace Kestrova.Ai;

/// <summary>
/// When the standard opponent builds, replaces and clears its turrets: at a tech level and a step count within
/// that age, a short list of actions on its base, and whether the build counts towards its turret level.
/// </summary>
internal static class TurretSchedule
{
    public enum StepKind
    {
        Build,
        Destroy,
        Expand,
    }

    public readonly record struct Step(StepKind Kind, int Slot = 0, int Type = 0);

    public readonly record struct Entry(int TechLevel, int TechTimer, bool CountsLevel, Step[] Steps);

    public static readonly Entry[] Entries =
    [
        new(1, 1000, true, [new(StepKind.Build, 0, 0)]),
        new(1, 4000, true, [new(StepKind.Destroy, 0), new(StepKind.Build, 0, 1)]),
        new(1, 6000, false, [new(StepKind.Destroy, 0), new(StepKind.Build, 0, 2)]),
        new(2, 1000, true, [new(StepKind.Destroy, 0), new(StepKind.Build, 0, 3)]),
        new(2, 4000, true, [new(StepKind.Expand), new(StepKind.Destroy, 0), new(StepKind.Build, 0, 5)]),
        new(2, 6000, false, [new(StepKind.Build, 1, 4)]),
        new(3, 1000, true, [new(StepKind.Destroy, 0), new(StepKind.Build, 0, 6)]),
        new(3, 4000, true, [new(StepKind.Expand), new(StepKind.Destroy, 1), new(StepKind.Build, 1, 6)]),
        new(3, 6000, false, [new(StepKind.Destroy, 0), new(StepKind.Destroy, 1), new(StepKind.Build, 2, 8)]),
        new(4, 5000, true, [new(StepKind.Build, 0, 9)]),
        new(4, 7000, true, [new(StepKind.Expand), new(StepKind.Destroy, 0), new(StepKind.Destroy, 2), new(StepKind.Build, 1, 10)]),
        new(5, 5000, true, [new(StepKind.Build, 0, 12)]),
        new(5, 12000, true, [new(StepKind.Destroy, 0), new(StepKind.Destroy, 1), new(StepKind.Destroy, 2), new(StepKind.Build, 1, 13)]),
        new(5, 20000, true, [new(StepKind.Destroy, 0), new(StepKind.Destroy, 1), new(StepKind.Destroy, 2), new(StepKind.Build, 2, 14)]),
    ];

    /// <summary>The standard schedule with the rows at the same tech level and step replaced by <paramref name="replacements"/>.</summary>
    public static Entry[] With(params Entry[] replacements)
    {
        var rows = (Entry[])Entries.Clone();
        foreach (var replacement in replacements)
        {
            var index = Array.FindIndex(rows, row => row.TechLevel == replacement.TechLevel && row.TechTimer == replacement.TechTimer);
            if (index < 0)
                throw new ArgumentException($"No standard row at tech level {replacement.TechLevel}, step {replacement.TechTimer} to replace.", nameof(replacements));
            rows[index] = replacement;
        }
        return rows;
    }
}
