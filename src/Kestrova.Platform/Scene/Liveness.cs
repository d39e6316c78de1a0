namespace Kestrova.Platform.Scene;

/// <summary>Reads a held reference the way game code wants to: "is there still something there?"</summary>
public static class Liveness
{
    public static bool IsLive(this Behaviour? behaviour) => behaviour is { IsGone: false };

    public static bool IsLive(this SceneObject? sceneObject) => sceneObject is { IsGone: false };
}
