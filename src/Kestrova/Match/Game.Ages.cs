/*
 * Moves the player up through the ages, decides when the match is over, and sends the opponent
 * general's lines out through GeneralSpoke. OnFrame drives most of it: it checks the bases' health
 * until one falls, then waits for the press that leaves a won match. isGameOver separates those
 * two stages, and the hasShown flags keep the general's health lines to one showing each. Results
 * reach the screen through events, while achievements and completed generals go to GameState.
 */
using System.Globalization;
using System.Numerics;
using Kestrova.Combat;
using Kestrova.Content;
using Kestrova.Frontend;
using Kestrova.Platform.Resources;
using Kestrova.Progress;
using Kestrova.Services;

namespace Kestrova.Match;

// The player's ages, the end of the match, and the general's spoken lines.
public sealed partial class Game
{
    /// <summary>
    /// Returns true only when the age really rose; a refusal shows a tip and changes nothing.
    /// Experience is a threshold, not a price, so exp is left as it was. isHack lifts the threshold
    /// but not the stop at the final age.
    /// </summary>
    public bool upgradeAge()
    {
        if (age == AGE_FUTURE)
        {
            showTip("Already at the final age!", 2f);
            return false;
        }
        // The requirement is stored under the age being entered: going from age 0 to 1 reads
        // element 1. The check above must come first, as it keeps this from looking beyond
        // AGE_FUTURE.
        var threshold = Base.ageRequirements[age + 1];
        if (exp < threshold && !isHack)
        {
            showTip(threshold.ToString(CultureInfo.InvariantCulture) + " experience required to upgrade to the next age!", 2f);
            return false;
        }
        var at = MainCameraPosition;
        Audio.PlayOneShot(age + 1 == AGE_FUTURE ? PrefabCache.finalUpgrade : upgradeAgeSound, at);
        // Raised before the base and the listeners are told, so whatever they read from age is
        // already the new one. The sound above is picked before this, hence its age + 1.
        age++;
        baseFriendly.UpgradeAge();
        AgeAdvanced?.Invoke();
        return true;
    }

    /// <summary>
    /// OnFrame calls this only while isGameOver is false, so everything after the health check
    /// happens once a match.
    /// </summary>
    private void DetectEndOfMatch()
    {
        if (baseFriendly.health > 0f && baseEnemy.health > 0f)
            return;
        GameState.save();
        isGameOver = true;
        gameOverTime = Clock.Time;
        // Only the player's base is asked, so if both bases fall in the same frame the match
        // counts as lost.
        isVictory = baseFriendly.health > 0f;
        MatchEnded?.Invoke(isVictory);
        if (!isVictory)
            return;

        musicPlayer.Stop();
        Audio.PlayOneShot(victorySound, Vector3.Zero, 1.5f);
        if (currentGeneral != "" && generalData != null)
            GameState.unlockAchievement(generalData.achievmentId);
        enemyProfile.Object.SetActive(false);
        if (rangedUnitsBuilt == 0)
            GameState.unlockAchievement(GameState.A_ONLY_MEELE);
        if (meeleUnitsBuild == 0)
            GameState.unlockAchievement(GameState.A_ONLY_RANGED);
        if (numGlobalSpellsUsed == 0)
            GameState.unlockAchievement(GameState.A_NO_SPELLS);
        switch (difficulty)
        {
            case D_NORMAL: GameState.unlockAchievement(GameState.A_FINISH_ON_NORMAL); break;
            case D_HARDER: GameState.unlockAchievement(GameState.A_FINISH_ON_HARD); break;
            case D_IMPOSSIBLE: GameState.unlockAchievement(GameState.A_FINISH_ON_IMPOSSIBLE); break;
        }
        if (currentGeneral != "")
            GameState.generalsCompleted![currentGeneral] = 1;
        GameState.save();
        if (age == AGE_WW2)
            GameState.unlockAchievement(GameState.A_MODERN_AGE_WIN);
        LaunchFireworks();
    }

    private void LaunchFireworks()
    {
        var launcher = Resources.Load<Template>(ResourcePaths.FireworksLauncher);
        if (launcher == null)
            return;
        // Keeps the template's own height and takes only the camera's X, so the fireworks start in
        // the middle of the view wherever the player had scrolled.
        fireworks = Engine.Instantiate(launcher);
        var y = fireworks.Position.Y;
        fireworks.Position = new Vector3(MainCameraPosition.X, y, 0f);
    }

    /// <summary>Set while a screen over the victory menu (the statistics) takes the presses, so they do not leave.</summary>
    public bool holdVictoryScreen;

    private void LeaveVictoryScreenOnTap()
    {
        // The wait of 1.5 seconds keeps a press meant for the battle from closing the screen at
        // once, and pressedAfterGameOverMenu lets the scene change start only once.
        if (Clock.Time - gameOverTime <= 1.5f || pressedAfterGameOverMenu || !isVictory || holdVictoryScreen)
            return;
        // Enter, Space or the pad's A leave it as a tap does, unless the highlight is on a button (the
        // statistics), which they press instead
        var confirmed = MenuSteering.Confirmed(Input) && Engine.Focus is not { Shown: true, Live: not null };
        if (!Input.PressBegan(out _) && !confirmed)
            return;
        pressedAfterGameOverMenu = true;
        if (currentGeneral != "")
            MainMenu.loadGeneralsMenu = true;
        AdManager.instance?.Show();
        StartRoutine(LoadingScreen.LoadLevel(Engine, MainMenu.SceneName));
    }

    /// <summary>
    /// OnStart stops the music and calls this 1.5 seconds later, so with the 4 second delay the
    /// music returns about 5.5 seconds into the match.
    /// </summary>
    public void ShowWelcomeMessage()
    {
        Audio.PlayOneShot(dramaticRevealSound, Vector3.Zero, 1.5f);
        musicPlayer.PlayDelayed(4f);
        ShowGeneralMessage(generalData?.saying ?? "");
    }

    /// <summary>
    /// Called every frame against a general, so the flags in the two methods below do the limiting.
    /// A base with 500 maximum health triggers its line once it drops under 200.
    /// </summary>
    private void ShowGeneralHealthLines()
    {
        if (baseEnemy.health / baseEnemy.maxHealth < 0.4f)
            ShowEnemyLosingMessage();
        if (baseFriendly.health / baseFriendly.maxHealth < 0.4f)
            ShowEnemyWinningMessage();
    }

    /// <summary>
    /// The quote fields are named from the player's side: winingQuote is spoken when the enemy base
    /// is low, losingQuote when the player's is.
    /// </summary>
    public void ShowEnemyLosingMessage()
    {
        if (hasShownLosingImage)
            return;
        hasShownLosingImage = true;
        ShowGeneralMessage(generalData?.winingQuote ?? "");
    }

    public void ShowEnemyWinningMessage()
    {
        if (hasShownWiningImage)
            return;
        hasShownWiningImage = true;
        ShowGeneralMessage(generalData?.losingQuote ?? "");
    }

    public void ShowSuperMessage()
    {
        // Drawn before the null check, so the random sequence moves on even without a general. A
        // draw of 0.5 picks superQuote2.
        var r = Random.Value();
        var general = generalData;
        if (general == null)
            return;
        ShowGeneralMessage(r < 0.33f ? general.superQuote : r < 0.66f ? general.superQuote2 : general.superQuote3);
    }

}
