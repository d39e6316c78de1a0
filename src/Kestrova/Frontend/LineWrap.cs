using System.Text;

namespace Kestrova.Frontend;

/// <summary>Breaks a text into lines of at most a number of characters, at spaces (a longer word keeps its own line).</summary>
public static class LineWrap
{
    public static string Wrap(string text, int lineLength)
    {
        ArgumentNullException.ThrowIfNull(text);
        var result = new StringBuilder(text.Length + 8);
        var lineStart = 0;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var line = result.Length - lineStart;
            if (line > 0 && line + 1 + word.Length > lineLength)
            {
                result.Append('\n');
                lineStart = result.Length;
            }
            else if (line > 0)
            {
                result.Append(' ');
            }
            result.Append(word);
            var newline = word.LastIndexOf('\n');
            if (newline >= 0)
                lineStart = result.Length - (word.Length - newline - 1);
        }
        return result.ToString();
    }
}
