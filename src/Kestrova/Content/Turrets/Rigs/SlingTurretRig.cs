using Kestrova.Platform.Animation;

namespace Kestrova.Content.Turrets.Rigs;

/// <summary>
/// The caveman sling frame: a log stock with a forked branch at the front and two sinew bands that meet in a
/// hide pouch holding a stone. Firing draws the pouch back and lets it snap forward through the fork. The axle
/// is the origin; the fork's tips are 26 px ahead of it.
/// </summary>
public static class SlingTurretRig
{
    private const string Art = "Turrets/Sling/";
    private const float TipX = 26;
    private const float TipY = 9;
    private const float PouchX = 15;
    private const float PouchY = 5;
    private const float KnotX = PouchX - 3;

    // how far the pouch sits from its rest place while firing
    private static readonly (float Time, float Pull)[] Pull = [(0, 0), (0.3f, -13), (0.38f, -13), (0.46f, 4), (0.56f, -1), (0.64f, 0)];

    public static RigDefinition Create()
    {
        var rig = new RigDefinition()
            .Bone("frame", null, 0, 0)
            .Bone("bandUp", "frame", TipX, TipY, BandHeading(TipY, 0, fromTip: true))
            .Bone("bandDown", "frame", TipX, -TipY, BandHeading(-TipY, 0, fromTip: true))
            .Bone("pouch", "frame", PouchX, PouchY)
            .Bone("knotUp", "pouch", KnotX - PouchX, 0, BandHeading(TipY, 0, fromTip: false))
            .Bone("knotDown", "pouch", KnotX - PouchX, 0, BandHeading(-TipY, 0, fromTip: false))
            .Bone("stone", "pouch", 0, 0);
        rig.Part("knotDown", Art + "band")
            .Part("bandDown", Art + "band")
            .Part("stone", Art + "stone")
            .Part("frame", Art + "stock")
            .Part("frame", Art + "fork", x: 16)
            .Part("bandUp", Art + "band")
            .Part("knotUp", Art + "band")
            .Part("pouch", Art + "pouch");
        return rig.Animation(Shoot());
    }

    /// <summary>Draws the pouch back, holds, snaps it through the fork; the stone leaves and the next one is laid in.</summary>
    private static RigAnimation Shoot() => new RigAnimation("shoot", 0.8f, loop: false)
        .Translate("pouch", Pull.Select(k => (k.Time, k.Pull, 0f)).ToArray())
        .Rotate("bandUp", BandTurn(TipY, fromTip: true))
        .Rotate("bandDown", BandTurn(-TipY, fromTip: true))
        .Rotate("knotUp", BandTurn(TipY, fromTip: false))
        .Rotate("knotDown", BandTurn(-TipY, fromTip: false))
        .Translate("stone", (0, 0, 0), (0.42f, 0, 0), (0.47f, 0, -5), (0.62f, 0, -5), (0.78f, 0, 0))
        .Rotate("frame", (0, 0), (0.3f, -2), (0.38f, -2), (0.47f, 4), (0.6f, -1), (0.72f, 0))
        .Event(0.44f, "shoot")
        .Event(0.44f, "playSound");

    // Turn of a band, against its setup heading, that keeps it pointing between its fork tip and the moving pouch.
    private static (float, float)[] BandTurn(float tipY, bool fromTip)
    {
        var rest = BandHeading(tipY, 0, fromTip);
        var keys = new (float, float)[Pull.Length];
        for (var i = 0; i < Pull.Length; i++)
            keys[i] = (Pull[i].Time, BandHeading(tipY, Pull[i].Pull, fromTip) - rest);
        return keys;
    }

    private static float BandHeading(float tipY, float pull, bool fromTip)
    {
        var dx = KnotX + pull - TipX;
        var dy = PouchY - tipY;
        var degrees = MathF.Atan2(dy, dx) * (180f / MathF.PI);
        return fromTip ? degrees : degrees - 180f;
    }
}
