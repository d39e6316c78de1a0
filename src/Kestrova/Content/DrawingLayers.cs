/*
 * Names the layers that drawn objects are sorted into, and fixes their order in one array.
 */
namespace Kestrova.Content;

/// <summary>The game's drawing layers, back to front.</summary>
public static class DrawingLayers
{
    public const string Sky = "Sky";
    public const string Far = "Far";
    public const string Hills = "Hills";
    public const string Ground = "Ground";
    public const string Base = "Base";
    public const string Turret = "Turret";
    public const string Units = "Units";
    public const string Blood = "Blood";
    public const string Effects = "Effects";
    public const string Front = "Front";
    public const string WorldUi = "WorldUi";

    /// <summary>
    /// Position decides the order, so a new layer needs an entry here as well as a constant.
    /// "Default" has no constant and lies between Turret and Units.
    /// </summary>
    public static readonly string[] BackToFront = [Sky, Far, Hills, Ground, Base, Turret, "Default", Units, Blood, Effects, Front, WorldUi];
}
