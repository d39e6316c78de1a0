using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenery;

/// <summary>A cloud that drifts slowly to the right and comes round again past the far end of the sky.</summary>
public sealed class DriftingCloud : Behaviour
{
    public float speed = 0.12f;
    public float wrapFrom = -30f;
    public float wrapTo = 30f;

    private Parallax? layer;

    protected override void OnStart() => layer = GetBehaviour<Parallax>();

    protected override void OnFrame()
    {
        if (layer == null)
            return;
        layer.baseX += speed * Clock.DeltaTime;
        if (layer.baseX > wrapTo)
            layer.baseX = wrapFrom;
    }
}
