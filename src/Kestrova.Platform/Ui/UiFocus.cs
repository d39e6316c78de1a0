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
    private readonly List<Canvas> sorted = [];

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

    /// <summary>The frontmost modal screen shown (the last in drawing order), or none.</summary>
    public UiModal? Modal
    {
        get
        {
            UiModal? found = null;
            foreach (var canvas in SortedCanvases())
                FindModal(canvas.Object, ref found);
            return found;
        }
    }

    /// <summary>Every pressable button shown, in drawing order.</summary>
    public IReadOnlyList<UiButton> Pressable()
    {
        Collect();
        return candidates;
    }

    // inside the frontmost modal screen when one is shown, else over every canvas
    private void Collect()
    {
        candidates.Clear();
        if (Modal is { } modal)
        {
            Collect(modal.Object);
            return;
        }
        // by index: a foreach over the read-only list would box its enumerator every frame
        var canvases = engine.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].IsRunning)
                Collect(canvases[i].Object);
        }
    }

    private List<Canvas> SortedCanvases()
    {
        sorted.Clear();
        var canvases = engine.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].IsRunning)
                sorted.Add(canvases[i]);
        }
        // stable, as the canvases are drawn
        for (var i = 1; i < sorted.Count; i++)
        {
            var canvas = sorted[i];
            var at = i;
            while (at > 0 && sorted[at - 1].SortOrder > canvas.SortOrder)
            {
                sorted[at] = sorted[at - 1];
                at--;
            }
            sorted[at] = canvas;
        }
        return sorted;
    }

    private static void FindModal(SceneObject node, ref UiModal? found)
    {
        if (!node.ActiveSelf)
            return;
        if (node.GetBehaviour<UiModal>() is { IsRunning: true } modal)
            found = modal;
        for (var i = 0; i < node.Children.Count; i++)
            FindModal(node.Children[i], ref found);
    }

    private void Collect(SceneObject node)
    {
        if (!node.ActiveSelf)
            return;
        if (node.GetBehaviour<UiButton>() is { Focusable: true } button && IsPressable(button))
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
