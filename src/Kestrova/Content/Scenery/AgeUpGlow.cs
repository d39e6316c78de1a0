using System.Numerics;
using Kestrova.Combat;
using Kestrova.Effects;
using Kestrova.Platform.Audio;
using Kestrova.Platform.Resources;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenery;

/// <summary>
/// Marks a base's age-up: a burst of light over the building, golden sparkles rising from it, a flash
/// over the view and a fanfare. Watches the base's age, which the rules raise; changes in the match's
/// first moments (an opponent set to its starting age) are not age-ups.
/// </summary>
public sealed class AgeUpGlow : Behaviour
{
    private const float SettlingSeconds = 0.5f;

    public Template? burst, sparkle, screenFlash;

    /// <summary>Played at the base; null where the rules already play it (the player's own age-up).</summary>
    public AudioClip? fanfare;

    public int sparkles = 14;

    private Base? home;
    private int shownAge = -1;

    protected override void OnStart() => home = GetBehaviour<Base>();

    protected override void OnFrame()
    {
        if (home == null)
            return;
        if (shownAge < 0 || Clock.Time < SettlingSeconds)
        {
            shownAge = home.age;
            return;
        }
        if (home.age == shownAge)
            return;
        shownAge = home.age;
        Celebrate();
    }

    private void Celebrate()
    {
        var body = home!.Box;
        var centre = new Vector3(body.Center, 0f);
        if (burst != null)
            Engine.Instantiate(burst, centre);
        if (screenFlash != null)
            Engine.Instantiate(screenFlash);
        for (var i = 0; sparkle != null && i < sparkles; i++)
        {
            var at = centre + new Vector3(LooksRandom.Spread() * body.Extents.X, LooksRandom.Spread() * body.Extents.Y, 0f);
            Engine.Instantiate(sparkle, at);
        }
        Audio.PlayOneShot(fanfare, centre);
    }
}
