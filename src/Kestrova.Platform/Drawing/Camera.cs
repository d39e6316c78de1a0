using System.Numerics;
using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Drawing;

/// <summary>
/// An orthographic camera looking along the depth axis. Screen points are pixels from the bottom-left
/// corner, y up. The camera shows 2 × <see cref="HalfHeight"/> world units from bottom to top.
/// </summary>
public sealed class Camera : Behaviour
{
    public float HalfHeight { get; set; } = 5f;

    /// <summary>The colour behind everything (the farthest sky).</summary>
    public Color ClearColor { get; set; } = new(0.45f, 0.7f, 0.95f);

    public float Aspect => Engine.Screen.Height == 0 ? 1f : Engine.Screen.Width / (float)Engine.Screen.Height;

    public float HalfWidth => HalfHeight * Aspect;

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => Engine.Screen.Height / (2f * HalfHeight);

    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var p = Object.Position;
        var ppu = PixelsPerUnit;
        return new Vector3(
            p.X + ((screen.X - (Engine.Screen.Width * 0.5f)) / ppu),
            p.Y + ((screen.Y - (Engine.Screen.Height * 0.5f)) / ppu),
            screen.Z);
    }

    public Vector3 WorldToScreen(Vector3 world)
    {
        var p = Object.Position;
        var ppu = PixelsPerUnit;
        return new Vector3(
            ((world.X - p.X) * ppu) + (Engine.Screen.Width * 0.5f),
            ((world.Y - p.Y) * ppu) + (Engine.Screen.Height * 0.5f),
            world.Z - p.Z);
    }

    internal override void JoinSystem(Engine engine) => engine.Cameras.Add(this);
}
