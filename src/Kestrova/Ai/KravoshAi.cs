using Kestrova.Combat;
using Kestrova.Match;
using static Kestrova.Ai.TurretSchedule;

namespace Kestrova.Ai;

/// <summary>
/// Zorbek: starts in the medieval age, mends its base, fires a special every 3500 steps, sends two more of
/// its last pick at each advance, and keeps the most turrets standing.
/// </summary>
public sealed class KravoshAi(Game? game = null) : GeneralAi(game)
{
    private static readonly Entry[] Schedule = With(
        new(3, 6000, false, [new(StepKind.Build, 2, 8)]),
        new(4, 7000, true, [new(StepKind.Expand), new(StepKind.Build, 1, 10)]),
        new(5, 12000, true, [new(StepKind.Destroy, 0), new(StepKind.Build, 1, 13)]),
        new(5, 20000, true, [new(StepKind.Destroy, 0), new(StepKind.Destroy, 1), new(StepKind.Build, 2, 14)]));

    public bool hasSetUp;

    public override void init()
    {
        hasSetUp = false;
        base.init();
    }

    public override void update()
    {
        if (game != null && !hasSetUp)
        {
            OpenInMedievalAge();
            hasSetUp = true;
        }
        CountAgeStep();
        Heal();
        AttemptSpecial(3500, ageAllows: true);
        RaiseUnitLevel();
        if (AdvanceDue)
        {
            techLevel++;
            // the last pick may well be of the age just left
            Match.spawnUnit(will_create_unit, Unit.T_BAD);
            Match.spawnUnit(will_create_unit, Unit.T_BAD);
            FinishAdvance(300);
        }
        if (DecisionPasses(5))
            Pick(DrawPick());
        Train();
        u_timer -= 1f;
        RunTurretSchedule(Schedule);
    }
}
