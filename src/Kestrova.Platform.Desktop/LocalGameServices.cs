using Kestrova.Platform.Input;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Services;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// The desktop's game-services account, a local one of our own that behaves like a platform's from the
/// game's side: activation loads the account, sign-in answers on a later frame (or fails, when told to),
/// reports are kept in the account's file and announced by a toast, and the achievements screen is the
/// service's own overlay, drawn over everything and closed by Escape or a click. While it is open the game
/// gets no presses.
/// </summary>
public sealed class LocalGameServices : IGameServices
{
    public const float ToastSeconds = 3.5f;

    private readonly MainThreadQueue mainThread;
    private readonly Log log;
    private readonly string? accountPath;
    private readonly bool signInFails;
    private readonly Queue<ServiceToast> waitingToasts = new();

    /// <param name="accountPath">The account's file, or null to keep it in memory.</param>
    /// <param name="signInFails">Make every sign-in fail, to see the game's failure path.</param>
    public LocalGameServices(MainThreadQueue mainThread, Log log, string? accountPath, bool signInFails)
    {
        ArgumentNullException.ThrowIfNull(mainThread);
        ArgumentNullException.ThrowIfNull(log);
        this.mainThread = mainThread;
        this.log = log;
        this.accountPath = accountPath;
        this.signInFails = signInFails;
    }

    public bool IsActivated { get; private set; }

    public bool IsSignedIn { get; private set; }

    public bool IsOverlayOpen { get; private set; }

    /// <summary>The account, empty until activation loads it.</summary>
    public LocalServicesAccount Account { get; private set; } = LocalServicesAccount.InMemory();

    /// <summary>The toast on screen now, or null.</summary>
    public ServiceToast? Toast { get; private set; }

    public void Activate()
    {
        if (IsActivated)
            return;
        IsActivated = true;
        Account = accountPath == null ? LocalServicesAccount.InMemory() : LocalServicesAccount.Load(accountPath, log);
        log.Info($"Game services: ready, {Account.Achievements.Count} achievements on the account");
    }

    public void SignIn(Action<bool> completed)
    {
        ArgumentNullException.ThrowIfNull(completed);
        if (!IsActivated)
        {
            log.Warning("Game services: sign-in asked for before activation");
            mainThread.Post(() => completed(false));
            return;
        }
        mainThread.Post(() =>
        {
            IsSignedIn = !signInFails;
            waitingToasts.Enqueue(IsSignedIn
                ? new ServiceToast("Signed in", $"Welcome, {Account.Player}")
                : new ServiceToast("Sign-in failed", "The game-services account could not be reached"));
            completed(IsSignedIn);
        });
    }

    public void ReportProgress(string achievementId, double percent, Action<bool> completed)
    {
        ArgumentNullException.ThrowIfNull(achievementId);
        ArgumentNullException.ThrowIfNull(completed);
        if (!IsSignedIn)
        {
            log.Info($"Game services: report of {achievementId} refused, nobody is signed in");
            mainThread.Post(() => completed(false));
            return;
        }
        var unlocked = Account.Record(achievementId, percent, DateTime.UtcNow);
        var saved = Account.Save(log);
        if (unlocked)
            waitingToasts.Enqueue(new ServiceToast("Achievement unlocked", TitleOf(achievementId)));
        mainThread.Post(() => completed(saved));
    }

    public void ShowAchievements()
    {
        if (IsSignedIn)
            IsOverlayOpen = true;
        else
            waitingToasts.Enqueue(new ServiceToast("Not signed in", "Sign in to see your achievements"));
    }

    /// <summary>
    /// Runs before the game's frame: the toasts take their turns, and while the overlay is open it takes
    /// the frame's presses (Escape or a click closes it) so the game underneath sees none.
    /// </summary>
    public void BeforeFrame(InputFrame input, float realTime)
    {
        ArgumentNullException.ThrowIfNull(input);
        if (Toast != null && realTime - Toast.ShownAt > ToastSeconds)
            Toast = null;
        if (Toast == null && waitingToasts.TryDequeue(out var next))
        {
            next.ShownAt = realTime;
            Toast = next;
        }
        if (!IsOverlayOpen)
            return;
        var touched = input.Touches.Count > 0 && input.Touches[0].Phase == TouchPhase.Began;
        if (input.KeysPressed.Contains(Key.Escape) || input.MouseLeftPressed || touched)
            IsOverlayOpen = false;
        input.ClearPresses();
        input.MouseLeftHeld = false;
        input.KeysHeld.Clear();
        input.Touches.Clear();
    }

    /// <summary>The name shown for an identifier: its last part in words, "kestrova.achievement.sell_a_turret" as "Sell a turret".</summary>
    public static string TitleOf(string achievementId)
    {
        ArgumentNullException.ThrowIfNull(achievementId);
        var last = achievementId[(achievementId.LastIndexOf('.') + 1)..].Replace('_', ' ').Trim();
        return last.Length == 0 ? achievementId : char.ToUpperInvariant(last[0]) + last[1..];
    }
}
