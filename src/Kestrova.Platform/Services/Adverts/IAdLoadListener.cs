/*
 * Hears how one placement's load ended, identified by its placementId.
 */
namespace Kestrova.Platform.Services.Adverts;

public interface IAdLoadListener
{
    void OnAdLoaded(string placementId);

    void OnAdFailedToLoad(string placementId, AdError error, string message);
}
