using System.Globalization;
using System.Text;
using CsCheck;

namespace Kestrova.Reliability;

/// <summary>
/// Generators of JSON-ish texts: well-formed values of every kind, the numbers and texts at the edges of
/// what a reader takes (huge, negative, half surrogate pairs), repeated member names, and texts that are
/// broken on purpose (cut, mangled, nested too deep, not JSON at all).
/// </summary>
public static class JsonTexts
{
    private static readonly Gen<char> AnyChar = Gen.OneOf(Gen.Char['\0', '\u007f'], Gen.Char['\u0080', '\uffff'], Gen.OneOf('"', '\\', '\ud800', '\udfff', 'ø'));

    private static readonly Gen<char> SafeChar = AnyChar.Where(c => !char.IsSurrogate(c));

    /// <summary>Texts with no half surrogate pairs, as any text the game itself holds is.</summary>
    public static readonly Gen<string> WellFormedText = Gen.OneOf(
        SafeChar.Array[0, 12].Select(chars => new string(chars)),
        Gen.OneOf("", "True", "False", "Caveman", "{\"a\":1}", "😀 emoji", "line\nbreak"));

    private static readonly Gen<string> RawText = Gen.OneOf(AnyChar.Array[0, 8].Select(chars => new string(chars)), WellFormedText);

    /// <summary>A quoted JSON string: usually escaped properly, sometimes with escapes of half a surrogate pair.</summary>
    public static readonly Gen<string> QuotedText = Gen.OneOf(
        RawText.Select(Quote),
        Gen.OneOf("\"True\"", "\"False\"", "\"\\u0054rue\"", "\"\\ud800\"", "\"\\udfff\\ud800\"", "\"a\\ud83d\"", "\"\\ud83d\\ude00\""));

    private static readonly Gen<string> Number = Gen.OneOf(
        Gen.Int.Select(i => i.ToString(CultureInfo.InvariantCulture)),
        Gen.Int[-2, 5].Select(i => i.ToString(CultureInfo.InvariantCulture)),
        Gen.Double.Select(d => d.ToString("R", CultureInfo.InvariantCulture)),
        Gen.Float.Select(f => f.ToString("R", CultureInfo.InvariantCulture)),
        Gen.OneOf("1e400", "-1e400", "3.4e38", "3.5e38", "3.4028235e38", "1e-50", "1e-40", "-0", "0.1", "2.0", "1E2", "0e0", "01", "1.", ".5"));

    private static readonly Gen<string> Leaf = Gen.OneOf(Number, QuotedText, Gen.OneOf("true", "false", "null"));

    /// <summary>A member name as a record might hold one: ids in and out of range, general keys, anything.</summary>
    public static readonly Gen<string> MemberName = Gen.OneOf(
        Gen.Int[-3, 30].Select(i => Quote(i.ToString(CultureInfo.InvariantCulture))),
        Gen.OneOf("\"Caveman\"", "\"Brom\"", "\"\"", "\"007\"", "\" 3\"", "\"+4\"", "\"99999999999\"", "\"\\ud800\"", "\"\\u0032\""),
        QuotedText);

    public static Gen<string> Value(int depth) => depth <= 0
        ? Leaf
        : Gen.Frequency((4, Leaf), (1, Value(depth - 1).Array[0, 4].Select(items => "[" + string.Join(",", items) + "]")), (2, Object(MemberName, Value(depth - 1))));

    public static Gen<string> Object(Gen<string> names, Gen<string> values) =>
        Gen.Select(names, values).Array[0, 6].Select(members =>
        {
            var text = new StringBuilder("{");
            for (var i = 0; i < members.Length; i++)
                text.Append(i == 0 ? "" : ",").Append(members[i].Item1).Append(':').Append(members[i].Item2);
            return text.Append('}').ToString();
        });

    /// <summary>A text cut, or with one character dropped, doubled or replaced.</summary>
    public static Gen<string> Mangled(Gen<string> texts) =>
        Gen.Select(texts, Gen.Int[0, 3], Gen.Double[0, 1], AnyChar).Select((text, how, where, c) =>
        {
            if (text.Length == 0)
                return c.ToString();
            var at = Math.Min(text.Length - 1, (int)(where * text.Length));
            return how switch
            {
                0 => text[..at],
                1 => text.Remove(at, 1),
                2 => text.Insert(at, text[at].ToString()),
                _ => text.Remove(at, 1).Insert(at, c.ToString()),
            };
        });

    /// <summary>Arrays or objects nested from a little to far deeper than any reader's limit.</summary>
    public static readonly Gen<string> DeeplyNested = Gen.Select(Gen.Int[1, 20_000], Gen.Bool).Select((depth, arrays) =>
        arrays ? new string('[', depth) + new string(']', depth) : string.Concat(Enumerable.Repeat("{\"a\":", depth)) + "1" + new string('}', depth));

    public static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var c in text)
        {
            if (c is '"' or '\\')
                quoted.Append('\\').Append(c);
            else if (c < ' ')
                quoted.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}");
            else
                quoted.Append(c);
        }
        return quoted.Append('"').ToString();
    }
}
