namespace Kestrova.Content;

/// <summary>What a resource path must give when loaded.</summary>
public enum ResourceKind
{
    Template,
    Clip,
}
