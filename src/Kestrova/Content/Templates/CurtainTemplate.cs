using System.Numerics;
using Kestrova.Frontend;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Content.Templates;

/// <summary>"Loading": the scene-change curtain, two stone halves laid out closed over a canvas above everything.</summary>
public static class CurtainTemplate
{
    public static void Register(ResourceLoader resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.AddTemplate(LoadingScreen.TemplatePath, Build);
    }

    private static void Build(SceneObject root)
    {
        root.AddBehaviour<Canvas>().SortOrder = 1000;
        root.AddBehaviour<UiElement>().Stretch = new Vector2(1f, 1f);
        var curtain = root.AddBehaviour<LoadingScreen>();
        curtain.top = Half(root, "Curtain Top", "Hud/curtain_top", new Vector2(0.5f, 1f));
        curtain.bottom = Half(root, "Curtain Bottom", "Hud/curtain_bottom", new Vector2(0.5f, 0f));
    }

    // each half covers a little more than half the window: the stone picture in the middle over a band of
    // its darkest colour stretched to the window's edges
    private static UiImage Half(SceneObject root, string name, string art, Vector2 edge)
    {
        var half = root.Engine.CreateObject(name, root).AddBehaviour<UiImage>();
        half.Place(edge, Vector2.Zero, new Vector2(1280f, 380f));
        half.Stretch = new Vector2(1f, 0.53f);
        half.Color = Platform.Drawing.Color.FromHex("#1a2230");
        half.FillWhenEmpty = true;
        var picture = root.Engine.CreateObject(name + " Picture", half.Object).AddBehaviour<UiImage>();
        picture.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1280f, 380f));
        picture.Sprite = root.Engine.Resources.Picture(art);
        return half;
    }
}
