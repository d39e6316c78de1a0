namespace Kestrova.Platform.Services.Adverts;

/// <summary>
/// The advertising network's SDK, as the game sees it: initialise once, load a placement, show it. Every
/// listener call arrives later on the engine's main thread, never inside the call that caused it.
/// </summary>
public interface IAdvertising
{
    /// <summary>Gets whether adverts can run on this platform at all.</summary>
    bool IsSupported { get; }

    /// <summary>Gets whether initialisation has completed successfully.</summary>
    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode, IAdInitializationListener listener);

    /// <summary>Fetches an advert for a placement; <paramref name="listener"/> may be null when the outcome does not matter.</summary>
    void Load(string placementId, IAdLoadListener? listener);

    /// <summary>Shows the loaded advert of a placement over the game.</summary>
    void Show(string placementId, IAdShowListener listener);
}
