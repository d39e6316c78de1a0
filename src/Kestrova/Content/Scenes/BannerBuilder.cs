using System.Numerics;
using Kestrova.Content.Scenery;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;
using Kestrova.Services;

namespace Kestrova.Content.Scenes;

/// <summary>
/// The cross-promotion banner of the main menu: the <see cref="Banner"/> behaviour on one object and its
/// canvas on another (the behaviour hides the canvas's object off the main screen and must go on running):
/// a panel at the right of the screen with the picture, the line of text under it, pressed as one button.
/// </summary>
public static class BannerBuilder
{
    public static Banner Add(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var banner = engine.CreateObject("Banner").AddBehaviour<Banner>();
        var ui = new UiBuilder(engine);
        var canvasObject = engine.CreateObject("Banner Canvas");
        var canvas = canvasObject.AddBehaviour<Canvas>();
        canvas.SortOrder = 20;
        // the panel and its margin beside the menu's 356-wide column of buttons
        var fit = canvasObject.AddBehaviour<SideCanvasFit>();
        fit.contentWidth = 372f + 24f + 16f;
        fit.centreHalfWidth = 178f;
        // the right-hand side of the main screen is clear: the menu's buttons are in the middle, its links below
        var side = new Vector2(1f, 0.5f);
        var panel = ui.Image(canvasObject, "Banner Panel", "Hud/panel", side, new Vector2(-24f, -20f), new Vector2(372f, 236f), side);
        ui.Button(panel, banner.FollowLink);
        ui.Text(panel.Object, "Banner Heading", "More from Quorvel Studios", 17f, UiBuilder.Gold, new Vector2(0.5f, 1f), new Vector2(0f, -18f), new Vector2(340f, 22f));
        banner.image = ui.Image(panel.Object, "Banner Image", "Banner/placeholder", new Vector2(0.5f, 1f), new Vector2(0f, -34f), new Vector2(340f, 150f), new Vector2(0.5f, 1f));
        banner.image.PreserveAspect = true;
        banner.text = ui.Text(panel.Object, "Banner Text", "", 20f, UiBuilder.Light, new Vector2(0.5f, 0f), new Vector2(0f, 26f), new Vector2(340f, 30f), bold: false);
        banner.canvas = canvas;
        return banner;
    }
}
