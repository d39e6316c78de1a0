using System.Numerics;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Content.Scenes;

/// <summary>
/// The pieces of the screens that open over the menu or the match (settings, how to play, statistics), in
/// the menu's style: a dimmer that takes every press not meant for the screen, an opaque panel, labelled
/// rows with steppers and check boxes.
/// </summary>
internal sealed class OverlayWidgets(MenuWidgets menu)
{
    public static readonly Vector2 Centre = MenuWidgets.Centre;
    public static readonly Vector2 Top = MenuWidgets.Top;
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);

    /// <summary>Over the scene's other canvases (the menu's banner, the match's HUDs), under the loading curtain.</summary>
    public const int SortOrder = 50;

    public MenuWidgets Menu => menu;

    /// <summary>The canvas the scene's overlay screens are built on, created once per scene.</summary>
    public static SceneObject Canvas(Engine engine)
    {
        var root = engine.CreateObject("Overlay Canvas");
        root.AddBehaviour<Canvas>().SortOrder = SortOrder;
        root.AddBehaviour<UiElement>().Place(Centre, Vector2.Zero, new Vector2(1280f, 720f));
        return root;
    }

    public UiBuilder Ui => menu.Ui;

    /// <summary>The screen's root: a dimmer over the whole window that swallows presses aimed at what lies under it.</summary>
    public SceneObject Screen(SceneObject parent, string name)
    {
        var dimmer = Ui.Fill(parent, name, new Color(0.01f, 0.02f, 0.04f, 0.72f), Centre, Vector2.Zero, new Vector2(8000f, 4000f));
        Ui.Button(dimmer, static () => { }).Focusable = false;
        dimmer.Object.AddBehaviour<UiModal>();
        return dimmer.Object;
    }

    /// <summary>A panel centred on the screen, in the menu's panel art over an opaque backing, so nothing under it shows through.</summary>
    public UiImage Panel(SceneObject screen, string name, Vector2 size, Vector2? position = null)
    {
        var at = position ?? Vector2.Zero;
        Ui.Fill(screen, name + " Backing", Color.FromHex("#121722"), Centre, at, size - new Vector2(8f, 8f), 26f);
        return Ui.Image(screen, name, "Frontend/panel", Centre, at, size);
    }

    /// <summary>A row's label, left-aligned in the panel at a height from its centre.</summary>
    public UiText Label(SceneObject panel, string name, string text, float y, float width = 420f)
    {
        var label = Ui.Text(panel, name, text, 24f, UiBuilder.Light, Left, new Vector2(48f, y), new Vector2(width, 40f), TextAlign.Left, bold: false);
        label.Pivot = Left;
        return label;
    }

    /// <summary>A value between a lower and a raise button, right-aligned in the panel; returns the value's text.</summary>
    public UiText Stepper(SceneObject panel, string name, float y, Action lower, Action raise, bool amount = false)
    {
        menu.RoundText(panel, name + " Lower", amount ? "-" : "<", Right, new Vector2(-274f, y), lower, 50f);
        var value = Ui.Text(panel, name + " Value", "", 24f, UiBuilder.Gold, Right, new Vector2(-106f, y), new Vector2(160f, 40f));
        menu.RoundText(panel, name + " Raise", amount ? "+" : ">", Right, new Vector2(-48f, y), raise, 50f);
        return value;
    }

    /// <summary>A check box, right-aligned in the panel; pressing the whole row flips it. Returns the check mark.</summary>
    public UiImage Toggle(SceneObject panel, string name, float y, float width, Action flip)
    {
        var row = Ui.Group(panel, name + " Row", Centre, new Vector2(0f, y), new Vector2(width - 64f, 50f));
        Ui.Button(row, flip);
        var box = Ui.Image(panel, name + " Box", "Frontend/checkbox", Right, new Vector2(-162f, y), new Vector2(48f, 48f));
        return Ui.Image(box.Object, name + " Check", "Frontend/check", Centre, Vector2.Zero, new Vector2(48f, 48f));
    }

    /// <summary>A thin line across the panel between groups of rows.</summary>
    public void Rule(SceneObject panel, string name, float y, float width) =>
        Ui.Fill(panel, name, new Color(0.79f, 0.83f, 0.89f, 0.18f), Centre, new Vector2(0f, y), new Vector2(width - 80f, 2f));
}
