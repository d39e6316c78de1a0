using Kestrova.Match;

namespace Kestrova.Ai;

/// <summary>
/// Voltornator: a bigger army (up to six units), trained in nine tenths of the time, and a base that gains
/// 400 health a level at each advance.
/// </summary>
public sealed class RobotAi(Game? game = null) : GeneralAi(game)
{
    public override void update()
    {
        CountAgeStep();
        AttemptSpecial(7500, ageAllows: true);
        RaiseUnitLevel();
        if (AdvanceDue)
            AdvanceAge(400);
        // a countdown that is not a whole number never reads exactly 0, so that pick is never trained
        if (DecisionPasses(7))
            Pick(DrawPick(), countdownScale: 0.9f);
        Train();
        u_timer -= 1f;
        RunTurretSchedule(TurretSchedule.Entries);
    }
}
