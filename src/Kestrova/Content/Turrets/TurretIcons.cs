using Kestrova.Content.Tuning;
using Kestrova.Content.Units;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;

namespace Kestrova.Content.Turrets;

/// <summary>The player's picture of each turret type, drawn from its own stand and gun, made once per process.</summary>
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
            return Icons[type] ??= RigIcon.Create("turret_icon_" + type, TurretRigs.ForType(type), resources, Color.White, stand);
        }
    }
}
