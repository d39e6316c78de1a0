using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Services;

/// <summary>
/// Game services with no platform behind them: sign-in succeeds or fails as told, on the next frame,
/// and every report is remembered so tests can read it.
/// </summary>
public sealed class HeadlessGameServices(MainThreadQueue mainThread) : IGameServices
{
    private readonly List<(string Id, double Percent)> reports = [];

    /// <summary>Gets or sets whether the next sign-ins succeed.</summary>
    public bool SignInSucceeds { get; set; } = true;

    /// <summary>Gets or sets whether reports succeed.</summary>
    public bool ReportsSucceed { get; set; } = true;

    public bool IsActivated { get; private set; }

    public bool IsSignedIn { get; set; }

    public int SignInRequests { get; private set; }

    public int AchievementScreensShown { get; private set; }

    public IReadOnlyList<(string Id, double Percent)> Reports => reports;

    public void Activate() => IsActivated = true;

    public void SignIn(Action<bool> completed)
    {
        ArgumentNullException.ThrowIfNull(completed);
        SignInRequests++;
        var outcome = SignInSucceeds;
        mainThread.Post(() =>
        {
            IsSignedIn = outcome;
            completed(outcome);
        });
    }

    public void ReportProgress(string achievementId, double percent, Action<bool> completed)
    {
        ArgumentNullException.ThrowIfNull(completed);
        reports.Add((achievementId, percent));
        var outcome = ReportsSucceed;
        mainThread.Post(() => completed(outcome));
    }

    public void ShowAchievements() => AchievementScreensShown++;
}
