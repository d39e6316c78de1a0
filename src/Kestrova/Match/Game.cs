/*
 * Holds the state of a match that production, statistics and the unit line read and change. The
 * static members belong to the process and outlast a Game object, so resetProcessState puts them
 * back by hand, while coins, age and the queue belong to the instance. Code elsewhere reaches the
 * match through instance, or through current when a match must be running. The registry in units
 * and the sorted unitLine describe the same combatants, so a change to one has to be reported to
 * the other.
 */
using System.Numerics;
using Kestrova.Ai;
using Kestrova.Combat;
using Kestrova.Content.Tuning;
using Kestrova.Frontend;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;
using Kestrova.Progress;

namespace Kestrova.Match;

/// <summary>
/// Runs one match: both sides' money and experience, the player's age, pause and game over, the
/// production queue and the registry of every live combatant. Start-up and the per-frame, fixed-step and
/// late-frame work are split over the partial files by job.
/// </summary>
public sealed partial class Game : Behaviour
{
    public const float GROUND_LEVEL = -3.85f;
    public static readonly float CAMERA_SHAKE_LENGTH = CameraFeel.Standard.ShakeLength;
    public const float P2U = 0.025f;
    public const float EFFECT_VOLUME = 0.6f;
    public const int D_NORMAL = 0, D_HARDER = 1, D_IMPOSSIBLE = 2;
    public const int AGE_CAVEMAN = 0, AGE_MEDIEVAL = 1, AGE_RENAISSANCE = 2, AGE_WW2 = 3, AGE_FUTURE = 4;

    public static float LEVEL_LENGTH = 20f;
    public static int difficulty = D_NORMAL;
    public static string currentGeneral = "";
    public static GeneralData? generalData;
    /// <summary>
    /// In production this waives the price and lets the head of the queue spawn on the next
    /// advance, whatever its training time.
    /// </summary>
    public static bool isHack;
    public static bool isSoundtrack;
    /// <summary>
    /// UnitLine compares this list by reference and count to decide whether its entries are still
    /// valid, so adding or removing here goes with unitLine.added or unitLine.removed.
    /// </summary>
    public static List<Unit> units = [];

    /// <summary>The registry's combatants sorted along x, for the nearest-unit searches.</summary>
    public static UnitLine unitLine = new();
    public static Game? instance;

    public int coins = StartValues.Standard.Coins;
    public int e_coins = StartValues.Standard.OpponentCoins;
    public int exp;
    public int age = AGE_CAVEMAN;
    public bool isPaused;
    public bool isGameOver;
    public bool isVictory;
    public float gameOverTime;
    public bool pressedAfterGameOverMenu;
    public bool hasShownLosingImage, hasShownWiningImage;
    public int frame;
    /// <summary>
    /// The id the next spawned unit gets. Ids rise in order of registration, and UnitLine relies on
    /// that to settle ties and to find friends registered earlier.
    /// </summary>
    public int currentId;
    /// <summary>
    /// Index 0 is the unit in training; the others wait with no time counted.
    /// </summary>
    public List<QueuedUnit> unitProductionQueue = [];
    /// <summary>
    /// Indexed by unit type, like PrefabCache.prefabs.
    /// </summary>
    public UnitData[] unitData = UnitTable.Create();
    public TurretData[] turrets = [];
    public Template?[] bullets = [];
    public Sprite?[] specialsSprites = new Sprite?[5];
    public int numGlobalSpellsUsed;
    public int numFriendlyUnits;
    public int rangedUnitsBuilt, meeleUnitsBuild;
    public List<string> achievementsToShow = [];
    public float lastAchievementShowTime = -1000f;
    public Vector2 achievementPopDownOrigin;
    public Unit? unitSelected;
    public float topOfTheScreen;
    public Vector3 cameraPosition;
    public Vector2 cameraVelocity;
    /// <summary>
    /// The lowest finite float, earlier than any clock reading, so a match does not begin with a
    /// recent shake.
    /// </summary>
    public float lastCameraShakeTime = -3.4028235e38f;
    public EnemyAi? enemyAi;
    public SceneObject? fireworks;

