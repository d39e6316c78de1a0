using System.Globalization;
using System.Numerics;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Effects;

/// <summary>
/// Shows a reward pop-up ("+32", "+600 EXP"): the template at a point, every text of it set to the label,
/// lifted above any pop-up still on screen that it would cover, so numbers that appear together stack
/// instead of running into each other.
/// </summary>
public static class RewardPopup
{
    // a bold digit is about this wide for its height; the gap keeps stacked lines apart
    private const float CharacterWidth = 0.62f;
    private const float Gap = 2f / Sprite.PixelsPerUnit;
    private const int MostLifts = 12;

    // a pop-up lifted to sit just above another must not count as covering it by a rounding error
    private const float Slack = 1e-4f;

    // the game runs on one thread; one list serves every pop-up
    private static readonly List<WorldText> Texts = [];
    private static readonly Dictionary<int, string> PlusLabels = [];
    private static readonly Dictionary<int, string> ExperienceLabels = [];

    public static void Show(Engine engine, Template? template, Vector3 at, string label)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (template == null)
            return;
        var popup = engine.Instantiate(template, at);
        popup.GetBehavioursInChildren(Texts, includeInactive: true);
        for (var i = 0; i < Texts.Count; i++)
            Texts[i].Text = label;
        if (Texts.Count > 0)
            MakeRoom(engine, popup, Texts[0]);
        Texts.Clear();
    }

    /// <summary>"+N" for a reward, made once per value.</summary>
    public static string Plus(int value) => Label(PlusLabels, value, "");

    /// <summary>"+N EXP" for experience picked up, made once per value.</summary>
    public static string PlusExperience(int value) => Label(ExperienceLabels, value, " EXP");

    private static string Label(Dictionary<int, string> made, int value, string suffix)
    {
        if (!made.TryGetValue(value, out var label))
            made[value] = label = "+" + value.ToString(CultureInfo.InvariantCulture) + suffix;
        return label;
    }

    private static void MakeRoom(Engine engine, SceneObject popup, WorldText text)
    {
        var size = Extent(text);
        for (var lift = 0; lift < MostLifts; lift++)
        {
            var covered = Covered(engine, popup, size);
            if (covered == null)
                return;
            var other = covered.Value;
            popup.Position = popup.Position with { Y = other.Centre.Y + ((other.Size.Y + size.Y) * 0.5f) + Gap };
        }
    }

    /// <summary>The first live pop-up the new one overlaps, with its centre and size.</summary>
    private static (Vector2 Centre, Vector2 Size)? Covered(Engine engine, SceneObject popup, Vector2 size)
    {
        var at = new Vector2(popup.Position.X, popup.Position.Y);
        var roots = engine.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            var other = roots[i];
            if (other == popup || other.IsGone || !other.ActiveInHierarchy || other.GetBehaviour<CoinFadeAway>() == null)
                continue;
            if (other.GetBehaviourInChildren<WorldText>() is not { } text)
                continue;
            var otherSize = Extent(text);
            var centre = new Vector2(other.Position.X, other.Position.Y);
            var apart = Vector2.Abs(centre - at);
            if (apart.X < (size.X + otherSize.X) * 0.5f && apart.Y < ((size.Y + otherSize.Y) * 0.5f) + Gap - Slack)
                return (centre, otherSize);
        }
        return null;
    }

    /// <summary>The text's width and height in world units.</summary>
    private static Vector2 Extent(WorldText text) =>
        new Vector2(text.Text.Length * CharacterWidth * text.Size, text.Size) / Sprite.PixelsPerUnit;
}
