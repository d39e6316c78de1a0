using Kestrova.Match;

namespace Kestrova.Ai;

/// <summary>
/// Oshgar: starts in the medieval age, attacks in waves until the future age, and fires a special from the
/// renaissance age on.
/// </summary>
public sealed class UlmaroAi(Game? game = null) : GeneralAi(game)
{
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
        AttemptSpecial(2000, ageAllows: techLevel > 2);
        RaiseUnitLevel();
        if (AdvanceDue)
            AdvanceAge();
        if (DecisionPasses(4))
        {
            if (techLevel <= 4)
                Wave();
            else
                Pick(DrawPick());
        }
        // Future-age picks are trained like the standard opponent's, or the general would fall idle in
        // its last age; a wave's countdown (types up to 11) running out later sends nothing.
        if (will_create_unit >= 12)
            Train();
        u_timer -= 1f;
        RunTurretSchedule(TurretSchedule.Entries);
    }
}
