namespace Kestrova.Platform.Resources;

/// <summary>A resource was found at a path but is not of the kind asked for.</summary>
public sealed class ResourceTypeException : Exception
{
    public ResourceTypeException()
    {
    }

    public ResourceTypeException(string message)
        : base(message)
    {
    }

    public ResourceTypeException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
