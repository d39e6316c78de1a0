namespace Kestrova.Content.Tuning;

/// <summary>
/// The pace of the five special attacks, in fixed steps and art pixels: how often each lets something
/// fall or strikes, for how long, how far the bomber and the beam travel, and how far right the
/// opponent's start.
/// </summary>
public sealed record SpecialCadences(
    int CometEvery,
    int CometSteps,
    float CometLinger,
    int ArrowEvery,
    int ArrowSteps,
    int HealSteps,
    int HealFrom,
    float BomberSpeed,
    int BombEvery,
    float BomberRange,
    int BeamEvery,
    float BeamJump,
    float BeamRange,
    float BeamStrikeAhead,
    float OpponentStartAhead)
{
    public static readonly SpecialCadences Standard = new(
        CometEvery: 9,
        CometSteps: 200,
        CometLinger: 2f,
        ArrowEvery: 5,
        ArrowSteps: 200,
        HealSteps: 600,
        HealFrom: 589,
        BomberSpeed: 4f,
        BombEvery: 15,
        BomberRange: 1100f,
        BeamEvery: 5,
        BeamJump: 50f,
        BeamRange: 1000f,
        BeamStrikeAhead: 30f,
        OpponentStartAhead: 1000f);
}
