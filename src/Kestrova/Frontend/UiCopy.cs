/*
 * Rebuilds an interface tree by recursion. Of creates an object under the given parent, copies its
 * transform and active flag, then adds a new behaviour for each image, text or other element it
 * finds. Place carries over the layout these kinds share, and Of then calls itself for the
 * children. Behaviours that are not a UiElement are left out.
 */
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Frontend;

/// <summary>Copies a piece of interface (its elements, images and texts, children included) under another parent.</summary>
public static class UiCopy
{
    public static SceneObject Of(SceneObject original, SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(original);
        var copy = original.Engine.CreateObject(original.Name, parent);
        copy.LocalPosition = original.LocalPosition;
        copy.LocalScale = original.LocalScale;
        copy.SetActive(original.ActiveSelf);
        foreach (var behaviour in original.Behaviours)
        {
            // Images and texts are elements too, so the general UiElement case has to come last.
            switch (behaviour)
            {
                case UiImage image:
                    var imageCopy = Place(copy.AddBehaviour<UiImage>(), image);
                    imageCopy.Sprite = image.Sprite;
                    imageCopy.Color = image.Color;
                    imageCopy.FillWhenEmpty = image.FillWhenEmpty;
                    imageCopy.CornerRadius = image.CornerRadius;
                    imageCopy.PreserveAspect = image.PreserveAspect;
                    break;
                case UiText text:
                    var textCopy = Place(copy.AddBehaviour<UiText>(), text);
                    textCopy.Text = text.Text;
                    textCopy.FontSize = text.FontSize;
                    textCopy.Color = text.Color;
                    textCopy.Align = text.Align;
                    textCopy.Bold = text.Bold;
                    textCopy.Outline = text.Outline;
                    break;
                // Any other kind of element arrives as a plain UiElement, with its placement and
                // enabled flag only.
                case UiElement element:
                    Place(copy.AddBehaviour<UiElement>(), element);
                    break;
            }
        }
        // The new object becomes the parent, so the copy keeps the original's nesting and child
        // order.
        foreach (var child in original.Children)
            Of(child, copy);
        return copy;
    }

    /// <summary>
    /// Returns the same instance in its own type, so the caller can go on to set image or text
    /// fields.
    /// </summary>
    private static T Place<T>(T copy, UiElement original) where T : UiElement
    {
        copy.Place(original.Anchor, original.Position, original.Size, original.Pivot);
        copy.Enabled = original.Enabled;
        return copy;
    }
}
