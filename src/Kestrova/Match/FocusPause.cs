using Kestrova.Platform.Scene;

namespace Kestrova.Match;

/// <summary>
/// Pauses the match when the window loses focus, as the player's settings ask (on unless switched off),
/// so a battle is not lost while the player is in another window. Coming back leaves it paused: the
/// player resumes from the pause menu. The sound goes quiet in the engine meanwhile.
/// </summary>
public sealed class FocusPause : Behaviour
{
    public const string LostFocusLine = "Paused: the window lost focus";

    private bool hadFocus = true;

    protected override void OnFrame()
    {
        var hasFocus = Engine.Screen.HasFocus;
        var lost = hadFocus && !hasFocus;
        hadFocus = hasFocus;
        if (lost && Engine.Settings.PauseWhenUnfocused && Game.instance is { isPaused: false, isGameOver: false } game)
        {
            game.IsPaused = true;
            Log.Info(LostFocusLine);
        }
    }
}
