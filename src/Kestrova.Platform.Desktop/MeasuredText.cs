namespace Kestrova.Platform.Desktop;

/// <summary>A text split into lines and measured with one face; measured again only when the text or face changes.</summary>
internal sealed class MeasuredText
{
    private float[] lineWidths = new float[1];
    private int[] lineStarts = new int[1];
    private int[] lineLengths = new int[1];

    public string? Text { get; private set; }

    public FontFace? Face { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>Widest line, at the face's base size.</summary>
    public float Width { get; private set; }

    public float LineWidth(int line) => lineWidths[line];

    public ReadOnlySpan<char> Line(int line) => Text.AsSpan(lineStarts[line], lineLengths[line]);

    public void Update(string text, FontFace face)
    {
        if (ReferenceEquals(text, Text) && face == Face)
            return;
        if (face == Face && string.Equals(text, Text, StringComparison.Ordinal))
        {
            Text = text;
            return;
        }
        Text = text;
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
