/*
 * Builds one ordered table that pairs each resource path with a callback storing the loaded object
 * in a PrefabCache field or array element. Build assembles the rows through two helpers, Template
 * and Clip, which set a row's kind and wrap a typed setter in the untyped one that a row carries.
 * Nothing is loaded here: a field is filled when a row's Land is called with the object found for
 * its path.
 */
using Kestrova.Content;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Resources;

namespace Kestrova.Match;

/// <summary>
/// Every template and clip the match creates at run time, in load order, with the catalogue field each
/// lands in. The catalogue loads from this table and the content checks resolve it, so the two cannot drift.
/// </summary>
public static class Catalogue
{
    public static readonly IReadOnlyList<CatalogueRow> Rows = Build();

    private static CatalogueRow[] Build()
    {
        var rows = new List<CatalogueRow>
        {
            Template("GoldDrop", t => PrefabCache.GoldDrop = t),
            Template("ExpDrop", t => PrefabCache.ExpDrop = t),
        };
        for (var i = 0; i < UnitTable.Count; i++)
        {
            // The callback runs long after the loop, and a for loop has a single variable shared
            // by its callbacks. Without this copy they would all see i at UnitTable.Count and
            // write past the last type.
            var type = i;
            rows.Add(Template(UnitTable.TemplatePaths[type], t => PrefabCache.prefabs[type] = t));
        }
        for (var i = 1; i <= 14; i++)
        {
            // Copied for the same reason as the unit type. The number is also the index, so Part14
            // lands in particles[14]: the array needs at least 15 elements, and no row here fills
            // element 0.
            var part = i;
            rows.Add(Template("Particles/Part" + part, t => PrefabCache.particles[part] = t));
        }
        // For the numbered sounds the array index is the position in this list, not the number in
        // the file name: dead5 lands in deathClips[2].
        rows.AddRange(
        [
            Template(ResourcePaths.LoadingCurtain, t => PrefabCache.LoadingScreen = t),
            Template("Coin", t => PrefabCache.Coin = t),
            Template("Exp", t => PrefabCache.Exp = t),
            Template("Aura", t => PrefabCache.Aura = t),
            Template("Specials/Bomb", t => PrefabCache.Bomb = t),
            Template("Specials/BeamCircle", t => PrefabCache.BeamCircle = t),
            Clip("Sounds/dead0", c => PrefabCache.deathClips[0] = c),
            Clip("Sounds/dead2", c => PrefabCache.deathClips[1] = c),
            Clip("Sounds/dead5", c => PrefabCache.deathClips[2] = c),
            Clip("Sounds/damadge_hit1", c => PrefabCache.hitClips[0] = c),
            Clip("Sounds/damadge_hit2", c => PrefabCache.hitClips[1] = c),
            Clip("Sounds/button6", c => PrefabCache.buttonClip = c),
        ]);
        for (var i = 0; i < UnitTable.Count; i++)
        {
            var type = i;
            rows.Add(Template("Hud/Queue/queueIcons_" + type, t => PrefabCache.queueObject[type] = t));
        }
        rows.AddRange(
        [
            Clip("Sounds/buildTurret", c => PrefabCache.buildTurretSound = c),
            Clip("Sounds/finalUpgrade", c => PrefabCache.finalUpgrade = c),
            Clip("Sounds/beam", c => PrefabCache.beam = c),
            Template("Specials/SpecialComets", t => PrefabCache.SpecialsComet = t),
            Template("Specials/SpecialArrows", t => PrefabCache.SpecialsArrow = t),
            Template("Specials/SpecialHeal", t => PrefabCache.SpecialsHeal = t),
            Template("Specials/SpecialBomber", t => PrefabCache.SpecialsBomber = t),
            Template("Specials/SpecialBeam", t => PrefabCache.SpecialsBeam = t),
            Template("Specials/Comet", t => PrefabCache.Comet = t),
            Template("Specials/Arrows", t => PrefabCache.Arrow = t),
        ]);
        return [.. rows];
    }

    /// <summary>
    /// A null passes the cast and is stored as null, while an object of another type throws as soon
    /// as the row lands.
    /// </summary>
    private static CatalogueRow Template(string path, Action<Template?> land) =>
        new(path, ResourceKind.Template, found => land((Template?)found));

    private static CatalogueRow Clip(string path, Action<AudioClip?> land) =>
        new(path, ResourceKind.Clip, found => land((AudioClip?)found));
}
