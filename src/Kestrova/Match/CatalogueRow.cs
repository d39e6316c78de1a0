using Kestrova.Content;

namespace Kestrova.Match;

/// <summary>One entry of the match's catalogue: a path, what it must be, and the field it lands in.</summary>
public sealed record CatalogueRow(string Path, ResourceKind Kind, Action<object?> Land);
