using Kestrova.Combat;
using Kestrova.Content.Tuning;
using Kestrova.Match;
using Kestrova.Platform.Scene;

namespace Kestrova.Weapons;

/// <summary>
/// The renaissance age's special: after 10 idle steps every unit of the caster's side (newcomers too) heals
/// for 589 steps under its aura; on the 600th step they all lose it.
/// </summary>
public sealed class SpecialHeal : Special
{
    private int cc = SpecialCadences.Standard.HealSteps;

    protected override void Revive(Behaviour authored)
    {
        base.Revive(authored);
        cc = SpecialCadences.Standard.HealSteps;
    }

    protected override void OnFixedStep()
    {
        if (Game.current.isPaused)
            return;
        cc--;
        if (cc == 0)
        {
            Object.Destroy();
            SetHealing(false);
        }
        else if (cc <= SpecialCadences.Standard.HealFrom)
        {
            SetHealing(true);
        }
    }

    private void SetHealing(bool value)
    {
        var all = Game.units;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].team == team && all[i] is not Base)
                all[i].SetSpecialHeal(value);
        }
    }
}
