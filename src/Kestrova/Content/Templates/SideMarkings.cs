using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;
using Kestrova.Weapons;

namespace Kestrova.Content.Templates;

/// <summary>Paints a special's markings (a bomber's roundels) in the colour of the side that cast it.</summary>
public sealed class SideMarkings : Behaviour
{
    protected override bool CanRevive => true;

    protected override void OnStart()
    {
        if (GetBehaviour<Special>() is not { } special)
            return;
        foreach (var child in Object.Children)
        {
            if (child.Name == "Roundel" && child.GetBehaviour<SpriteRenderer>() is { } picture)
                picture.Color = TeamColors.Of(special.team);
        }
    }
}
