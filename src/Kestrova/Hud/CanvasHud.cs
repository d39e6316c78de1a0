using System.Numerics;
using Kestrova.Frontend;
using Kestrova.Match;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;
using Kestrova.Progress;
using Kestrova.Services;

namespace Kestrova.Hud;

/// <summary>
/// The player's screen-space panel: five command buttons whose meaning follows the menu shown (root, units,
/// turrets), the special button with its cooldown, cost labels, counters, the production display, the tip
/// line, the pause menu, the general's message panel and the end menus. The commands live in
/// <c>CanvasHud.Commands.cs</c>, the menus' drawing and the per-frame work in <c>CanvasHud.Menus.cs</c>.
/// </summary>
public sealed partial class CanvasHud : Behaviour
{
    public const int M_ROOT = 0, M_UNIT = 1, M_TURRET = 2;

    public UiImage button1 = null!, button2 = null!, button3 = null!, button4 = null!, button5 = null!;
    public Sprite?[] rootSprites = new Sprite?[5];
    public Sprite?[] age1Sprites = new Sprite?[5], age2Sprites = new Sprite?[5], age3Sprites = new Sprite?[5], age4Sprites = new Sprite?[5], age5Sprites = new Sprite?[5];
    public Sprite?[] age1TurretSprites = new Sprite?[5], age2TurretSprites = new Sprite?[5], age3TurretSprites = new Sprite?[5], age4TurretSprites = new Sprite?[5], age5TurretSprites = new Sprite?[5];
    public Sprite?[] specialSprites = new Sprite?[5];
    public SceneObject[] costs = [];
    public Sprite?[] upgradeAnimation = [];

    /// <summary>The face behind a command button, and the face shown where a menu has no command.</summary>
    public Sprite? buttonFrame, buttonLocked;
    public float lastUpgradeAnimationChange;
    public int upgradeAnimationIndex;

    public UiImage[] queueSprites = [];
    public UiImage fill = null!;
    public UiImage specialCooldown = null!;

    /// <summary>The seconds left before the special can be fired again, over its button.</summary>
    public UiText? specialSeconds;
    public UiImage specialButtonImage = null!;
    public Sprite?[] queueUnitSprites = new Sprite?[UnitTable.Count];
    public Sprite? box;
    public SceneObject pauseMenu = null!;
    public UiImage defeatMenu = null!;
    public UiImage victoryMenu = null!;
    public UiText vicotryDescription = null!;
    public UiText vicotoryName = null!;
    public UiImage victoryProfile = null!;
    public UiText coinsText = null!, expText = null!;
    public SceneObject topOfHud = null!;
    public UiText buildText = null!;
    public UiText tipText = null!;
    public int currentMenu;
    public int turretToBuildId;
    public bool isBuildMode;
    public bool isSellMode;
    public float timeToEraseTip;
    public SceneObject generalMessage = null!;

    /// <summary>The pause button's pressable part (the pause key and the pad reach it too).</summary>
    public UiButton pauseButton = null!;

    private readonly Dictionary<string, string> trainingTexts = [];

    public bool isBuildingTurret() => isBuildMode;

    public bool isSellingTurret() => isSellMode;

    protected override void OnStart()
    {
        switchToMenu(M_ROOT);
        defeatMenu.Object.SetActive(false);
        victoryMenu.Object.SetActive(false);
        tipText.Object.SetActive(false);
        generalMessage.SetActive(false);
    }

    public void refreshMenu() => switchToMenu(currentMenu);

    /// <summary>"Training " and the unit's name, made once a name: the queue's head changes kind often in a fight.</summary>
    internal string TrainingText(string name)
    {
        if (!trainingTexts.TryGetValue(name, out var text))
        {
            text = "Training " + name;
            trainingTexts.Add(name, text);
        }
        return text;
    }

    public void showTip(string text, float time)
    {
        tipText.Text = text;
        timeToEraseTip = Clock.Time + time;
        tipText.Object.LocalScale = new Vector3(0.1f);
        tipText.Object.SetActive(true);
    }

    // The tip pops up and goes on time even while the match is paused.
    protected override void OnFixedStep()
    {
        var tip = tipText.Object;
        if (Clock.Time < timeToEraseTip)
            tip.LocalScale += (Vector3.One - tip.LocalScale) * 0.3f;
        else if (tip.ActiveSelf)
            tip.SetActive(false);
    }

    public void settings()
    {
        if (game.isGameOver)
            return;
        PlayButtonSound();
        game.IsPaused = true;
    }

    public void resumeButton()
    {
        if (!pauseMenu.ActiveSelf)
            return;
        game.IsPaused = false;
        PlayButtonSound();
    }

    public void restartButton()
    {
        if (!pauseMenu.ActiveSelf && !defeatMenu.Object.ActiveSelf)
            return;
        GameState.save();
        AdManager.instance?.Show();
        StartRoutine(LoadingScreen.LoadLevel(Engine, "Game"));
        HideMenusForLeaving();
    }

    public void quitButton()
    {
        if (!pauseMenu.ActiveSelf)
            return;
        GameState.save();
        if (Game.currentGeneral != "")
            MainMenu.loadGeneralsMenu = true;
        AdManager.instance?.Show();
        StartRoutine(LoadingScreen.LoadLevel(Engine, MainMenu.SceneName));
        HideMenusForLeaving();
    }

    private void HideMenusForLeaving()
    {
        pauseMenu.SetActive(false);
        defeatMenu.Object.SetActive(false);
        topOfHud.SetActive(false);
        PlayButtonSound();
    }

    private void PlayButtonSound() => Audio.PlayOneShot(PrefabCache.buttonClip, MainCameraPosition);
}
