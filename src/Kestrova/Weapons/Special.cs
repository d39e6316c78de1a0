using System.Numerics;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Weapons;

/// <summary>An age's special attack, created by a base when it fires; it acts for the base's side.</summary>
public abstract class Special : Behaviour
{
    public int team;

    protected override bool CanRevive => true;

    protected override void Revive(Behaviour authored) => team = ((Special)authored).team;

    /// <summary>Creates what the special lets fall, at the template's own place unless told, on the special's side.</summary>
    protected SceneObject? Release(Template? template, Vector3? at = null)
    {
        if (template == null)
            return null;
        var released = at is { } place ? Engine.Instantiate(template, place) : Engine.Instantiate(template);
        if (released.GetBehaviourInChildren<Bullet>() is { } shot)
            shot.team = team;
        return released;
    }
}
