/*
 * Runs a skeleton-drawn fighter from the fixed step. Decide measures the distance to the nearest
 * enemy, chooses one animation name and moves the unit, but deals no damage itself. Strikes,
 * shots, muzzle effects and sounds happen when the skeleton raises a named event, which Event
 * turns into calls, so the timing belongs to the animation. OnStart has to find the skeleton and
 * attach the handler before this works, and Revive clears that link so that OnStart can make it
 * again. A hit that TakeHit reports as final goes from damage to the death animation, Die and the
 * reward.
 */
using System.Numerics;
using Kestrova.Match;
using Kestrova.Platform.Animation;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Combat;

/// <summary>
/// A unit drawn by the skeleton runtime: it re-targets every fifth step (staggered by id), picks skeleton
/// animations by name, and strikes, shoots and sounds from the events inside them.
/// </summary>
public sealed class UnitSpine : Unit
{
    public const string MuzzleBone = "smokebone";

    public AudioClip?[] sounds = [];
    public Skeleton? skeletonAnimation;
    public string[] attackAnimations = [];
    public string idleAnimation = "idle";
    public string[] deathAnimations = ["death", "death2", "death3"];
    public string walkAnimation = "walk";
    public string shootAnimation = "shoot";
    public string walkShootAnimation = "walkShoot";
    public Template? shootParticle, attackParticle;
    public Unit? enemy, friend;
    /// <summary>
    /// Counts the calls to Decide and is compared with id to spread target searches over different
    /// steps.
    /// </summary>
    public int c;

    // made once, so a unit handed out again by its pool hands its skeleton the same handler
    private readonly SkeletonEventHandler onEvent;

    public UnitSpine()
    {
        speed = 0.7f;
        direction = 1;
        onEvent = Event;
    }

    protected override bool CanRevive => true;

    protected override void Revive(Behaviour authored)
    {
        base.Revive(authored);
        // The authored behaviour has to be a UnitSpine too, otherwise this cast throws.
        var source = (UnitSpine)authored;
        // the clips are the same template's, so this instance's own array is filled again rather than shared
        if (sounds.Length != source.sounds.Length)
            sounds = new AudioClip?[source.sounds.Length];
        Array.Copy(source.sounds, sounds, sounds.Length);
        skeletonAnimation = null;
        // From here the name arrays are shared with the source by reference, unlike the clips, so
        // writing to an element would change it for both.
        attackAnimations = source.attackAnimations;
        idleAnimation = source.idleAnimation;
        deathAnimations = source.deathAnimations;
        walkAnimation = source.walkAnimation;
        shootAnimation = source.shootAnimation;
        walkShootAnimation = source.walkShootAnimation;
        shootParticle = source.shootParticle;
        attackParticle = source.attackParticle;
        enemy = null;
        friend = null;
        c = source.c;
    }

    protected override void OnStart()
    {
        StartCombatant();
        skeletonAnimation = Object.GetBehaviourInChildren<Skeleton>();
        // With no skeleton among the children the unit still walks, but no event reaches it
        // through a skeleton, so it does not strike or shoot that way.
        if (skeletonAnimation != null)
            skeletonAnimation.Event = onEvent;
    }

    public string getIdleAnimationName() => string.IsNullOrEmpty(idleAnimation) ? "idle" : idleAnimation;

    /// <summary>
    /// Each call draws again, so Decide asks only when the current animation is not already an
    /// attack.
    /// </summary>
    public string getAttackAnimationName() =>
        attackAnimations.Length == 0 ? "attack" : attackAnimations[Random.Range(0, attackAnimations.Length)];

    public string getDeathAnimationName() =>
        deathAnimations.Length == 0 ? "death" : deathAnimations[Random.Range(0, deathAnimations.Length)];

    /// <summary>
    /// Has to accept every name getAttackAnimationName can return, including the "attack" fallback
    /// for an empty list. Otherwise Decide would draw a new attack on each step and could cut off
    /// the one in progress.
    /// </summary>
    public bool isInAttack(string name) =>
        attackAnimations.Length == 0 ? name == "attack" : Array.IndexOf(attackAnimations, name) >= 0;

    public bool isInShoot(string name) => name == shootAnimation || name == walkShootAnimation;

    public static bool isName(SkeletonBone bone) => bone?.Name == MuzzleBone;

    protected override void OnFixedStep()
    {
        var match = game;
        if (match.isPaused || match.isGameOver)
            return;
        // A dead unit takes no more decisions, yet its skeleton is still advanced below, which
        // lets the death animation play out.
        if (health > 0f)
            Decide();
        skeletonAnimation?.Advance(Clock.FixedDeltaTime);
    }

