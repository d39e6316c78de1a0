using Kestrova.Match;

namespace Kestrova.Ai;

/// <summary>Corvath: waves all match long, and a special every 2000 steps, but only in the medieval age.</summary>
public sealed class VendrikAi(Game? game = null) : GeneralAi(game)
{
    public override void update()
    {
        CountAgeStep();
        AttemptSpecial(2000, ageAllows: techLevel == 2);
        RaiseUnitLevel();
        if (AdvanceDue)
            AdvanceAge();
        if (DecisionPasses(4))
            Wave();
        u_timer -= 1f;
        RunTurretSchedule(TurretSchedule.Entries);
    }
}
