using Kestrova.Ai;
using Kestrova.Content;
using Kestrova.Content.Scenes;
using Kestrova.Platform.Scene;
using Kestrova.Progress;

namespace Kestrova;

/// <summary>Puts the game into an engine: drawing layers, every template and clip by path, and the scenes.</summary>
public static class KestrovaGame
{
    /// <summary>The scene the program opens on (the match, until the front end exists).</summary>
    public const string FirstScene = MatchScene.Name;

    /// <summary>The match scene, for whoever starts a match by name.</summary>
    public const string MatchSceneName = MatchScene.Name;

    public static void Install(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.Layers.Define(DrawingLayers.BackToFront);
        GameState.engine = engine;
        ContentCatalog.Register(engine.Resources);
        engine.Scenes.Register(MatchScene.Name, MatchScene.Build);
        // with no menu to choose one yet, every match is against the standard opponent
        GameState.enemyAi ??= new EnemyAi();
    }
}
