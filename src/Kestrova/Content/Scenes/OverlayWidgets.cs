using System.Numerics;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Content.Scenes;

/// <summary>
/// The pieces of the screens that open over a menu or the match (settings, how to play, statistics): a
/// dimmer that takes every press not meant for the screen, a panel, headings, labelled rows and buttons.
/// </summary>
internal sealed class OverlayWidgets(UiBuilder ui)
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Color Dim = Color.FromHex("#b9c3d6");

    public UiBuilder Ui => ui;

    /// <summary>The screen's root: a dimmer over the whole window that swallows presses aimed at what lies under it.</summary>
    public SceneObject Screen(SceneObject parent, string name)
    {
        var dimmer = ui.Fill(parent, name, new Color(0.01f, 0.02f, 0.04f, 0.72f), Centre, Vector2.Zero, new Vector2(8000f, 4000f));
        ui.Button(dimmer, static () => { });
        return dimmer.Object;
    }

    /// <summary>A panel centred on the screen, in the menu's panel art over an opaque backing, so nothing under it shows through.</summary>
    public UiImage Panel(SceneObject screen, string name, Vector2 size)
    {
        ui.Fill(screen, name + " Backing", Color.FromHex("#121722"), Centre, Vector2.Zero, size - new Vector2(8f, 8f), 26f);
        return ui.Image(screen, name, "Frontend/panel", Centre, Vector2.Zero, size);
    }

    public UiText Heading(SceneObject panel, string text) =>
        ui.Text(panel, "Heading", text, 40f, UiBuilder.Light, Top, new Vector2(0f, -44f), new Vector2(700f, 56f));

    /// <summary>A row's label, left-aligned in the panel at a height from its centre.</summary>
    public UiText Label(SceneObject panel, string name, string text, float y, float width = 420f)
    {
        var label = ui.Text(panel, name, text, 24f, UiBuilder.Light, Left, new Vector2(48f, y), new Vector2(width, 40f), TextAlign.Left, bold: false);
        label.Pivot = Left;
        return label;
    }

    /// <summary>A value between a lower and a raise button, right-aligned in the panel; returns the value's text.</summary>
    public UiText Stepper(SceneObject panel, string name, float y, Action lower, Action raise, bool amount = false)
    {
        Small(panel, name + " Lower", amount ? "-" : "<", Right, new Vector2(-274f, y), lower);
        var value = ui.Text(panel, name + " Value", "", 24f, UiBuilder.Gold, Right, new Vector2(-106f, y), new Vector2(160f, 40f));
        Small(panel, name + " Raise", amount ? "+" : ">", Right, new Vector2(-48f, y), raise);
        return value;
    }

    /// <summary>A check box, right-aligned in the panel; pressing the whole row flips it. Returns the check mark.</summary>
    public UiImage Toggle(SceneObject panel, string name, float y, float width, Action flip)
    {
        var row = ui.Group(panel, name + " Row", Centre, new Vector2(0f, y), new Vector2(width - 64f, 50f));
        ui.Button(row, flip);
        var box = ui.Image(panel, name + " Box", "Frontend/checkbox", Right, new Vector2(-162f, y), new Vector2(48f, 48f));
        return ui.Image(box.Object, name + " Check", "Frontend/check", Centre, Vector2.Zero, new Vector2(48f, 48f));
    }

    /// <summary>A small square button carrying a glyph.</summary>
    public UiButton Small(SceneObject parent, string name, string glyph, Vector2 anchor, Vector2 position, Action onClick, float size = 50f)
    {
        var face = ui.Image(parent, name, "Frontend/button_small", anchor, position, new Vector2(size, size));
        ui.Text(face.Object, name + " Glyph", glyph, size * 0.62f, UiBuilder.Light, Centre, new Vector2(0f, 2f), new Vector2(size, size));
        return ui.Button(face, onClick);
    }

    /// <summary>A wide labelled button in the menu's button art.</summary>
    public UiButton Wide(SceneObject parent, string name, string label, Vector2 anchor, Vector2 position, Action onClick, float width = 260f)
    {
        var height = width * 76f / 360f;
        var face = ui.Image(parent, name, "Frontend/button", anchor, position, new Vector2(width, height));
        ui.Text(face.Object, name + " Label", label, height * 0.42f, UiBuilder.Light, Centre, new Vector2(0f, 2f), new Vector2(width - 24f, height - 12f));
        return ui.Button(face, onClick);
    }

    /// <summary>A thin line across the panel between groups of rows.</summary>
    public void Rule(SceneObject panel, string name, float y, float width) =>
        ui.Fill(panel, name, new Color(0.79f, 0.83f, 0.89f, 0.18f), Centre, new Vector2(0f, y), new Vector2(width - 80f, 2f));
}
