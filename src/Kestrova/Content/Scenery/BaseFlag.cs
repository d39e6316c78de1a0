/*
 * Loads one flag picture per age at the start, then swaps and moves the flag when its parent
 * base's age changes, and swings it on every frame.
 */
using Kestrova.Combat;
using Kestrova.Content.Tuning;
using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;

namespace Kestrova.Content.Scenery;

/// <summary>The side's flag on its base: follows the base's age and sways a little in the wind.</summary>
public sealed class BaseFlag : Behaviour
{
    private readonly Sprite?[] flags = new Sprite?[5];
    private SpriteRenderer? picture;
    private Base? home;
    private int shownAge = -1;
    private float phase;

    protected override void OnStart()
    {
        picture = GetBehaviour<SpriteRenderer>();
        home = Object.GetBehaviourInParent<Base>();
        for (var age = 0; age < flags.Length; age++)
            flags[age] = Resources.Picture("Bases/flag_" + age);
        // A random start keeps two flags from swaying in step.
        phase = Random.Value() * 6f;
    }

    protected override void OnFrame()
    {
        if (home == null || picture == null)
            return;
        // Ages beyond the last picture keep the last flag; 7 is shown as 4. FlagPoint needs an
        // entry for each age from 0 to 4.
        var age = Math.Clamp(home.age, 0, flags.Length - 1);
        if (age != shownAge)
        {
            shownAge = age;
            picture.Sprite = flags[age];
            // The layout gives pixels, while LocalPosition takes world units.
            var point = BaseLayout.FlagPoint[age] / Sprite.PixelsPerUnit;
            Object.LocalPosition = new System.Numerics.Vector3(point, 0f);
        }
        Object.LocalRotation = MathF.Sin((Clock.Time * 2.1f) + phase) * 3f;
    }
}
