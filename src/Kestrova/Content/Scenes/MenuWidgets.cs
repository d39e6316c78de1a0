using System.Numerics;
using Kestrova.Content.Scenery;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Content.Scenes;

/// <summary>The front end's controls in the HUD's style: wide labelled buttons, round icon buttons, panels and headings.</summary>
internal sealed class MenuWidgets(UiBuilder ui)
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Color Dim = Color.FromHex("#b9c3d6");

    public UiBuilder Ui => ui;

    /// <summary>A wide button (360×76 at full size) with its label, and an icon before it when given.</summary>
    public UiButton Wide(SceneObject parent, string name, string label, string? icon, Vector2 anchor, Vector2 position, Action onClick, float width = 360f)
    {
        var face = Face(parent, name, label, icon, anchor, position, width);
        var button = ui.Button(face, onClick);
        var look = face.Object.AddBehaviour<PressedFace>();
        look.button = button;
        look.face = face;
        look.normal = face.Sprite;
        look.pressed = ui.Art("Frontend/button_pressed");
        return button;
    }

    /// <summary>The look of a wide button without a control of its own (inside a bigger pressable panel).</summary>
    public UiImage Face(SceneObject parent, string name, string label, string? icon, Vector2 anchor, Vector2 position, float width = 360f)
    {
        var height = width * 76f / 360f;
        var face = ui.Image(parent, name, "Frontend/button", anchor, position, new Vector2(width, height));
        var shift = 0f;
        if (icon != null)
        {
            var side = height * 0.66f;
            ui.Image(face.Object, name + " Icon", icon, new Vector2(0f, 0.5f), new Vector2(height * 0.3f, 0f), new Vector2(side, side), new Vector2(0f, 0.5f));
            shift = side * 0.5f;
        }
        ui.Text(face.Object, name + " Label", label, height * 0.42f, UiBuilder.Light, Centre, new Vector2(shift, 2f), new Vector2(width - 24f, height - 12f));
        return face;
    }

    /// <summary>A round icon button (88×88 at full size) with a caption under it when given.</summary>
    public UiButton Round(SceneObject parent, string name, string icon, string? caption, Vector2 anchor, Vector2 position, Action onClick, float size = 76f)
    {
        var face = ui.Image(parent, name, "Frontend/button_small", anchor, position, new Vector2(size, size));
        ui.Image(face.Object, name + " Icon", icon, Centre, Vector2.Zero, new Vector2(size * 0.68f, size * 0.68f));
        if (caption != null)
            ui.Text(face.Object, name + " Caption", caption, 16f, UiBuilder.Light, new Vector2(0.5f, 0f), new Vector2(0f, -14f), new Vector2(size + 60f, 22f));
        return ui.Button(face, onClick);
    }

    /// <summary>A round button carrying a text glyph instead of an icon.</summary>
    public UiButton RoundText(SceneObject parent, string name, string glyph, Vector2 anchor, Vector2 position, Action onClick, float size = 76f)
    {
        var face = ui.Image(parent, name, "Frontend/button_small", anchor, position, new Vector2(size, size));
        ui.Text(face.Object, name + " Glyph", glyph, size * 0.5f, UiBuilder.Light, Centre, new Vector2(0f, 3f), new Vector2(size, size));
        return ui.Button(face, onClick);
    }

    /// <summary>A screen's heading, centred near the top.</summary>
    public UiText Heading(SceneObject parent, string text, float y = -48f) =>
        ui.Text(parent, "Heading", text, 44f, UiBuilder.Light, Top, new Vector2(0f, y), new Vector2(900f, 60f));

    /// <summary>A menu panel; its art is 640×440, so the height follows the width.</summary>
    public UiImage Panel(SceneObject parent, string name, Vector2 anchor, Vector2 position, float width) =>
        ui.Image(parent, name, "Frontend/panel", anchor, position, new Vector2(width, width * 440f / 640f));

    public UiText Line(SceneObject parent, string name, string text, float size, Color colour, Vector2 position, float width, bool bold = false) =>
        ui.Text(parent, name, text, size, colour, Centre, position, new Vector2(width, size * 1.4f * (1 + text.AsSpan().Count('\n'))), bold: bold);
}
