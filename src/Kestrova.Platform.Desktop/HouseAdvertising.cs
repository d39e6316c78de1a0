using Kestrova.Platform.Scene;
using Kestrova.Platform.Services.Adverts;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// The desktop's advertising network: house adverts for the maker's other games, shown full-screen over
/// whatever is on screen until the player closes them. It behaves as a real network does from the game's
/// side: initialisation and loads report on a later frame, and a setting can make either fail.
/// </summary>
public sealed class HouseAdvertising(Engine engine, IReadOnlyList<HouseAdCard> cards, AdFailure failure = AdFailure.None) : IAdvertising
{
    private bool initializationFailed;
    private int next;
    private HouseAdCard? loaded;
    private HouseAdOverlay? showing;

    public bool IsSupported => cards.Count > 0;

    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId, bool testMode, IAdInitializationListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        Later(() =>
        {
            initializationFailed = failure == AdFailure.Initialization;
            IsInitialized = !initializationFailed;
            if (initializationFailed)
                listener.OnInitializationFailed(AdError.Internal, "the advert service is set to fail its initialisation");
            else
                listener.OnInitializationComplete();
        });
    }

    public void Load(string placementId, IAdLoadListener? listener) => Later(() =>
    {
        if (initializationFailed)
        {
            listener?.OnAdFailedToLoad(placementId, AdError.NotInitialized, "the advert service is not initialised");
            return;
        }
        if (failure == AdFailure.Loads)
        {
            listener?.OnAdFailedToLoad(placementId, AdError.NoFill, "the advert service is set to fail its loads");
            return;
        }
        loaded = cards[next++ % cards.Count];
        listener?.OnAdLoaded(placementId);
    });

    public void Show(string placementId, IAdShowListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (loaded is not { } card || showing.IsLive())
        {
            engine.MainThread.Post(() => listener.OnShowFailure(placementId, AdError.NotReady, "no advert is ready"));
            return;
        }
        showing = HouseAdOverlay.Open(engine, card, completion => engine.MainThread.Post(() => listener.OnShowComplete(placementId, completion)));
        engine.MainThread.Post(() => listener.OnShowStart(placementId));
    }

    // posted from inside a posted call, so the answer comes on the next frame at the soonest
    private void Later(Action report) => engine.MainThread.Post(() => engine.MainThread.Post(report));
}
