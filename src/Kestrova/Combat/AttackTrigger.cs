/*
 * Turns named moments in an animation into actions of the unit being animated. The animation
 * player reports each moment by name to OnAnimationCall, whose switch runs the matching method,
 * and that method forwards to the nearest owner: two calls strike, the others play one of the
 * owner's clips. Blows therefore land when the animation says so, not when the unit chooses its
 * state.
 */
using Kestrova.Platform.Animation;
using Kestrova.Platform.Scene;

namespace Kestrova.Combat;

/// <summary>Takes the animation player's timed calls and hands them to the unit it belongs to.</summary>
public sealed class AttackTrigger : Behaviour, IAnimationCallReceiver
{
    /// <summary>
    /// Looked up afresh on each call, so a revived instance has no stale owner to clear; without an
    /// owner the calls do nothing.
    /// </summary>
    private Unit? Owner => Object.GetBehaviourInParent<Unit>();

    protected override bool CanRevive => true;

    public void attackTrigger() => Owner?.attack();

    public void rangedAttackTrigger() => Owner?.rangedAttack();

    public void shootClip() => Owner?.PlayClip(Owner.shootClip);

    public void attackClip() => Owner?.PlayClip(Owner.attackClip);

    public void dieClip() => Owner?.PlayClip(Owner.dieClip);

    public void extraClip1() => Owner?.PlayClip(Owner.extraClip1);

    public void extraClip2() => Owner?.PlayClip(Owner.extraClip2);

    public void OnAnimationCall(string name)
    {
        switch (name)
        {
            case nameof(attackTrigger): attackTrigger(); break;
            case nameof(rangedAttackTrigger): rangedAttackTrigger(); break;
            case nameof(shootClip): shootClip(); break;
            case nameof(attackClip): attackClip(); break;
            case nameof(dieClip): dieClip(); break;
            case nameof(extraClip1): extraClip1(); break;
            case nameof(extraClip2): extraClip2(); break;
            // A misspelt name only logs, so a new call needs a case here and an entry in
            // CallNames.
            default: Log.Warning($"Unknown animation call '{name}' on {Object.Name}"); break;
        }
    }

    /// <summary>The timed-call names the animations may use.</summary>
    public static readonly string[] CallNames =
        [nameof(attackTrigger), nameof(rangedAttackTrigger), nameof(shootClip), nameof(attackClip), nameof(dieClip), nameof(extraClip1), nameof(extraClip2)];
}