    // Scene references, set by the match scene.
    public Base baseFriendly = null!;
    public Base baseEnemy = null!;
    public SceneObject healthBar = null!;
    public SceneObject healthBarBar = null!;
    public UiElement achievementPopdown = null!;
    public SpriteRenderer enemyProfile = null!;
    public SpriteRenderer enemyProfileSuperFlashing = null!;
    public SceneObject soundOnButton = null!, musicOffButton = null!, soundOffButton = null!;
    public AudioClip? upgradeAgeSound, victorySound, dramaticRevealSound;
    public Sprite? normalImage, harderImage, impossibleImage;
    public SoundPlayer musicPlayer = null!;

    public int Coins { get => coins; set => coins = value; }

    public int Exp { get => exp; set => exp = value; }

    public int E_coins { get => e_coins; set => e_coins = value; }

    public int NumGlobalSpellsUsed { get => numGlobalSpellsUsed; set => numGlobalSpellsUsed = value; }

    public float TopOfTheScreen => topOfTheScreen;

    /// <summary>
    /// Set the pause through this property, since writing the field skips PauseChanged. The event
    /// is raised even when the value stays the same.
    /// </summary>
    public bool IsPaused
    {
        get => isPaused;
        set
        {
            isPaused = value;
            PauseChanged?.Invoke(value);
        }
    }

    /// <summary>The running match; asking for it when none runs is a fault in the caller.</summary>
    public static Game current => instance ?? throw new InvalidOperationException("No match is running.");

    /// <summary>Whether a match is running and paused (effects hold still meanwhile).</summary>
    public static bool pausedNow => instance is { isPaused: true };

    /// <summary>
    /// Gives null for a type whose template has not been loaded, and throws for an index outside
    /// the table. spawnUnit counts on a loaded template.
    /// </summary>
    public static Template? prefabFromType(int type) => PrefabCache.prefabs[type];

    public void SpawnGold() => SpawnDrop(PrefabCache.GoldDrop);

    public void SpawnExp() => SpawnDrop(PrefabCache.ExpDrop);

    /// <summary>
    /// A drop whose template is not loaded is skipped silently.
    /// </summary>
    private void SpawnDrop(Template? drop)
    {
        if (drop != null)
            Engine.Instantiate(drop);
    }

    public void addAchievementToShow(string name) => achievementsToShow.Add(name);

    /// <summary>
    /// Takes the present setting and passes on the next, wrapping round: 0 gives 1, 1 gives 2, 2
    /// gives 0.
    /// </summary>
    public void toggleSound(int value) => GameState.toggleSound((value + 1) % 3);

    /// <summary>
    /// Brings the master volume, the music player and the three buttons into line with
    /// GameState.volumeControl, so it has to run after that setting changes.
    /// </summary>
    public void updateVolumeControl()
    {
        var setting = GameState.volumeControl;
        if (setting == GameState.V_OFF)
        {
            // Muting works through the master volume alone; the music player keeps its enabled
            // state.
            Audio.MasterVolume = 0f;
        }
        else
        {
            Audio.MasterVolume = 1f;
            if (setting == GameState.V_ON)
            {
                musicPlayer.Enabled = true;
                musicPlayer.Play();
            }
            else if (setting == GameState.V_NO_MUSIC)
            {
                musicPlayer.Enabled = false;
            }
        }
        // All three are hidden first so that at most one shows, whichever was visible before.
        musicOffButton.SetActive(false);
        soundOnButton.SetActive(false);
        soundOffButton.SetActive(false);
        switch (setting)
        {
            case GameState.V_OFF: soundOffButton.SetActive(true); break;
            case GameState.V_ON: soundOnButton.SetActive(true); break;
            case GameState.V_NO_MUSIC: musicOffButton.SetActive(true); break;
        }
    }

    [ResetsProcessState]
    internal static void resetProcessState()
    {
        LEVEL_LENGTH = 20f;
        difficulty = D_NORMAL;
        currentGeneral = "";
        generalData = null;
        isHack = false;
        isSoundtrack = false;
        // The registry and its line are replaced together, so the new line holds no entries from
        // the old list.
        units = [];
        unitLine = new();
        instance = null;
    }
}