    private void Decide()
    {
        HealIfSpecial();
        var current = skeletonAnimation?.CurrentAnimationName ?? "";
        // Matches on one step in five: with id 7 the remainder is 2, so the search runs when c is
        // 2, 7, 12 and so on. Between searches enemy and friend keep their last values.
        if (c % 5 == id % 5)
        {
            enemy = getClosestEnemy();
            friend = getClosestFriend();
        }
        c++;

        // Infinity fails both range tests, so a unit without an enemy walks, or idles when
        // blocked.
        var d = float.PositiveInfinity;
        if (enemy != null)
        {
            var box = enemy.Box;
            var centre = Box.Center.X;
            // Distance runs from this unit's centre to the nearer vertical edge of the enemy's
            // box. With the centre at 2 and a box from 5 to 7 it is min(5, 3) = 3.
            d = MathF.Min(MathF.Abs(box.Max.X - centre), MathF.Abs(box.Min.X - centre));
        }
        var melee = d < weaponRange * Game.P2U;
        var ranged = !melee && d < rangedWeaponRange * Game.P2U;
        // Being in shooting range does not stop the unit; only melee range or a blocking friend
        // does.
        var walk = !melee;
        if (IsBlockedBy(friend))
            walk = false;

        string name;
        bool loop;
        if (ranged)
        {
            // A shot in progress keeps its name even if the way clears or closes meanwhile, so it
            // is not restarted halfway.
            name = isInShoot(current) ? current : walk ? walkShootAnimation : shootAnimation;
            loop = false;
        }
        else if (melee)
        {
            name = isInAttack(current) ? current : getAttackAnimationName();
            loop = false;
        }
        else if (!walk)
        {
            name = getIdleAnimationName();
            loop = true;
        }
        else
        {
            name = walkAnimation;
            loop = true;
        }

        // Tests the animation that was playing before this step's choice, so a unit in its
        // standing shot does not slide forward once its way is clear.
        if (walk && !melee && current != shootAnimation)
            Walk();
        if (name != current && skeletonAnimation != null)
        {
            // only the walk and the idle loop here; they start out of step with the unit's fellows
            skeletonAnimation.SetAnimation(0, name, loop, loop ? loopPhase : 0f);
            skeletonAnimation.SetToSetupPose();
        }
    }

    private void Event(Skeleton state, int trackIndex, AnimationEvent e)
    {
        switch (e.Name)
        {
            case "attack":
                attack();
                CreateMuzzleEffect(attackParticle);
                break;
            case "shoot":
                rangedAttack();
                CreateMuzzleEffect(shootParticle);
                break;
            // Event names count from 1 and the clips from 0, so "1" plays sounds[0]. Names without
            // a case are ignored.
            case "1": PlaySound(0); break;
            case "2": PlaySound(1); break;
            case "3": PlaySound(2); break;
            case "4": PlaySound(3); break;
        }
    }

    private void PlaySound(int index)
    {
        // A short array or an empty slot means silence, not an error, so a unit may have fewer
        // than four clips.
        if (index < sounds.Length && sounds[index] is { } clip)
            Audio.PlayOneShot(clip, MainCameraPosition, Game.EFFECT_VOLUME);
    }

    private void CreateMuzzleEffect(Template? particle)
    {
        if (particle == null || skeletonAnimation == null)
            return;
        SkeletonBone? muzzle = null;
        var bones = skeletonAnimation.Bones;
        for (var i = 0; i < bones.Count; i++)
        {
            if (isName(bones[i]))
            {
                muzzle = bones[i];
                break;
            }
        }
        if (muzzle == null)
            return;
        var skeletonObject = skeletonAnimation.Object;
        var position = skeletonObject.Position;
        var scale = skeletonObject.LocalScale;
        // With the skeleton at X 10, a bone at WorldX 2 and a scale of 0.5, the effect appears at
        // 11, or at 9 for T_BAD.
        var side = team == T_BAD ? -1f : 1f;
        // the skeleton sits under the mirrored unit with its own scale, so the opponent's side is applied by hand
        var at = new Vector3(
            position.X + (side * muzzle.WorldX * scale.X),
            position.Y + (muzzle.WorldY * scale.Y),
            0f);
        Engine.Instantiate(particle, at);
    }

    public override void damage(float amount)
    {
        if (!TakeHit(amount))
            return;
        if (aura == null)
            Log.Info("NO AURA");
        else
            HideAura();
        // Does not loop. Decide is skipped without health, so it cannot replace this animation
        // with a walk or an attack.
        skeletonAnimation?.SetAnimation(0, getDeathAnimationName(), false);
        Die();
        PayReward(1.5f, showZero: false);
    }
}
