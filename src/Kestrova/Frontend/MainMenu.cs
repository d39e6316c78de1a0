using Kestrova.Match;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Input;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;
using Kestrova.Progress;
using Kestrova.Services;

namespace Kestrova.Frontend;

/// <summary>
/// Runs the front end: switches between its six screens, starts a match at a difficulty or against a
/// general, signs the player in to the game service, holds the two match modifiers and lets a parade of
/// units walk across the background. The parade, the achievements strip and the generals roster are in
/// the other partial files.
/// </summary>
public sealed partial class MainMenu : Behaviour
{
    public const string SceneName = "MainMenu";

    public const int M_MAIN = 0;
    public const int M_DIFFICULTY = 1;
    public const int M_CREDITS = 2;
    public const int M_ACHIEVEMENTS = 3;
    public const int M_GAME_TYPE_SELECT = 5;
    public const int M_GENERALS_SELECT = 6;

    public static MainMenu? instance;

    /// <summary>Set when the player leaves a generals match: the next menu opens on the generals screen.</summary>
    public static bool loadGeneralsMenu;

    /// <summary>Set by the first successful sign-in of the run; later menus then do not sign in by themselves.</summary>
    public static bool hasActivatedSocialPlatform;

    public int menu = M_MAIN;
    public bool isLoading = true;

    // Scene references, set by the menu scene.
    public SceneObject mainMenu = null!, difficultySelect = null!, gameTypeSelect = null!, generalsSelect = null!, credits = null!, achievementsMenu = null!;
    public SceneObject loadingSplash = null!;
    public SceneObject returnButtonCanvas = null!, gameModifiersCanvas = null!;
    public SceneObject googlePlayButton = null!;

    /// <summary>Closes the game; shown only where the game may close itself (a desktop window).</summary>
    public SceneObject quitButton = null!;
    public SceneObject hackedModeCheck = null!, gloriousMorning2Check = null!, hackedBox = null!, soundtrackBox = null!;
    public SoundPlayer forestAudio = null!, generalsAudio = null!;
    public UiButton normalButton = null!, harderButton = null!, impossibleButton = null!;
    public UiButton mainMenuButton = null!, creditsReturnButton = null!, gloriusButton = null!, hackedButton = null!;

    /// <summary>The screens that open over the menu: settings and how to play.</summary>
    public SettingsScreen settingsScreen = null!;
    public HowToPlayScreen howToPlay = null!;

    protected override void OnStart()
    {
        googlePlayButton.SetActive(false);
        quitButton.SetActive(Engine.CanQuit);
        loadingSplash.SetActive(true);

        PrefabCache.init(Engine);
        instance = this;
        Clock.TimeScale = 1f;

        Invoke(setUpNewUnit, 1f);

        difficultySelect.SetActive(true);
        gameTypeSelect.SetActive(true);
        mainMenu.SetActive(true);
        credits.SetActive(true);
        achievementsMenu.SetActive(true);

        GameState.init();

        googlePlayButton.SetActive(true);
        if (!hasActivatedSocialPlatform && !GameState.noMoreSocialLogin)
            activateSocialPlatform();
        else if (hasActivatedSocialPlatform)
            googlePlayButton.SetActive(false);

        initAchievements();

        gameTypeSelect.SetActive(false);
        generalsSelect.SetActive(false);
        difficultySelect.SetActive(false);
        credits.SetActive(false);
        achievementsMenu.SetActive(false);
        mainMenu.SetActive(true);

        SetUpRoster();
        if (loadGeneralsMenu)
        {
            switchToGeneralsSelect();
            loadGeneralsMenu = false;
        }
        if (generals.Length > 0)
            StartGeneral(generals[0].button!);

        forestAudio.Play();
        generalsAudio.Play();
    }

    protected override void OnFrame()
    {
        googlePlayButton.SetActive(!Engine.GameServices.IsSignedIn);
        // a screen open over the menu takes Escape for itself, late in this frame
        if (Input.WasPressed(Key.Escape) && Engine.Focus.Modal == null)
        {
            // the main screen has nothing to go back to: there the back key closes a desktop game
            var onMain = menu == M_MAIN;
            returnToMainMenuButton();
            if (onMain)
                quitGame();
        }
        RefreshRoster();
        FadeMusic();

        returnButtonCanvas.SetActive(menu != M_MAIN);
        gameModifiersCanvas.SetActive(menu is M_DIFFICULTY or M_GENERALS_SELECT);

        if (isLoading)
        {
            // the screens start as the menu's start left them; the state's own screen shows from the next frame
            isLoading = false;
            loadingSplash.SetActive(false);
        }
        else
        {
            ShowScreenOfState();
        }

        MoveParade();

        hackedModeCheck.SetActive(Game.isHack);
        gloriousMorning2Check.SetActive(Game.isSoundtrack);
        hackedBox.SetActive(true);
        soundtrackBox.SetActive(true);

        if (MainCamera is { } camera)
            camera.Object.Position = camera.Object.Position with { X = 0f, Y = 0f };
    }

