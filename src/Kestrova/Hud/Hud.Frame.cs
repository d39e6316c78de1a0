/*
 * Runs the world HUD once per frame: it refreshes what is shown, then acts on a new tap, so a tap
 * that changes menu alters the price labels on the next frame. A paused match routes taps to the
 * pause targets and stops there; a finished one takes no taps here. In a running match,
 * `currentMenu` picks which targets answer, while `isCancelMode` covers both building and selling
 * and swaps the menus for the cancel target. A chosen turret passes between frames through
 * `turretToBuildId`, which the build step reads when a marker is tapped.
 */
using System.Numerics;
using Kestrova.Combat;
using Kestrova.Frontend;
using Kestrova.Match;
using Kestrova.Platform.Drawing;
using Kestrova.Progress;

namespace Kestrova.Hud;

// The world HUD's per-frame steps: the tip, the cooldown sprite, the pause overlay, labels and counters, and the taps.
public sealed partial class Hud
{
    /// <summary>
    /// Starts equal to the unset `turretToBuildId` (-1), so `BuildPrompt` returns the empty text
    /// then instead of indexing the turret table with -1.
    /// </summary>
    private int promptTurret = -1;
    private string buildPrompt = "";
    /// <summary>
    /// Set once a scene load has begun and not cleared here: it hides the pause overlay and stops
    /// further pause taps during the load.
    /// </summary>
    private bool leaving;

    protected override void OnFrame()
    {
        if (Game.instance is not { } match)
            return;
        if (Clock.Time > timeToEraseTip)
            tipText.Text = "";
        ShowCooldown(match.baseFriendly);
        ShowSpecialFace(match);
        pauseOverlay.SetActive(match.isPaused && !leaving);
        if (match.isPaused)
        {
            top.SetActive(false);
            if (!leaving && Tap.Began(Input, MainCamera, out var pausedTap))
                PausedTap(match, pausedTap);
            // Returning here leaves labels and counters as they were when the pause began.
            return;
        }
        // once the match is over its end screen takes the taps; the controls would act on a finished match
        top.SetActive(!match.isGameOver);
        if (match.isGameOver)
            return;
        ShowLabels(match);
        ShowCounters(match);
        if (Tap.Began(Input, MainCamera, out var tap))
            RunningTap(match, tap);
    }

    // the base counts the time since its special was fired, so its share of the cooldown is the progress
    private void ShowCooldown(Base home)
    {
        // A quarter of the way through the cooldown gives 0.25; from 1 on the special is ready and
        // the timer is hidden.
        var p = home.lastSpecialTime / Base.SPECIAL_COOLDOWN;
        if (p >= 1f)
        {
            specialTimer.Object.SetActive(false);
            return;
        }
        specialTimer.Object.SetActive(true);
        specialTimer.SetFloat("_CutOff", MathF.Min(p, 0.99f));
    }

    private void ShowSpecialFace(Game match)
    {
        // An age without a picture keeps the previous one.
        var picture = match.specialsSprites[match.age];
        if (picture != null && specialFace.Sprite != picture)
            specialFace.Sprite = picture;
    }

    private void PausedTap(Game match, Vector2 tap)
    {
        if (Hit(resumeButton, tap))
        {
            match.IsPaused = false;
            PlayButtonSound();
        }
        if (Hit(restartButton, tap))
            Leave("Game");
        if (Hit(exitToMainMenuButton, tap))
            Leave(MainMenu.SceneName);
    }

    // the record is saved as the command HUD saves it, so what this match added to it is not lost
    private void Leave(string scene)
    {
        GameState.save();
        StartRoutine(LoadingScreen.LoadLevel(Engine, scene));
        PlayButtonSound();
        leaving = true;
    }

    private void ShowLabels(Game match)
    {
        if (isCancelMode)
        {
            var spots = match.baseFriendly.buildSpots;
            for (var k = 0; k < spots.Length; k++)
            {
                // The tip is renewed each frame while a build marker is lit, so it goes about 0.1
                // s after the last marker does. Sell mode shares this branch but gets no prompt
                // from unlit build markers.
                if (spots[k].ActiveSelf)
                    showTip(BuildPrompt(match), 0.1f);
            }
            HidePrices();
            cancelButton.SetActive(true);
            backButton.SetActive(false);
            upgradeButton.SetActive(false);
            rootGroup.SetActive(false);
            HideUnitGroups();
            HideTurretGroups();
            return;
        }
        var age = match.age;
        switch (currentMenu)
        {
            case M_UNIT:
                // The future age has four units and uses label 0 too: labels 0 to 3 take rows 12
                // to 15. Earlier ages have three and start at label 1, so age 1 puts rows 3 to 5
                // on labels 1 to 3.
                var first = age == Game.AGE_FUTURE ? 0 : 1;
                for (var j = 0; first + j < priceDisplays.Length; j++)
                    ShowPrice(first + j, match.unitData[(3 * age) + j].cost);
                break;
            case M_TURRET:
                for (var i = 0; i + 1 < priceDisplays.Length; i++)
                    ShowPrice(i + 1, match.turrets[(3 * age) + i].cost);
                break;
            default:
                HidePrices();
                break;
        }
    }

    private string BuildPrompt(Game match)
    {
        if (promptTurret != turretToBuildId)
        {
            promptTurret = turretToBuildId;
            buildPrompt = "Tap on build spot to construct " + match.turrets[turretToBuildId].name;
        }
        return buildPrompt;
    }

    private void ShowPrice(int label, int cost)
    {
        var display = priceDisplays[label];
        display.SetActive(true);
        if (display.GetBehaviourInChildren<WorldText>(includeInactive: true) is { } text)
            text.ShowNumber(cost);
    }

