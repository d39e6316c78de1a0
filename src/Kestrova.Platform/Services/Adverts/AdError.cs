namespace Kestrova.Platform.Services.Adverts;

/// <summary>Why an initialisation, a load or a show did not happen.</summary>
public enum AdError
{
    Internal,
    NotInitialized,
    NoFill,
    NotReady,
}
