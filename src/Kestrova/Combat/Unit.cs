using System.Numerics;
using Kestrova.Content.Tuning;
using Kestrova.Effects;
using Kestrova.Match;
using Kestrova.Platform.Animation;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Physics;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;
using Kestrova.Progress;

namespace Kestrova.Combat;

/// <summary>
/// A combatant: trained units, and (through <see cref="Base"/>) the two bases. This class is also the
/// frame-animated unit: it walks, queues behind friends and picks its animation each fixed step, while its
/// blows land from the animations' timed calls (see <see cref="AttackTrigger"/>).
/// </summary>
public class Unit : Behaviour
{
    public const int T_GOOD = 0;
    public const int T_BAD = 1;

    public float health;
    public float maxHealth;
    public float weaponDamage;
    public float rangedWeaponDamage;
    public float weaponRange;
    public float rangedWeaponRange;
    public float attackTime, rangedAttackTime;
    public int cost;
    public int reward;
    public int buildTime;
    public AudioClip? shootClip, attackClip, dieClip, extraClip1, extraClip2;
    public AudioClip? hitClip;

    /// <summary>What a hit throws off in place of blood (sparks off metal), five at a time as blood is; null bleeds.</summary>
    public Template? hitEffect;

    /// <summary>A puff that rises once from each hit on metal; null for flesh.</summary>
    public Template? hitSmoke;
    public int mreward;
    public int team;
    public int id;
    public float speed = 0.7f;
    public int direction = 1;
    public bool hasAttacked;
    public float attackStartTime;
    public SceneObject? unitInFront;
    public bool canShootAndWalk;
    public SceneObject? aura;
    public int typeId;
    public bool isSpecialHealing;

    /// <summary>Where this unit stands in its side's <see cref="UnitLine"/>.</summary>
    internal int lineSlot = -1;

    private AnimationPlayer? animator;
    private BoxCollider? collider;

    public float MaxHealth { get => maxHealth; set => maxHealth = value; }

    public int Id { get => id; set => id = value; }

    public SceneObject? Aura { get => aura; set => aura = value; }

    /// <summary>The world box of the unit's collider.</summary>
    public Bounds Box => (collider ??= GetBehaviour<BoxCollider>())?.Bounds ?? new Bounds(new Vector2(Object.Position.X, Object.Position.Y), Vector2.Zero);

    protected static Game game => Game.current;

    public bool isAlive() => health > 0f;

    // a base is one of a kind; a trained unit (of this class itself) comes back from its pool as authored
    protected override bool CanRevive => GetType() == typeof(Unit);

    protected override void Revive(Behaviour authored)
    {
        var source = (Unit)authored;
        health = source.health;
        maxHealth = source.maxHealth;
        weaponDamage = source.weaponDamage;
        rangedWeaponDamage = source.rangedWeaponDamage;
        weaponRange = source.weaponRange;
        rangedWeaponRange = source.rangedWeaponRange;
        attackTime = source.attackTime;
        rangedAttackTime = source.rangedAttackTime;
        cost = source.cost;
        reward = source.reward;
        buildTime = source.buildTime;
        shootClip = source.shootClip;
        attackClip = source.attackClip;
        dieClip = source.dieClip;
        extraClip1 = source.extraClip1;
        extraClip2 = source.extraClip2;
        hitClip = source.hitClip;
        hitEffect = source.hitEffect;
        hitSmoke = source.hitSmoke;
        mreward = source.mreward;
        team = source.team;
        id = source.id;
        speed = source.speed;
        direction = source.direction;
        hasAttacked = source.hasAttacked;
        attackStartTime = source.attackStartTime;
        unitInFront = null;
        canShootAndWalk = source.canShootAndWalk;
        aura = null;
        typeId = source.typeId;
        isSpecialHealing = source.isSpecialHealing;
        lineSlot = source.lineSlot;
        // found again on this instance's own tree
        animator = null;
        collider = null;
    }

    /// <summary>
    /// Where this unit's looping walk and breath begin, as a share of the loop: spread by the golden ratio of
    /// its id so a column of one kind does not step in lockstep. Looks only; it draws on no random source.
    /// </summary>
    public float loopPhase => id * 0.618034f % 1f;

