using System.Numerics;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Effects;

/// <summary>
/// The victory's fireworks: fires a volley of rockets from along the ground under the camera, one every
/// few tenths of a second, each in one or two of a few colours, then removes itself (the rockets fly on alone).
/// </summary>
public sealed class FireworksLauncher : Behaviour
{
    private static readonly Color[] Colours =
    [
        Color.FromHex("#ffd84a"),
        Color.FromHex("#5ee8ff"),
        Color.FromHex("#ff5fa8"),
        Color.FromHex("#8dff6a"),
        Color.FromHex("#c9a2ff"),
    ];

    public Template? rocket;
    public int rockets = 20;

    /// <summary>Steps between launches: the shortest wait and the random part added to it.</summary>
    public int minimumWait = 8, randomWait = 14;

    /// <summary>World units either side of the launcher a rocket may leave from.</summary>
    public float spread = 6f;

    private int launched;
    private int wait;

    protected override void OnFixedStep()
    {
        if (--wait > 0)
            return;
        if (launched == rockets || rocket == null)
        {
            Object.Destroy();
            return;
        }
        var at = Object.Position + new Vector3(spread * ((2f * Random.Value()) - 1f), 0f, 0f);
        var fired = Engine.Instantiate(rocket, at);
        if (fired.GetBehaviour<FireworkRocket>() is { } flight)
        {
            flight.colour = Colours[launched % Colours.Length];
            flight.secondColour = Colours[(launched + 2) % Colours.Length];
        }
        launched++;
        wait = minimumWait + (int)(randomWait * Random.Value());
    }
}
