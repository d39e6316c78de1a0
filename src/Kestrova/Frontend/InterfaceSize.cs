using Kestrova.Platform.Scene;

namespace Kestrova.Frontend;

/// <summary>
/// The player's interface size. The interface always follows the window; the setting is a factor on top,
/// from 75 % to 200 %, or <see cref="AUTO"/> for the window's own size. The interface grows only as far as
/// the window has room, so past that point a larger setting changes nothing.
/// </summary>
public static class InterfaceSize
{
    public const float AUTO = 0f;
    public const float SMALLEST = 0.75f;
    public const float LARGEST = 2f;

    public static float setting = AUTO;

    /// <summary>The setting (written by the settings screen), put into effect at once.</summary>
    public static float Setting
    {
        get => setting;
        set
        {
            setting = value <= AUTO ? AUTO : Math.Clamp(value, SMALLEST, LARGEST);
            if (engine != null)
                apply(engine);
        }
    }

    private static Engine? engine;

    [ResetsProcessState]
    internal static void resetProcessState()
    {
        setting = AUTO;
        engine = null;
    }

    /// <summary>The factor a setting gives: 1 for auto.</summary>
    public static float factor(float choice) => choice <= AUTO ? 1f : Math.Clamp(choice, SMALLEST, LARGEST);

    /// <summary>Puts the setting into effect in an engine, and keeps doing so when it changes.</summary>
    public static void apply(Engine target)
    {
        ArgumentNullException.ThrowIfNull(target);
        engine = target;
        target.UiScale = factor(setting);
    }
}
