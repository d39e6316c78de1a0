using Kestrova.Content.Tuning;
using Kestrova.Content.Units;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;

namespace Kestrova.Content.Turrets;

/// <summary>
/// The player's picture of each turret type, drawn from its own stand and gun on a pale glow that lifts the
/// wood and brass of the early ages off the dark button, made once per process.
/// </summary>
public static class TurretIcons
{
    private static readonly Sprite?[] Icons = new Sprite?[15];
    private static readonly Lock Gate = new();

    public static Sprite ForType(int type, ResourceLoader resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        lock (Gate)
        {
            var stand = resources.Load<Sprite>("Turrets/" + TurretTuning.Rows[type].Folder + "/stand");
            var backdrop = resources.Load<Sprite>("Hud/Commands/turret_backdrop");
            return Icons[type] ??= RigIcon.Create("turret_icon_" + type, TurretRigs.ForType(type), resources, Color.White, stand, backdrop);
        }
    }
}
