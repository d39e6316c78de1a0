using System.Numerics;
using Kestrova.Hud;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenes;

/// <summary>Puts the "progress cannot be saved" line along the bottom of any 1280×720 canvas, narrow enough for a 4:3 window.</summary>
internal static class SaveProblemNoticeBuilder
{
    private static readonly Color Warning = Color.FromHex("#ff9a7a");

    /// <summary>Builds the line, <paramref name="bottom"/> reference pixels above the canvas's bottom edge.</summary>
    public static SaveProblemNotice Build(UiBuilder ui, SceneObject canvas, float bottom = 24f)
    {
        var notice = canvas.AddBehaviour<SaveProblemNotice>();
        var panel = ui.Fill(canvas, "Save Problem", UiBuilder.Panel, new Vector2(0.5f, 0f), new Vector2(0f, bottom), new Vector2(920f, 36f), corner: 8f);
        notice.panel = panel.Object;
        notice.text = ui.Text(panel.Object, "Save Problem Text", "", 16f, Warning, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 30f), bold: false);
        panel.Object.SetActive(false);
        return notice;
    }
}
