namespace Kestrova.Ai;

/// <summary>
/// When the standard opponent builds, replaces and clears its turrets: at a tech level and a step count within
/// that age, a short list of actions on its base, and whether the build counts towards its turret level.
/// </summary>
internal static class TurretSchedule
{
    public enum Action
    {
        Build,
        Destroy,
        Expand,
    }

    public readonly record struct Step(Action Kind, int Slot = 0, int Type = 0);

    public readonly record struct Entry(int TechLevel, int TechTimer, bool CountsLevel, Step[] Steps);

    public static readonly Entry[] Entries =
    [
        new(1, 1000, true, [new(Action.Build, 0, 0)]),
        new(1, 4000, true, [new(Action.Destroy, 0), new(Action.Build, 0, 1)]),
        new(1, 6000, false, [new(Action.Destroy, 0), new(Action.Build, 0, 2)]),
        new(2, 1000, true, [new(Action.Destroy, 0), new(Action.Build, 0, 3)]),
        new(2, 4000, true, [new(Action.Expand), new(Action.Destroy, 0), new(Action.Build, 0, 5)]),
        new(2, 6000, false, [new(Action.Build, 1, 4)]),
        new(3, 1000, true, [new(Action.Destroy, 0), new(Action.Build, 0, 6)]),
        new(3, 4000, true, [new(Action.Expand), new(Action.Destroy, 1), new(Action.Build, 1, 6)]),
        new(3, 6000, false, [new(Action.Destroy, 0), new(Action.Destroy, 1), new(Action.Build, 2, 8)]),
        new(4, 5000, true, [new(Action.Build, 0, 9)]),
        new(4, 7000, true, [new(Action.Expand), new(Action.Destroy, 0), new(Action.Destroy, 2), new(Action.Build, 1, 10)]),
        new(5, 5000, true, [new(Action.Build, 0, 12)]),
        new(5, 12000, true, [new(Action.Destroy, 0), new(Action.Destroy, 1), new(Action.Destroy, 2), new(Action.Build, 1, 13)]),
        new(5, 20000, true, [new(Action.Destroy, 0), new(Action.Destroy, 1), new(Action.Destroy, 2), new(Action.Build, 2, 14)]),
    ];
}