    private void ShowScreenOfState()
    {
        mainMenu.SetActive(menu == M_MAIN);
        difficultySelect.SetActive(menu == M_DIFFICULTY);
        credits.SetActive(menu == M_CREDITS);
        achievementsMenu.SetActive(menu == M_ACHIEVEMENTS);
        gameTypeSelect.SetActive(menu == M_GAME_TYPE_SELECT);
        generalsSelect.SetActive(menu == M_GENERALS_SELECT);
        if (menu == M_MAIN)
            loadingSplash.SetActive(false);
        if (menu == M_ACHIEVEMENTS)
            ShadeAchievements();
    }

    // the forest fades out on the generals screen as its music fades in, and back everywhere else
    private void FadeMusic()
    {
        var onGenerals = menu == M_GENERALS_SELECT;
        forestAudio.Volume += ((onGenerals ? 0f : 1f) - forestAudio.Volume) * 0.03f;
        generalsAudio.Volume += ((onGenerals ? 1f : 0f) - generalsAudio.Volume) * 0.03f;
    }

    private void click() => Audio.PlayOneShot(PrefabCache.buttonClip, MainCameraPosition);

    public void switchToMainMenu()
    {
        click();
        menu = M_MAIN;
    }

    public void switchToGameTypeSelect()
    {
        click();
        menu = M_GAME_TYPE_SELECT;
    }

    public void switchToDifficutlySelect()
    {
        click();
        menu = M_DIFFICULTY;
    }

    public void switchToCredits()
    {
        click();
        click();
        menu = M_CREDITS;
    }

    public void switchToGeneralsSelect()
    {
        click();
        generalsAudio.Time = 0f;
        menu = M_GENERALS_SELECT;
    }

    /// <summary>Signed in, the game service shows its own achievements screen; otherwise the menu's strip opens.</summary>
    public void switchToAchievements()
    {
        if (Engine.GameServices.IsSignedIn)
        {
            Engine.GameServices.ShowAchievements();
            return;
        }
        click();
        menu = M_ACHIEVEMENTS;
    }

    /// <summary>Back: from a choice of difficulty or general to the choice of game, from anywhere else to the main screen.</summary>
    public void returnToMainMenuButton()
    {
        if (menu is M_GENERALS_SELECT or M_DIFFICULTY)
            switchToGameTypeSelect();
        else
            switchToMainMenu();
    }

    public void NormalGame() => StartGame(Game.D_NORMAL);

    public void HardGame() => StartGame(Game.D_HARDER);

    public void ImpossibleGame() => StartGame(Game.D_IMPOSSIBLE);

    /// <summary>A match against the standard opponent at a difficulty, with no general left over from before.</summary>
    private void StartGame(int difficulty)
    {
        click();
        DifficultySelection.choose(difficulty);
        StartRoutine(LoadingScreen.LoadLevel(Engine, "Game"));
        difficultySelect.SetActive(false);
    }

    public void openSettings() => settingsScreen.open();

    public void openHowToPlay() => howToPlay.open();

    public void hackedToggle()
    {
        click();
        Game.isHack = !Game.isHack;
    }

    public void soundtrackToggle()
    {
        click();
        Game.isSoundtrack = !Game.isSoundtrack;
    }

    public void moreGames()
    {
        click();
        Engine.UrlOpener.Open(MakerSite.StoreSearch);
    }

    /// <summary>Closes the game as its window's close button does; where the game may not close itself, nothing happens.</summary>
    public void quitGame() => Engine.RequestQuit();

    public void OpenPrivacyPolicy() => Engine.UrlOpener.Open(MakerSite.host + MakerSite.PrivacyPath);

    public void activateSocialPlatform() => Engine.GameServices.SignIn(ProcessAuthentication);

    public void ProcessAuthentication(bool success)
    {
        if (success)
        {
            hasActivatedSocialPlatform = true;
            GameState.noMoreSocialLogin = false;
            Log.Info("Authenticated at start: " + (Engine.GameServices.IsSignedIn ? "True" : "False"));
            return;
        }
        Log.Info("Failed to authenticate");
        GameState.noMoreSocialLogin = true;
        GameState.save();
    }

    [ResetsProcessState]
    internal static void resetProcessState()
    {
        instance = null;
        loadGeneralsMenu = false;
        hasActivatedSocialPlatform = false;
    }
}
