using System.Globalization;
using System.Numerics;
using Kestrova.Combat;
using Kestrova.Frontend;
using Kestrova.Hud;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Ui;
using Kestrova.Progress;

namespace Kestrova.Match;

// The player's ages, the end of the match, and the general's spoken lines.
public sealed partial class Game
{
    public bool upgradeAge()
    {
        if (age == AGE_FUTURE)
        {
            canvasHud.showTip("Already at the final age!", 2f);
            return false;
        }
        var threshold = Base.ageRequirements[age + 1];
        if (exp < threshold && !isHack)
        {
            canvasHud.showTip(threshold.ToString(CultureInfo.InvariantCulture) + " experience required to upgrade to the next age!", 2f);
            return false;
        }
        var at = MainCamera!.Object.Position;
        Audio.PlayOneShot(age + 1 == AGE_FUTURE ? PrefabCache.finalUpgrade : upgradeAgeSound, at);
        age++;
        baseFriendly.UpgradeAge();
        canvasHud.specialButtonImage.Sprite = specialsSprites[age];
        canvasHud.switchToMenu(CanvasHud.M_ROOT);
        return true;
    }

    private void DetectEndOfMatch()
    {
        if (baseFriendly.health > 0f && baseEnemy.health > 0f)
            return;
        GameState.save();
        isGameOver = true;
        gameOverTime = Clock.Time;
        canvasHud.topOfHud.SetActive(false);
        if (!(baseFriendly.health > 0f))
        {
            canvasHud.defeatMenu.Object.SetActive(true);
            return;
        }

        musicPlayer.Stop();
        Audio.PlayOneShot(victorySound, Vector3.Zero, 1.5f);
        canvasHud.victoryMenu.Object.SetActive(true);
        canvasHud.victoryProfile.Sprite = GameState.enemyProfileSprite;
        if (currentGeneral != "" && generalData != null)
        {
            canvasHud.vicotoryName.Text = generalData.screenName;
            GameState.unlockAchievement(generalData.achievmentId);
        }
        enemyProfile.Object.SetActive(false);
        if (rangedUnitsBuilt == 0)
            GameState.unlockAchievement(GameState.A_ONLY_MEELE);
        if (meeleUnitsBuild == 0)
            GameState.unlockAchievement(GameState.A_ONLY_RANGED);
        if (numGlobalSpellsUsed == 0)
            GameState.unlockAchievement(GameState.A_NO_SPELLS);
        switch (difficulty)
        {
            case D_NORMAL: RecordDifficultyWin(GameState.A_FINISH_ON_NORMAL, normalImage, "Normal"); break;
            case D_HARDER: RecordDifficultyWin(GameState.A_FINISH_ON_HARD, harderImage, "Harder"); break;
            case D_IMPOSSIBLE: RecordDifficultyWin(GameState.A_FINISH_ON_IMPOSSIBLE, impossibleImage, "Impossible"); break;
        }
        if (currentGeneral != "")
            GameState.generalsCompleted![currentGeneral] = 1;
        GameState.save();
        if (age == AGE_WW2)
            GameState.unlockAchievement(GameState.A_MODERN_AGE_WIN);
        LaunchFireworks();
    }

    private void RecordDifficultyWin(int achievement, Sprite? picture, string label)
    {
        GameState.unlockAchievement(achievement);
        if (canvasHud.victoryProfile.Sprite != null)
            return;
        canvasHud.victoryProfile.Sprite = picture;
        canvasHud.vicotoryName.Text = label;
    }

    private void LaunchFireworks()
    {
        var launcher = Resources.Load<Template>("Fireworks Launcher");
        if (launcher == null)
            return;
        fireworks = Engine.Instantiate(launcher);
        var y = fireworks.Position.Y;
        fireworks.Position = new Vector3(MainCamera!.Object.Position.X, y, 0f);
    }

    private void LeaveVictoryScreenOnTap()
    {
        if (Clock.Time - gameOverTime <= 1.5f || pressedAfterGameOverMenu || !canvasHud.victoryMenu.Object.ActiveSelf)
            return;
        var input = Input;
        var touched = input.TouchCount > 0 && input.Touches[0].Phase == Platform.Input.TouchPhase.Began;
        if (!input.MouseLeftPressed && !touched)
            return;
        pressedAfterGameOverMenu = true;
        if (currentGeneral != "")
            MainMenu.loadGeneralsMenu = true;
        // until the front end exists, leaving a won match starts the next one
        StartRoutine(LoadingScreen.LoadLevel(Engine, Engine.Scenes.Has(MainMenu.SceneName) ? MainMenu.SceneName : "Game"));
    }

    public void ShowWelcomeMessage()
    {
        Audio.PlayOneShot(dramaticRevealSound, Vector3.Zero, 1.5f);
        musicPlayer.PlayDelayed(4f);
        ShowGeneralMessage(generalData?.saying ?? "");
    }

    private void ShowGeneralHealthLines()
    {
        if (baseEnemy.health / baseEnemy.maxHealth < 0.4f)
            ShowEnemyLosingMessage();
        if (baseFriendly.health / baseFriendly.maxHealth < 0.4f)
            ShowEnemyWinningMessage();
    }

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
        var r = Random.Value();
        var general = generalData;
        if (general == null)
            return;
        ShowGeneralMessage(r < 0.33f ? general.superQuote : r < 0.66f ? general.superQuote2 : general.superQuote3);
    }

    public void ShowGeneralMessage(string message)
    {
        var panel = canvasHud.generalMessage;
        panel.SetActive(true);
        var text = panel.GetBehaviourInChildren<UiText>(includeInactive: true);
        if (text != null)
            text.Text = message;
        var pictures = new List<UiImage>();
        panel.GetBehavioursInChildren(pictures, includeInactive: true);
        foreach (var picture in pictures)
        {
            if (picture.Object.Name == "EnemyProfile")
                picture.Sprite = GameState.enemyProfileSprite;
        }
        Invoke(HideGeneralMessage, 6.5f);
    }

    public void HideGeneralMessage() => canvasHud.generalMessage.SetActive(false);
}