    protected override void OnStart()
    {
        StartCombatant();
        SetSpecialHeal(false);
        animator = Object.GetBehaviourInChildren<AnimationPlayer>();
        // every body leaves the template on its walk's first moment; this one steps in at its own place
        if (animator != null && animator.IsPlaying("Walk"))
            animator.Play("Walk", loopPhase);
    }

    /// <summary>The start shared by every trained unit: health, reward, facing, aura and difficulty.</summary>
    protected void StartCombatant()
    {
        maxHealth = health;
        mreward = (int)MathF.Round(cost * CombatRules.Standard.KillRewardShare, MidpointRounding.ToEven);
        if (team == T_BAD)
        {
            direction = -1;
            var scale = Object.LocalScale;
            Object.LocalScale = scale with { X = -scale.X };
        }
        AttachAura();
        if (team == T_BAD)
        {
            var rules = CombatRules.Standard;
            var factor = Game.difficulty == Game.D_HARDER ? rules.HarderFactor : Game.difficulty == Game.D_IMPOSSIBLE ? rules.ImpossibleFactor : 1f;
            health *= factor;
            maxHealth *= factor;
            weaponDamage *= factor;
            rangedWeaponDamage *= factor;
        }
    }

    private void AttachAura()
    {
        if (PrefabCache.Aura is not { } template)
            return;
        var box = Box;
        var position = Object.Position;
        var local = new Vector3(box.Center.X - position.X, box.Min.Y - position.Y, 0f);
        if (team == T_BAD)
            local.X = -local.X;
        aura = Engine.Instantiate(template, Vector3.Zero, 0f, Object);
        aura.LocalPosition = local;
        aura.SetActive(false);
    }

    public void SetSpecialHeal(bool value)
    {
        isSpecialHealing = value;
        aura?.SetActive(value);
    }

    public Unit? getClosestEnemy() => Closest(enemies: true);

    public Unit? getClosestFriend() => Closest(enemies: false);

    /// <summary>
    /// The nearest along x among the enemies, or among the friends spawned before this unit (bases aside);
    /// on a tie the earlier entry in the registry wins.
    /// </summary>
    private Unit? Closest(bool enemies) => Game.unitLine.closest(this, enemies);

    protected override void OnFixedStep()
    {
        if (game.isPaused)
        {
            if (animator != null)
                animator.Speed = 0f;
            return;
        }
        if (animator != null)
            animator.Speed = 1f;
        if (!(health > 0f))
            return;
        HealIfSpecial();

        var enemy = getClosestEnemy();
        var friend = getClosestFriend();
        var centre = Box.Center.X;
        float d;
        if (enemy is Base)
        {
            var enemyBox = enemy.Box;
            d = MathF.Min(MathF.Abs(enemyBox.Max.X - centre), MathF.Abs(enemyBox.Min.X - centre));
        }
        else
        {
            d = enemy == null ? float.PositiveInfinity : MathF.Abs(enemy.Box.Center.X - centre);
        }
        var melee = d < weaponRange * Game.P2U;
        var ranged = !melee && d < rangedWeaponRange * Game.P2U;
        var walk = !melee && !IsBlockedBy(friend);

        if (ranged && walk)
        {
            PlayState("WalkShoot");
            Walk();
        }
        else if (ranged)
        {
            PlayState("Shoot");
        }
        else if (melee)
        {
            PlayState("Attack");
        }
        else if (walk)
        {
            Walk();
            PlayState("Walk");
        }
        else
        {
            PlayState("Idle");
        }
    }

    protected void HealIfSpecial()
    {
        if (!isSpecialHealing)
            return;
        health += CombatRules.Standard.HealPerStep;
        if (health > maxHealth)
            health = maxHealth;
    }

    /// <summary>Whether the friend ahead overlaps this unit's box widened by 12.5 pixels on each side.</summary>
    protected bool IsBlockedBy(Unit? friend)
    {
        if (friend == null)
            return false;
        var box = Box;
        var widened = new Bounds(box.Center, box.Extents + new Vector2(25f * Game.P2U * 0.5f, 0f));
        return widened.Intersects(friend.Box);
    }

    protected void Walk()
    {
        var position = Object.Position;
        position.X += speed * direction * Game.P2U * 40f * Clock.FixedDeltaTime;
        Object.Position = position;
        Game.unitLine.moved(this);
    }

