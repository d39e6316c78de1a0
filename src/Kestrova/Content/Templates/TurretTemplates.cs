using Kestrova.Content.Scenery;
using Kestrova.Content.Tuning;
using Kestrova.Content.Turrets;
using Kestrova.Platform.Animation;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;
using Kestrova.Weapons;

namespace Kestrova.Content.Templates;

/// <summary>
/// The fifteen turret templates ("Turrets/&lt;name&gt;"): an upright stand under the turning axle, and the gun's rig
/// with its firing animation, on the object that carries the turret behaviour and takes the animation's calls.
/// </summary>
public static class TurretTemplates
{
    // a turret sold or replaced goes back to its kind's pool; simulated matches never had more than three of a kind at once
    private const int Peak = 3;

    public static string PathOf(int type) => "Turrets/" + TurretTuning.Rows[type].Folder;

    public static void Register(ResourceLoader resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        foreach (var stats in TurretTuning.Rows)
        {
            var row = stats;
            resources.AddPooledTemplate(PathOf(row.Type), root => Build(root, row), Peak);
        }
    }

    private static void Build(SceneObject root, TurretStats stats)
    {
        var stand = root.Engine.CreateObject("Stand", root);
        var standPicture = stand.AddBehaviour<SpriteRenderer>();
        standPicture.Sprite = root.Engine.Resources.Picture("Turrets/" + stats.Folder + "/stand");
        standPicture.Layer = DrawingLayers.Turret;
        stand.AddBehaviour<UprightStand>();

        var body = root.AddBehaviour<RigBody>();
        body.Build(TurretRigs.ForType(stats.Type), DrawingLayers.Turret, 1);
        var player = root.AddBehaviour<AnimationPlayer>();
        RigStates.AddTo(player, body);
        root.AddBehaviour<TurretAnimated>();
        // the default state a new turret shows: the firing animation at its start, held
        player.Play("shoot");
    }
}
