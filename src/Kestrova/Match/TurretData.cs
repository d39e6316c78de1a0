using Kestrova.Platform.Audio;
using Kestrova.Platform.Resources;

namespace Kestrova.Match;

/// <summary>One turret type's row, authored in the match scene.</summary>
public sealed record TurretData(int shotSpeed, int bulletId, int damage, int range, string name, int cost, int unknown, AudioClip? clip, Template? prefab);
