/*
 * Sets a match up and then runs it in three phases that share isPaused and isGameOver as their
 * gates. OnStart resets the state, registers both bases, prepares the opponent and the resources,
 * and places the interface. From then on OnFrame announces achievements and watches for the end,
 * OnFixedStep advances the opponent and the drops at a steady rate, and OnLateFrame handles
 * selection, camera and production. OnRemove undoes the event subscriptions made at the start.
 */
using System.Numerics;
using Kestrova.Combat;
using Kestrova.Content;
using Kestrova.Content.Tuning;
using Kestrova.Frontend;
using Kestrova.Platform.Audio;
using Kestrova.Progress;

namespace Kestrova.Match;

// The match's start-up and its three phases: per rendered frame, per fixed step, late in the frame.
public sealed partial class Game
{
    protected override void OnStart()
    {
        isGameOver = false;
        isVictory = false;
        hasShownLosingImage = false;
        hasShownWiningImage = false;
        Clock.TimeScale = 1f;
        isPaused = false;

        instance = this;
        // These events belong to GameState and outlive the match, so each subscription here needs
        // its partner in OnRemove; otherwise a removed game would still be called.
        GameState.SoundSettingChanged += updateVolumeControl;
        GameState.AchievementToAnnounce += addAchievementToShow;
        currentId = 0;
        // The list is shared through the class, so a fresh one drops the units of an earlier
        // match. The bases go in first and take ids 0 and 1, leaving 2 as the next.
        units = [];
        unitLine = new();
        baseFriendly.id = currentId++;
        baseEnemy.id = currentId++;
        units.Add(baseFriendly);
        units.Add(baseEnemy);

        enemyAi = GameState.enemyAi;
        // With no opponent the rest of the set-up is skipped, including the achievement list and
        // the camera's starting position.
        if (enemyAi == null)
        {
            if (Engine.Scenes.Has(MainMenu.SceneName))
                Engine.Scenes.Load(MainMenu.SceneName);
            else
                Log.Warning("No opponent chosen and no main menu to return to");
            return;
        }
        enemyAi.game = this;
        enemyAi.init();

        numGlobalSpellsUsed = 0;
        GameState.init();
        PrefabCache.init(Engine);
        // the fight's effects come out of pools filled now, so the battle itself builds none of them
        Engine.WarmPools();
        UnitNames.MakeAhead();
        PrefabCache.readArtAhead(Engine);
        frame = 0;

        var camera = MainCamera!;
        topOfTheScreen = camera.ScreenToWorld(new Vector3(0f, Engine.Screen.Height, 0f)).Y;
        // Puts the last shake a full length before time zero, so that a clock starting at 0 does
        // not open the match with a shake.
        lastCameraShakeTime = -CAMERA_SHAKE_LENGTH;
        // MoveCamera works from this value and not from the camera object, so it has to be set
        // before the first late frame.
        cameraPosition = camera.Object.Position;
        LEVEL_LENGTH = baseEnemy.Box.Center.X - baseFriendly.Box.Center.X;

        PauseChanged?.Invoke(false);

        musicPlayer.Enabled = true;
        if (isSoundtrack)
        {
            musicPlayer.Clip = Resources.Load<AudioClip>(ResourcePaths.SoundtrackMusic);
            musicPlayer.Volume = 1.3f;
        }
        if (musicPlayer.Enabled)
            musicPlayer.Play();

        achievementsToShow = [];
        // Read the placed position before hiding the pop-down: the hidden position takes its X
        // from it, and the slide in returns to it.
        achievementPopDownOrigin = achievementPopdown.Position;
        achievementPopdown.Position = AchievementPopDownHidden();

        updateVolumeControl();

        if (GameState.enemyProfileSprite == null)
        {
            enemyProfile.Object.SetActive(false);
        }
        else
        {
            enemyProfile.Object.SetActive(true);
            enemyProfile.Sprite = GameState.enemyProfileSprite;
            enemyProfileSuperFlashing.Sprite = GameState.enemyProfileSprite;
        }
        enemyProfileSuperFlashing.Object.SetActive(false);

        if (currentGeneral != "")
        {
            // ShowWelcomeMessage starts the music again, so it is stopped here only to leave room
            // for the general's entrance.
            Invoke(ShowWelcomeMessage, 1.5f);
            musicPlayer.Stop();
        }
    }

    protected override void OnRemove()
    {
        GameState.SoundSettingChanged -= updateVolumeControl;
        GameState.AchievementToAnnounce -= addAchievementToShow;
    }

    protected override void OnFrame()
    {
        // Runs before any check of the match's state, so achievements unlocked by the victory
        // itself are still announced.
        ShowAchievementPopDown();
        if (currentGeneral != "")
            ShowGeneralHealthLines();
        if (isGameOver)
            LeaveVictoryScreenOnTap();
        if (!isPaused && !isGameOver)
            DetectEndOfMatch();
    }

