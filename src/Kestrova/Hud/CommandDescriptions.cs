/*
 * Builds a title and a line of text from the match's present state, without changing it.
 * CommandTooltip asks for them when the button, menu, age or other state it tracks changes.
 * Command picks a helper by menu, and each helper repeats the button layout and type arithmetic of
 * the press handlers in CanvasHud, so a change to what a button does has to be made in both
 * places.
 */
using System.Globalization;
using Kestrova.Combat;
using Kestrova.Content.Tuning;
using Kestrova.Match;

namespace Kestrova.Hud;

/// <summary>What the HUD's buttons are called and what they cost and do, as the hover box tells it.</summary>
public static class CommandDescriptions
{
    /// <summary>
    /// Indexed directly by age. Each name brings its own article so that it fits after "the units
    /// of" or "on to".
    /// </summary>
    private static readonly string[] AgeNames = ["the caveman age", "the medieval age", "the renaissance", "the world war age", "the future"];
    private static readonly string[] Specials = ["a rain of comets", "a volley of arrows", "a healing aura for your army", "a bomber run", "an orbital beam"];
    /// <summary>
    /// Ordered to match type % 3, because types run three to an age: type 7 leaves 1 and is ranged.
    /// Type 15 would leave 0, so Role handles it beforehand.
    /// </summary>
    private static readonly string[] Roles = ["Melee: fights hand to hand", "Ranged: strikes from a distance", "Heavy: slow, tough and hard-hitting"];

    /// <summary>The title and the line under it for command button 1–5 in a menu.</summary>
    public static (string Title, string Line) Command(Game game, int menu, int index)
    {
        ArgumentNullException.ThrowIfNull(game);
        // Any value other than the unit or turret menu is described as the root menu.
        return menu switch
        {
            CanvasHud.M_UNIT => UnitCommand(game, index),
            CanvasHud.M_TURRET => TurretCommand(game, index),
            _ => RootCommand(game, index),
        };
    }

    public static (string Title, string Line) Special(Game game, int secondsLeft)
    {
        ArgumentNullException.ThrowIfNull(game);
        // The age is clamped, so one out of range takes the nearest entry instead of throwing.
        var what = Specials[Math.Clamp(game.age, 0, Specials.Length - 1)];
        return ("Special attack", secondsLeft > 0 ? $"{Capital(what)}; ready in {secondsLeft} s" : $"{Capital(what)}; ready now");
    }

    public static (string Title, string Line) Pause => ("Pause", "Resume, restart, quit and the sound");

    /// <summary>A unit type's role in a few words.</summary>
    public static string Role(int type) => type == 15 ? "The mightiest soldier of all" : Roles[type % 3];

    /// <summary>
    /// The level counts slots already bought on top of the first, so level 0 offers slot 2 of 4 and
    /// level 2 offers slot 4. Above 2 no price is looked up. Any index outside 1 to 4 gives the
    /// upgrade text.
    /// </summary>
    private static (string, string) RootCommand(Game game, int index) => index switch
    {
        1 => ("Train units", "Open the units of " + AgeNames[game.age]),
        2 => ("Build turrets", "Open the turrets of " + AgeNames[game.age]),
        3 => ("Sell a turret", "Pick a turret on your base to sell for half its price"),
        4 => game.baseFriendly.expansionLevel > 2
            ? ("Buy a turret slot", "All turret slots are bought")
            : ("Buy a turret slot", $"{Coins(ExpansionStats.Standard.PriceAt(game.baseFriendly.expansionLevel))} for turret slot {game.baseFriendly.expansionLevel + 2} of 4"),
        _ => Upgrade(game),
    };

    private static (string, string) UnitCommand(Game game, int index)
    {
        if (index == 5)
            return ("Back", "Back to the commands");
        // Before the final age button 4 is the upgrade shortcut, as in unitMenuPress; in the final
        // age it falls through to type 15.
        if (index == 4 && game.age != Game.AGE_FUTURE)
            return Upgrade(game);
        // In age 3 button 2 gives 3 * 3 + 2 - 1 = 10, the same type the press would queue.
        var type = index == 4 ? 15 : (3 * game.age) + index - 1;
        var row = game.unitData[type];
        return (row.name, $"{Coins(row.cost)} · {Role(type)}");
    }

    private static (string, string) TurretCommand(Game game, int index)
    {
        if (index == 5)
            return ("Back", "Back to the commands");
        if (index == 4)
            return Upgrade(game);
        var type = (3 * game.age) + index - 1;
        // With no such turret in the table the title comes back empty, and CommandTooltip hides
        // its box on an empty title.
        if (type >= game.turrets.Length)
            return ("", "");
        var row = game.turrets[type];
        return (row.name, $"{Coins(row.cost)} · damage {row.damage}, range {row.range}; then pick a slot");
    }

    private static (string, string) Upgrade(Game game)
    {
        // Must come first, because both the experience table and AgeNames are read at age + 1
        // below.
        if (game.age >= Game.AGE_FUTURE)
            return ("Advance to the next age", "Already at the final age");
        var needed = Base.ageRequirements[game.age + 1];
        return game.exp >= needed || Game.isHack
            ? ("Advance to the next age", "Ready: on to " + AgeNames[game.age + 1])
            : ("Advance to the next age", $"{needed.ToString(CultureInfo.InvariantCulture)} experience required for {AgeNames[game.age + 1]}");
    }

    /// <summary>
    /// Groups thousands the same way in every culture: 1500 becomes "1,500 coins".
    /// </summary>
    private static string Coins(int cost) => cost.ToString("N0", CultureInfo.InvariantCulture) + " coins";

    /// <summary>
    /// Needs at least one character. Only the first is changed, so "a bomber run" becomes "A bomber
    /// run".
    /// </summary>
    private static string Capital(string text) => char.ToUpperInvariant(text[0]) + text[1..];
}
