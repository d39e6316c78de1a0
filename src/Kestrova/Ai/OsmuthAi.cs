/*
 * Runs one opponent step from inherited pieces, counting the age clock before the checks that read
 * it.
 */
using Kestrova.Match;

namespace Kestrova.Ai;

/// <summary>Solvenar: the standard script with a special every 7500 steps.</summary>
public sealed class OsmuthAi(Game? game = null) : GeneralAi(game)
{
    public override void update()
    {
        CountAgeStep();
        AttemptSpecial(7500, ageAllows: true);
        RaiseUnitLevel();
        if (AdvanceDue)
            AdvanceAge();
        if (DecisionPasses(5))
            Pick(DrawPick());
        Train();
        // Follows Train, so a countdown reaching 0 here spawns on the next step.
        u_timer -= 1f;
        RunTurretSchedule(TurretSchedule.Entries);
    }
}
