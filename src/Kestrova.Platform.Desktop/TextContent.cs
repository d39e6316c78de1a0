namespace Kestrova.Platform.Desktop;

/// <summary>What a drawn text says: a string, or a whole number drawn from its digits without making a string.</summary>
internal readonly record struct TextContent(string? Text, int Number)
{
    public bool IsNumber => Text == null;

    public bool IsEmpty => Text is { Length: 0 };

    public static TextContent OfNumber(int number) => new(null, number);

    public static TextContent FromString(string text) => new(text, 0);

    public static implicit operator TextContent(string text) => FromString(text);
}
