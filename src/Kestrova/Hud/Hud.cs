using System.Numerics;
using Kestrova.Match;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Hud;

/// <summary>
/// The world-space control surface: the command HUD's commands as objects in the world (it rides with the
/// camera), hit by the distance between a tap and a target's position: below 1, below 2 for the cancel
/// target. Unit and turret buttons come in per-age groups shown and hidden whole; build and sell share one
/// cancel mode. The per-frame steps and taps live in <c>Hud.Frame.cs</c>.
/// </summary>
public sealed partial class Hud : Behaviour
{
    public const int M_ROOT = 0, M_UNIT = 1, M_TURRET = 2;

    /// <summary>Which surface the next match scene carries (configuration; the command HUD unless chosen).</summary>
    public static ControlSurface surface = ControlSurface.Command;

    /// <summary>A tap target that trains a unit or picks a turret of one age.</summary>
    public sealed record UnitButton(SceneObject button, int unitId, int age);

    public Game game = null!;
    public WorldText tipText = null!;
    public SceneObject top = null!;

    public SceneObject settingsButton = null!, upgradeButton = null!, backButton = null!, unitsButton = null!, turretsButton = null!,
        sellTurretsButton = null!, addTurretSlotButton = null!, specialButton = null!, cancelButton = null!;

    public SceneObject resumeButton = null!, restartButton = null!, exitToMainMenuButton = null!;

    public SceneObject rootGroup = null!;
    public SceneObject cavemanGroup = null!, medievalGroup = null!, renaissanceGroup = null!, ww2Group = null!, futureGroup = null!;
    public SceneObject t_cavemanGroup = null!, t_medievalGroup = null!, t_renaissanceGroup = null!, t_ww2Group = null!, t_futureGroup = null!;

    public SceneObject clubmanButton = null!, slingshotButton = null!, dinoriderButton = null!, swordmanButton = null!, archerButton = null!,
        knightButton = null!, duelerButton = null!, mousquettereButton = null!, canoneerButton = null!, meleeInfantryButton = null!,
        infantryButton = null!, tankButton = null!, godsBladeButton = null!, blasterButton = null!, warMachineButton = null!, superSoldierButton = null!;

    public SceneObject t_slingButton = null!, t_eggButton = null!, t_catapultButton = null!, t_betterCatapultButton = null!, t_fireCatapultButton = null!,
        t_oilButton = null!, t_smallCannonButton = null!, t_largeCannonButton = null!, t_explosivesCannonButton = null!, t_singleTurretButton = null!,
        t_rocketTurretButton = null!, t_doubleTurretButton = null!, t_titaniumShooterButton = null!, t_lazerCanonButton = null!, t_ionRayButton = null!;

    public SceneObject[] priceDisplays = [];
    public SpriteRenderer specialTimer = null!;

    /// <summary>The special button's picture, which follows the player's age.</summary>
    public SpriteRenderer specialFace = null!;

    /// <summary>The production display and counters: the world HUD can be the only surface, so it shows them itself.</summary>
    public SpriteRenderer[] unitQueue = [];
    public SceneObject progressBar = null!;
    public WorldText coinText = null!, expText = null!;
    public AudioClip? buttonSound;
    public SceneObject? endGameScreen;

    /// <summary>What is shown while the match is paused: the resume, restart and exit targets.</summary>
    public SceneObject pauseOverlay = null!;

    public List<UnitButton> buttons = [];
    public List<UnitButton> t_buttons = [];
    public int turretToBuildId = -1;
    public bool isCancelMode;
    public int currentMenu = M_ROOT;
    public float timeToEraseTip;

    /// <summary>Queue icon per unit type.</summary>
    public Sprite?[] queueUnitSprites = new Sprite?[16];

    protected override void OnStart()
    {
        buttons =
        [
            new(clubmanButton, 0, 0), new(slingshotButton, 1, 0), new(dinoriderButton, 2, 0),
            new(swordmanButton, 3, 1), new(archerButton, 4, 1), new(knightButton, 5, 1),
            new(duelerButton, 6, 2), new(mousquettereButton, 7, 2), new(canoneerButton, 8, 2),
            new(meleeInfantryButton, 9, 3), new(infantryButton, 10, 3), new(tankButton, 11, 3),
            new(godsBladeButton, 12, 4), new(blasterButton, 13, 4), new(warMachineButton, 14, 4), new(superSoldierButton, 15, 4),
        ];
        t_buttons =
        [
            new(t_slingButton, 0, 0), new(t_eggButton, 1, 0), new(t_catapultButton, 2, 0),
            new(t_betterCatapultButton, 3, 1), new(t_fireCatapultButton, 4, 1), new(t_oilButton, 5, 1),
            new(t_smallCannonButton, 6, 2), new(t_largeCannonButton, 7, 2), new(t_explosivesCannonButton, 8, 2),
            new(t_singleTurretButton, 9, 3), new(t_rocketTurretButton, 10, 3), new(t_doubleTurretButton, 11, 3),
            new(t_titaniumShooterButton, 12, 4), new(t_lazerCanonButton, 13, 4), new(t_ionRayButton, 14, 4),
        ];
        backButton.SetActive(false);
        endGameScreen?.SetActive(false);
        cancelButton.SetActive(false);
        isCancelMode = false;
    }

    public void showTip(string text, float time)
    {
        tipText.Text = text;
        timeToEraseTip = Clock.Time + time;
    }

    public void backToRootMenu()
    {
        isCancelMode = false;
        currentMenu = M_ROOT;
        var home = Game.instance!.baseFriendly;
        home.disableSellMode();
        home.disableBuildMode();
        cancelButton.SetActive(false);
        backButton.SetActive(false);
        upgradeButton.SetActive(true);
        rootGroup.SetActive(true);
        HideUnitGroups();
        HideTurretGroups();
    }

    private SceneObject UnitGroup(int age) => age switch
    {
        0 => cavemanGroup,
        1 => medievalGroup,
        2 => renaissanceGroup,
        3 => ww2Group,
        _ => futureGroup,
    };

    private SceneObject TurretGroup(int age) => age switch
    {
        0 => t_cavemanGroup,
        1 => t_medievalGroup,
        2 => t_renaissanceGroup,
        3 => t_ww2Group,
        _ => t_futureGroup,
    };

    private void HideUnitGroups()
    {
        for (var age = 0; age < 5; age++)
            UnitGroup(age).SetActive(false);
    }

    private void HideTurretGroups()
    {
        for (var age = 0; age < 5; age++)
            TurretGroup(age).SetActive(false);
    }

    [ResetsProcessState]
    internal static void resetProcessState() => surface = ControlSurface.Command;

    private void PlayButtonSound() => Audio.PlayOneShot(buttonSound, MainCamera?.Object.Position ?? Vector3.Zero);

    /// <summary>A target is hit when the tap lies within <paramref name="reach"/> of its position in the plane.</summary>
    private static bool Hit(SceneObject target, Vector2 tap, float reach = 1f)
    {
        var at = target.Position;
        return Vector2.Distance(new Vector2(at.X, at.Y), tap) < reach;
    }
}
