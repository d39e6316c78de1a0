/*
 * Turns the turret tuning table into an array indexed by turret type, loading each row's sound and
 * template on the way.
 */
using Kestrova.Content.Templates;
using Kestrova.Content.Tuning;
using Kestrova.Match;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Resources;

namespace Kestrova.Content.Scenes;

/// <summary>The match scene's turret rows, in type order, from the tuning table with their templates and sounds.</summary>
internal static class TurretRows
{
    public static TurretData[] Build(ResourceLoader resources)
    {
        var rows = new TurretData[TurretTuning.Rows.Length];
        foreach (var stats in TurretTuning.Rows)
        {
            // Stored by type, not by table position: types must run from 0 to length − 1 without
            // repeats. A type outside that range throws, and a repeat overwrites one entry and
            // leaves another unset.
            rows[stats.Type] = new TurretData(
                stats.ShotSpeed,
                bulletId: stats.Type,
                stats.Damage,
                stats.Range,
                stats.Name,
                stats.Cost,
                unknown: 0,
                resources.Load<AudioClip>(stats.Sound),
                resources.Load<Template>(TurretTemplates.PathOf(stats.Type)));
        }
        return rows;
    }
}
