/*
 * Registers, for each type number below the unit count, a builder that hangs that unit's icon on
 * the root object it is given.
 */
using Kestrova.Content.Units;
using Kestrova.Match;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;

namespace Kestrova.Content.Templates;

/// <summary>"Hud/Queue/queueIcons_N": a unit type's picture as a world object, one template per type.</summary>
public static class QueueIconTemplates
{
    public static void Register(ResourceLoader resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        for (var type = 0; type < UnitTable.Count; type++)
        {
            // The lambda captures this per-pass copy; a for loop's own variable is shared, so
            // builders run after the loop would all see UnitTable.Count.
            var unitType = type;
            resources.AddTemplate("Hud/Queue/queueIcons_" + type, root =>
            {
                var picture = root.AddBehaviour<SpriteRenderer>();
                picture.Sprite = UnitIcons.ForType(unitType, root.Engine.Resources);
                picture.Layer = DrawingLayers.WorldUi;
            });
        }
    }
}
