namespace Kestrova.Platform.Desktop;

/// <summary>
/// Where the account's toast sits: in the bottom-right corner, above the band the game keeps at the
/// bottom edge for its own controls (the menu's row of round buttons, the first match's hints), so it covers neither the title nor
/// the match's command bar. Sized from a 1280×720 reference; it slides up from below the bottom edge.
/// Rectangles are in window pixels from the top-left.
/// </summary>
internal static class ToastPlacement
{
    /// <summary>The band at the bottom edge the game's controls take (the menu's round buttons, a first match's hint panel), in its interface's units at 1280×720.</summary>
    public const float ReservedBottom = 140f;

    public const float LeastWidth = 400f;

    /// <summary>Widest it gets: from the right margin to just short of the menu's centred column of buttons.</summary>
    public const float MostWidth = 416f;

    public const float Height = 78f;

    private const float Margin = 16f;

    /// <summary>The window's reference scale the toast is drawn at.</summary>
    public static float Scale(int width, int height) => MathF.Min(width / 1280f, height / 720f);

    /// <param name="contentWidth">The toast's longer line plus its badge, in window pixels; a longer one than fits is drawn smaller.</param>
    /// <param name="uiScale">The player's interface size, which makes the game's bottom band taller.</param>
    /// <param name="shown">0 while below the bottom edge, 1 fully in place.</param>
    public static (float X, float Y, float Width, float Height) Rect(int width, int height, float uiScale, float contentWidth, float shown)
    {
        var scale = Scale(width, height);
        var margin = Margin * scale;
        var w = MathF.Min(MathF.Min(MathF.Max(LeastWidth, contentWidth / scale), MostWidth) * scale, width - (2f * margin));
        var h = Height * scale;
        var resting = height - (ReservedBottom * scale * MathF.Max(1f, uiScale)) - h;
        var hidden = height + (8f * scale);
        return (width - margin - w, hidden + ((resting - hidden) * shown), w, h);
    }
}