    private void PlayState(string state)
    {
        if (animator != null && !animator.IsPlaying(state))
            animator.Play(state, state is "Walk" or "Idle" ? loopPhase : 0f);
    }

    public void attack() => Strike(weaponRange, weaponDamage);

    public void rangedAttack() => Strike(rangedWeaponRange, rangedWeaponDamage);

    private void Strike(float range, float amount)
    {
        var enemy = getClosestEnemy();
        if (enemy == null)
            return;
        var box = enemy.Box;
        var centre = Box.Center.X;
        var reach = MathF.Min(MathF.Abs(box.Max.X - centre), MathF.Abs(box.Min.X - centre));
        if (reach < range * Game.P2U || (enemy is Base && reach < range * CombatRules.Standard.BaseReachFactor * Game.P2U))
        {
            enemy.damage(amount);
            updateEnemyDeathAchievements(enemy);
        }
    }

    public void updateEnemyDeathAchievements(Unit enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        if (!(enemy.health > 0f) && typeId == 15 && enemy.typeId == 0 && enemy is not Base)
            GameState.unlockAchievement(GameState.A_SUPER_KILL_CAVEMAN);
    }

    public virtual void damage(float amount)
    {
        if (!TakeHit(amount))
            return;
        HideAura();
        animator?.Play("Die");
        Die();
        PayReward(0f, showZero: true);
    }

    /// <summary>
    /// The part of a hit every trained unit shares: the random extra, the hit sound and blood, and, when it
    /// kills, the death sound, more blood, leaving the registry and hiding the aura. True when it killed.
    /// </summary>
    protected bool TakeHit(float amount)
    {
        if (!(health > 0f))
            return false;
        health -= amount + (CombatRules.Standard.HitExtra * Random.Value());
        var camera = MainCameraPosition;
        if (hitClip != null)
            Audio.PlayOneShot(hitClip, camera, Game.EFFECT_VOLUME);
        Bleed();
        if (health > 0f)
            return false;
        var clips = PrefabCache.deathClips;
        Audio.PlayOneShot(clips[Random.Range(0, clips.Length)], camera, Game.EFFECT_VOLUME);
        Bleed();
        Game.units.Remove(this);
        Game.unitLine.removed(this);
        game.unitLost(this);
        return true;
    }

    protected void HideAura() => aura?.SetActive(false);

    /// <summary>Goes in 5 seconds, and stops colliding at once.</summary>
    protected void Die()
    {
        Object.Destroy(5f);
        var box = GetBehaviour<BoxCollider>();
        if (box != null)
            box.Enabled = false;
        if (GetBehaviour<PhysicsBody>() is { } body)
            Object.RemoveBehaviour(body);
    }

    private void Bleed()
    {
        if ((hitEffect ?? PrefabCache.particles[2]) is not { } spray)
            return;
        var at = new Vector3(Box.Center, 0f);
        for (var i = 0; i < 5; i++)
            Engine.Instantiate(spray, at);
        if (hitSmoke != null)
            Engine.Instantiate(hitSmoke, at + new Vector3(LooksRandom.Spread() * 0.3f, LooksRandom.Spread() * 0.3f, 0f));
    }

    /// <summary>Pays for this unit's death: the player for an enemy, the opponent's tally for a friend.</summary>
    protected void PayReward(float textLift, bool showZero)
    {
        var match = game;
        var rules = CombatRules.Standard;
        if (team == T_BAD)
        {
            if (showZero || mreward >= 1)
            {
                ShowRewardText(textLift);
                match.coins += mreward;
                match.exp += rules.KillExpPerCoin * mreward;
            }
        }
        else
        {
            match.e_coins += mreward;
            match.exp += mreward / rules.LossExpDivisor;
        }
        if (match.exp > rules.MaxExperience)
            match.exp = rules.MaxExperience;
    }

    private void ShowRewardText(float lift)
    {
        var box = Box;
        RewardPopup.Show(Engine, PrefabCache.Coin, new Vector3(box.Center.X, box.Min.Y + lift, 0f), RewardPopup.Plus(mreward));
    }

    /// <summary>Plays one of this unit's clips at the camera, at full volume (the animations' sound hooks).</summary>
    public void PlayClip(AudioClip? clip)
    {
        if (clip != null)
            Audio.PlayOneShot(clip, MainCameraPosition, 1f);
    }
}
