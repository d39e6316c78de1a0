using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Effects;

/// <summary>Puts its object's picture on a named drawing layer when created.</summary>
public sealed class MoveToLayer : Behaviour
{
    public string layerName = "Default";

    protected override void OnCreate()
    {
        if (GetBehaviour<SpriteRenderer>() is { } picture)
            picture.Layer = layerName;
        else if (GetBehaviour<WorldText>() is { } text)
            text.Layer = layerName;
    }
}
