using System.Security.Cryptography;
using Kestrova.Platform.Services;
using SkiaSharp;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// The window icon kept as a PNG beside the atlas, keyed by the icon art's bytes, the size and the
/// program's build, so a start with an unchanged icon sets it without loading the vector art's libraries
/// or parsing anything. Written atomically; a damaged file is reported, removed and made again, and an
/// icon of other art or another build is removed when its successor is written.
/// </summary>
internal sealed class IconCache(string directory, Log log)
{
    private const string Prefix = "icon-";

    public string PathFor(byte[] art, int size)
    {
        var build = typeof(IconCache).Assembly.ManifestModule.ModuleVersionId;
        var key = Convert.ToHexString(SHA256.HashData([.. art, .. build.ToByteArray(), .. BitConverter.GetBytes(size)]))[..32];
        return Path.Combine(directory, $"{Prefix}{key}.png");
    }

    /// <summary>The kept icon, or null when there is none or it is not a PNG of that size (then it is removed).</summary>
    public byte[]? TryRead(string file, int size)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            var png = File.ReadAllBytes(file);
            if (IsWholePng(png, size))
                return png;
            log.Warning($"Kept window icon {file} is damaged; it is made again");
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Kept window icon {file} cannot be read: {e.Message}");
        }
        return null;
    }

    // decoded to the last row, so a file cut short is found here rather than in the window's icon
    private static bool IsWholePng(byte[] png, int size)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec == null || codec.Info.Width != size || codec.Info.Height != size)
            return false;
        using var picture = new SKBitmap(codec.Info);
        return codec.GetPixels(picture.Info, picture.GetPixels()) == SKCodecResult.Success;
    }

    public void Save(string file, byte[] png)
    {
        try
        {
            AtomicFile.Replace(file, stream => stream.Write(png));
            foreach (var other in Directory.EnumerateFiles(directory, $"{Prefix}*.png"))
            {
                if (other != file)
                    File.Delete(other);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Window icon cannot be kept in {directory}: {e.Message}");
        }
    }
}
