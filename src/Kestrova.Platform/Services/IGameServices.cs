namespace Kestrova.Platform.Services;

/// <summary>
/// The platform's game-services account: sign-in, achievement reports and the service's own achievements
/// screen. Every completion callback arrives later on the engine's main thread, never inside the call.
/// </summary>
public interface IGameServices
{
    /// <summary>Gets whether a local user is signed in now.</summary>
    bool IsSignedIn { get; }

    /// <summary>Makes the service ready for sign-in and reports; calling it again does nothing.</summary>
    void Activate();

    /// <summary>Asks to sign the local user in; <paramref name="completed"/> gets whether it worked.</summary>
    void SignIn(Action<bool> completed);

    /// <summary>Reports an achievement's progress (0–100, a percentage) under the service's own identifier.</summary>
    void ReportProgress(string achievementId, double percent, Action<bool> completed);

    /// <summary>Opens the service's own achievements screen over the game.</summary>
    void ShowAchievements();
}
