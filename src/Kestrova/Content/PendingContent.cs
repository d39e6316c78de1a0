namespace Kestrova.Content;

/// <summary>
/// Resource paths the catalogue loads whose content is not made yet, each with the piece of work that
/// brings it. The content checks accept exactly these as missing; anything else missing is a fault.
/// </summary>
public static class PendingContent
{
    public static readonly IReadOnlyDictionary<string, string> Paths = new Dictionary<string, string>(StringComparer.Ordinal);
}
