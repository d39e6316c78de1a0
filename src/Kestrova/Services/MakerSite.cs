namespace Kestrova.Services;

/// <summary>
/// The maker's web addresses. The host is configuration (the desktop settings may point it elsewhere);
/// the paths on it are the game's own.
/// </summary>
public static class MakerSite
{
    public const string DefaultHost = "https://quorvel-studios.example";

    /// <summary>The store search for the maker's other games, as phones know it.</summary>
    public const string StoreSearch = "market://search?q=pub:Quorvel%20Studios";

    public const string PrivacyPath = "/privacy/kestrova.html";

    /// <summary>The maker's page of games, opened where the store search has no handler (desktops).</summary>
    public const string GamesPath = "/games";

    public const string BannerPath = "banner.php";

    /// <summary>Scheme and host of the maker's site, without a trailing slash.</summary>
    public static string host = DefaultHost;

    /// <summary>Where the banner is asked for when configuration names its own address; empty means on the maker's site.</summary>
    public static string bannerEndpoint = "";

    /// <summary>The web page that stands for a store address on a desktop, which has no store: the maker's games.</summary>
    public static string? WebPageFor(string storeAddress) => storeAddress == StoreSearch ? host + GamesPath : null;

    public static string BannerAddress => bannerEndpoint.Length > 0 ? bannerEndpoint : host + "/" + BannerPath;

    [ResetsProcessState]
    internal static void resetProcessState()
    {
        host = DefaultHost;
        bannerEndpoint = "";
    }
}
