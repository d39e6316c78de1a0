using Kestrova.Platform.Drawing;

namespace Kestrova.Platform.Desktop;

/// <summary>
/// Draws the local game-services account's own screens over everything else: its toast, sliding up into
/// the bottom-right corner (<see cref="ToastPlacement"/>), and its achievements overlay (a dimmed screen under a panel listing what the account
/// holds, in two columns). The account's look is its own: charcoal panels with a teal edge. Sized from a
/// 1280×720 reference so it reads at any window size; texts are remade only when the account changes.
/// </summary>
internal sealed class ServicesOverlayRenderer(TextPainter texts, ShapePainter shapes)
{
    private const int RowsPerColumn = 12;
    private const int MaxRows = 2 * RowsPerColumn;
    private const float SlideSeconds = 0.25f;

    private static readonly VertexColor Panel = VertexColor.From(Color.FromHex("#14181f"));
    private static readonly VertexColor Row = VertexColor.From(Color.FromHex("#1e242d"));
    private static readonly VertexColor Teal = VertexColor.From(Color.FromHex("#2ec4b0"));
    private static readonly VertexColor TealDark = VertexColor.From(Color.FromHex("#0f5a51"));
    private static readonly VertexColor Light = VertexColor.From(Color.FromHex("#eef3f6"));
    private static readonly VertexColor Muted = VertexColor.From(Color.FromHex("#94a3ad"));
    private static readonly VertexColor Dim = VertexColor.From(Color.Black.WithAlpha(0.62f));

    private readonly object toastTitleOwner = new(), toastTextOwner = new();
    private readonly object headerOwner = new(), countOwner = new(), footerOwner = new(), emptyOwner = new();
    private readonly object[] titleOwners = MakeOwners(), dateOwners = MakeOwners();
    private readonly string[] titles = new string[MaxRows], dates = new string[MaxRows];
    private LocalServicesAccount? shownAccount;
    private int shownCount = -1;
    private string countText = "";

    /// <param name="uiScale">The player's interface size: the toast keeps clear of the game's controls at it.</param>
    public void Draw(LocalGameServices services, int width, int height, float uiScale, float realTime)
    {
        var scale = ToastPlacement.Scale(width, height);
        if (services.IsOverlayOpen)
            DrawOverlay(services.Account, width, height, scale);
        if (services.Toast is { } toast)
            DrawToast(toast, width, height, uiScale, scale, realTime);
    }

    private void DrawToast(ServiceToast toast, int width, int height, float uiScale, float scale, float realTime)
    {
        var age = realTime - toast.ShownAt;
        var shown = Math.Clamp(MathF.Min(age, LocalGameServices.ToastSeconds - age) / SlideSeconds, 0f, 1f);
        var ease = 1f - ((1f - shown) * (1f - shown));
        // wide enough for its longer line, however long the notice
        var textWidth = MathF.Max(texts.Width(toastTitleOwner, toast.Title, true, 21f * scale), texts.Width(toastTextOwner, toast.Text, false, 19f * scale));
        var (x0, y0, w, h) = ToastPlacement.Rect(width, height, uiScale, textWidth + (112f * scale), ease);
        // a long achievement name shrinks to the width the corner allows
        var fit = MathF.Min(1f, (w - (112f * scale)) / MathF.Max(textWidth, 1f));
        shapes.RoundedRectangle(x0, y0, x0 + w, y0 + h, 14f * scale, Panel);
        shapes.RoundedRectangle(x0 + (8f * scale), y0 + (14f * scale), x0 + (14f * scale), y0 + h - (14f * scale), 3f * scale, Teal);
        Medal(x0 + (48f * scale), y0 + (h * 0.5f), 22f * scale);
        var textX = x0 + (84f * scale);
        texts.Draw(toastTitleOwner, toast.Title, true, 21f * scale * fit, TextAlign.Left, textX, y0 + (27f * scale), Teal, VertexColor.Transparent, 0f);
        texts.Draw(toastTextOwner, toast.Text, false, 19f * scale * fit, TextAlign.Left, textX, y0 + (53f * scale), Light, VertexColor.Transparent, 0f);
    }

