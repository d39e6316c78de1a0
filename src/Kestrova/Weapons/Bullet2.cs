using Kestrova.Combat;

namespace Kestrova.Weapons;

/// <summary>A lobbed shot that tumbles and leaves nothing behind.</summary>
public sealed class Bullet2 : TurretBullet
{
    public Bullet2() => gf = 0.05f;

    protected override float LaunchSpeed => 7f;

    protected override float Spin() => Tumble();

    protected override void HitEffects(Unit unit)
    {
    }

    protected override void GroundEffects()
    {
    }
}
