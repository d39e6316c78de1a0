using Kestrova.Platform.Animation;

namespace Kestrova.Content.Units;

/// <summary>
/// A unit's drawn body: its rig (origin at the feet, on the ground, facing right), the size of its
/// collider box in art pixels (centred on the origin horizontally, standing on it), and whether the
/// unit is driven by the skeleton runtime (lower-case animation names and events) or by the
/// animation player (state names "Walk", "Idle", "Attack", "Shoot", "WalkShoot", "Die" with timed calls).
/// </summary>
public sealed record UnitRig(RigDefinition Rig, float BodyWidth, float BodyHeight, bool Skeleton);
