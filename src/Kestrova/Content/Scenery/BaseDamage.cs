/*
 * Turns a base's share of health into a stage from 0 to 4 on each frame, and lets the stage drive
 * cracks, fires, smoke and finally the collapse. ShowStage runs before Smoulder because smoke
 * rises only from fires that are switched on. The collapse keeps its own progress: BeginCollapse
 * records where the turrets stood, then Collapse lowers the building and the turrets by the same
 * height factor until it is done. Fires and smoke carry on afterwards, as the stage stays at 4
 * while the health is gone.
 */
using System.Numerics;
using Kestrova.Combat;
using Kestrova.Effects;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenery;

/// <summary>
/// A base shows what it has taken: cracks below three quarters of its health, more cracks, soot, a fire and
/// smoke below half, fire all over below a quarter. When it falls it collapses: the building sinks into
/// itself with its turrets under blasts and smoke, then smoulders. Looks only; it reads the base's health.
/// </summary>
public sealed class BaseDamage : Behaviour
{
    private const float CollapseSeconds = 2.4f;
    private const float CollapsedHeight = 0.45f;

    public SceneObject? art;
    public SpriteRenderer? cracks;
    public Sprite?[] crackStages = new Sprite?[2];
    public SceneObject[] fires = [];
    public Template? smoke, blast;

    /// <summary>Seconds between two puffs of smoke at each burning spot.</summary>
    public float smokeEvery = 0.35f;

    private Base? home;
    /// <summary>
    /// Below zero, collapsed means not begun; from 0 to 1 it is the progress of the fall.
    /// </summary>
    private float smokeClock, blastClock, collapsed = -1f;
    private Vector3[] turretHeights = [];

    protected override void OnStart() => home = GetBehaviour<Base>();

    protected override void OnFrame()
    {
        // Written as a negated test so that NaN is turned away along with zero and negative
        // values, before the division below.
        if (home == null || !(home.maxHealth > 0f))
            return;
        var left = home.health / home.maxHealth;
        // The limits are strict: exactly 0.75 is still stage 0 and exactly 0.5 is stage 1, while
        // 0.2 gives stage 3.
        var stage = left <= 0f ? 4 : left < 0.25f ? 3 : left < 0.5f ? 2 : left < 0.75f ? 1 : 0;
        ShowStage(stage);
        Flicker();
        Smoulder(stage);
        if (stage == 4)
            Collapse();
    }

    private void ShowStage(int stage)
    {
        if (cracks != null)
        {
            cracks.Enabled = stage > 0;
            // Needs two entries in crackStages: the first for stage 1, the second from stage 2 on.
            cracks.Sprite = crackStages[stage >= 2 ? 1 : 0];
        }
        var burning = stage switch { 2 => 1, >= 3 => fires.Length, _ => 0 };
        for (var i = 0; i < fires.Length; i++)
            fires[i].SetActive(i < burning);
    }

    private void Flicker()
    {
        var t = Clock.Time;
        for (var i = 0; i < fires.Length; i++)
        {
            // The index shifts the phase, so neighbouring fires do not sway together.
            var sway = MathF.Sin((t * 11f) + (i * 2.3f));
            fires[i].LocalScale = new Vector3(1f + (0.08f * sway), 1f + (0.16f * MathF.Sin((t * 14f) + (i * 1.7f))), 1f);
        }
    }

    private void Smoulder(int stage)
    {
        if (stage < 2 || smoke == null)
            return;
        smokeClock += Clock.DeltaTime;
        if (smokeClock < smokeEvery)
            return;
        // Starts again from zero and drops any excess, so a long frame gives one puff per fire,
        // not several.
        smokeClock = 0f;
        for (var i = 0; i < fires.Length; i++)
        {
            if (!fires[i].ActiveSelf)
                continue;
            var puff = Engine.Instantiate(smoke, fires[i].Position + new Vector3(LooksRandom.Spread() * 0.2f, 0.6f, 0f));
            if (puff.GetBehaviour<ClassicSmoke>() is { } drift)
                drift.vel = new Vector3(0.15f + (LooksRandom.Spread() * 0.1f), 0.7f, 0f);
        }
    }

    private void Collapse()
    {
        if (art == null || home == null)
            return;
        if (collapsed < 0f)
            BeginCollapse();
        if (collapsed >= 1f)
            return;
        collapsed = MathF.Min(1f, collapsed + (Clock.DeltaTime / CollapseSeconds));
        // Eases in and out: progress 0.25 gives about 0.16 and 0.5 gives 0.5, where the height
        // below becomes 1 - 0.55 * 0.5 = 0.725.
        var eased = collapsed * collapsed * (3f - (2f * collapsed));
        var height = 1f - ((1f - CollapsedHeight) * eased);
        var scale = art.LocalScale;
        // Y is set outright, not multiplied, so the art is expected to stand at a Y scale of 1
        // beforehand.
        art.LocalScale = scale with { Y = height };
        // The shaking fades with progress and reaches zero at the end, leaving the ruin upright.
        art.LocalRotation = MathF.Sin(collapsed * 40f) * 2.5f * (1f - collapsed);
        SinkTurrets(height);
        blastClock += Clock.DeltaTime;
        if (blast != null && blastClock > 0.18f)
        {
            blastClock = 0f;
            var body = home.Box;
            var at = new Vector2(body.Center.X + (LooksRandom.Spread() * body.Size.X * 0.4f), body.Min.Y + (body.Size.Y * height * (0.3f + (0.6f * LooksRandom.source.Value()))));
            Engine.Instantiate(blast, new Vector3(at, 0f));
        }
    }

    private void BeginCollapse()
    {
        collapsed = 0f;
        var turrets = home!.turrets;
        turretHeights = new Vector3[turrets.Length];
        for (var i = 0; i < turrets.Length; i++)
        {
            if (turrets[i] != null)
                turretHeights[i] = turrets[i]!.Object.Position;
        }
    }

    private void SinkTurrets(float height)
    {
        var foot = Object.Position.Y;
        var turrets = home!.turrets;
        for (var i = 0; i < turrets.Length && i < turretHeights.Length; i++)
        {
            // Turrets that have gone since the fall began are passed over.
            if (turrets[i] is not { } turret || turret.Object.IsGone)
                continue;
            var first = turretHeights[i];
            // Worked out from the recorded position, not the current one, so the sinking does not
            // compound from frame to frame. With the foot at 1, a turret first at 5 and a height
            // of 0.45, it ends at 2.8.
            turret.Object.Position = first with { Y = foot + ((first.Y - foot) * height) };
        }
    }
}
