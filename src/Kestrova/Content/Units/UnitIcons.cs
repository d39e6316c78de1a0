using Kestrova.Match;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;

namespace Kestrova.Content.Units;

/// <summary>The player's picture of each unit type, drawn from the unit's own rig, made once per process.</summary>
public static class UnitIcons
{
    private static readonly Sprite?[] Icons = new Sprite?[UnitTable.Count];
    private static readonly Lock Gate = new();

    public static Sprite ForType(int type, ResourceLoader resources)
    {
        lock (Gate)
        {
            return Icons[type] ??= RigIcon.Create("unit_icon_" + type, UnitRigs.ForType(type).Rig, resources, TeamColors.Player);
        }
    }
}
