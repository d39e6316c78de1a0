using Kestrova.Content;
using Kestrova.Content.Scenes;
using Kestrova.Frontend;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Services;
using Kestrova.Progress;
using Kestrova.Services;

namespace Kestrova;

/// <summary>Puts the game into an engine: drawing layers, every template and clip by path, and the scenes.</summary>
public static class KestrovaGame
{
    /// <summary>The scene the program opens on.</summary>
    public const string FirstScene = MenuScene.Name;

    /// <summary>The match scene, for whoever starts a match by name.</summary>
    public const string MatchSceneName = MatchScene.Name;

    /// <summary>
    /// Starts making every sound on another core, so the menu and the match find them made: read from the
    /// cache folder where a run of this build kept them, else synthesised and kept there for the next run.
    /// </summary>
    public static Task PrepareSounds(string? cacheDirectory = null, Log? log = null) => SoundCache.PrepareAll(cacheDirectory, log);

    /// <summary>The game's icon among the art, for the window, the task bar and the installed build.</summary>
    public const string IconArt = "Frontend/icon";

    /// <summary>
    /// Art drawn together, by the start of its path, each packed on atlas pages of its own so a screen makes
    /// only the pages it draws from: the main menu and the background it stands on (the opening screen's,
    /// so first), the other menu screens' portraits, achievements, cards and panels, the scene change's
    /// splash and curtain, the adverts; the match's art shares the rest.
    /// </summary>
    public static readonly IReadOnlyList<IReadOnlyList<string>> ArtSheets =
    [
        ["Frontend/", "Battlefield/", "Banner/"],
        ["Frontend/Portraits/", "Frontend/Achievements/", "Frontend/card", "Frontend/panel"],
        ["Frontend/splash", "Hud/curtain_"],
        ["Ads/"],
    ];

    public static void Install(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.Layers.Define(DrawingLayers.BackToFront);
        GameState.engine = engine;
        TakePlayerSettings(engine);
        ContentCatalog.Register(engine.Resources);
        engine.Scenes.Register(MenuScene.Name, MenuScene.Build);
        engine.Scenes.Register(MatchScene.Name, MatchScene.Build);
        AdManager.init(engine);
    }

    // the interface size and the keys are the game's to apply; the player's settings keep them between runs
    private static void TakePlayerSettings(Engine engine)
    {
        var settings = engine.Settings;
        InterfaceSize.setting = settings.UiScale;
        InterfaceSize.apply(engine);
        KeyBindings.current = KeyBindings.FromNames(settings.KeyBindings, out var unusable);
        if (unusable.Count > 0)
            engine.Log.Warning("Key bindings that cannot be used, kept at their defaults: " + string.Join(", ", unusable));
    }
}
