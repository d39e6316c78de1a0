using Kestrova.Platform.Services.Adverts;

namespace Kestrova.Content;

/// <summary>The maker's other games, as the desktop's house adverts show them.</summary>
public static class HouseAds
{
    public static readonly IReadOnlyList<HouseAdCard> Cards =
    [
        new("Tidewatch", "Keep the harbour light burning through the longest night at sea.", "Ads/tidewatch"),
        new("Emberfall Keep", "Hold the walls. Outwit the dragon. Save the keep.", "Ads/emberfall"),
        new("Rootbound", "A gentle puzzle of roots, stones and one very determined sprout.", "Ads/rootbound"),
    ];
}
