namespace Kestrova.Weapons;

/// <summary>The future shots: no drop, eight moves a step, each 1 % faster than the last.</summary>
public abstract class BeamShot : TurretBullet
{
    protected override float LaunchSpeed => 0.2f;

    protected override int SubSteps => 8;

    protected override bool Grows => true;
}
