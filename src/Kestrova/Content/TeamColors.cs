using Kestrova.Platform.Drawing;

namespace Kestrova.Content;

/// <summary>Each side's accent colour, in one place: the player's blue and the opponent's red.</summary>
public static class TeamColors
{
    public static readonly Color Player = Color.FromHex("#3f86e8");
    public static readonly Color Opponent = Color.FromHex("#e0413a");

    public static Color Of(int team) => team == 0 ? Player : Opponent;
}
