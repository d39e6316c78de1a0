namespace Kestrova.Platform.Services.Adverts;

/// <summary>A stand-in network's fault on purpose, so the game's failure paths can be seen.</summary>
public enum AdFailure
{
    None,
    Initialization,
    Loads,
}
