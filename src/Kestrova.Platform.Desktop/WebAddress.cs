/*
 * Parses an address and tests its scheme and host; Checked throws WebFault where IsWeb returns
 * false.
 */
namespace Kestrova.Platform.Desktop;

/// <summary>The only addresses the game fetches or opens: absolute http and https ones.</summary>
internal static class WebAddress
{
    public static bool IsWeb(string address, out Uri uri)
    {
        // Stays null on the early failures, so callers read it only after a true result.
        uri = null!;
        if (string.IsNullOrWhiteSpace(address) || !Uri.TryCreate(address, UriKind.Absolute, out var parsed))
            return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps)
            return false;
        uri = parsed;
        return parsed.Host.Length > 0;
    }

    public static Uri Checked(string address, string what = "the address")
    {
        if (!IsWeb(address, out var uri))
            throw new WebFault($"{what} is not an http or https address");
        return uri;
    }
}
