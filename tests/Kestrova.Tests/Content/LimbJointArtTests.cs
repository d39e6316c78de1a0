using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Content;

/// <summary>
/// A lower limb segment (a shin, a foot, a forearm, a mount's lower leg or hoof) is drawn over the
/// segment above it, so an outline round its upper end would show as a seam across the bent limb: its
/// shapes are filled without a stroke, and their outlines are clipped to below the joint.
/// </summary>
public sealed partial class LimbJointArtTests
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    [GeneratedRegex(@"^(rider_|dino_|horse_)?(shin|foot|boot|forearm|foreArm|lower|hoof)(_front|_back|Back)?\.svg$")]
    private static partial Regex LowerSegment();

    public static TheoryData<string> LowerSegments()
    {
        var units = Path.Combine(MatchHarness.ArtRoot, "Units");
        var files = new TheoryData<string>();
        foreach (var file in Directory.EnumerateFiles(units, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            if (LowerSegment().IsMatch(Path.GetFileName(file)))
                files.Add(Path.GetRelativePath(units, file));
        }
        return files;
    }

    [Fact]
    public void Every_unit_with_legs_has_its_lower_segments_checked() =>
        Assert.True(LowerSegments().Count >= 80, $"only {LowerSegments().Count} lower limb pictures found");

    [Theory]
    [MemberData(nameof(LowerSegments))]
    public void A_lower_segment_has_no_outline_across_its_joint(string file)
    {
        var svg = XDocument.Load(Path.Combine(MatchHarness.ArtRoot, "Units", file)).Root!;
        var pivotY = double.Parse(((string)svg.Attribute("data-pivot")!).Split(' ')[1], CultureInfo.InvariantCulture);
        foreach (var shape in svg.Elements())
        {
            var fill = (string?)shape.Attribute("fill");
            var stroke = (string?)shape.Attribute("stroke");
            Assert.False(fill is not null and not "none" && stroke is not null and not "none",
                $"{file}: <{shape.Name.LocalName}> is filled and outlined in one; its outline would cross the joint");
        }
        foreach (var clip in svg.Descendants(Svg + "clipPath"))
        {
            var top = double.Parse((string)clip.Element(Svg + "rect")!.Attribute("y")!, CultureInfo.InvariantCulture);
            Assert.True(top > pivotY, $"{file}: the outline's clip starts at {top}, above the joint at {pivotY}");
        }
    }
}
