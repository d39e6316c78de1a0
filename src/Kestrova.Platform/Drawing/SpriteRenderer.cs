using System.Numerics;
using Kestrova.Platform.Physics;
using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Drawing;

/// <summary>Draws a sprite at its object's world transform, on a named layer, multiplied by a colour.</summary>
public sealed class SpriteRenderer : Drawable
{
    // made at the first number set: a unit's rig has dozens of pictures and none of them has any
    private DrawParameters? floats;
    private Color color = Color.White;

    public Sprite? Sprite { get; set; }

    public Color Color
    {
        get
        {
            DeferredPose?.EnsurePosed();
            return color;
        }
        set => color = value;
    }

    /// <summary>Who colours this renderer lazily (a rig fading its parts): asked to catch up before the colour is read.</summary>
    internal IDeferredPose? DeferredPose { get; set; }

    /// <summary>Repeats the sprite this many times to the right (for seamless strips).</summary>
    public int TileCount { get; set; } = 1;

    protected internal override bool CanRevive => true;

    protected internal override void Revive(Behaviour authored)
    {
        var source = (SpriteRenderer)authored;
        Sprite = source.Sprite;
        color = source.color;
        TileCount = source.TileCount;
        Layer = source.Layer;
        Order = source.Order;
        if (source.floats != null)
            (floats ??= new()).CopyFrom(source.floats);
        else
            floats = null;
    }

    public void SetFloat(string name, float value) => (floats ??= new()).Set(name, value);

    public float GetFloat(string name) => floats?.Get(name) ?? 0f;

    public bool HasFloat(string name) => floats?.Has(name) ?? false;

    private protected override void JoinDrawList(DrawList list) => list.Add(this);

    /// <summary>World box of the drawn picture.</summary>
    public Bounds Bounds
    {
        get
        {
            if (Sprite is not { } sprite)
                return new Bounds(new Vector2(Object.Position.X, Object.Position.Y), Vector2.Zero);
            var m = Object.WorldMatrix;
            var left = -sprite.PivotX / Sprite.PixelsPerUnit;
            var top = sprite.PivotY / Sprite.PixelsPerUnit;
            var right = left + (sprite.WorldWidth * TileCount);
            var bottom = top - sprite.WorldHeight;
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            Span<Vector2> corners = [new(left, top), new(right, top), new(left, bottom), new(right, bottom)];
            foreach (var corner in corners)
            {
                var p = Vector2.Transform(corner, m);
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
            return Bounds.FromMinMax(min, max);
        }
    }
}
