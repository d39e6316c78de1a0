/*
 * Covers showing integers through ShowNumber on a screen text and a world text, and reading them
 * back through Text. The number and the string share one place, so whichever was set last is what
 * Text returns. Digits are only turned into a string when Text is read, which keeps a counter that
 * changes every frame free of allocations.
 */
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Tests.Fixtures;
using Kestrova.Platform.Ui;

namespace Kestrova.Platform.Tests;

public class ShownNumberTests
{
    [Fact]
    public void ANumberShownReadsAsItsDigitsAndAStringShownAfterItTakesItsPlace()
    {
        var host = Hosts.Empty();
        var label = host.Engine.CreateObject("coins").AddBehaviour<UiText>();
        var popup = host.Engine.CreateObject("price").AddBehaviour<WorldText>();
        // Both text types go through the same values by way of delegates, covering zero, a minus
        // sign and the longest positive int.
        foreach (var (show, read) in new (Action<int>, Func<string>)[]
        {
            (label.ShowNumber, () => label.Text),
            (popup.ShowNumber, () => popup.Text),
        })
        {
            show(0);
            Assert.Equal("0", read());
            show(-1250);
            Assert.Equal("-1250", read());
            show(int.MaxValue);
            Assert.Equal("2147483647", read());
        }
        // a nought is something to draw, not an empty text
        popup.ShowNumber(0);
        host.Step();
        host.Engine.DrawList.Rebuild();
        Assert.Contains(host.Engine.DrawList.Items, item => item.Text == popup);

        label.Text = "∞";
        Assert.Equal("∞", label.Text);
        label.ShowNumber(175);
        Assert.Equal("175", label.Text);
    }

    [Fact]
    public void ACounterChangingMakesNoStringUntilItsTextIsAskedFor()
    {
        var host = Hosts.Empty();
        var label = host.Engine.CreateObject("coins").AddBehaviour<UiText>();
        // One number is shown before measuring, so any first-use cost stays out of the count.
        label.ShowNumber(1);
        // The counter is per thread, so allocations by tests running on other threads do not
        // disturb it. Text must not be read inside the measured loop, since that would make a
        // string.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var coins = 2; coins < 2000; coins++)
            label.ShowNumber(coins);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // asked for, the digits are made once for that number
        Assert.Same(label.Text, label.Text);
        // 1999 is also the last value of the loop, so this shows a number again whose digits were
        // already made.
        label.ShowNumber(1999);
        Assert.Equal("1999", label.Text);
    }
}
