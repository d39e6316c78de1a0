using System.Numerics;
using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Ui;

/// <summary>
/// The button a gamepad or the arrow keys have reached: moved from button to button by direction over every
/// pressable button shown, and pressed as a click would press it. While <see cref="Shown"/>, the backend
/// draws a ring around it.
/// </summary>
public sealed class UiFocus(Engine engine)
{
    private readonly List<UiButton> candidates = [];

    public UiButton? Current { get; private set; }

    /// <summary>Whether the ring is drawn (the player is steering by pad or keys).</summary>
    public bool Shown { get; set; }

    /// <summary>The focused button, if it is still there to be pressed.</summary>
    public UiButton? Live => Current != null && IsPressable(Current) ? Current : null;

    public static bool IsPressable(UiButton button)
    {
        ArgumentNullException.ThrowIfNull(button);
        return button is { IsRunning: true, Interactable: true } && button.Object.ActiveInHierarchy && button.Element is { Enabled: true };
    }

    public void Focus(UiButton? button) => Current = button;

    /// <summary>
    /// Moves to the nearest pressable button in a direction (x right, y up), favouring ones in line with the
    /// current one. With nothing focused, or the focused button gone, it settles on the first one shown.
    /// </summary>
    public void Move(Vector2 direction)
    {
        Collect();
        if (candidates.Count == 0)
        {
            Current = null;
            return;
        }
        if (Live is not { } from)
        {
            Current = candidates[0];
            return;
        }
        var centre = Centre(from);
        var along = Vector2.Normalize(direction);
        UiButton? best = null;
        var bestScore = float.MaxValue;
        foreach (var candidate in candidates)
        {
            if (candidate == from)
                continue;
            var offset = Centre(candidate) - centre;
            var ahead = Vector2.Dot(offset, along);
            if (ahead <= 1f)
                continue;
            var aside = MathF.Abs((offset.X * along.Y) - (offset.Y * along.X));
            var score = ahead + (2f * aside);
            if (score < bestScore)
            {
                bestScore = score;
                best = candidate;
            }
        }
        if (best != null)
            Current = best;
    }

    /// <summary>Presses the focused button; false when there is none to press.</summary>
    public bool Press()
    {
        if (Live is not { } button)
            return false;
        UiInput.PressGuarded(button);
        return true;
    }

    /// <summary>Every pressable button shown, in drawing order.</summary>
    public IReadOnlyList<UiButton> Pressable()
    {
        Collect();
        return candidates;
    }

    private void Collect()
    {
        candidates.Clear();
        foreach (var canvas in engine.Canvases)
        {
            if (canvas.IsRunning)
                Collect(canvas.Object);
        }
    }

    private void Collect(SceneObject node)
    {
        if (!node.ActiveSelf)
            return;
        if (node.GetBehaviour<UiButton>() is { } button && IsPressable(button))
            candidates.Add(button);
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i]);
    }

    private static Vector2 Centre(UiButton button)
    {
        var rect = button.Element!.ScreenRect;
        return new Vector2(rect.X + (rect.Width * 0.5f), rect.Y + (rect.Height * 0.5f));
    }
}
