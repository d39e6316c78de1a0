namespace Kestrova.Weapons;

/// <summary>An arrow of the medieval volley: it falls steeply and leaves nothing behind.</summary>
public sealed class SpecialArrow : SkyProjectile
{
}
