namespace Kestrova.Content;

/// <summary>
/// A resource the game loads by its path. <paramref name="Pending"/> names the piece of work that brings a
/// resource not made yet; the content checks accept exactly those as missing, and fail once they exist.
/// </summary>
public sealed record NamedResource(string Path, ResourceKind Kind, string? Pending = null);
