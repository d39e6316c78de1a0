using System.Numerics;
using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Animation;
using Kestrova.Platform.Scene;

namespace Kestrova.Weapons;

/// <summary>
/// A turret in a base's slot: every quarter second it looks for the nearest living enemy, turns towards it and,
/// at its cadence, starts its firing animation, whose timed calls release the shot and play its sound. Its side
/// is always its base's.
/// </summary>
public class TurretAnimated : Behaviour, IAnimationCallReceiver
{
    public float range;
    public float shot_speed;
    public int damage;
    public int st;
    public float c;
    public float ed = 10000f;
    public Unit? enemy;
    public int bulletId;
    public string turretAnimation = "shoot";
    public int id;

    private AnimationPlayer? animator;

    private AnimationPlayer? Animator => animator ??= Object.GetBehaviourInChildren<AnimationPlayer>();

    private int Team => Object.Parent?.GetBehaviour<Base>()?.team ?? Unit.T_GOOD;

    protected override void OnCreate() => HoldStill();

    // the gun's firing animation waits for the first shot
    private void HoldStill()
    {
        if (Animator is { } player)
            player.Speed = 0f;
    }

    // a base's turret (of this class itself) comes back from its pool as authored, held as a new one is
    protected override bool CanRevive => GetType() == typeof(TurretAnimated);

    protected override void Revive(Behaviour authored)
    {
        var source = (TurretAnimated)authored;
        range = source.range;
        shot_speed = source.shot_speed;
        damage = source.damage;
        st = source.st;
        c = source.c;
        ed = source.ed;
        enemy = null;
        bulletId = source.bulletId;
        turretAnimation = source.turretAnimation;
        id = source.id;
        animator = null;
        HoldStill();
    }

    /// <summary>Configures the turret for its type right after its base has placed it.</summary>
    public virtual void setUpTurret(int type)
    {
        Object.SetActive(true);
        var row = Game.current.turrets[type];
        range = row.range;
        shot_speed = row.shotSpeed;
        damage = row.damage;
        bulletId = row.bulletId;
        var player = Animator;
        if (player != null)
            player.Speed = 0f;
        turretAnimation = "shoot";
        id = type;
        if (Team == Unit.T_BAD)
        {
            var scale = Object.LocalScale;
            Object.LocalScale = scale with { X = -scale.X };
            player?.Play(turretAnimation, 1f);
        }
    }

    protected override void OnFixedStep()
    {
        var game = Game.current;
        if (game.isPaused || game.isGameOver)
            return;
        Scan();
        var player = Animator;
        var idling = false;
        if (ed < range * Game.P2U)
        {
            Aim();
            if (player != null)
            {
                if (st >= shot_speed && player.NormalizedTime >= 1f)
                {
                    player.Play(turretAnimation, 0f);
                    player.Speed = 1f;
                    st = 0;
                }
                player.Speed = player.NormalizedTime < 1f ? 1f : 0f;
            }
        }
        else if (player != null && (player.NormalizedTime >= 1f || player.NormalizedTime == 0f) && id is 13 or 14)
        {
            player.Play("idle", 0f);
            player.Speed = 1f;
            idling = true;
        }
        st++;
        if (st < shot_speed)
            return;
        if (!idling && player != null && player.NormalizedTime >= 1f)
        {
            player.Play(turretAnimation, 1f);
            player.Speed = 0f;
        }
    }

    // a quarter second between looks; in between the last look's target and distance are used
    private void Scan()
    {
        c += Clock.FixedDeltaTime;
        if (c < 0.25f)
            return;
        ed = 100000f;
        var team = Team;
        var here = Object.Position;
        var all = Game.units;
        for (var i = 0; i < all.Count; i++)
        {
            var unit = all[i];
            if (unit.team == team || !(unit.health > 0f))
                continue;
            var distance = Vector3.Distance(unit.Object.Position, here);
            if (distance < ed)
            {
                ed = distance;
                enemy = unit;
            }
        }
        c = 0f;
    }

    private void Aim()
    {
        if (enemy is not { } target || target.Object.IsGone || !(target.health > 0f) || id == 5)
            return;
        var box = target.Box;
        var here = Object.Position;
        var angle = MathF.Atan2(box.Max.Y - here.Y, box.Center.X - here.X);
        if (Team == Unit.T_BAD)
            angle = 3.1415927f - angle;
        Object.LocalRotation = angle * 180f / MathF.PI;
    }

    /// <summary>Releases one shot along the turret's heading (called by the firing animation).</summary>
    public void shoot()
    {
        var game = Game.current;
        if (bulletId < 0 || bulletId >= game.bullets.Length || game.bullets[bulletId] is not { } template)
            return;
        var team = Team;
        var heading = team == Unit.T_GOOD ? Object.LocalRotation : 180f - Object.LocalRotation;
        var shot = Engine.Instantiate(template, Object.Position, heading);
        if (shot.GetBehaviour<Bullet>() is not { } bullet)
            return;
        bullet.damage = damage;
        bullet.team = team;
        bullet.init();
    }

    /// <summary>Plays the turret's firing sound at the camera (called by the firing animation).</summary>
    public void playSound()
    {
        var clip = Game.current.turrets[id].clip;
        Audio.PlayOneShot(clip, MainCameraPosition, id == 1 ? 0.5f : 1f);
    }

    public void OnAnimationCall(string name)
    {
        switch (name)
        {
            case nameof(shoot): shoot(); break;
            case nameof(playSound): playSound(); break;
        }
    }
}
