/*
 * Draws a shard's size, place, speeds and spin at random once at the start, then applies them each
 * unpaused step until it sinks below ground level.
 */
using System.Numerics;
using Kestrova.Match;
using Kestrova.Platform.Scene;

namespace Kestrova.Weapons;

/// <summary>A piece of debris thrown off at a random speed and spin; it slows, falls and is gone below the ground.</summary>
public sealed class CatapultShard : Behaviour
{
    public float gf = 0.15f;
    public float f = 0.1f;
    private float xs, g, rot;

    protected override void OnStart()
    {
        var s = 1f + (0.4f * Random.Value());
        Object.LocalScale = new Vector3(s, s, 1f);
        xs = ((6f * Random.Value()) - 3f) * Game.P2U;
        // A draw of 0.5 gives 2.5 P2U upwards; at the default gf of 0.15 the shard turns downwards
        // on the 17th step.
        g = Game.P2U + (3f * Random.Value() * Game.P2U);
        var p = Object.Position;
        Object.Position = new Vector3(p.X + (((9f * Random.Value()) - 4f) * Game.P2U), p.Y + (((9f * Random.Value()) - 4f) * Game.P2U), p.Z);
        rot = (4f * Random.Value()) - 1.5f;
    }

    protected override void OnFixedStep()
    {
        if (Game.pausedNow)
            return;
        // At the default f this divides by 1.1, keeping about 91 % per step.
        xs /= f + 1f;
        g -= gf * Game.P2U;
        Object.Position += new Vector3(xs, g, 0f);
        Object.LocalRotation += rot;
        if (Object.Position.Y < Game.GROUND_LEVEL)
            Object.Destroy();
    }
}
