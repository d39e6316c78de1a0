/*
 * Hears how IAdvertising.Initialize ended, after that call has returned.
 */
namespace Kestrova.Platform.Services.Adverts;

public interface IAdInitializationListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(AdError error, string message);
}
