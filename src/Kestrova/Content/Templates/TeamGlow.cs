using Kestrova.Combat;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Templates;

/// <summary>
/// A pool of the side's colour on the ground under a unit, so a crowd reads as two armies at a glance
/// whatever its age's armour; it goes out when the unit dies.
/// </summary>
public sealed class TeamGlow : Behaviour
{
    private const float Strength = 0.85f;

    private SpriteRenderer? picture;
    private Unit? unit;

    protected override bool CanRevive => true;

    protected override void Revive(Behaviour authored)
    {
        picture = null;
        unit = null;
    }

    protected override void OnStart()
    {
        picture = GetBehaviour<SpriteRenderer>();
        unit = Object.GetBehaviourInParent<Unit>();
        if (picture != null && unit != null)
            picture.Color = TeamColors.Of(unit.team).WithAlpha(Strength);
    }

    protected override void OnFrame()
    {
        if (picture != null && unit != null && !(unit.health > 0f))
        {
            picture.Enabled = false;
            Enabled = false;
        }
    }
}
