using Kestrova.Combat;
using Kestrova.Match;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Ai;

/// <summary>
/// The standard opponent: a script of step counters and one random unit choice. Every counter counts
/// fixed steps; it never pays and never looks at the player's army. The generals replay the same script
/// with a few of its pieces swapped, so each piece is a step of its own here.
/// </summary>
public class EnemyAi(Game? game = null)
{
    public Game? game = game;
    public float timer;
    public float u_timer = -1f;
    public float turn_time;
    public float uf = 0.3f;
    public float step_time = 40f;
    public bool check_action;
    public float uof;
    public float tech_timer;
    public int unit_level = 1;
    public int turret_level;
    public int techLevel = 1;
    public int will_create_unit;

    public virtual void init()
    {
        timer = 0f;
        u_timer = -1f;
        turn_time = 0f;
        uf = 0.3f;
        step_time = 40f;
        check_action = false;
        uof = 0f;
        tech_timer = 0f;
        unit_level = 1;
        turret_level = 0;
        techLevel = 1;
        will_create_unit = 0;
    }

    /// <summary>One opponent step: age clock, unit level, age advance, the 41-step decision and training.</summary>
    public virtual void update()
    {
        CountAgeStep();
        RaiseUnitLevel();
        if (AdvanceDue)
            AdvanceAge();
        if (DecisionPasses(5))
            Pick(DrawPick());
        Train();
        u_timer -= 1f;
        RunTurretSchedule(TurretSchedule.Entries);
    }

    private protected static Game Match => Game.current;

    private protected static Base EnemyBase => Match.baseEnemy;

    private protected bool AdvanceDue => tech_timer == 8000f && techLevel != 5;

    private protected void CountAgeStep() => tech_timer += 1f;

    private protected void RaiseUnitLevel()
    {
        if (unit_level == 2 && tech_timer >= 5000f)
            unit_level = 3;
        else if (unit_level == 1 && tech_timer >= 1500f)
            unit_level = 2;
    }

    private protected void AdvanceAge(int healthPerLevel = 300)
    {
        techLevel++;
        FinishAdvance(healthPerLevel);
    }

    /// <summary>The rest of an advance once <see cref="techLevel"/> has been raised: health, pictures, a fresh age clock.</summary>
    private protected void FinishAdvance(int healthPerLevel)
    {
        var enemyBase = EnemyBase;
        enemyBase.health += healthPerLevel * techLevel;
        enemyBase.maxHealth += healthPerLevel * techLevel;
        var index = techLevel - 1;
        SetPicture(enemyBase.baseObject, enemyBase.baseAgeSprites, index);
        SetPicture(enemyBase.extend1, enemyBase.extenders1, index);
        SetPicture(enemyBase.extend2, enemyBase.extenders2, index);
        SetPicture(enemyBase.extend3, enemyBase.extenders3, index);
        StartAge();
    }

    private protected void StartAge()
    {
        tech_timer = 0f;
        unit_level = 1;
    }

    private static void SetPicture(SceneObject target, Sprite?[] pictures, int index)
    {
        if (target.GetBehaviour<SpriteRenderer>() is { } renderer)
            renderer.Sprite = pictures[index];
    }

    /// <summary>
    /// Counts towards the next decision; on a decision step, whether it may pick: the 30 % chance, no unit
    /// still counting down, and at most <paramref name="limit"/> opponent entries (its base included) alive.
    /// </summary>
    private protected bool DecisionPasses(int limit)
    {
        timer += 1f;
        if (!(timer > step_time))
            return false;
        var r = Match.Random.Value();
        timer = 0f;
        check_action = true;
        return r < uf && u_timer < -5f && getUOF() <= limit;
    }

    /// <summary>Which of the age's units (1, 2 or 3) a pick takes, evenly among those the unit level allows.</summary>
    private protected int DrawPick() => (int)MathF.Floor(1f + (Match.Random.Value() * unit_level));

    /// <summary>Picks the age's <paramref name="k"/>-th unit and starts its countdown from the template's training time.</summary>
    private protected void Pick(int k, float countdownScale = 1f)
    {
        var type = k + (3 * techLevel) - 4;
        will_create_unit = type;
        u_timer = countdownScale * TemplateBuildTime(type);
        check_action = false;
    }

    /// <summary>Three units at once, the age's third and twice its second; the third's training time spaces the waves.</summary>
    private protected void Wave()
    {
        var third = (3 * techLevel) - 1;
        will_create_unit = third;
        var match = Match;
        match.spawnUnit(third, Unit.T_BAD);
        match.spawnUnit(third - 1, Unit.T_BAD);
        match.spawnUnit(third - 1, Unit.T_BAD);
        u_timer = TemplateBuildTime(third);
        check_action = false;
    }

    private protected void Train()
    {
        if (u_timer == 0f)
            Match.spawnUnit(will_create_unit, Unit.T_BAD);
    }

    /// <summary>A slow mend with no ceiling: the base may end up above its maximum.</summary>
    private protected static void Heal()
    {
        var enemyBase = EnemyBase;
        if (enemyBase.health > 0f)
            enemyBase.health += 0.01f;
    }

    /// <summary>Starts the match in the medieval age with one expansion.</summary>
    private protected void OpenInMedievalAge()
    {
        techLevel++;
        EnemyBase.UpgradeAge();
        EnemyBase.addExpansion();
    }

    // at most one row matches a step; the values are those after the age clock and any advance
    private protected void RunTurretSchedule(TurretSchedule.Entry[] rows)
    {
        foreach (var entry in rows)
        {
            if (entry.TechLevel != techLevel || entry.TechTimer != tech_timer)
                continue;
            var enemyBase = EnemyBase;
            foreach (var step in entry.Steps)
            {
                switch (step.Kind)
                {
                    case TurretSchedule.StepKind.Build: enemyBase.setUpTurret(step.Slot, step.Type); break;
                    case TurretSchedule.StepKind.Destroy: enemyBase.destroyTurret(step.Slot); break;
                    case TurretSchedule.StepKind.Expand: enemyBase.addExpansion(); break;
                }
            }
            if (entry.CountsLevel)
                turret_level++;
            return;
        }
    }

    private static float TemplateBuildTime(int type) =>
        Game.prefabFromType(type)?.Authored<Unit>(Match.Engine)?.buildTime ?? 0;

    /// <summary>The opponent's entries in the registry, its base included.</summary>
    private protected static int getUOF()
    {
        var count = 0;
        foreach (var unit in Game.units)
        {
            if (unit.team == Unit.T_BAD)
                count++;
        }
        return count;
    }
}
