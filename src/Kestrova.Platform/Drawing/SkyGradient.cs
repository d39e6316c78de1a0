namespace Kestrova.Platform.Drawing;

/// <summary>
/// A vertical gradient across the whole view at fixed world heights, painted over the camera's clear colour
/// and behind everything in the world: colour stops from the top down, each blending straight into the next.
/// Above the first stop and below the last the clear colour shows.
/// </summary>
public sealed class SkyGradient
{
    private readonly SkyStop[] stops;

    public SkyGradient(IReadOnlyList<SkyStop> stops)
    {
        ArgumentNullException.ThrowIfNull(stops);
        if (stops.Count < 2)
            throw new ArgumentException("A gradient needs at least two stops.", nameof(stops));
        for (var i = 1; i < stops.Count; i++)
        {
            if (!(stops[i].Height < stops[i - 1].Height))
                throw new ArgumentException("The stops must go down, each lower than the one before.", nameof(stops));
        }
        this.stops = [.. stops];
    }

    public IReadOnlyList<SkyStop> Stops => stops;
}
