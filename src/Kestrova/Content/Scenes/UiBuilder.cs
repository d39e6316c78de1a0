/*
 * Creates the interface's groups, images, texts and buttons through the engine, placing each new
 * element before setting its look. Fill is an Image without art, and LabelledButton joins Image,
 * Text and Button. Button is the exception among them: it creates no object but adds a behaviour
 * to an element that already exists, so the element has to be made first.
 */
using System.Numerics;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Content.Scenes;

/// <summary>Small helpers that lay out the interface: each call makes one named element under a parent.</summary>
internal sealed class UiBuilder(Engine engine)
{
    public static readonly Color Panel = new(0.06f, 0.08f, 0.12f, 0.9f);
    public static readonly Color Gold = Color.FromHex("#ffd34d");
    public static readonly Color Violet = Color.FromHex("#c99bff");
    public static readonly Color Light = Color.FromHex("#f3efe6");
    public static readonly Color TextShadow = new(0.05f, 0.04f, 0.08f, 0.9f);

    public Sprite? Art(string path) => engine.Resources.Picture(path);

    public UiElement Group(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var element = engine.CreateObject(name, parent).AddBehaviour<UiElement>();
        element.Place(anchor, position, size);
        return element;
    }

    /// <summary>
    /// Null art leaves the sprite unset, which Fill depends on. A null pivot goes on to Place as it
    /// is, so callers that need a certain pivot pass one or set it afterwards.
    /// </summary>
    public UiImage Image(SceneObject parent, string name, string? art, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var image = engine.CreateObject(name, parent).AddBehaviour<UiImage>();
        image.Place(anchor, position, size, pivot);
        if (art != null)
            image.Sprite = Art(art);
        return image;
    }

    public UiImage Fill(SceneObject parent, string name, Color colour, Vector2 anchor, Vector2 position, Vector2 size, float corner = 0f)
    {
        var image = Image(parent, name, null, anchor, position, size);
        image.Color = colour;
        image.CornerRadius = corner;
        // Needed because Image was given no art here, so there is no sprite to carry the colour.
        image.FillWhenEmpty = true;
        return image;
    }

    /// <summary>
    /// Text is centred and bold unless told otherwise, and the dark outline is applied to all of
    /// it.
    /// </summary>
    public UiText Text(SceneObject parent, string name, string text, float fontSize, Color colour, Vector2 anchor, Vector2 position, Vector2 size, TextAlign align = TextAlign.Center, bool bold = true)
    {
        var label = engine.CreateObject(name, parent).AddBehaviour<UiText>();
        label.Place(anchor, position, size);
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = colour;
        label.Align = align;
        label.Bold = bold;
        label.Outline = TextShadow;
        return label;
    }

    /// <summary>
    /// The behaviour goes on the element's own object, so hiding or moving that object takes the
    /// click target along.
    /// </summary>
    public UiButton Button(UiElement element, Action onClick)
    {
        var button = element.Object.AddBehaviour<UiButton>();
        button.OnClick = onClick;
        return button;
    }

    /// <summary>A wide labelled menu button.</summary>
    public UiButton LabelledButton(SceneObject parent, string name, string label, Vector2 anchor, Vector2 position, Action onClick)
    {
        var face = Image(parent, name, "Hud/button_wide", anchor, position, new Vector2(280f, 72f));
        // A child of the face, so it moves with it. The 260 × 60 box leaves 10 at each side of the
        // 280 × 72 face, and the label sits 2 above the middle.
        Text(face.Object, name + " Label", label, 30f, Light, new Vector2(0.5f, 0.5f), new Vector2(0f, 2f), new Vector2(260f, 60f));
        return Button(face, onClick);
    }
}