    private void HidePrices()
    {
        for (var i = 0; i < priceDisplays.Length; i++)
            priceDisplays[i].SetActive(false);
    }

    private void ShowCounters(Game match)
    {
        CounterText.Show(coinText, match.coins);
        CounterText.Show(expText, match.exp);
        var queue = match.unitProductionQueue;
        for (var i = 0; i < unitQueue.Length; i++)
        {
            unitQueue[i].Enabled = i < queue.Count;
            if (i < queue.Count)
                unitQueue[i].Sprite = queueUnitSprites[queue[i].unitType];
        }
        // Only the head of the queue is in production: 3 s queued of a 4 s build time scales the
        // bar to 0.75. An empty queue gives 0.
        var progress = queue.Count == 0 ? 0f : Math.Clamp(queue[0].timeQueued / queue[0].buildTime, 0f, 1f);
        progressBar.LocalScale = progressBar.LocalScale with { X = progress };
    }

    private void RunningTap(Game match, Vector2 tap)
    {
        var home = match.baseFriendly;
        if (Hit(specialButton, tap))
            home.special();
        if (Hit(settingsButton, tap))
        {
            PlayButtonSound();
            match.IsPaused = true;
        }
        // Tested ahead of the menus, and returns, so a cancelling tap cannot also press a menu
        // target or pick a slot beneath it.
        if (isCancelMode && Hit(cancelButton, tap, 2f))
        {
            backToRootMenu();
            return;
        }
        switch (currentMenu)
        {
            case M_UNIT:
                for (var i = 0; i < buttons.Count; i++)
                {
                    // `Hit` measures distance only and ignores whether a target is shown, so the
                    // age test is what keeps other ages' hidden buttons from answering.
                    if (buttons[i].age == match.age && Hit(buttons[i].button, tap))
                        game.queueUnit(buttons[i].unitId, Unit.T_GOOD);
                }
                BackTap(tap);
                break;
            case M_TURRET:
                TurretMenuTap(match, tap);
                BackTap(tap);
                break;
            default:
                RootMenuTap(match, tap);
                break;
        }
    }

    /// <summary>
    /// Works in two steps, usually two taps: choosing an affordable turret lights the build
    /// markers, then tapping a marker builds it. `currentMenu` stays `M_TURRET` between them, which
    /// is what brings the second tap back here.
    /// </summary>
    private void TurretMenuTap(Game match, Vector2 tap)
    {
        var home = match.baseFriendly;
        for (var i = 0; i < t_buttons.Count; i++)
        {
            var choice = t_buttons[i];
            if (choice.age != match.age || !Hit(choice.button, tap))
                continue;
            if (match.coins >= match.turrets[choice.unitId].cost || Game.isHack)
            {
                isCancelMode = true;
                turretToBuildId = choice.unitId;
                home.enableBuildMode();
            }
            else
            {
                backToRootMenu();
            }
        }
        // build markers lit by another surface mean nothing here until a turret is chosen
        var slot = turretToBuildId < 0 ? -1 : Tap.NearestMarker(home.buildSpots, tap);
        if (slot < 0)
            return;
        backToRootMenu();
        // `backToRootMenu` leaves `turretToBuildId` alone, so the choice can still be read after
        // it.
        var row = match.turrets[turretToBuildId];
        // The price is checked again because coins may have changed since the turret was chosen;
        // they are taken only now, not at the choice.
        if (match.coins >= row.cost || Game.isHack)
        {
            if (!Game.isHack)
                match.coins -= row.cost;
            home.setUpTurret(slot, turretToBuildId);
            TurretDeals.recordBuilt(home, turretToBuildId);
        }
        home.disableBuildMode();
    }

    /// <summary>
    /// Closes the menu only; unlike `backToRootMenu` it leaves cancel mode and the build and sell
    /// markers untouched.
    /// </summary>
    private void BackTap(Vector2 tap)
    {
        if (!Hit(backButton, tap))
            return;
        rootGroup.SetActive(true);
        backButton.SetActive(false);
        HideUnitGroups();
        HideTurretGroups();
        currentMenu = M_ROOT;
    }

    private void RootMenuTap(Game match, Vector2 tap)
    {
        var home = match.baseFriendly;
        // Sales are tested before the sell button, so the tap that opens sell mode is judged
        // against the markers as they stood before it.
        var slot = Tap.NearestMarker(home.sellSpots, tap);
        if (slot >= 0 && home.HasTurret(slot))
        {
            TurretDeals.sell(match, slot);
            isCancelMode = false;
            backToRootMenu();
            home.disableSellMode();
        }
        if (Hit(sellTurretsButton, tap))
        {
            isCancelMode = true;
            home.enableSellMode();
        }
        if (Hit(unitsButton, tap))
        {
            OpenMenu(M_UNIT);
            cancelButton.SetActive(false);
            HideUnitGroups();
            UnitGroup(match.age).SetActive(true);
        }
        if (Hit(turretsButton, tap))
        {
            OpenMenu(M_TURRET);
            HideTurretGroups();
            TurretGroup(match.age).SetActive(true);
        }
        if (Hit(upgradeButton, tap))
            match.upgradeAge();
        if (Hit(addTurretSlotButton, tap))
            home.addExpansion();
    }

    /// <summary>
    /// Shows no button group itself: the caller hides the old groups and then shows the one for the
    /// current age.
    /// </summary>
    private void OpenMenu(int menu)
    {
        rootGroup.SetActive(false);
        backButton.SetActive(true);
        currentMenu = menu;
    }
}
