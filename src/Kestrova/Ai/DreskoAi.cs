using Kestrova.Match;
using static Kestrova.Ai.TurretSchedule;

namespace Kestrova.Ai;

/// <summary>Favric: waves all match long, a special every 4000 steps, and a slot-2 turret that stays up longer.</summary>
public sealed class DreskoAi(Game? game = null) : GeneralAi(game)
{
    private static readonly Entry[] Schedule = With(
        new(3, 6000, false, [new(StepKind.Destroy, 0), new(StepKind.Build, 2, 8)]),
        new(4, 7000, true, [new(StepKind.Expand), new(StepKind.Destroy, 0), new(StepKind.Build, 1, 10)]),
        new(5, 12000, true, [new(StepKind.Destroy, 0), new(StepKind.Destroy, 1), new(StepKind.Build, 1, 13)]),
        new(5, 20000, true, [new(StepKind.Destroy, 0), new(StepKind.Build, 2, 14)]));

    // cleared with the rest but never consulted: this general has no opening
    public bool hasSetUp;

    public override void init()
    {
        hasSetUp = false;
        base.init();
    }

    public override void update()
    {
        CountAgeStep();
        AttemptSpecial(4000, ageAllows: true);
        RaiseUnitLevel();
        if (AdvanceDue)
            AdvanceAge();
        if (DecisionPasses(4))
            Wave();
        u_timer -= 1f;
        RunTurretSchedule(Schedule);
    }
}
