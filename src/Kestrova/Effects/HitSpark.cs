using Kestrova.Platform.Drawing;

namespace Kestrova.Effects;

/// <summary>
/// A spark struck off armour or a machine: a particle whose glow starts somewhere between white-hot and
/// orange. It takes as many draws as a drop of blood, so a hit on metal leaves the match's draws as they were.
/// </summary>
public sealed class HitSpark : Particle
{
    private static readonly Color Hot = Color.FromHex("#fffbe0");
    private static readonly Color Cooling = Color.FromHex("#ff9a2e");

    protected override bool CanRevive => true;

    protected override void OnStart()
    {
        base.OnStart();
        var heat = Draws.Value();
        if (GetBehaviour<SpriteRenderer>() is { } picture)
            picture.Color = new Color(
                Cooling.R + ((Hot.R - Cooling.R) * heat),
                Cooling.G + ((Hot.G - Cooling.G) * heat),
                Cooling.B + ((Hot.B - Cooling.B) * heat));
    }
}
