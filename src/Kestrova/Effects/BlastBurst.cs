using System.Numerics;
using Kestrova.Match;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Effects;

/// <summary>
/// Dresses a blast or an impact where it starts: a flash, a ring thrown outwards, debris, smoke or dust
/// that lingers after the fireball and, on the ground, a scorch mark that fades slowly. Each piece is an
/// effect of its own, so it outlives the object that set it off; their scatter is for looks only.
/// </summary>
public sealed class BlastBurst : Behaviour
{
    public Template? flash, ring, debris, smoke, scorch;
    public int debrisCount = 5;
    public int smokeCount = 3;

    /// <summary>The size of every piece, 1 for a shell, more for a bomb.</summary>
    public float size = 1f;

    /// <summary>For an impact that is nothing but its pieces: removed once they are placed.</summary>
    public bool goesAtOnce;

    protected override bool CanRevive => true;

    protected override void Revive(Behaviour authored)
    {
        var source = (BlastBurst)authored;
        flash = source.flash;
        ring = source.ring;
        debris = source.debris;
        smoke = source.smoke;
        scorch = source.scorch;
        debrisCount = source.debrisCount;
        smokeCount = source.smokeCount;
        size = source.size;
        goesAtOnce = source.goesAtOnce;
    }

    protected override void OnStart()
    {
        var at = Object.Position;
        Place(flash, at, size);
        Place(ring, at, size);
        for (var i = 0; i < debrisCount; i++)
            Place(debris, at, 1f);
        for (var i = 0; i < smokeCount; i++)
            Billow(at);
        if (scorch != null && at.Y < Game.GROUND_LEVEL + (40f * Game.P2U))
            Place(scorch, new Vector3(at.X, Game.GROUND_LEVEL + (2f * Game.P2U), 0f), size);
        if (goesAtOnce)
            Object.Release();
    }

    private void Billow(Vector3 at)
    {
        var spread = 0.35f * size;
        var puff = Place(smoke, at + new Vector3(LooksRandom.Spread() * spread, LooksRandom.Spread() * spread * 0.6f, 0f), size * (0.8f + (0.4f * LooksRandom.source.Value())));
        if (puff?.GetBehaviour<ClassicSmoke>() is { } drift)
            drift.vel = new Vector3(LooksRandom.Spread() * 0.35f, 0.25f + (0.35f * LooksRandom.source.Value()), 0f);
    }

    private SceneObject? Place(Template? template, Vector3 at, float scale)
    {
        if (template == null)
            return null;
        var piece = Engine.Instantiate(template, at);
        piece.LocalScale *= scale;
        return piece;
    }
}
