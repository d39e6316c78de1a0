using Kestrova.Match;

namespace Kestrova.Ai;

/// <summary>
/// Dunmarek: opens with both sides skipping ahead (the player to the medieval age, the general to the
/// renaissance age with two expansions), and advances through the base's own age upgrade.
/// </summary>
public sealed class GrevloAi(Game? game = null) : GeneralAi(game)
{
    public bool hasSetUp;

    public override void init()
    {
        hasSetUp = false;
        base.init();
    }

    public override void update()
    {
        if (game != null && !hasSetUp)
        {
            Open(game);
            hasSetUp = true;
        }
        CountAgeStep();
        AttemptSpecial(7500, ageAllows: true);
        RaiseUnitLevel();
        if (AdvanceDue)
        {
            techLevel++;
            EnemyBase.UpgradeAge();
            StartAge();
        }
        if (DecisionPasses(5))
            Pick(DrawPick());
        Train();
        u_timer -= 1f;
        RunTurretSchedule(TurretSchedule.Entries);
    }

    // quietly: no upgrade sound and no redraw of the HUD's menu
    private void Open(Game match)
    {
        match.exp = 4000;
        match.age = Game.AGE_MEDIEVAL;
        match.baseFriendly.UpgradeAge();
        match.refreshSpecialPicture();
        var enemyBase = match.baseEnemy;
        enemyBase.UpgradeAge();
        enemyBase.UpgradeAge();
        enemyBase.addExpansion();
        enemyBase.addExpansion();
        techLevel += 2;
    }
}
