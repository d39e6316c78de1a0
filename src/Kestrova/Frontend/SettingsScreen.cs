using System.Globalization;
using Kestrova.Platform.Services;
using Kestrova.Platform.Ui;

namespace Kestrova.Frontend;

/// <summary>
/// The settings screen, over the main menu or the pause menu: music and effects volume, fullscreen,
/// interface scale, frame cap, vsync, pausing in the background and the first-match hints. It edits the
/// player's settings of this machine (the engine's, saved by the backend in the settings file), never the
/// saved progress, whose three-way sound setting stays the match's own. The interface size and the keys
/// are also put into effect at once (<see cref="InterfaceSize"/>, <see cref="KeyBindings"/>).
/// </summary>
public sealed class SettingsScreen : OverlayScreen
{
    public const float VolumeStep = 0.1f;

    public UiText musicValue = null!, effectsValue = null!, uiScaleValue = null!, frameCapValue = null!, hintsValue = null!;
    public UiImage fullscreenCheck = null!, vsyncCheck = null!, pauseInBackgroundCheck = null!;
    public KeyBindingsScreen keys = null!;

    private int shownRevision = -1;

    private PlayerSettings Settings => Engine.Settings;

    protected override void OnFrame()
    {
        // F11 or the window manager may change a setting while the screen is open
        if (IsShown && shownRevision != Settings.Revision)
            Show();
    }

    protected override void Opened() => Show();

    public void musicDown() => Edit(s => s.MusicVolume = Stepped(s.MusicVolume, -1));

    public void musicUp() => Edit(s => s.MusicVolume = Stepped(s.MusicVolume, +1));

    public void effectsDown() => Edit(s => s.EffectsVolume = Stepped(s.EffectsVolume, -1));

    public void effectsUp() => Edit(s => s.EffectsVolume = Stepped(s.EffectsVolume, +1));

    public void toggleFullscreen() => Edit(s => s.Fullscreen = !s.Fullscreen);

    public void uiScaleDown() => Edit(s => InterfaceSize.Setting = s.UiScale = PlayerSettings.Previous(PlayerSettings.UiScales, s.UiScale));

    public void uiScaleUp() => Edit(s => InterfaceSize.Setting = s.UiScale = PlayerSettings.Next(PlayerSettings.UiScales, s.UiScale));

    public void frameCapDown() => Edit(s => s.FrameRateCap = PlayerSettings.Previous(PlayerSettings.FrameRateCaps, s.FrameRateCap));

    public void frameCapUp() => Edit(s => s.FrameRateCap = PlayerSettings.Next(PlayerSettings.FrameRateCaps, s.FrameRateCap));

    public void toggleVsync() => Edit(s => s.VSync = !s.VSync);

    public void togglePauseInBackground() => Edit(s => s.PauseWhenUnfocused = !s.PauseWhenUnfocused);

    public void openKeys() => keys.open();

    /// <summary>Brings back every first-match hint the player dismissed.</summary>
    public void showHintsAgain() => Edit(s => s.DismissedHints.Clear());

    // volumes move in tenths and land on them, whatever odd value the file held: 0.55 goes to 0.5 or 0.6
    private static float Stepped(float volume, int direction)
    {
        var tenths = volume / VolumeStep;
        var next = direction > 0 ? MathF.Floor(tenths + 1e-3f) + 1f : MathF.Ceiling(tenths - 1e-3f) - 1f;
        return Math.Clamp(next * VolumeStep, 0f, 1f);
    }

    private void Edit(Action<PlayerSettings> change)
    {
        Click();
        change(Settings);
        Settings.MarkChanged();
        Show();
    }

    private void Show()
    {
        var settings = Settings;
        shownRevision = settings.Revision;
        musicValue.Text = Percent(settings.MusicVolume);
        effectsValue.Text = Percent(settings.EffectsVolume);
        uiScaleValue.Text = settings.UiScale == PlayerSettings.AutoUiScale ? "Auto" : Percent(settings.UiScale);
        frameCapValue.Text = settings.FrameRateCap == 0 ? "Unlimited" : settings.FrameRateCap.ToString(CultureInfo.InvariantCulture) + " fps";
        hintsValue.Text = settings.DismissedHints.Count == 0 ? "All shown" : "Show again";
        fullscreenCheck.Enabled = settings.Fullscreen;
        vsyncCheck.Enabled = settings.VSync;
        pauseInBackgroundCheck.Enabled = settings.PauseWhenUnfocused;
    }

    private static string Percent(float value) => MathF.Round(value * 100f).ToString(CultureInfo.InvariantCulture) + " %";
}
