using System.Numerics;
using Kestrova.Frontend;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Hud;

/// <summary>
/// An end screen laid out in the world with two tap targets: one restarts the match, one returns to the
/// main menu. It answers whenever its object is active, whatever the match's state. A tap within reach of
/// both starts both loads; the curtain takes the later one.
/// </summary>
public sealed class EndgameScreen : Behaviour
{
    public SceneObject restartButton = null!;
    public SceneObject exitButton = null!;
    public WorldText titleText = null!;

    protected override void OnFrame()
    {
        if (!Input.PressBegan(out var screen) || MainCamera is not { } camera)
            return;
        var world = camera.ScreenToWorld(new Vector3(screen, 0f));
        if (IsWithinReach(restartButton, world))
            Leave("Game");
        if (IsWithinReach(exitButton, world))
            Leave(MainMenu.SceneName);
    }

    // strictly nearer than one world unit; the target's depth counts, the tap's does not
    private static bool IsWithinReach(SceneObject target, Vector3 tap)
    {
        var at = target.Position;
        return new Vector3(at.X - tap.X, at.Y - tap.Y, at.Z).Length() < 1f;
    }

    private void Leave(string scene)
    {
        StartRoutine(LoadingScreen.LoadLevel(Engine, scene));
        Clock.TimeScale = 1f;
    }
}
