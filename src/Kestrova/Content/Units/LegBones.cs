namespace Kestrova.Content.Units;

/// <summary>The names of a rig's six leg bones, far leg first: thigh, shin and foot of each.</summary>
public sealed record LegBones(string BackThigh, string BackShin, string BackFoot, string FrontThigh, string FrontShin, string FrontFoot)
{
    /// <summary>The foot soldiers built by <see cref="SoldierSkeleton"/>.</summary>
    public static readonly LegBones Soldier = new("thighB", "shinB", "footB", "thighF", "shinF", "footF");

    /// <summary>The troopers built by <see cref="TrooperSkeleton"/>.</summary>
    public static readonly LegBones Trooper = new("thighBack", "shinBack", "footBack", "thigh", "shin", "foot");
}
