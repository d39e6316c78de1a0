using System.Numerics;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenery;

/// <summary>Makes a build or sell marker breathe so the player sees where to tap.</summary>
public sealed class MarkerPulse : Behaviour
{
    protected override void OnFrame()
    {
        var s = 1f + (0.08f * MathF.Sin(Clock.RealTime * 6f));
        Object.LocalScale = new Vector3(s, s, 1f);
    }
}
