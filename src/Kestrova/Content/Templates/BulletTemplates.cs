using System.Numerics;
using Kestrova.Content.Tuning;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Physics;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;
using Kestrova.Weapons;

namespace Kestrova.Content.Templates;

/// <summary>
/// One projectile template per turret type ("Bullets/&lt;turret&gt;"), indexed like the turret rows: its picture,
/// a box round it, and the projectile kind that type fires.
/// </summary>
public static class BulletTemplates
{
    public static string PathOf(int type) => "Bullets/" + TurretTuning.Rows[type].Folder;

    public static void Register(ResourceLoader resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        foreach (var stats in TurretTuning.Rows)
        {
            var row = stats;
            // turret shots fly by the dozen in a late battle, but no more than two of one turret at once
            resources.AddPooledTemplate(PathOf(row.Type), root => Build(root, row), peak: 4);
        }
    }

    /// <summary>The projectile table of the match, by bullet id (the turret type).</summary>
    public static Template?[] Table(ResourceLoader resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        var table = new Template?[TurretTuning.Rows.Length];
        for (var type = 0; type < table.Length; type++)
            table[type] = resources.Load<Template>(PathOf(type));
        return table;
    }

    private static void Build(SceneObject root, TurretStats stats)
    {
        var picture = root.AddBehaviour<SpriteRenderer>();
        picture.Sprite = root.Engine.Resources.Picture(stats.Projectile);
        picture.Layer = DrawingLayers.Effects;
        var box = root.AddBehaviour<BoxCollider>();
        box.Size = new Vector2(stats.ProjectileSize) / Sprite.PixelsPerUnit;
        root.AddBehaviour(Kind(stats.Type));
    }

    private static Bullet Kind(int type) => type switch
    {
        0 => new Sling(),
        1 => new Bullet2(),
        2 or 3 => new Bullet3(),
        4 => new Bullet4(),
        5 => new OilPour(),
        6 => new Bullet6(),
        8 or 10 => new Bullet7(),
        12 or 13 => new Bullet10(),
        14 => new Bullet9(),
        _ => new Bullet8(),
    };
}
