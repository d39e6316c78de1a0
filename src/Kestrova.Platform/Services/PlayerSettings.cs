namespace Kestrova.Platform.Services;

/// <summary>
/// The player's own choices for this machine: volumes, window and frame pacing, interface scale, what
/// happens when the window loses focus, key bindings and the hints already dismissed. The settings screen
/// edits them and the backend follows them each frame; they are saved with the window settings, not
/// with the saved progress.
/// </summary>
public sealed class PlayerSettings
{
    /// <summary>Interface scales the settings screen offers; 0 follows the window.</summary>
    public static readonly float[] UiScales = [AutoUiScale, 0.75f, 0.9f, 1f, 1.1f, 1.25f, 1.5f, 1.75f, 2f];

    /// <summary>Frame caps the settings screen offers; 0 draws as fast as the machine can.</summary>
    public static readonly int[] FrameRateCaps = [30, 60, 120, 144, 0];

    public const float AutoUiScale = 0f;
    public const float MinUiScale = 0.75f;
    public const float MaxUiScale = 2f;
    public const int DefaultFrameRateCap = 60;

    private float musicVolume = 1f;
    private float effectsVolume = 1f;
    private float uiScale = AutoUiScale;
    private int frameRateCap = DefaultFrameRateCap;

    /// <summary>0–1, on top of the game's own sound setting.</summary>
    public float MusicVolume
    {
        get => musicVolume;
        set => musicVolume = Math.Clamp(float.IsNaN(value) ? 1f : value, 0f, 1f);
    }

    /// <summary>0–1, on top of the game's own sound setting.</summary>
    public float EffectsVolume
    {
        get => effectsVolume;
        set => effectsVolume = Math.Clamp(float.IsNaN(value) ? 1f : value, 0f, 1f);
    }

    public bool Fullscreen { get; set; }

    /// <summary><see cref="AutoUiScale"/> to follow the window, otherwise a factor from 0.75 to 2 over the automatic scale.</summary>
    public float UiScale
    {
        get => uiScale;
        set => uiScale = value == AutoUiScale || float.IsNaN(value) ? AutoUiScale : Math.Clamp(value, MinUiScale, MaxUiScale);
    }

    /// <summary>Frames a second at most; 0 for no cap.</summary>
    public int FrameRateCap
    {
        get => frameRateCap;
        set => frameRateCap = Math.Max(0, value);
    }

    /// <summary>Wait for the display's refresh (only where the graphics driver offers it).</summary>
    public bool VSync { get; set; } = true;

    /// <summary>When the window loses focus, the match pauses and the sound goes quiet.</summary>
    public bool PauseWhenUnfocused { get; set; } = true;

    /// <summary>Keys the player has rebound: a command's name to a key's name. Commands not here keep their default key.</summary>
    public Dictionary<string, string> KeyBindings { get; } = new(StringComparer.Ordinal);

    /// <summary>First-match hints the player has dismissed for good, by name.</summary>
    public HashSet<string> DismissedHints { get; } = new(StringComparer.Ordinal);

    /// <summary>Counts the edits announced through <see cref="MarkChanged"/>; the backend saves when it moves.</summary>
    public int Revision { get; private set; }

    /// <summary>Says that a setting was changed, so it is followed and saved.</summary>
    public void MarkChanged() => Revision++;

    /// <summary>The next offered value after <paramref name="current"/>, wrapping round; the first when it is not offered.</summary>
    public static T Next<T>(T[] offered, T current)
    {
        ArgumentNullException.ThrowIfNull(offered);
        var at = Array.IndexOf(offered, current);
        return offered[(at + 1) % offered.Length];
    }

    /// <summary>The previous offered value before <paramref name="current"/>, wrapping round.</summary>
    public static T Previous<T>(T[] offered, T current)
    {
        ArgumentNullException.ThrowIfNull(offered);
        var at = Array.IndexOf(offered, current);
        return offered[at <= 0 ? offered.Length - 1 : at - 1];
    }
}