    private void DrawOverlay(LocalServicesAccount account, int width, int height, float scale)
    {
        Refresh(account);
        shapes.Rectangle(0f, 0f, width, height, Dim);
        var w = 1100f * scale;
        var h = 620f * scale;
        var x0 = (width - w) * 0.5f;
        var y0 = (height - h) * 0.5f;
        shapes.RoundedRectangle(x0, y0, x0 + w, y0 + h, 18f * scale, Panel);
        var pad = 36f * scale;
        shapes.RoundedRectangle(x0 + pad, y0 + (78f * scale), x0 + w - pad, y0 + (81f * scale), 1.5f * scale, Teal);
        texts.Draw(headerOwner, "Achievements", true, 34f * scale, TextAlign.Left, x0 + pad, y0 + (48f * scale), Light, VertexColor.Transparent, 0f);
        texts.Draw(countOwner, countText, false, 20f * scale, TextAlign.Right, x0 + w - pad, y0 + (50f * scale), Muted, VertexColor.Transparent, 0f);
        texts.Draw(footerOwner, "Esc or click to close", false, 17f * scale, TextAlign.Center, x0 + (w * 0.5f), y0 + h - (26f * scale), Muted, VertexColor.Transparent, 0f);

        if (shownCount == 0)
        {
            texts.Draw(emptyOwner, "Nothing here yet.\nAchievements you earn in the game are kept here.", false, 22f * scale,
                TextAlign.Center, x0 + (w * 0.5f), y0 + (h * 0.5f), Muted, VertexColor.Transparent, 0f);
            return;
        }
        var columnWidth = (w - (3f * pad)) * 0.5f;
        var rowHeight = 36f * scale;
        var top = y0 + (98f * scale);
        for (var i = 0; i < shownCount; i++)
        {
            var left = x0 + pad + (i / RowsPerColumn * (columnWidth + pad));
            var rowTop = top + (i % RowsPerColumn * (rowHeight + (4f * scale)));
            // plain rows and a two-disc badge: two dozen of them must stay cheap to draw
            shapes.Rectangle(left, rowTop, left + columnWidth, rowTop + rowHeight, Row);
            var middle = rowTop + (rowHeight * 0.5f);
            Disc(left + (20f * scale), middle, 10f * scale, Teal);
            Disc(left + (20f * scale), middle, 4.5f * scale, Light);
            texts.Draw(titleOwners[i], titles[i], false, 17f * scale, TextAlign.Left, left + (40f * scale), middle, Light, VertexColor.Transparent, 0f);
            texts.Draw(dateOwners[i], dates[i], false, 14f * scale, TextAlign.Right, left + columnWidth - (12f * scale), middle, Muted, VertexColor.Transparent, 0f);
        }
    }

    // the account's badge: a teal disc with a dark ring and a bright heart
    private void Medal(float centreX, float centreY, float radius)
    {
        Disc(centreX, centreY, radius, Teal);
        Disc(centreX, centreY, radius * 0.72f, TealDark);
        Disc(centreX, centreY, radius * 0.42f, Light);
    }

    private void Disc(float centreX, float centreY, float radius, VertexColor colour) =>
        shapes.RoundedRectangle(centreX - radius, centreY - radius, centreX + radius, centreY + radius, radius, colour);

    private void Refresh(LocalServicesAccount account)
    {
        var held = account.Achievements;
        var count = 0;
        for (var i = 0; i < held.Count; i++)
        {
            if (held[i].IsUnlocked)
                count++;
        }
        if (ReferenceEquals(account, shownAccount) && count == shownCount)
            return;
        shownAccount = account;
        shownCount = 0;
        for (var i = 0; i < held.Count && shownCount < MaxRows; i++)
        {
            if (!held[i].IsUnlocked)
                continue;
            titles[shownCount] = LocalGameServices.TitleOf(held[i].Id);
            dates[shownCount] = held[i].UnlockedUtc is { } when ? when.ToLocalTime().ToString("d MMM yyyy", System.Globalization.CultureInfo.InvariantCulture) : "";
            shownCount++;
        }
        countText = count == 1 ? $"{account.Player} · 1 unlocked" : $"{account.Player} · {count} unlocked";
    }

    private static object[] MakeOwners()
    {
        var owners = new object[MaxRows];
        for (var i = 0; i < owners.Length; i++)
            owners[i] = new object();
        return owners;
    }
}
