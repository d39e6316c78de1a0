using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Physics;

/// <summary>
/// Marks an object as a body of the physics world (combatants carry one). Bodies move only under the
/// game's own control; removing the body takes the object out of the physics world.
/// </summary>
public sealed class PhysicsBody : Behaviour
{
    public bool IsKinematic { get; set; } = true;

    protected internal override bool CanRevive => true;

    protected internal override void Revive(Behaviour authored) => IsKinematic = ((PhysicsBody)authored).IsKinematic;
}
