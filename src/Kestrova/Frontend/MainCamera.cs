using Kestrova.Platform.Scene;

namespace Kestrova.Frontend;

/// <summary>
/// Keeps one camera for the whole run: the first scene's camera survives every scene load, and a camera
/// carrying this that a later scene makes removes itself as it is made.
/// </summary>
public sealed class MainCamera : Behaviour
{
    public static MainCamera? instance;

    protected override void OnCreate()
    {
        // a camera left by another engine (an earlier headless run in this process) is not this run's
        if (instance.IsLive() && instance!.Engine == Engine)
        {
            Object.Destroy();
            return;
        }
        instance = this;
        Object.SurvivesSceneLoad = true;
    }

    [ResetsProcessState]
    internal static void resetProcessState() => instance = null;
}
