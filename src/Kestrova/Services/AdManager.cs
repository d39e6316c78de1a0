using Kestrova.Platform.Scene;
using Kestrova.Platform.Services.Adverts;

namespace Kestrova.Services;

/// <summary>
/// Keeps one full-screen advert of the placement "video" loaded and shows it as the player leaves a match.
/// When none is ready the game goes on at once; the caller never waits for an advert. It lives on an
/// object of its own that survives scene loads.
/// </summary>
public sealed class AdManager : Behaviour, IAdInitializationListener, IAdLoadListener, IAdShowListener
{
    /// <summary>The game's identifier with the advertising network, unless configuration names another.</summary>
    public const string DefaultGameId = "kestrova-desktop";

    public static AdManager? instance;

    /// <summary>A switch of the build's configuration: while off, <see cref="Show"/> does nothing.</summary>
    public static bool hasAds = true;

    /// <summary>Per placement: whether its last load with a listener succeeded.</summary>
    public static Dictionary<string, bool> _adLoadStatus = new(StringComparer.Ordinal);

    public static string defaultAdID = "video";

    public static string gameId = DefaultGameId;

    /// <summary>Creates the manager if there is none.</summary>
    public static void init(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (instance.IsLive())
            return;
        engine.CreateObject("Ad Manager").AddBehaviour<AdManager>();
    }

    private IAdvertising Sdk => Engine.Advertising;

    protected override void OnCreate()
    {
        instance = this;
        Object.SurvivesSceneLoad = true;
    }

    protected override void OnRemove()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnStart()
    {
        if (!Sdk.IsSupported)
        {
            Log.Info("Platform not supported");
            return;
        }
        Log.Info("Init ads for android");
        Sdk.Initialize(gameId, testMode: false, this);
        LoadNewDefaultAd();
    }

    public bool IsReady(string addType) =>
        Sdk.IsInitialized && _adLoadStatus.TryGetValue(addType, out var loaded) && loaded;

    public static void LoadNewDefaultAd()
    {
        var manager = instance;
        if (!manager.IsLive())
            return;
        manager!.Log.Info("Load new default ad");
        manager.Sdk.Load(defaultAdID, manager);
    }

    /// <summary>Shows the advert if one is ready and returns at once; the caller changes scene meanwhile.</summary>
    public void Show()
    {
        if (!hasAds || !IsReady(defaultAdID))
            return;
        Sdk.Show(defaultAdID, this);
    }

    public void OnInitializationComplete()
    {
        Log.Info("Ads initialized.");
        // this load carries no listener, so its outcome leaves the load status alone
        Sdk.Load(defaultAdID, null);
    }

    public void OnInitializationFailed(AdError error, string message) => Log.Info("Ads failed to initialize.");

    public void OnAdLoaded(string placementId) => _adLoadStatus[placementId] = true;

    public void OnAdFailedToLoad(string placementId, AdError error, string message) => _adLoadStatus[placementId] = false;

    public void OnShowFailure(string placementId, AdError error, string message)
    {
    }

    public void OnShowStart(string placementId)
    {
    }

    public void OnShowClick(string placementId)
    {
    }

    public void OnShowComplete(string placementId, AdShowCompletion completion) => LoadNewDefaultAd();

    [ResetsProcessState]
    internal static void resetProcessState()
    {
        instance = null;
        hasAds = true;
        _adLoadStatus = new Dictionary<string, bool>(StringComparer.Ordinal);
        defaultAdID = "video";
        gameId = DefaultGameId;
    }
}
