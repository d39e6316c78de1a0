using System.Diagnostics;
using Kestrova.Platform.Services;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Opens web addresses in the desktop's browser through xdg-open, the address handed over as one argument
/// and never through a shell. Only http and https addresses are opened; a store address (market:) has no
/// handler on a desktop and goes to the page <see cref="storePage"/> gives for it instead. Anything else is
/// refused with a log line.
/// </summary>
public sealed class DesktopUrlOpener(Log log, Func<string, string?> storePage, Action<string, string>? launch = null) : IUrlOpener
{
    public const string Opener = "xdg-open";

    private readonly Action<string, string> launch = launch ?? Launch(log);

    public void Open(string address)
    {
        ArgumentNullException.ThrowIfNull(address);
        if (address.StartsWith("market:", StringComparison.OrdinalIgnoreCase))
        {
            var page = storePage(address);
            if (page == null)
            {
                log.Info($"Not opened: no web page stands for the store address {address}");
                return;
            }
            address = page;
        }
        // an argument that begins with a dash would be read as an option of the opener
        if (address.StartsWith('-') || !WebAddress.IsWeb(address, out _) || address.Any(char.IsControl))
        {
            log.Info($"Not opened: {address} is not an http or https address");
            return;
        }
        launch(Opener, address);
    }

    private static Action<string, string> Launch(Log log) => (program, address) =>
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(address);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Warning($"{address} could not be opened: {e.Message}");
        }
    };
}
