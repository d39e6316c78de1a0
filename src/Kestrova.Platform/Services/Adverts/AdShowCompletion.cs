namespace Kestrova.Platform.Services.Adverts;

/// <summary>How a shown advert ended: watched to the end, or closed before.</summary>
public enum AdShowCompletion
{
    Completed,
    Skipped,
}