    protected override void OnFixedStep()
    {
        if (isPaused || isGameOver)
            return;
        // Friction belongs to the fixed step, so scrolling slows at the same rate whatever the
        // frame rate.
        cameraVelocity.X *= CameraFeel.Standard.Friction;
        if (enemyAi != null)
        {
            // techLevel counts from 1 and age from 0, so level 1 is age 0.
            baseEnemy.age = enemyAi.techLevel - 1;
            enemyAi.update();
        }
        if (currentGeneral != "")
        {
            var drops = StartValues.Standard;
            // frame counts only live steps, so a pause does not use up the wait. With an interval
            // of 100 and an offset of 30, gold would fall on steps 0, 100 and 200, and experience
            // on 70 and 170. If both fall due together, only gold drops.
            if (frame % drops.GeneralsDropEvery == 0)
                SpawnGold();
            else if ((frame + drops.GeneralsExpDropOffset) % drops.GeneralsDropEvery == 0)
                SpawnExp();
        }
        frame++;
    }

    protected override void OnLateFrame()
    {
        if (isPaused || isGameOver)
        {
            enemyProfileSuperFlashing.Object.SetActive(false);
            return;
        }
        // The order matters: selecting first lets the health bar follow a new choice in the same
        // frame, and the loading screen is fixed to the camera only after the camera has moved.
        SelectUnitUnderPointer();
        PlaceHealthBar();
        MoveCamera();
        AdvanceProduction();
        LoadingScreen.instance?.fixToCamera();
    }

    // Each name shows for 3 seconds, takes 2 more to slide away, and the next comes 5 seconds after.
    private void ShowAchievementPopDown()
    {
        var now = Clock.Time;
        var position = achievementPopdown.Position;
        // Names leave the list oldest first, and with none waiting the pop-down stays where it is.
        if (now - lastAchievementShowTime > 5f)
        {
            if (achievementsToShow.Count == 0)
                return;
            var name = achievementsToShow[0];
            achievementsToShow.RemoveAt(0);
            var text = achievementPopdown.Object.GetBehaviourInChildren<Platform.Ui.UiText>(includeInactive: true);
            if (text != null)
                text.Text = name;
            achievementPopdown.Object.GetBehaviour<SoundPlayer>()?.Play();
            lastAchievementShowTime = now;
        }
        else if (now - lastAchievementShowTime > 3f)
        {
            // Each frame covers a tenth of what is left, so 100 units away becomes 90, then 81:
            // quick at first and gentle at the end.
            achievementPopdown.Position = position + ((AchievementPopDownHidden() - position) * 0.1f);
        }
        else
        {
            achievementPopdown.Position = position + ((achievementPopDownOrigin - position) * 0.1f);
        }
    }

    // Kept in canvas units, so a resized window keeps the pop-down where it belongs. Hidden, it hangs from
    // the top edge by its bottom, a little above it, so not a pixel of it shows at any window size.
    private Vector2 AchievementPopDownHidden()
    {
        // The size is taken without its sign, so a mirrored scale still gives a positive height.
        // At a height of 80 and a pivot of 0.5 the result is 44, which puts the bottom edge 4
        // above the anchor.
        var height = achievementPopdown.Size.Y * MathF.Abs(achievementPopdown.Object.LocalScale.Y);
        return new Vector2(achievementPopDownOrigin.X, (height * achievementPopdown.Pivot.Y) + 4f);
    }

    private void SelectUnitUnderPointer()
    {
        if (!Input.PressBegan(out var screen))
            return;
        var world = MainCamera!.ScreenToWorld(new Vector3(screen, 0f));
        var point = new Vector2(world.X, world.Y);
        // Cleared on every press, so pressing empty ground deselects. Where units overlap, the one
        // latest in the list wins, since the loop does not stop at the first hit.
        unitSelected = null;
        for (var i = 0; i < units.Count; i++)
        {
            var unit = units[i];
            if (unit is not Base && unit.Box.Contains(point))
                unitSelected = unit;
        }
    }

    private void PlaceHealthBar()
    {
        if (unitSelected == null)
        {
            healthBar.SetActive(false);
            return;
        }
        if (!unitSelected.isAlive())
        {
            // Only forgets the unit; the bar itself is hidden on the next late frame, by the
            // branch above.
            unitSelected = null;
            return;
        }
        healthBar.SetActive(true);
        var scale = healthBarBar.LocalScale;
        // Full health is a scale of 1.5, so 40 of 100 gives 0.6.
        healthBarBar.LocalScale = scale with { X = unitSelected.health / unitSelected.maxHealth * 1.5f };
        var box = unitSelected.Box;
        healthBar.Position = new Vector3(box.Center.X, box.Max.Y + 0.2f, 0f);
    }
}
