using System.Globalization;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// A text split into lines and measured with one face; measured again only when the text or face changes. A
/// number's digits are written into a buffer of its own, so a running counter is measured without a string.
/// </summary>
internal sealed class MeasuredText
{
    private readonly char[] digits = new char[11];
    private int digitCount;
    private float[] lineWidths = new float[1];
    private int[] lineStarts = new int[1];
    private int[] lineLengths = new int[1];

    public string? Text { get; private set; }

    /// <summary>The number measured, when the text is a number (<see cref="Text"/> is then null).</summary>
    public int? Number { get; private set; }

    public FontFace? Face { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>Widest line, at the face's base size.</summary>
    public float Width { get; private set; }

    public float LineWidth(int line) => lineWidths[line];

    public ReadOnlySpan<char> Line(int line) =>
        (Text == null ? digits.AsSpan(0, digitCount) : Text.AsSpan()).Slice(lineStarts[line], lineLengths[line]);

    /// <summary>Whether this was last measured for this content with this face.</summary>
    public bool Holds(TextContent content, FontFace face) =>
        face == Face && (content.Text is { } text ? string.Equals(text, Text, StringComparison.Ordinal) : Text == null && content.Number == Number);

    public void Update(TextContent content, FontFace face)
    {
        if (content.Text is not { } text)
        {
            Update(content.Number, face);
            return;
        }
        if (ReferenceEquals(text, Text) && face == Face)
            return;
        if (face == Face && string.Equals(text, Text, StringComparison.Ordinal))
        {
            Text = text;
            return;
        }
        Text = text;
        Number = null;
        Face = face;
        LineCount = 0;
        Width = 0f;
        var start = 0;
        for (var i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != '\n')
                continue;
            var length = i - start;
            if (length > 0 && text[start + length - 1] == '\r')
                length--;
            AddLine(start, length, face.Measure(text.AsSpan(start, length)));
            start = i + 1;
        }
    }

    private void Update(int number, FontFace face)
    {
        if (number == Number && face == Face)
            return;
        Text = null;
        Number = number;
        Face = face;
        number.TryFormat(digits, out digitCount, provider: CultureInfo.InvariantCulture);
        LineCount = 0;
        Width = 0f;
        AddLine(0, digitCount, face.Measure(digits.AsSpan(0, digitCount)));
    }

    private void AddLine(int start, int length, float width)
    {
        if (LineCount == lineWidths.Length)
        {
            Array.Resize(ref lineWidths, LineCount * 2);
            Array.Resize(ref lineStarts, LineCount * 2);
            Array.Resize(ref lineLengths, LineCount * 2);
        }
        lineWidths[LineCount] = width;
        lineStarts[LineCount] = start;
        lineLengths[LineCount] = length;
        LineCount++;
        Width = MathF.Max(Width, width);
    }
}
