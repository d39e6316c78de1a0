using Kestrova.Frontend;
using Kestrova.Platform.Services;
using Kestrova.Services;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Services;

/// <summary>The main menu scene with its banner, on the headless host.</summary>
internal sealed class BannerFixture
{
    public BannerFixture(Action<MatchHarness>? arrange = null)
        : this(null, arrange)
    {
    }

    public BannerFixture(PreferencesStore? preferences, Action<MatchHarness>? arrange)
    {
        Harness = new MatchHarness(preferences: preferences);
        arrange?.Invoke(Harness);
        Harness.Engine.Scenes.LoadNow(MainMenu.SceneName);
        Banner = Harness.Engine.Roots.Select(r => r.GetBehaviour<Banner>()).Single(b => b != null)!;
    }

    public MatchHarness Harness { get; }

    /// <summary>The running menu, once its first frame has started it.</summary>
    public MainMenu Menu => MainMenu.instance!;

    public Banner Banner { get; }

    public RecordingUrlOpener Opener => (RecordingUrlOpener)Harness.Engine.UrlOpener;

    /// <summary>Drawn: the picture has arrived and the menu is on its main screen.</summary>
    public bool IsShown => Banner.canvas.Enabled && Banner.canvas.Object.ActiveInHierarchy;

    public string[] Reasons => [.. Harness.Log.Lines.Select(l => l.Text).Where(t => t.StartsWith("No banner", StringComparison.Ordinal))];

    /// <summary>Runs frames until the banner is shown or has said why not, for at most a few seconds of real time.</summary>
    public void RunUntilSettled(double seconds = 20)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        Harness.Frame();
        while (!IsShown && Reasons.Length == 0 && DateTime.UtcNow < until)
        {
            Thread.Sleep(5);
            Harness.Frame();
        }
        Harness.Frame();
    }
}
