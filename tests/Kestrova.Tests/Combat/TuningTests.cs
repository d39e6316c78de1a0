/*
 * Fights duels between each unit type and its counterpart one age earlier, to guard the balance of
 * the unit table. Both sides take a turn with the newer unit, so an advantage tied to one team
 * cannot hide a weak one.
 */
using Kestrova.Combat;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Combat;

public sealed class TuningTests
{
    public static TheoryData<int, int> NewerAgainstOlder()
    {
        var cases = new TheoryData<int, int>();
        // Types run three to an age: the cases go from 3 against 0 up to 14 against 11, twelve in
        // all.
        for (var age = 1; age < 5; age++)
        {
            for (var slot = 0; slot < 3; slot++)
                cases.Add((3 * age) + slot, (3 * (age - 1)) + slot);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(NewerAgainstOlder))]
    public void A_unit_of_a_later_age_beats_the_same_kind_of_unit_of_the_age_before(int newer, int older)
    {
        foreach (var newerTeam in new[] { Unit.T_GOOD, Unit.T_BAD })
        {
            var match = MatchHarness.Quiet(seed: 21);
            var young = match.Spawn(newer, newerTeam);
            var old = match.Spawn(older, 1 - newerTeam);
            young.Object.Position = young.Object.Position with { X = newerTeam == Unit.T_GOOD ? -3f : 3f };
            old.Object.Position = old.Object.Position with { X = newerTeam == Unit.T_GOOD ? 3f : -3f };
            // Stops at the first death or after 6000 steps; a duel still undecided then fails.
            for (var step = 0; step < 50 * 120 && young.isAlive() && old.isAlive(); step++)
                match.Step();
            Assert.True(young.isAlive() && !old.isAlive(), $"type {newer} (team {newerTeam}) did not beat type {older}");
        }
    }
}
