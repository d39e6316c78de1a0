using System.Numerics;
using Kestrova.Match;
using Kestrova.Platform.Input;
using Kestrova.Platform.Scene;

namespace Kestrova.Frontend;

/// <summary>
/// A screen opened over the menu or the match (settings, how to play, statistics). It starts hidden; Back,
/// Escape, the back key or the pad's B close it. Those are read late in the frame, so the screen under it,
/// reading them earlier, sees it still open (the engine's focus knows it as the modal) and leaves them alone.
/// Opened from the keyboard or a pad, the highlight moves onto it.
/// </summary>
public abstract class OverlayScreen : Behaviour
{
    public SceneObject screen = null!;

    public bool IsShown => screen.ActiveSelf;

    protected override void OnStart() => screen.SetActive(false);

    protected override void OnLateFrame()
    {
        if (!IsShown)
        {
            Hidden();
            return;
        }
        // only the frontmost screen answers: the keys page over the settings closes alone
        if (Engine.Focus.Modal?.Object != screen)
            return;
        var input = Input;
        if (input.WasPressed(Key.Escape) || KeyBindings.current.WasPressed(input, GameCommand.Back) || input.WasPadPressed(GamepadButton.B))
            close();
    }

    public void open()
    {
        Click();
        screen.SetActive(true);
        Opened();
        var focus = Engine.Focus;
        if (focus.Shown)
        {
            focus.Focus(null);
            focus.Move(Vector2.UnitY);
        }
    }

    public void close()
    {
        if (!IsShown)
            return;
        Click();
        screen.SetActive(false);
    }

    /// <summary>Fills the screen as it opens.</summary>
    protected abstract void Opened();

    /// <summary>Each late frame while the screen is hidden.</summary>
    protected virtual void Hidden()
    {
    }

    protected void Click() => Audio.PlayOneShot(PrefabCache.buttonClip, MainCameraPosition);
}
