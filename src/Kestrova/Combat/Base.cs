/*
 * Runs one side's base: its health, turret slots, expansions, age pictures and special attack. It
 * replaces the start, fixed step and damage of Unit without calling them, so a base neither walks
 * nor strikes by itself. Slots tie the rest together: one index addresses a turret and its build
 * and sell spots, and expansionLevel is the highest open slot. The fixed step advances the
 * cooldown that special() checks and resets.
 */
using System.Globalization;
using Kestrova.Content.Tuning;
using Kestrova.Match;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;
using Kestrova.Weapons;

namespace Kestrova.Combat;

/// <summary>
/// A side's base: a combatant that never leaves the registry, with four turret slots opened by expansions,
/// a picture per age, a health bar, and the side's special attack on a 50-second cooldown.
/// </summary>
public sealed class Base : Unit
{
    public static readonly int[] ageRequirements = BaseStats.Standard.AgeRequirements;
    public static readonly float SPECIAL_COOLDOWN = BaseStats.Standard.SpecialCooldown;

    /// <summary>
    /// Slot 0 is open from the start, and each expansion opens the next, up to slot 3.
    /// </summary>
    public TurretAnimated?[] turrets = new TurretAnimated?[4];
    public SceneObject extend1 = null!, extend2 = null!, extend3 = null!;
    public SceneObject baseObject = null!;
    public SceneObject[] buildSpots = [];
    public SceneObject[] sellSpots = [];
    /// <summary>
    /// Indexed by age, one picture for each of the five ages.
    /// </summary>
    public Sprite?[] extenders1 = new Sprite?[5], extenders2 = new Sprite?[5], extenders3 = new Sprite?[5];
    public Sprite?[] baseAgeSprites = new Sprite?[5];
    public SceneObject healthBar = null!;
    public int expansionLevel;
    /// <summary>
    /// Seconds counted up since the last special, not a point in time; it stands still while the
    /// match is paused.
    /// </summary>
    public float lastSpecialTime;
    public int age;

    public TurretAnimated?[] Turrets { get => turrets; set => turrets = value; }

    /// <summary>
    /// Skips the start of trained units, so a base gets no aura, mirroring or difficulty factor
    /// here.
    /// </summary>
    protected override void OnStart()
    {
        turrets = new TurretAnimated?[4];
        extend1.SetActive(false);
        extend2.SetActive(false);
        extend3.SetActive(false);
        foreach (var spot in buildSpots)
            spot.SetActive(false);
        health = BaseStats.Standard.StartHealth;
        maxHealth = BaseStats.Standard.StartHealth;
        foreach (var spot in sellSpots)
            spot.SetActive(false);
        // Readiness needs strictly more than the cooldown, so the first special becomes available
        // one unpaused step after the start.
        lastSpecialTime = SPECIAL_COOLDOWN;
    }

    protected override void OnFixedStep()
    {
        if (game.isPaused)
            return;
        lastSpecialTime += Clock.FixedDeltaTime;
        if (health < 0f)
            health = 0f;
        var scale = healthBar.LocalScale;
        var target = health / maxHealth * 1.2f;
        // The bar closes a fifth of the gap each step: when health falls from full to half, the
        // target drops from 1.2 to 0.6 and the first step moves the scale to 1.08.
        healthBar.LocalScale = scale with { X = scale.X + ((target - scale.X) * 0.2f) };
    }

    /// <summary>
    /// Bypasses the hit handling of trained units: no random extra, blood, reward or removal from
    /// the registry. Health may be negative until the next unpaused step clamps it.
    /// </summary>
    public override void damage(float amount) => health -= amount;

    /// <summary>Whether slot <paramref name="pos"/> holds a turret that still exists.</summary>
    public bool HasTurret(int pos) => turrets[pos].IsLive();

    public void setUpTurret(int pos, int type)
    {
        // The old turret must go first, because the slot holds the only reference used to destroy
        // it.
        if (HasTurret(pos))
            destroyTurret(pos);
        var prefab = game.turrets[type].prefab!;
        var created = Engine.Instantiate(prefab, buildSpots[pos].Position);
        turrets[pos] = created.GetBehaviourInChildren<TurretAnimated>();
        created.SetParent(Object);
        turrets[pos]?.setUpTurret(type);
        // The opponent opens slots by building on them, at most one level per build; the player's
        // level is left alone.
        if (team == T_BAD && expansionLevel < pos)
            addExpansion();
        game.turretBuilt(team);
    }

    public void destroyTurret(int pos)
    {
        if (!HasTurret(pos))
            return;
        turrets[pos]!.Object.Destroy();
        turrets[pos] = null;
    }

