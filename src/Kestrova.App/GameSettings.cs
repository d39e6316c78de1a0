using System.Text.Json;
using System.Text.Json.Nodes;
using Kestrova.Hud;
using Kestrova.Platform.Services;
using Kestrova.Platform.Services.Adverts;
using Kestrova.Services;

namespace Kestrova.App;

/// <summary>
/// The game's own members of the desktop settings file (next to the window's): the control surface of a
/// match, the maker's site and the banner's address, and the advert service. A member missing or out of
/// range keeps its default and says so in the log.
/// </summary>
internal sealed record GameSettings(ControlSurface Hud, string MakerHost, string BannerEndpoint, bool HasAds, AdFailure AdvertFailure, string AdvertisingGameId)
{
    public static GameSettings Default => new(ControlSurface.Command, MakerSite.DefaultHost, "", true, AdFailure.None, AdManager.DefaultGameId);

    public static GameSettings Load(string? path, Log log)
    {
        var settings = Default;
        if (path == null || !File.Exists(path))
            return settings;
        JsonObject? file;
        try
        {
            file = JsonNode.Parse(File.ReadAllText(path)) as JsonObject;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            // the window's reader of the same file has said so, once: the game's settings just keep their defaults
            return settings;
        }
        if (file == null)
            return settings;
        var reader = new Reader(file, path, log);
        return settings with
        {
            Hud = reader.Choice("hud", settings.Hud, ParseSurface),
            MakerHost = reader.WebAddress("makerHost", settings.MakerHost).TrimEnd('/'),
            BannerEndpoint = reader.WebAddress("bannerEndpoint", settings.BannerEndpoint),
            HasAds = reader.Flag("hasAds", settings.HasAds),
            AdvertFailure = reader.Choice("advertFailure", settings.AdvertFailure, ParseFailure),
            AdvertisingGameId = reader.Text("advertisingGameId", settings.AdvertisingGameId),
        };
    }

    /// <summary>"command", "world" or "both", as the settings file and the command line write it.</summary>
    public static ControlSurface? ParseSurface(string text) => text switch
    {
        "command" => ControlSurface.Command,
        "world" => ControlSurface.World,
        "both" => ControlSurface.Both,
        _ => null,
    };

    private static AdFailure? ParseFailure(string text) => text switch
    {
        "none" => AdFailure.None,
        "initialization" => AdFailure.Initialization,
        "loads" => AdFailure.Loads,
        _ => null,
    };

    /// <summary>Puts the settings where the game reads them.</summary>
    public void Apply()
    {
        Kestrova.Hud.Hud.surface = Hud;
        MakerSite.host = MakerHost;
        MakerSite.bannerEndpoint = BannerEndpoint;
        AdManager.hasAds = HasAds;
        AdManager.gameId = AdvertisingGameId;
    }

    private sealed class Reader(JsonObject file, string path, Log log)
    {
        public bool Flag(string name, bool fallback)
        {
            if (file[name] is not { } node)
                return fallback;
            if (node.GetValueKind() is JsonValueKind.True or JsonValueKind.False)
                return node.GetValue<bool>();
            return Refuse(name, fallback);
        }

        public string Text(string name, string fallback)
        {
            if (file[name] is not { } node)
                return fallback;
            return node.GetValueKind() == JsonValueKind.String ? node.GetValue<string>() : Refuse(name, fallback);
        }

        public T Choice<T>(string name, T fallback, Func<string, T?> parse) where T : struct
        {
            var text = Text(name, "");
            if (text.Length == 0)
                return fallback;
            return parse(text) is { } chosen ? chosen : Refuse(name, fallback);
        }

        // only web addresses: the game fetches from them and opens pages on them
        public string WebAddress(string name, string fallback)
        {
            var text = Text(name, fallback);
            if (text.Length == 0 || text == fallback)
                return text;
            return Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
                ? text
                : Refuse(name, fallback);
        }

        private T Refuse<T>(string name, T fallback)
        {
            log.Warning($"Setting \"{name}\" in {path} is not valid; using {fallback}");
            return fallback;
        }
    }
}
