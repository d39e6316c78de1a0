/*
 * Checks how screen elements are laid out and which button receives the pointer. CanvasOn and
 * Button build canvases and buttons that add their names to presses; tests click or move the mouse
 * in screen pixels, step the host and compare. Among buttons under the pointer, the canvas with
 * the higher sort order wins, then the one created later, and those that cannot be pressed are
 * passed over. The last two tests vary the window size, so they build their own host instead of
 * the 1280 by 720 default.
 */
using System.Numerics;
using Kestrova.Platform.Hosting;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Tests.Fixtures;
using Kestrova.Platform.Ui;

namespace Kestrova.Platform.Tests;

public class UiTests
{
    private readonly List<string> presses = [];

    private static Canvas CanvasOn(HeadlessHost host, int sortOrder = 0)
    {
        var canvas = host.Engine.CreateObject("canvas").AddBehaviour<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    private UiButton Button(Canvas canvas, string name, Vector2 position, SceneObject? parent = null)
    {
        var sceneObject = canvas.Engine.CreateObject(name, parent ?? canvas.Object);
        // Centred on its parent plus the offset, the button is 200 by 100; at offset zero in a
        // 1280 by 720 window it covers x 540 to 740 and y 310 to 410.
        sceneObject.AddBehaviour<UiImage>().Place(new Vector2(0.5f, 0.5f), position, new Vector2(200f, 100f));
        var button = sceneObject.AddBehaviour<UiButton>();
        button.OnClick = () => presses.Add(name);
        return button;
    }

    [Fact]
    public void AClickOnOverlappingButtonsPressesOnlyTheFrontmost()
    {
        var host = Hosts.Empty();
        var canvas = CanvasOn(host);
        Button(canvas, "back", Vector2.Zero);
        Button(canvas, "front", new Vector2(50f, 0f));

        // Front covers x 590 to 790, so x = 640 lies in both buttons, while 560 below lies only in
        // back.
        host.Click(new Vector2(640f, 360f));
        host.Step();
        host.Click(new Vector2(560f, 360f));
        host.Step();
        // A further step without a click shows that the press is not delivered twice.
        host.Step();

        Assert.Equal(["front", "back"], presses);
    }

    [Fact]
    public void ACanvasSortedInFrontWinsOverOneCreatedLater()
    {
        var host = Hosts.Empty();
        // The overlay is created first, so creation order alone would let the hud win.
        Button(CanvasOn(host, sortOrder: 5), "overlay", Vector2.Zero);
        Button(CanvasOn(host, sortOrder: 0), "hud", Vector2.Zero);

        host.Tap(new Vector2(640f, 360f));
        host.Step(2);

        Assert.Equal(["overlay"], presses);
    }

    [Theory]
    [InlineData("object inactive")]
    [InlineData("parent inactive")]
    [InlineData("button disabled")]
    [InlineData("not interactable")]
    public void AButtonThatCannotBePressedLetsTheClickThroughToTheOneBehind(string how)
    {
        var host = Hosts.Empty();
        var canvas = CanvasOn(host);
        Button(canvas, "back", Vector2.Zero);
        var group = host.Engine.CreateObject("group", canvas.Object);
        // The group fills the whole screen, so front, centred in it, lies exactly over back. Being
        // a plain element, the group does not take the click itself.
        group.AddBehaviour<UiElement>().Place(Vector2.Zero, Vector2.Zero, new Vector2(1280f, 720f));
        var front = Button(canvas, "front", Vector2.Zero, group);
        switch (how)
        {
            case "object inactive": front.Object.SetActive(false); break;
            case "parent inactive": group.SetActive(false); break;
            case "button disabled": front.Enabled = false; break;
            // Handles "not interactable", and would also take any name added to the data without a
            // case of its own.
            default: front.Interactable = false; break;
        }

        host.Click(new Vector2(640f, 360f));
        host.Step();

        Assert.Equal(["back"], presses);
    }

    [Fact]
    public void AClickBesideEveryButtonPressesNothing()
    {
        var host = Hosts.Empty();
        Button(CanvasOn(host), "only", Vector2.Zero);

        host.Click(new Vector2(10f, 10f));
        host.Step();

        Assert.Empty(presses);
    }

    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(2560, 1440, 2f)]
    [InlineData(640, 360, 0.5f)]
    public void ScreenRectanglesScaleFromTheReferenceResolutionByHeight(int width, int height, float scale)
    {
        var host = new HeadlessHost(SpriteLibrary.Empty, width: width, height: height);
        var canvas = CanvasOn(host);
        var panel = host.Engine.CreateObject("panel", canvas.Object).AddBehaviour<UiElement>()
            .Place(Vector2.Zero, new Vector2(10f, 20f), new Vector2(300f, 200f));
        var corner = host.Engine.CreateObject("corner", panel.Object).AddBehaviour<UiElement>()
            .Place(Vector2.One, new Vector2(-5f, -5f), new Vector2(40f, 30f));
        var centred = host.Engine.CreateObject("centred", canvas.Object).AddBehaviour<UiElement>()
            .Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100f, 100f));

        Assert.Equal(new UiRect(10f * scale, 20f * scale, 300f * scale, 200f * scale), panel.ScreenRect);
        // The panel ends at x = 10 + 300 = 310 and y = 20 + 200 = 220. Less the offset of 5 and
        // the corner's own size, that gives 265 and 185.
        Assert.Equal(new UiRect(265f * scale, 185f * scale, 40f * scale, 30f * scale), corner.ScreenRect);
        Assert.Equal(new UiRect((width / 2f) - (50f * scale), (height / 2f) - (50f * scale), 100f * scale, 100f * scale), centred.ScreenRect);
        // The canvas keeps measuring in reference units; these windows share the reference shape,
        // so its width stays 1280.
        Assert.Equal(1280f, canvas.Width);
    }

    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1000, 700, 1.5f)]
    [InlineData(2560, 1080, 0.75f)]
    public void TheHoveredButtonIsTheFrontmostWhoseScreenRectangleHoldsThePointer(int width, int height, float setting)
    {
        var host = new HeadlessHost(SpriteLibrary.Empty, width: width, height: height);
        host.Engine.UiScale = setting;
        var canvas = CanvasOn(host);
        var bar = host.Engine.CreateObject("bar", canvas.Object).AddBehaviour<UiElement>()
            .Place(new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(0f, 160f));
        // The base width is 0, so the bar's width comes from this share of its parent and changes
        // with the window.
        bar.Stretch = new Vector2(0.8f, 0f);
        // The list must follow drawing order from back to front, because the expected button below
        // is the last one holding the point. A button added out of order would make the
        // expectation wrong.
        var buttons = new List<UiButton>
        {
            Button(canvas, "in bar", new Vector2(-120f, 0f), bar.Object),
            Button(canvas, "mirrored", new Vector2(90f, 10f), bar.Object),
        };
        // A negative x scale mirrors the button, yet its screen rectangle still has to hold points
        // as usual.
        buttons[1].Object.LocalScale = new Vector3(-1.4f, 0.6f, 1f);
        // a plain object between a button and the element it hangs in: the button hangs in the screen
        var loose = host.Engine.CreateObject("loose", bar.Object);
        buttons.Add(Button(canvas, "under plain", new Vector2(-300f, -200f), loose));
        // a canvas inside the bar, itself an element: what hangs from it hangs in the screen again, at its own scale
        var inner = host.Engine.CreateObject("inner canvas", bar.Object);
        inner.AddBehaviour<UiElement>().Place(Vector2.Zero, new Vector2(30f, 30f), new Vector2(200f, 100f));
        var innerCanvas = inner.AddBehaviour<Canvas>();
        innerCanvas.ReferenceWidth = 640f;
        innerCanvas.ReferenceHeight = 360f;
        buttons.Add(Button(innerCanvas, "in inner canvas", new Vector2(150f, -100f), inner));
        buttons.Add(Button(canvas, "on top", new Vector2(-100f, 20f)));

        // Samples the window on a grid of about 40 by 30 points, fine enough to meet the buttons,
        // their overlaps and the gaps between them.
        for (var x = 0f; x < width; x += width / 40f)
        {
            for (var y = 0f; y < height; y += height / 30f)
            {
                host.MoveMouse(new Vector2(x, y));
                host.Step();
                // Yields null where no button holds the point, which must match HoveredButton
                // being null there.
                var expected = buttons.LastOrDefault(b => b.Element!.ScreenRect.Contains(x, y));
                Assert.True(expected == host.Engine.HoveredButton, $"at ({x}, {y}): {host.Engine.HoveredButton?.Object.Name ?? "none"}, not {expected?.Object.Name ?? "none"}");
            }
        }
    }
}
