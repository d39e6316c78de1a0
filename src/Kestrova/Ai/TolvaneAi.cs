using Kestrova.Match;
using static Kestrova.Ai.TurretSchedule;

namespace Kestrova.Ai;

/// <summary>
/// Tibrand: a base that mends itself, a special from the renaissance age on, heavies picked as often as
/// the rest, and a catapult that moves to the second slot.
/// </summary>
public sealed class TolvaneAi(Game? game = null) : GeneralAi(game)
{
    private static readonly Entry[] Schedule = With(
        new(1, 6000, false, [new(StepKind.Destroy, 0), new(StepKind.Build, 1, 2)]),
        new(3, 6000, false, [new(StepKind.Destroy, 0), new(StepKind.Build, 2, 8)]),
        new(4, 7000, true, [new(StepKind.Expand), new(StepKind.Destroy, 0), new(StepKind.Build, 1, 10)]),
        new(5, 12000, true, [new(StepKind.Destroy, 0), new(StepKind.Destroy, 1), new(StepKind.Build, 1, 13)]),
        new(5, 20000, true, [new(StepKind.Destroy, 0), new(StepKind.Destroy, 1), new(StepKind.Build, 2, 14)]));

    public override void update()
    {
        CountAgeStep();
        Heal();
        AttemptSpecial(7500, ageAllows: techLevel > 2);
        RaiseUnitLevel();
        if (AdvanceDue)
            AdvanceAge();
        if (DecisionPasses(5))
        {
            // all three units from the start; higher levels favour the third
            var k = (int)MathF.Floor(1f + (3 * unit_level * Match.Random.Value()));
            Pick(Math.Min(k, 3));
        }
        Train();
        u_timer -= 1f;
        RunTurretSchedule(Schedule);
    }
}
