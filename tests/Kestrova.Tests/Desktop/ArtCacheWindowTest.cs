using SkiaSharp;
using Xunit.Abstractions;

namespace Kestrova.Tests.Desktop;

/// <summary>
/// A start from the kept art (atlas pages uploaded when first drawn from, interface copies and composed
/// sprites read back from disk) draws the very picture the start that rasterised and kept them drew: no
/// sprite missing, none out of place. Seen on the main menu (its buttons are interface copies) and in the
/// battle preview (every age's units, the match's interface, the battlefield). Without a display or Xvfb it
/// says so and passes.
/// </summary>
[Collection("Desktop window")]
public sealed class ArtCacheWindowTest(ITestOutputHelper output)
{
    private static readonly TimeSpan RunLimit = TimeSpan.FromSeconds(60);

    [Theory]
    [InlineData("menu")]
    [InlineData("preview")]
    public void A_start_from_the_kept_art_draws_what_the_start_that_made_it_drew(string screen)
    {
        using var display = VirtualDisplay.Open(out var reason);
        if (display == null)
        {
            output.WriteLine("Skipped: " + reason);
            return;
        }
        var folder = Directory.CreateTempSubdirectory("kestrova-art-cache-");
        try
        {
            var made = Run(display.Name, folder.FullName, "made.png", screen);
            Assert.NotEmpty(Directory.GetFiles(Path.Combine(folder.FullName, "cache"), "copies-*.bin"));
            var kept = Run(display.Name, folder.FullName, "kept.png", screen);
            Assert.Contains("from the cache", kept.Log, StringComparison.Ordinal);

            using var first = SKBitmap.Decode(made.Screenshot);
            using var second = SKBitmap.Decode(kept.Screenshot);
            Assert.Equal((first.Width, first.Height), (second.Width, second.Height));
            var differing = 0;
            var a = first.GetPixelSpan();
            var b = second.GetPixelSpan();
            for (var i = 0; i < a.Length; i++)
            {
                if (a[i] != b[i])
                    differing++;
            }
            Assert.True(differing == 0, $"{differing} bytes of the picture differ between the start that made the art and the one that read it back");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private (string Screenshot, string Log) Run(string display, string dataDirectory, string name, string screen)
    {
        var screenshot = Path.Combine(dataDirectory, name);
        string[] arguments = ["--seed", "1", "--screenshot", screenshot, "--frames", "90", "--data-dir", dataDirectory];
        using var game = new GameProcess(display, screen == "preview" ? [.. arguments, "--battle-preview"] : arguments);
        if (!game.WaitForExit(RunLimit, out var exitCode))
            Assert.Fail($"The game did not finish {RunLimit.TotalSeconds} s after it started:\n{game.Log}");
        Assert.True(exitCode == 0 && File.Exists(screenshot), $"The game exited with {exitCode}:\n{game.Log}");
        return (screenshot, game.Log);
    }
}
