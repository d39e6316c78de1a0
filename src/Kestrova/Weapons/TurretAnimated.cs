using Kestrova.Platform.Scene;

namespace Kestrova.Weapons;

/// <summary>A turret standing in a base's slot. It knows its type from the moment the base sets it up.</summary>
public class TurretAnimated : Behaviour
{
    public int turretType = -1;

    /// <summary>Called by the base right after the turret is placed in a slot.</summary>
    public virtual void setUpTurret(int type) => turretType = type;
}
