/*
 * Reads each SVG under the art folder straight from the source tree and checks its size, its
 * elements and attributes, and its internal references. One theory case is made per file, from a
 * relative path that the test joins to the art root again. Number parsing reports bad input as an
 * empty array, so the length checks in the test turn missing or malformed values into failures
 * that name the file.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Kestrova.Tests.Content;

/// <summary>
/// Every picture under the game's art folder must stay inside the plain SVG subset the art is
/// rasterised from, so a file that would draw wrong (or not at all) fails here with its name.
/// </summary>
public sealed class ArtFilesTests
{
    private static readonly XNamespace SvgNamespace = "http://www.w3.org/2000/svg";

    private static readonly HashSet<string> AllowedElements = new(StringComparer.Ordinal)
    {
        "svg", "g", "path", "rect", "circle", "ellipse", "polygon", "polyline", "line",
        "linearGradient", "radialGradient", "stop", "clipPath", "defs", "title",
    };

    // CSS, external references and effects the art subset does not carry
    private static readonly HashSet<string> ForbiddenAttributes = new(StringComparer.Ordinal)
    {
        "style", "class", "href", "filter", "mask",
    };

    /// <summary>
    /// Paths are relative and sorted ordinally, so the cases have the same names and order wherever
    /// the repository is checked out.
    /// </summary>
    public static TheoryData<string> ArtFiles()
    {
        var root = ArtRoot();
        var files = new TheoryData<string>();
        foreach (var file in Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            files.Add(Path.GetRelativePath(root, file));
        return files;
    }

    [Theory]
    [MemberData(nameof(ArtFiles))]
    public void Art_file_is_a_sized_svg_in_the_drawable_subset(string file)
    {
        var svg = XDocument.Load(Path.Combine(ArtRoot(), file)).Root!;

        // The comparison includes the namespace, so an <svg> root without the SVG xmlns fails even
        // though its local name is right.
        Assert.True(svg.Name == SvgNamespace + "svg", $"{file}: the root is <{svg.Name}>, not an SVG <svg>");
        var width = PositiveNumber(file, svg, "width");
        var height = PositiveNumber(file, svg, "height");
        // A missing viewBox comes back as an empty array and fails the length check before
        // anything indexes into it.
        var viewBox = Numbers((string?)svg.Attribute("viewBox"));
        Assert.True(viewBox is { Length: 4 }, $"{file}: viewBox must be four numbers");
        // Compares parsed values, so "64" and "64.0" agree. Only the size is compared; the viewBox
        // origin may be anything.
        Assert.True(viewBox[2] == width && viewBox[3] == height,
            $"{file}: viewBox size {viewBox[2]}x{viewBox[3]} does not match width/height {width}x{height}");

        var pivot = (string?)svg.Attribute("data-pivot");
        if (pivot is not null)
            Assert.True(Numbers(pivot) is { Length: 2 }, $"{file}: data-pivot \"{pivot}\" is not two numbers");

        // Ids are gathered over the whole document before any reference is checked, because a
        // shape may refer to a gradient or clip defined further down.
        var ids = new HashSet<string>(StringComparer.Ordinal);
        foreach (var element in svg.DescendantsAndSelf())
        {
            Assert.True(element.Name.Namespace == SvgNamespace && AllowedElements.Contains(element.Name.LocalName),
                $"{file}: <{element.Name.LocalName}> is outside the drawable subset");
            foreach (var attribute in element.Attributes())
            {
                // Matching on the local name catches prefixed forms as well, such as xlink:href.
                Assert.False(ForbiddenAttributes.Contains(attribute.Name.LocalName),
                    $"{file}: attribute {attribute.Name.LocalName} on <{element.Name.LocalName}> is not allowed");
                if (attribute.Name.LocalName == "id")
                    ids.Add(attribute.Value);
            }
        }

        // a gradient or clip that points at a missing id silently draws nothing
        foreach (var attribute in svg.DescendantsAndSelf().Attributes())
        {
            foreach (var reference in UrlReferences(attribute.Value))
                Assert.True(ids.Contains(reference), $"{file}: {attribute.Name.LocalName} refers to missing #{reference}");
        }
    }

    /// <summary>
    /// Units are refused: "64px" does not parse, so Numbers returns nothing and the length check
    /// fails.
    /// </summary>
    private static double PositiveNumber(string file, XElement svg, string name)
    {
        var value = Numbers((string?)svg.Attribute(name));
        Assert.True(value is { Length: 1 } && value[0] > 0, $"{file}: {name} must be one positive number (art pixels)");
        return value[0];
    }

    /// <summary>
    /// Splits on spaces, commas and line breaks, so "0 0 64,64" gives four numbers. One unreadable
    /// part empties the whole result, which keeps callers from accepting a partly parsed list. The
    /// invariant culture keeps the dot as decimal separator on any machine.
    /// </summary>
    private static double[] Numbers(string? text)
    {
        if (text is null)
            return [];
        var parts = text.Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new double[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!double.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]))
                return [];
        }
        return numbers;
    }

    /// <summary>
    /// Yields the id inside each url(#...) in turn: "url(#a) url(#b)" gives a, then b.
    /// </summary>
    private static IEnumerable<string> UrlReferences(string value)
    {
        var at = value.IndexOf("url(#", StringComparison.Ordinal);
        while (at >= 0)
        {
            var start = at + "url(#".Length;
            var end = value.IndexOf(')', start);
            // An unclosed reference yields the rest of the text instead of being dropped, so the
            // caller still looks it up among the ids.
            if (end < 0)
            {
                yield return value[start..];
                yield break;
            }
            yield return value[start..end];
            at = value.IndexOf("url(#", end, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Climbs from the test binaries' directory until a parent contains the art folder, so it works
    /// at any build output depth below the repository root. Throws when no parent has it.
    /// </summary>
    private static string ArtRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var art = Path.Combine(dir.FullName, "src", "Kestrova", "Content", "Art");
            if (Directory.Exists(art))
                return art;
        }
        throw new DirectoryNotFoundException($"no src/Kestrova/Content/Art above {AppContext.BaseDirectory}");
    }
}
