using Kestrova.Match;

namespace Kestrova.Ai;

/// <summary>
/// The standard opponent: a script of step counters and one random unit choice. Every counter counts
/// fixed steps; it never pays and never looks at the player's army.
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
        tech_timer += 1f;
        if (unit_level == 2 && tech_timer >= 5000f)
            unit_level = 3;
        else if (unit_level == 1 && tech_timer >= 1500f)
            unit_level = 2;
        if (tech_timer == 8000f && techLevel != 5)
            AdvanceAge();

        timer += 1f;
        if (timer > step_time)
            Decide();
        if (u_timer == 0f)
            Game.current.spawnUnit(will_create_unit, Combat.Unit.T_BAD);
        u_timer -= 1f;
        RunTurretSchedule();
    }

    // at most one row matches a step; the values are those after the age clock and any advance
    private void RunTurretSchedule()
    {
        foreach (var entry in TurretSchedule.Entries)
        {
            if (entry.TechLevel != techLevel || entry.TechTimer != tech_timer)
                continue;
            var enemyBase = Game.current.baseEnemy;
            foreach (var step in entry.Steps)
            {
                switch (step.Kind)
                {
                    case TurretSchedule.Action.Build: enemyBase.setUpTurret(step.Slot, step.Type); break;
                    case TurretSchedule.Action.Destroy: enemyBase.destroyTurret(step.Slot); break;
                    case TurretSchedule.Action.Expand: enemyBase.addExpansion(); break;
                }
            }
            if (entry.CountsLevel)
                turret_level++;
            return;
        }
    }

    private void AdvanceAge()
    {
        techLevel++;
        var enemyBase = Game.current.baseEnemy;
        enemyBase.health += 300 * techLevel;
        enemyBase.maxHealth += 300 * techLevel;
        var index = techLevel - 1;
        SetPicture(enemyBase.baseObject, enemyBase.baseAgeSprites, index);
        SetPicture(enemyBase.extend1, enemyBase.extenders1, index);
        SetPicture(enemyBase.extend2, enemyBase.extenders2, index);
        SetPicture(enemyBase.extend3, enemyBase.extenders3, index);
        tech_timer = 0f;
        unit_level = 1;
    }

    private static void SetPicture(Platform.Scene.SceneObject target, Platform.Drawing.Sprite?[] pictures, int index)
    {
        if (target.GetBehaviour<Platform.Drawing.SpriteRenderer>() is { } renderer)
            renderer.Sprite = pictures[index];
    }

    private void Decide()
    {
        var match = Game.current;
        var r = match.Random.Value();
        timer = 0f;
        check_action = true;
        if (r < uf && u_timer < -5f && getUOF() <= 5)
        {
            var r2 = match.Random.Value();
            var k = (int)MathF.Floor(1f + (r2 * unit_level));
            var type = k + (3 * techLevel) - 4;
            will_create_unit = type;
            u_timer = Game.prefabFromType(type)?.Authored<Combat.Unit>(match.Engine)?.buildTime ?? 0;
            check_action = false;
        }
    }

    /// <summary>The opponent's entries in the registry, its base included.</summary>
    private static int getUOF()
    {
        var count = 0;
        foreach (var unit in Game.units)
        {
            if (unit.team == Combat.Unit.T_BAD)
                count++;
        }
        return count;
    }
}
