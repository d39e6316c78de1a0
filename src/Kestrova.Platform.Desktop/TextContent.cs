using Kestrova.Platform.Drawing;

namespace Kestrova.Platform.Desktop;

/// <summary>What a drawn text says: a string, or a whole number drawn from its digits without making a string.</summary>
internal readonly record struct TextContent(string? Text, int Number)
{
    public bool IsEmpty => Text is { Length: 0 };

    /// <summary>What a world or interface text shows, its number's digits drawn without its string.</summary>
    public static TextContent Of(ShownText shown) => shown.IsNumber ? new(null, shown.Number) : new(shown.Text, 0);

    public static TextContent FromString(string text) => new(text, 0);

    public static implicit operator TextContent(string text) => FromString(text);
}
