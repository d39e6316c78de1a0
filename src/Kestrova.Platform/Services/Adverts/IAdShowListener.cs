/*
 * Follows a shown advert; HeadlessAdvertising reports only its start and its completion.
 */
namespace Kestrova.Platform.Services.Adverts;

public interface IAdShowListener
{
    void OnShowFailure(string placementId, AdError error, string message);

    void OnShowStart(string placementId);

    void OnShowClick(string placementId);

    void OnShowComplete(string placementId, AdShowCompletion completion);
}
