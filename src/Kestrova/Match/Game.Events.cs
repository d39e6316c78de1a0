using Kestrova.Combat;

namespace Kestrova.Match;

// What the match tells whoever shows it. The rules raise these and never reach into the screen; the HUD
// listens. Each is raised at once, on the caller's step.
public sealed partial class Game
{
    /// <summary>A short line for the player, shown for a number of seconds.</summary>
    public event Action<string, float>? TipShown;

    /// <summary>What the command menu shows (prices, locked commands) has changed.</summary>
    public event Action? MenuOutOfDate;

    /// <summary>The player's side reached a new age.</summary>
    public event Action? AgeAdvanced;

    /// <summary>The player's age changed without the usual fanfare (a general's opening): only the special's picture follows.</summary>
    public event Action? SpecialPictureOutOfDate;

    /// <summary>The match was paused (true) or resumed (false).</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>The match is over: true when the player won.</summary>
    public event Action<bool>? MatchEnded;

    /// <summary>The opponent general says something.</summary>
    public event Action<string>? GeneralSpoke;

    /// <summary>A unit of either side entered the field.</summary>
    public event Action<Unit>? UnitSpawned;

    /// <summary>A unit of either side fell (bases are not units here).</summary>
    public event Action<Unit>? UnitLost;

    /// <summary>A side (its team) built a turret.</summary>
    public event Action<int>? TurretBuilt;

    /// <summary>A side (its team) fired its special.</summary>
    public event Action<int>? SpecialFired;

    public void showTip(string text, float time) => TipShown?.Invoke(text, time);

    public void refreshMenu() => MenuOutOfDate?.Invoke();

    public void refreshSpecialPicture() => SpecialPictureOutOfDate?.Invoke();

    public void ShowGeneralMessage(string message) => GeneralSpoke?.Invoke(message);

    public void unitLost(Unit unit) => UnitLost?.Invoke(unit);

    public void turretBuilt(int team) => TurretBuilt?.Invoke(team);

    public void specialFired(int team) => SpecialFired?.Invoke(team);
}
