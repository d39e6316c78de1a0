/*
 * Checks the list of generals that GeneralRoster.Create builds: its order, the chain of unlocks,
 * the length of the spoken lines and the portraits. Each test creates its own roster and works
 * from the entries' names, which also serve as the keys for requirements and portrait paths.
 */
using Kestrova.Content.Generals;
using Kestrova.Tests.Harness;

namespace Kestrova.Tests.Content;

public sealed class GeneralRosterTests
{
    [Fact]
    public void The_roster_holds_the_ten_generals_in_the_order_they_open_as_fresh_entries()
    {
        var roster = GeneralRoster.Create();
        Assert.Equal(["Caveman", "Osmuth", "Vendrik", "Tolvane", "Mireth", "Ulmaro", "Dresko", "Kravosh", "Grevlo", "Robot"], roster.Select(g => g.name));
        // Starts at 1 because each general is compared with the one before it.
        for (var i = 1; i < roster.Length; i++)
            Assert.Equal(roster[i - 1].name, roster[i].requires);
        // Two calls must give separate objects, so changes made to one roster's entries cannot
        // show up in another.
        Assert.NotSame(GeneralRoster.Create()[0], GeneralRoster.Create()[0]);
    }

    [Fact]
    public void Beating_each_general_in_turn_unlocks_exactly_one_more_from_Brom_to_Voltornator()
    {
        var roster = GeneralRoster.Create();
        var beaten = new List<string>();
        while (beaten.Count < roster.Length)
        {
            // Open means not yet beaten, with any requirement already met. Assert.Single fails
            // both on a dead end and on two open at once, and since each pass adds one name the
            // loop must finish.
            var open = roster.Where(g => !beaten.Contains(g.name) && (g.requires == "" || beaten.Contains(g.requires))).ToList();
            var next = Assert.Single(open);
            beaten.Add(next.name);
        }
        Assert.Equal("Caveman", beaten[0]);
        Assert.Equal("Robot", beaten[^1]);
    }

    [Fact]
    public void Every_general_has_a_description_and_six_lines_that_fit_the_message_panel()
    {
        foreach (var general in GeneralRoster.Create())
        {
            Assert.False(string.IsNullOrWhiteSpace(general.screenName), general.name);
            Assert.False(string.IsNullOrWhiteSpace(general.description), general.name);
            string[] lines = [general.saying, general.superQuote, general.superQuote2, general.superQuote3, general.losingQuote, general.winingQuote];
            // All six must differ, so a line pasted into two fields fails.
            Assert.Equal(6, lines.Distinct().Count());
            foreach (var line in lines)
            {
                // the panel holds two rows of about 40 characters, fewer in capitals
                var rows = line.Split('\n');
                Assert.InRange(rows.Length, 1, 2);
                // A row with any lower-case letter may have 38 characters, one without only 28.
                // Empty rows fail too, so a line must not end in a line break.
                foreach (var row in rows)
                    Assert.InRange(row.Trim().Length, 1, row.Any(char.IsLower) ? 38 : 28);
            }
        }
    }

    [Fact]
    public void Every_general_and_the_locked_card_have_a_portrait()
    {
        var resources = new MatchHarness().Engine.Resources;
        foreach (var general in GeneralRoster.Create())
            Assert.True(resources.Picture(GeneralRoster.PortraitPath(general.name)) != null, general.name);
        Assert.NotNull(resources.Picture(GeneralRoster.LockedPortraitPath));
    }
}
