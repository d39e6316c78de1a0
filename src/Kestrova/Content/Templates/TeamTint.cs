using Kestrova.Combat;
using Kestrova.Platform.Animation;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Templates;

/// <summary>Gives a unit's team-coloured parts its side's accent once the spawner has told it its side.</summary>
public sealed class TeamTint : Behaviour
{
    protected override bool CanRevive => true;

    protected override void OnStart()
    {
        if (GetBehaviour<RigBody>() is { } body && Object.GetBehaviourInParent<Unit>() is { } unit)
            body.Tint = TeamColors.Of(unit.team);
    }
}
