using System.Numerics;
using Kestrova.Platform.Animation;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;

namespace Kestrova.Content.Units;

/// <summary>A unit's picture for buttons and the queue: its own rig in the standing pose, composed into one sprite.</summary>
public static class RigIcon
{
    /// <param name="behind">A picture drawn first with its pivot on the rig's origin (a turret's stand).</param>
    /// <param name="backdrop">A picture laid under everything, stretched over the icon's whole extent.</param>
    public static Sprite Create(string name, RigDefinition rig, ResourceLoader resources, Color teamTint, Sprite? behind = null, Sprite? backdrop = null)
    {
        ArgumentNullException.ThrowIfNull(rig);
        ArgumentNullException.ThrowIfNull(resources);
        var pose = new RigPose(rig);
        var standing = rig.Animations.TryGetValue("Idle", out var idle) ? idle : rig.Animations.GetValueOrDefault("idle");
        if (standing != null)
            pose.Apply(standing, 0f);

        var pictures = new List<(Sprite Sprite, Matrix3x2 ToRig, Color Tint)>();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        void Add(Sprite sprite, Matrix3x2 placement, Color tint)
        {
            // the picture's pixels (y down, from its top-left) into rig space (y up)
            var toRig = new Matrix3x2(1f, 0f, 0f, -1f, -sprite.PivotX, sprite.PivotY) * placement;
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(0f, 0f), new(sprite.Width, 0f), new(0f, sprite.Height), new(sprite.Width, sprite.Height)])
            {
                var p = Vector2.Transform(corner, toRig);
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
            pictures.Add((sprite, toRig, tint));
        }
        if (behind != null)
            Add(behind, Matrix3x2.Identity, Color.White);
        foreach (var part in rig.Parts)
        {
            if (resources.Load<Sprite>(part.Sprite) is { } sprite)
                Add(sprite, pose.PartMatrix(part, rig.IndexOfBone(part.Bone)), part.TeamTint ? teamTint : Color.White);
        }
        if (pictures.Count == 0)
            return Sprite.Compose(name, [], 1f, 1f, 0.5f, 0.5f);

        if (backdrop != null)
        {
            // a square under a wide gun costs it nothing in a square button and gives the glow room
            var centre = (min + max) * 0.5f;
            var half = new Vector2(MathF.Max(max.X - min.X, max.Y - min.Y) * 0.5f);
            min = Vector2.Min(min, centre - half);
            max = Vector2.Max(max, centre + half);
            pictures.Insert(0, (backdrop, Stretched(backdrop, min, max), Color.White));
        }

        // rig space into the icon's pixels (y down, from its top-left)
        var toIcon = new Matrix3x2(1f, 0f, 0f, -1f, -min.X, max.Y);
        var parts = new SpritePart[pictures.Count];
        for (var i = 0; i < parts.Length; i++)
            parts[i] = new SpritePart(pictures[i].Sprite, pictures[i].ToRig * toIcon, pictures[i].Tint);
        var size = max - min;
        return Sprite.Compose(name, parts, size.X, size.Y, -min.X, max.Y);
    }

    // the picture's pixels, centred, scaled to cover the box from min to max in rig space
    private static Matrix3x2 Stretched(Sprite picture, Vector2 min, Vector2 max)
    {
        var size = max - min;
        var centre = (min + max) * 0.5f;
        var centred = new Matrix3x2(1f, 0f, 0f, -1f, -picture.Width * 0.5f, picture.Height * 0.5f);
        return centred * Matrix3x2.CreateScale(size.X / picture.Width, size.Y / picture.Height) * Matrix3x2.CreateTranslation(centre);
    }
}
