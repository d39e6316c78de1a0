/*
 * Carries out a button press according to the menu on show. buttonPress plays the click and hands
 * the index to the handler for currentMenu, which acts on the match, changes menu or starts a slot
 * choice. Selling and building take two steps: a handler turns the mode on, and SellAt or BuildAt
 * finishes it once a slot has been picked by tap or key. Between those steps turretToBuildId holds
 * the chosen turret, and no coins have been taken yet.
 */
using System.Globalization;
using Kestrova.Combat;
using Kestrova.Match;

namespace Kestrova.Hud;

// What the five command buttons and the special button do in each menu.
public sealed partial class CanvasHud
{
    public void buttonPress(int index)
    {
        PlayButtonSound();
        switch (currentMenu)
        {
            case M_ROOT: rootMenuPress(index); break;
            case M_UNIT: unitMenuPress(index); break;
            case M_TURRET: turretMenuPress(index); break;
        }
    }

    public void rootMenuPress(int index)
    {
        var home = game.baseFriendly;
        switch (index)
        {
            case 1:
                switchToMenu(M_UNIT);
                break;
            case 2:
                switchToMenu(M_TURRET);
                break;
            case 3:
                // Tested before the mode starts, so the player is not left choosing among slots
                // with nothing to sell.
                if (TurretDeals.countTurrets(home) == 0)
                {
                    showTip("No turrets to sell!", 2f);
                    break;
                }
                home.enableSellMode();
                isSellMode = true;
                modeStartedFrame = Clock.FrameCount;
                break;
            case 4:
                home.addExpansion();
                break;
            case 5:
                game.upgradeAge();
                break;
        }
    }

    public void unitMenuPress(int index)
    {
        var age = game.age;
        // Unit types run three to an age, so in age 2 button 3 queues 3 * 2 + 3 - 1 = 8. Type 15
        // lies outside that pattern and is reached by button 4 in the final age; in earlier ages
        // that button advances the age instead.
        if (index is >= 1 and <= 3)
            game.queueUnit((3 * age) + index - 1, Unit.T_GOOD);
        else if (index == 4 && age == Game.AGE_FUTURE)
            game.queueUnit(15, Unit.T_GOOD);
        else if (index == 4)
            UpgradeShortcut(game);
        else if (index == 5)
            switchToMenu(M_ROOT);
    }

    public void turretMenuPress(int index)
    {
        if (index is >= 1 and <= 3)
        {
            turretToBuildId = (3 * game.age) + index - 1;
            // This only turns away a choice the player cannot afford now; BuildAt takes the coins.
            // The price comes first because enableBuildMode changes the base, and its false result
            // is reported as having no free slot.
            if (game.coins < game.turrets[turretToBuildId].cost && !Game.isHack)
                showTip("You need more coins to build this turret", 2f);
            else if (!game.baseFriendly.enableBuildMode())
                showTip("All turret slots are full. Extend your base to build more", 2f);
            else
            {
                isBuildMode = true;
                modeStartedFrame = Clock.FrameCount;
            }
        }
        else if (index == 4 && game.age != Game.AGE_FUTURE)
        {
            UpgradeShortcut(game);
        }
        else if (index == 5)
        {
            switchToMenu(M_ROOT);
        }
    }

    // the shortcut on button 4 checks the experience itself, so hacked mode does not open it
    private static void UpgradeShortcut(Game game)
    {
        // The table is indexed by the age being entered, so age 1 reads entry 2. Both callers rule
        // out AGE_FUTURE first, which keeps age + 1 within the ages.
        if (game.exp >= Base.ageRequirements[game.age + 1])
            game.upgradeAge();
    }

    public void specialButton() => game.baseFriendly.special();

    /// <summary>The short price under a command button: "500", "1.5k", "150k".</summary>
    public static string minimizeCost(int cost)
    {
        if (cost < 1000)
            return cost.ToString(CultureInfo.InvariantCulture);
        // tenths of a thousand, rounded half to even in single precision (1050 gives 1k, 1450 gives 1.4k)
        var tenths = MathF.Round(cost / 1000f * 10f, MidpointRounding.ToEven);
        // G7 drops a needless decimal: 150000 gives "150k" and 1500 gives "1.5k", with the decimal
        // mark of the current culture.
        return (tenths / 10f).ToString("G7", CultureInfo.CurrentCulture) + "k";
    }

    private void SellAt(int slot)
    {
        // The slot must already be known to hold an offered marker. The base's sell mode and
        // isSellMode have to end together, or OnFrame would go on treating taps as sales.
        var home = game.baseFriendly;
        TurretDeals.sell(game, slot);
        switchToMenu(M_ROOT);
        home.disableSellMode();
        isSellMode = false;
    }

    private void BuildAt(int slot)
    {
        var home = game.baseFriendly;
        switchToMenu(M_ROOT);
        var row = game.turrets[turretToBuildId];
        // Coins can change while the player picks a slot, so the price is tested again here, just
        // before it is taken.
        if (game.coins >= row.cost || Game.isHack)
        {
            if (!Game.isHack)
                game.coins -= row.cost;
            Audio.PlayOneShot(PrefabCache.buildTurretSound, MainCameraPosition);
            home.setUpTurret(slot, turretToBuildId);
            TurretDeals.recordBuilt(home, turretToBuildId);
        }
        else
        {
            showTip("You need more coins to construct this turret!", 2f);
        }
        // Reached whether or not the turret was built, so after a refusal the player must choose
        // the turret again.
        home.disableBuildMode();
        isBuildMode = false;
    }
}
