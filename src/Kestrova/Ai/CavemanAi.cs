using Kestrova.Match;

namespace Kestrova.Ai;

/// <summary>Brom: the standard script with a special every 7500 steps, and never the age's heaviest unit.</summary>
public sealed class CavemanAi(Game? game = null) : GeneralAi(game)
{
    public override void update()
    {
        CountAgeStep();
        AttemptSpecial(7500, ageAllows: true);
        RaiseUnitLevel();
        if (AdvanceDue)
            AdvanceAge();
        if (DecisionPasses(5))
        {
            // a pick of the third unit sends the second instead
            var k = DrawPick();
            Pick(k == 3 ? 2 : k);
        }
        Train();
        u_timer -= 1f;
        RunTurretSchedule(TurretSchedule.Entries);
    }
}
