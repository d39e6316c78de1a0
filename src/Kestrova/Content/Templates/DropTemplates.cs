/*
 * Registers the two collectable drops and the text template that pops up for experience. Both
 * drops share one generic Build, which differs only in behaviour type, picture, sound and value
 * table. The root carries the collider, sound and drop behaviour, while the picture hangs on a
 * child object so it can be raised and scaled alone.
 */
using System.Numerics;
using Kestrova.Content.Tuning;
using Kestrova.Effects;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Physics;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Templates;

/// <summary>The gold and experience drops of generals matches, and the experience pop-up.</summary>
public static class DropTemplates
{
    public static void Register(ResourceLoader resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.AddTemplate("GoldDrop", root => Build<GoldDrop>(root, "Hud/coin", "Sounds/coin", DropValues.Gold));
        resources.AddTemplate("ExpDrop", root => Build<ExpDrop>(root, "Hud/exp", "Sounds/exp", DropValues.Experience));
        // Only the look is set here; the template leaves the text itself empty of any amount.
        resources.AddPooledTemplate("Exp", root =>
        {
            var text = root.AddBehaviour<WorldText>();
            text.Size = 20f;
            text.Color = Color.FromHex("#d9b3ff");
            text.OutlineColor = Color.FromHex("#2a0d4a");
            root.AddBehaviour<CoinFadeAway>();
        }, peak: 6);
    }

    private static void Build<T>(SceneObject root, string art, string clip, int[] values) where T : Drop, new()
    {
        root.LocalPosition = new Vector3(0f, DropValues.StartHeight, 0f);
        // the drop's own point is where it rests on the ground, so its picture sits just above it
        var look = root.Engine.CreateObject("Picture", root);
        look.LocalPosition = new Vector3(0f, 0.45f, 0f);
        // The scale is on the child, so the collider added to the root below keeps its full 0.9 by
        // 1 size.
        look.LocalScale = new Vector3(0.75f, 0.75f, 1f);
        var picture = look.AddBehaviour<SpriteRenderer>();
        picture.Sprite = root.Engine.Resources.Picture(art);
        picture.Layer = DrawingLayers.Effects;
        var box = root.AddBehaviour<BoxCollider>();
        box.Size = new Vector2(0.9f, 1f);
        // Matches the picture's 0.45 lift, so the box stays round the drawing; move both together.
        box.Offset = new Vector2(0f, 0.45f);
        root.AddBehaviour<SoundPlayer>().Clip = root.Engine.Resources.Load<AudioClip>(clip);
        root.AddBehaviour<T>().ageValues = values;
    }
}
