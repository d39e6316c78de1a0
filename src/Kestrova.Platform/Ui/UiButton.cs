using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Ui;

/// <summary>
/// Makes its object's UI element pressable. A press also stays a press for the game: nothing is
/// swallowed. The button dips briefly when pressed so the player sees it answer.
/// </summary>
public sealed class UiButton : Behaviour
{
    public const float PressFeedbackSeconds = 0.15f;

    public Action? OnClick { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the focus highlight may settle on it; off for a backdrop that only catches stray presses.</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>Real time of the last press, for the press feedback.</summary>
    public float PressedAt { get; private set; } = -10f;

    /// <summary>0–1: how far into its press feedback the button is (1 = just pressed).</summary>
    public float PressAmount => Math.Clamp(1f - ((Clock.RealTime - PressedAt) / PressFeedbackSeconds), 0f, 1f);

    public UiElement? Element => Object.GetBehaviour<UiElement>();

    public void Press()
    {
        PressedAt = Clock.RealTime;
        OnClick?.Invoke();
    }
}
