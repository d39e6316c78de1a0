using Kestrova.Platform.Scene;

namespace Kestrova.Frontend;

/// <summary>
/// Scene changes. The curtain that hides a load is not built yet, so a load switches at the end of the
/// frame; <see cref="instance"/> stays empty and <see cref="fixToCamera"/> has nothing to follow.
/// </summary>
public sealed class LoadingScreen : Behaviour
{
    public static LoadingScreen? instance;

    /// <summary>Keeps the curtain over the camera's view.</summary>
    public void fixToCamera()
    {
        var camera = MainCamera;
        if (camera == null)
            return;
        var at = camera.Object.Position;
        Object.Position = new System.Numerics.Vector3(at.X, at.Y, 0f);
    }

    /// <summary>Loads a scene; a scene the game does not have is logged and the match stays.</summary>
    public static void LoadLevel(Engine engine, string scene)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (engine.Scenes.Has(scene))
            engine.Scenes.Load(scene);
        else
            engine.Log.Warning($"No scene '{scene}' to load yet");
    }
}
