namespace Kestrova.Hud;

/// <summary>Which control surface a match carries: the command HUD, the world-space HUD, or both at once.</summary>
public enum ControlSurface
{
    Command,
    World,
    Both,
}
