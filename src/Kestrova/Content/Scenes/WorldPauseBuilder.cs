/*
 * Builds the pause overlay under the HUD's root and stores it and its three targets in the Hud's
 * fields. Target makes each row from a shared x and a y picked by row number. Draw orders from 200
 * up put it over the other HUD pieces, which end at 150.
 */
using System.Numerics;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenes;

/// <summary>The world HUD's pause overlay: a dimmed field, a panel, and round resume, restart and exit targets with their names.</summary>
internal static class WorldPauseBuilder
{
    public const float TargetsX = -1.7f;
    /// <summary>
    /// Indexed by row. The centres are 2.2 apart and the faces 1.8 across, which leaves 0.4 between
    /// them.
    /// </summary>
    public static readonly float[] TargetsY = [1.25f, -0.95f, -3.15f];

    public static void Build(WorldPieces pieces, Hud.Hud hud, SceneObject root)
    {
        var overlay = pieces.Group(root, "Pause Overlay", Vector2.Zero);
        pieces.Patch(overlay, "Dim", new Color(0f, 0f, 0f, 0.55f), Vector2.Zero, new Vector2(60f, 12f), 200);
        // the panel's art is 10 × 7.5 world units; stretched to a tall 6.4 × 8.1
        pieces.Picture(overlay, "Pause Panel", pieces.Engine.Resources.Picture("Hud/panel"), new Vector2(0f, -0.35f), 10f, 201).Object.LocalScale = new Vector3(0.64f, 1.08f, 1f);
        pieces.Text(overlay, "Paused", "Paused", 36f, UiBuilder.Light, new Vector2(0f, 2.8f), 203);
        hud.resumeButton = Target(pieces, overlay, "Resume", "Hud/World/resume", 0);
        hud.restartButton = Target(pieces, overlay, "Restart", "Hud/World/restart", 1);
        hud.exitToMainMenuButton = Target(pieces, overlay, "Main menu", "Hud/World/exit", 2);
        // Hides the whole overlay through its parent, so one switch shows or hides all its pieces.
        overlay.SetActive(false);
        hud.pauseOverlay = overlay;
    }

    /// <summary>
    /// The label is both the object's name and the visible text. The face reaches 0.9 from the
    /// centre, and the text starts at 1.25.
    /// </summary>
    private static SceneObject Target(WorldPieces pieces, SceneObject overlay, string label, string art, int row)
    {
        var target = pieces.Group(overlay, label, new Vector2(TargetsX, TargetsY[row]));
        pieces.Picture(target, label + " Face", pieces.Engine.Resources.Picture(art), Vector2.Zero, 1.8f, 204);
        pieces.Text(target, label + " Label", label, 28f, UiBuilder.Light, new Vector2(1.25f, 0f), 204, TextAlign.Left);
        return target;
    }
}
