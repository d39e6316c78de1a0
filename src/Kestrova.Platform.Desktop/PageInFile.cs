namespace Kestrova.Platform.Desktop;

/// <summary>Where a page's compressed bands start in a cache file (at the first band's length), and the page's hash.</summary>
internal sealed record PageInFile(string File, long Offset, byte[] Hash);
