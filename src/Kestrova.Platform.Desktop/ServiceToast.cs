namespace Kestrova.Platform.Desktop;

/// <summary>A short notice of the local game-services account, shown in a corner of the screen for a few seconds.</summary>
public sealed record ServiceToast(string Title, string Text)
{
    /// <summary>Real time (seconds) the toast came on screen; set when it does.</summary>
    public float ShownAt { get; set; } = -1f;
}
