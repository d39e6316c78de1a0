using Raylib_cs;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// A plain frame shown the moment the window is open, so the player sees the game starting while the art
/// is made ready; it stays on screen until the first real frame replaces it. Drawn with Raylib's built-in
/// font, as the game's own fonts are not loaded yet.
/// </summary>
internal static class StartFrame
{
    private const string Text = "Loading...";
    private const int TextSize = 20;

    public static void Show(int width, int height)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(24, 30, 40, 255));
        var textWidth = Raylib.MeasureText(Text, TextSize);
        Raylib.DrawText(Text, (width - textWidth) / 2, (height / 2) - TextSize - 8, TextSize, new Color(220, 226, 235, 255));
        // no measure of progress to show, so a plain gold rule rather than a bar that would stand still
        var ruleWidth = Math.Min(320, width * 2 / 3);
        Raylib.DrawRectangleRounded(new Rectangle((width - ruleWidth) / 2, (height / 2) + 4, ruleWidth, 4), 1f, 4, new Color(255, 211, 77, 255));
        Raylib.EndDrawing();
    }
}
