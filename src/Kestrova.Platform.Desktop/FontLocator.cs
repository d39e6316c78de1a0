/*
 * Turns a font's file name into a path that FontSet can rasterise, or null when none is found.
 * Find walks the folders that Folders yields one at a time and returns the first hit, so the order
 * of that list decides which copy wins. Only when every folder misses does AskFontconfig start a
 * process and check the path it prints.
 */
using System.Diagnostics;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Finds a font file by name in the usual font folders (system, local, the user's), asking fc-match
/// only when the folders do not have it and fc-match is installed.
/// </summary>
internal static class FontLocator
{
    public static string? Find(string fileName, string fontconfigPattern)
    {
        foreach (var folder in Folders())
        {
            if (!Directory.Exists(folder))
                continue;
            var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MatchCasing = MatchCasing.CaseInsensitive };
            // The first match ends the search, so later folders are not even listed.
            foreach (var file in Directory.EnumerateFiles(folder, fileName, options))
                return file;
        }
        return AskFontconfig(fontconfigPattern);
    }

    private static IEnumerable<string> Folders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // A relative value is skipped, since it would resolve against whatever the working
        // directory happens to be.
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathRooted(dataHome))
            yield return Path.Combine(dataHome, "fonts");
        yield return Path.Combine(home, ".local", "share", "fonts");
        yield return Path.Combine(home, ".fonts");
        yield return "/usr/local/share/fonts";
        yield return "/usr/share/fonts";
    }

    private static string? AskFontconfig(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add("--format=%{file}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process == null)
                return null;
            var file = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(2000))
                return null;
            // fc-match names its closest font even when the pattern has no exact match, so the
            // answer may be another family or a bitmap font: a path ending in .pcf.gz gives ".gz"
            // and is refused, and empty output gives no extension and so null.
            var extension = Path.GetExtension(file);
            var isOutlineFont = extension.Equals(".ttf", StringComparison.OrdinalIgnoreCase) || extension.Equals(".otf", StringComparison.OrdinalIgnoreCase);
            return isOutlineFont && File.Exists(file) ? file : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // A missing fc-match makes Process.Start throw Win32Exception, which counts as font
            // not found.
            return null;
        }
    }
}
