using System.Numerics;
using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Drawing;

/// <summary>
/// An orthographic camera looking along the depth axis. Screen points are pixels from the bottom-left
/// corner, y up. The camera shows 2 × <see cref="HalfHeight"/> world units from bottom to top, unless the
/// window is too narrow to show <see cref="MinHalfWidth"/> on each side: then it shows more height instead,
/// all of it above, so the bottom edge stays where <see cref="HalfHeight"/> puts it.
/// </summary>
public sealed class Camera : Behaviour
{
    public float HalfHeight { get; set; } = 5f;

    /// <summary>The least half-width the view keeps, in world units; 0 lets a narrow window show less width.</summary>
    public float MinHalfWidth { get; set; }

    /// <summary>The colour behind everything (the farthest sky).</summary>
    public Color ClearColor { get; set; } = new(0.45f, 0.7f, 0.95f);

    /// <summary>A gradient painted over <see cref="ClearColor"/> behind the world; none by default.</summary>
    public SkyGradient? Sky { get; set; }

    public float Aspect => Engine.Screen.Height == 0 ? 1f : Engine.Screen.Width / (float)Engine.Screen.Height;

    /// <summary>The half-height actually shown: <see cref="HalfHeight"/>, or more in a narrow window.</summary>
    public float ViewHalfHeight => MathF.Max(HalfHeight, MinHalfWidth / Aspect);

    public float HalfWidth => ViewHalfHeight * Aspect;

    /// <summary>The world point at the middle of the screen: the camera's position, raised by any extra height shown.</summary>
    public Vector3 ViewCentre
    {
        get
        {
            var p = Object.Position;
            return p with { Y = p.Y + (ViewHalfHeight - HalfHeight) };
        }
    }

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => Engine.Screen.Height / (2f * ViewHalfHeight);

    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var p = ViewCentre;
        var ppu = PixelsPerUnit;
        return new Vector3(
            p.X + ((screen.X - (Engine.Screen.Width * 0.5f)) / ppu),
            p.Y + ((screen.Y - (Engine.Screen.Height * 0.5f)) / ppu),
            screen.Z);
    }

    public Vector3 WorldToScreen(Vector3 world)
    {
        var p = ViewCentre;
        var ppu = PixelsPerUnit;
        return new Vector3(
            ((world.X - p.X) * ppu) + (Engine.Screen.Width * 0.5f),
            ((world.Y - p.Y) * ppu) + (Engine.Screen.Height * 0.5f),
            world.Z - Object.Position.Z);
    }

    internal override void JoinSystem(Engine engine) => engine.Cameras.Add(this);
}
