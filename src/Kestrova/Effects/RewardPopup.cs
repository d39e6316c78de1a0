using System.Numerics;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Effects;

/// <summary>Shows a reward pop-up ("+32", "+600 EXP"): the template at a point, every text of it set to the label.</summary>
public static class RewardPopup
{
    public static void Show(Engine engine, Template? template, Vector3 at, string label)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (template == null)
            return;
        var popup = engine.Instantiate(template, at);
        var texts = new List<WorldText>();
        popup.GetBehavioursInChildren(texts, includeInactive: true);
        foreach (var text in texts)
            text.Text = label;
    }
}
