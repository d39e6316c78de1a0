/*
 * Replays the inherited script each step, but an age advance also spawns two units directly,
 * outside the training countdown.
 */
using System.Globalization;
using Kestrova.Combat;
using Kestrova.Match;

namespace Kestrova.Ai;

/// <summary>Ferrow: greets every new age with two of its heaviest units, dropping whatever was in training.</summary>
public sealed class MirethAi(Game? game = null) : GeneralAi(game)
{
    public override void update()
    {
        CountAgeStep();
        AttemptSpecial(7500, ageAllows: true);
        RaiseUnitLevel();
        if (AdvanceDue)
        {
            techLevel++;
            // Third unit of the age just entered: level 2 gives type 5.
            var heavy = (3 * techLevel) - 1;
            var match = Match;
            match.Log.Info("Spawn: " + heavy.ToString(CultureInfo.InvariantCulture));
            match.spawnUnit(heavy, Unit.T_BAD);
            match.spawnUnit(heavy, Unit.T_BAD);
            // Train spawns only at exactly 0, so -1 cancels the pending pick; the next must wait
            // until this falls below -5.
            u_timer = -1f;
            FinishAdvance(300);
        }
        if (DecisionPasses(5))
            Pick(DrawPick());
        Train();
        u_timer -= 1f;
        RunTurretSchedule(TurretSchedule.Entries);
    }
}
