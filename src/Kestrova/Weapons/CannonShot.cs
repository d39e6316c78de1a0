namespace Kestrova.Weapons;

/// <summary>The fast shots: four moves a step under a light drop, starting five moves out of the barrel.</summary>
public abstract class CannonShot : TurretBullet
{
    protected CannonShot() => gf = 0.02f;

    protected override float LaunchSpeed => 7f;

    protected override int SubSteps => 4;

    protected override void MuzzleOffset() => MoveForward(5f, 5f);
}
