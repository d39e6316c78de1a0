using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Services.Adverts;

/// <summary>
/// An advertising network with nothing behind it: initialisation and loads report on the next frame as
/// told, a show starts on the next frame and ends when <see cref="FinishShow"/> says so. Every call is
/// remembered so tests can read it.
/// </summary>
public sealed class HeadlessAdvertising(MainThreadQueue mainThread) : IAdvertising
{
    private readonly List<(string Placement, bool WithListener)> loads = [];
    private readonly List<string> shows = [];
    private readonly List<Action> heldLoads = [];
    private IAdShowListener? showing;
    private string showingPlacement = "";
    private bool initializationFailed;

    public bool IsSupported { get; set; } = true;

    public bool IsInitialized { get; private set; }

    /// <summary>Gets or sets which step fails on purpose.</summary>
    public AdFailure Failure { get; set; }

    /// <summary>Gets or sets whether load results wait for <see cref="ReportLoads"/> instead of the next frame.</summary>
    public bool HoldsLoads { get; set; }

    public string? GameId { get; private set; }

    public int Initializations { get; private set; }

    public IReadOnlyList<(string Placement, bool WithListener)> Loads => loads;

    public IReadOnlyList<string> Shows => shows;

    public void Initialize(string gameId, bool testMode, IAdInitializationListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        GameId = gameId;
        Initializations++;
        var fails = Failure == AdFailure.Initialization;
        mainThread.Post(() =>
        {
            initializationFailed = fails;
            IsInitialized = !fails;
            if (fails)
                listener.OnInitializationFailed(AdError.Internal, "initialisation fails on purpose");
            else
                listener.OnInitializationComplete();
        });
    }

    public void Load(string placementId, IAdLoadListener? listener)
    {
        loads.Add((placementId, listener != null));
        var fails = Failure == AdFailure.Loads;
        Action report = () =>
        {
            if (initializationFailed)
                listener?.OnAdFailedToLoad(placementId, AdError.NotInitialized, "not initialised");
            else if (fails)
                listener?.OnAdFailedToLoad(placementId, AdError.NoFill, "loads fail on purpose");
            else
                listener?.OnAdLoaded(placementId);
        };
        if (HoldsLoads)
            heldLoads.Add(report);
        else
            mainThread.Post(report);
    }

    /// <summary>Lets the held load results arrive on the next frame.</summary>
    public void ReportLoads()
    {
        foreach (var report in heldLoads)
            mainThread.Post(report);
        heldLoads.Clear();
    }

    public void Show(string placementId, IAdShowListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        shows.Add(placementId);
        showing = listener;
        showingPlacement = placementId;
        mainThread.Post(() => listener.OnShowStart(placementId));
    }

    /// <summary>Ends the advert being shown, as the player closing it would; reported on the next frame.</summary>
    public void FinishShow(AdShowCompletion completion = AdShowCompletion.Completed)
    {
        if (showing is not { } listener)
            return;
        var placement = showingPlacement;
        showing = null;
        mainThread.Post(() => listener.OnShowComplete(placement, completion));
    }
}
