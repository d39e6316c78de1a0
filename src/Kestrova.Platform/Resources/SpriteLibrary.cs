using System.Globalization;
using System.Xml;
using Kestrova.Platform.Drawing;

namespace Kestrova.Platform.Resources;

/// <summary>
/// The art folder: SVG files by path (relative, without extension). Only each file's size and pivot are
/// read here; rasterising is the backend's job. The root element's width and height are the size in art
/// pixels and an optional data-pivot="x y" the pivot, else the centre.
/// </summary>
public sealed class SpriteLibrary
{
    private readonly Dictionary<string, Sprite?> cache = new(StringComparer.Ordinal);
    // the desktop reads the art on another thread while the scene is built
    private readonly Lock gate = new();

    public SpriteLibrary(string root) => Root = root;

    /// <summary>An art folder with nothing in it, for hosts that draw nothing.</summary>
    public static SpriteLibrary Empty => new("");

    public string Root { get; }

    public string FilePath(string path) => System.IO.Path.Combine(Root, path + ".svg");

    public Sprite? Find(string path)
    {
        lock (gate)
        {
            if (cache.TryGetValue(path, out var known))
                return known;
            Sprite? sprite = null;
            var file = FilePath(path);
            if (Root.Length > 0 && File.Exists(file))
                sprite = ReadHeader(path, file);
            cache[path] = sprite;
            return sprite;
        }
    }

    /// <summary>Every art path under the root, for content checks and atlas building.</summary>
    public IEnumerable<string> AllPaths()
    {
        if (Root.Length == 0 || !Directory.Exists(Root))
            yield break;
        foreach (var file in Directory.EnumerateFiles(Root, "*.svg", SearchOption.AllDirectories))
        {
            var relative = System.IO.Path.GetRelativePath(Root, file);
            yield return relative[..^4].Replace('\\', '/');
        }
    }

    private static Sprite ReadHeader(string path, string file)
    {
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        reader.MoveToContent();
        if (reader.LocalName != "svg")
            throw new FormatException($"{file}: the root element is not svg.");
        var width = Number(reader.GetAttribute("width"), file, "width");
        var height = Number(reader.GetAttribute("height"), file, "height");
        var pivotX = width / 2f;
        var pivotY = height / 2f;
        if (reader.GetAttribute("data-pivot") is { } pivot)
        {
            var parts = pivot.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != 2)
                throw new FormatException($"{file}: data-pivot must be two numbers.");
            pivotX = Number(parts[0], file, "data-pivot");
            pivotY = Number(parts[1], file, "data-pivot");
        }
        return new Sprite(path, width, height, pivotX, pivotY);
    }

    private static float Number(string? text, string file, string attribute)
    {
        var trimmed = text?.Trim().Replace("px", "", StringComparison.Ordinal);
        if (trimmed == null || !float.TryParse(trimmed, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            throw new FormatException($"{file}: {attribute} is not a number.");
        return value;
    }
}
