using Kestrova.Platform.Scene;

namespace Kestrova.Weapons;

/// <summary>An age's special attack, created by a base when it fires; it acts for the base's side.</summary>
public abstract class Special : Behaviour
{
    public int team;
}