    /// <summary>
    /// Only the player is checked for coins and charged. The price is read before the level rises,
    /// and at level 3 nothing is charged or opened.
    /// </summary>
    public void addExpansion()
    {
        var price = ExpansionStats.Standard.PriceAt(expansionLevel);
        var match = game;
        if (match.coins < price && !Game.isHack && team == T_GOOD)
        {
            match.showTip(price.ToString(CultureInfo.InvariantCulture) + " coins are required to build a new turret slot", 2f);
        }
        else
        {
            if (team == T_GOOD && !Game.isHack && expansionLevel <= 2)
                match.coins -= price;
            if (expansionLevel < 3)
            {
                var piece = expansionLevel switch
                {
                    0 => extend1,
                    1 => extend2,
                    _ => extend3,
                };
                piece.SetActive(true);
                expansionLevel++;
                if (team == T_GOOD)
                    Audio.PlayOneShot(PrefabCache.buildTurretSound, MainCameraPosition);
            }
        }
        if (team == T_GOOD)
            match.refreshMenu();
    }

    public void FixUpExpansions(int pos)
    {
        if (expansionLevel < pos)
            addExpansion();
    }

    /// <summary>
    /// Lights the open, empty slots and returns false if there are none. At level 1 with a turret
    /// in slot 0, only spot 1 lights up.
    /// </summary>
    public bool enableBuildMode()
    {
        var shown = false;
        for (var k = 0; k < buildSpots.Length; k++)
        {
            if (k <= expansionLevel && !HasTurret(k))
            {
                buildSpots[k].SetActive(true);
                shown = true;
            }
        }
        return shown;
    }

    public void disableBuildMode()
    {
        foreach (var spot in buildSpots)
            spot.SetActive(false);
    }

    /// <summary>Whether the player is choosing a slot to build on or sell from (the camera slides home meanwhile).</summary>
    public bool isShowingSlots()
    {
        // One index reads both arrays, so sellSpots must be at least as long as buildSpots.
        for (var k = 0; k < buildSpots.Length; k++)
        {
            if (buildSpots[k].ActiveSelf || sellSpots[k].ActiveSelf)
                return true;
        }
        return false;
    }

    public void enableSellMode()
    {
        for (var k = 0; k < sellSpots.Length; k++)
        {
            if (HasTurret(k))
                sellSpots[k].SetActive(true);
        }
    }

    public void disableSellMode()
    {
        foreach (var spot in sellSpots)
            spot.SetActive(false);
    }

    public void special()
    {
        if (!(lastSpecialTime > SPECIAL_COOLDOWN))
            return;
        lastSpecialTime = 0f;
        var match = game;
        if (team == T_GOOD)
            match.numGlobalSpellsUsed++;
        else
            match.ShowSuperMessage();
        // Ages without their own case fall through to the arrow.
        var template = age switch
        {
            Game.AGE_CAVEMAN => PrefabCache.SpecialsComet,
            Game.AGE_RENAISSANCE => PrefabCache.SpecialsHeal,
            Game.AGE_WW2 => PrefabCache.SpecialsBomber,
            Game.AGE_FUTURE => PrefabCache.SpecialsBeam,
            _ => PrefabCache.SpecialsArrow,
        };
        if (template == null)
        {
            Log.Warning($"No special template for age {age}");
            return;
        }
        // The team is set only after the copy exists, and the search includes inactive objects so
        // that a special starting hidden still learns its side.
        var created = Engine.Instantiate(template);
        if (created.GetBehaviourInChildren<Special>(includeInactive: true) is { } attack)
            attack.team = team;
        match.specialFired(team);
    }

    public void UpgradeAge()
    {
        // The bonus belongs to the age being left, so it is read before the increment. Raising
        // both values keeps the damage already taken: a bonus of 100 turns 300 of 500 into 400 of
        // 600.
        var bonus = BaseStats.Standard.AgeBonus(age);
        age++;
        health += bonus;
        maxHealth += bonus;
        ShowAgePictures();
    }

    /// <summary>Shows the pictures of the base and its three extension pieces for the current age.</summary>
    public void ShowAgePictures()
    {
        SetPicture(baseObject, baseAgeSprites);
        SetPicture(extend1, extenders1);
        SetPicture(extend2, extenders2);
        SetPicture(extend3, extenders3);
    }

    private void SetPicture(SceneObject target, Sprite?[] pictures)
    {
        // An age outside the array leaves the current picture in place.
        if (target.GetBehaviour<SpriteRenderer>() is { } renderer && age >= 0 && age < pictures.Length)
            renderer.Sprite = pictures[age];
    }
}
