using System.Numerics;
using Kestrova.Content.Generals;
using Kestrova.Frontend;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Content.Scenes;

/// <summary>
/// The front-end scene "MainMenu": the battlefield as a backdrop for the unit parade, the menu with its two
/// music loops, and one canvas holding the six screens, the back button, the match modifiers and the splash.
/// </summary>
internal static class MenuScene
{
    public const string Name = MainMenu.SceneName;

    public static void Build(Engine engine)
    {
        SceneCamera.Place(engine, new Vector3(0f, 0f, -10f), BattlefieldBuilder.SkyTop, BattlefieldBuilder.Sky);
        BattlefieldBuilder.Build(engine);

        var menuObject = engine.CreateObject("Main Menu");
        var menu = menuObject.AddBehaviour<MainMenu>();
        menuObject.AddBehaviour<MenuControls>().menu = menu;
        menu.forestAudio = Music(engine.CreateObject("Forest Music", menuObject), ResourcePaths.ForestMusic, 1f);
        menu.generalsAudio = Music(engine.CreateObject("Generals Music", menuObject), ResourcePaths.GeneralsMusic, 0f);

        var widgets = new MenuWidgets(new UiBuilder(engine));
        var root = engine.CreateObject("Menu Canvas");
        root.AddBehaviour<Canvas>();
        root.AddBehaviour<UiElement>().Place(MenuWidgets.Centre, Vector2.Zero, new Vector2(1280f, 720f));

        MenuScreensBuilder.Build(widgets, menu, root);
        MenuAchievementsBuilder.Build(widgets, menu, root);
        MenuRosterBuilder.Build(widgets, menu, root, GeneralRoster.Create());
        MenuControlsBuilder.Build(widgets, menu, root);
        // above the link buttons in the bottom corner
        SaveProblemNoticeBuilder.Build(new UiBuilder(engine), root, bottom: 112f);
        BannerBuilder.Add(engine);
        var overlays = new OverlayWidgets(widgets);
        var overlayCanvas = OverlayWidgets.Canvas(engine);
        menu.settingsScreen = SettingsScreenBuilder.Build(overlays, overlayCanvas);
        menu.howToPlay = HowToPlayBuilder.Build(overlays, overlayCanvas);
    }

    private static SoundPlayer Music(SceneObject holder, string clip, float volume)
    {
        var player = holder.AddBehaviour<SoundPlayer>();
        player.Clip = holder.Engine.Resources.Load<AudioClip>(clip);
        player.Loop = true;
        player.Volume = volume;
        return player;
    }
}
