namespace Kestrova.Platform.Tests.Fixtures;

/// <summary>A temp art folder of tiny hand-written SVG files.</summary>
internal sealed class ArtFolder : IDisposable
{
    private readonly TempFolder folder = new();

    public string Root => folder.Path;

    /// <summary>Writes "path.svg" (path may hold folders) of a size in art pixels, with an optional pivot.</summary>
    public ArtFolder Svg(string path, int width, int height, string? pivot = null)
    {
        var file = folder.File(path + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var pivotAttribute = pivot == null ? "" : $" data-pivot=\"{pivot}\"";
        File.WriteAllText(file, $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\"{pivotAttribute}><rect width=\"{width}\" height=\"{height}\" fill=\"#a0522d\"/></svg>");
        return this;
    }

    public void Dispose() => folder.Dispose();
}
