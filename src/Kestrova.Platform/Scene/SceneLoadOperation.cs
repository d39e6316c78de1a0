namespace Kestrova.Platform.Scene;

/// <summary>A scene load under way. Progress stops at 0.9 while the switch is held back.</summary>
public sealed class SceneLoadOperation(string sceneName)
{
    public string SceneName { get; } = sceneName;

    public bool AllowSceneActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }
}
