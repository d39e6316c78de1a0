/*
 * Supplies the opponents' card texts, spoken lines and unlock chain as plain data, plus the paths
 * of their portraits. Create builds the list, and its entries are linked by key: the requires of
 * one holds the name of the one before it. PortraitPath only joins a key to the portrait folder,
 * without checking that the key is in the roster or that a picture exists; "Osmuth" gives
 * "Frontend/Portraits/Osmuth". The locked picture lies in the same folder, so "locked" cannot
 * serve as a general's key without sharing that picture.
 */
using Kestrova.Frontend;

namespace Kestrova.Content.Generals;

/// <summary>
/// The ten generals of the roster, in card order, which is also the order they open in: each is unlocked
/// by beating the card before it, from Brom, open from the start, to Voltornator, last. The spoken lines
/// are broken by hand into at most two rows that fit the match's message panel, which does not wrap.
/// </summary>
public static class GeneralRoster
{
    /// <summary>The card picture shown while a general is locked.</summary>
    public const string LockedPortraitPath = "Frontend/Portraits/locked";

    /// <summary>The resource path of a general's portrait, by key.</summary>
    public static string PortraitPath(string key) => "Frontend/Portraits/" + key;

    /// <summary>
    /// Builds a new array with new GeneralData objects on each call, so a change made to one result
    /// does not show in the next, and two results cannot be matched by reference; compare by name
    /// instead. When inserting, removing or moving an entry, mend the chain on both sides: placing
    /// a general between Osmuth and Vendrik means that it requires "Osmuth" and that Vendrik
    /// requires the new key. The descriptions tell the player how a general fights, but they are
    /// only text here, so changing one changes no behaviour, and a change of behaviour elsewhere
    /// needs its description revised by hand.
    /// </summary>
    public static GeneralData[] Create() =>
    [
        new()
        {
            // This is the key, not the text for the player, which is screenName; the two differ in
            // every entry. Renaming a key means changing the requires of the next entry too, here
            // the "Caveman" in Osmuth's, and any picture stored under the old key. An empty
            // requires, as below, marks the general with nothing to beat first. The two closing
            // quotes are named from the player's side: losingQuote gloats over the player's
            // failing base, while winingQuote is the general's dismay when the player is getting
            // the better of him.
            name = "Caveman",
            screenName = "Brom the Basher",
            description = "A club, a grudge and a cave full of cousins. Brom sends his warriors in a steady trickle and keeps his biggest beasts at home.",
            requires = "",
            saying = "Brom smash little base.\nBrom smash it good.",
            superQuote = "Sky rocks! Sky rocks fall on you!",
            superQuote2 = "Brom call big rain. Rain of pain!",
            superQuote3 = "Hahahahahahaha!",
            losingQuote = "Ha! Your hut fall down soon!",
            winingQuote = "No! Brom cave not for smashing!",
        },
        new()
        {
            name = "Osmuth",
            screenName = "Solvenar the Glorious",
            description = "Solvenar fights by the book, and the book is about Solvenar. A plain army, and a special fired whenever glory calls.",
            requires = "Caveman",
            saying = "Witness the glory of Solvenar!\nThen witness your defeat.",
            superQuote = "Bask in my glory!",
            superQuote2 = "Glory rains from above!",
            superQuote3 = "Hahahahahahaha!",
            losingQuote = "Glory to me, and ruin to you.",
            winingQuote = "This is not glorious.\nNot glorious at all!",
        },
        new()
        {
            name = "Vendrik",
            screenName = "Corvath The Great",
            description = "Corvath attacks in waves of three. His magic only burns in the age of castles, the days he likes to call his greatest.",
            requires = "Osmuth",
            saying = "Bow to Corvath,\nfor Corvath is Great!",
            superQuote = "Arrows! Blot out the sky\nfor Corvath!",
            superQuote2 = "The Great one strikes!",
            superQuote3 = "Hahahahahahaha!",
            losingQuote = "See? Great. Told you so.",
            winingQuote = "Corvath is still Great!\nMostly great!",
        },
        new()
        {
            name = "Tolvane",
            screenName = "Tibrand the Jubilant",
            description = "Tibrand laughs his way through every war. His walls mend themselves while he sends his heaviest warriors with a song.",
            requires = "Vendrik",
            saying = "A fine day for a battle!\nShall we dance?",
            superQuote = "A gift for you,\nwith my warmest regards!",
            superQuote2 = "Catch! Oh, how delightful!",
            superQuote3 = "Hahahahahahaha!",
            losingQuote = "Oh dear, your base\nlooks rather poorly!",
            winingQuote = "Ha ha... ha.\nThis is less fun than I hoped.",
        },
        new()
        {
            name = "Mireth",
            screenName = "Ferrow the Sun Master",
            description = "Ferrow greets every new age with a blaze: two of its mightiest warriors march out of his gates at each dawn.",
            requires = "Tolvane",
            saying = "The sun rises on my army.\nIt sets on yours.",
            superQuote = "Feel the heat of a thousand dawns!",
            superQuote2 = "Burn in the light\nof the Sun Master!",
            superQuote3 = "Hahahahahahaha!",
            losingQuote = "Your day is over.\nNight falls on you.",
            winingQuote = "Clouds? Who dares\nto cover my sun?",
        },
        new()
        {
            name = "Ulmaro",
            screenName = "Oshgar the Emperor",
            description = "Oshgar starts his campaign in the age of castles and marches his legions in waves: three at a time, again and again.",
            requires = "Mireth",
            saying = "Kneel before the Emperor,\nor be trampled by his legions.",
            superQuote = "The Emperor's wrath falls upon you!",
            superQuote2 = "By imperial decree: burn!",
            superQuote3 = "Hahahahahahaha!",
            losingQuote = "Your province is annexed. Kneel.",
            winingQuote = "Guards! Guards,\ndefend your Emperor!",
        },
        new()
        {
            name = "Dresko",
            screenName = "Favric the Lord",
            description = "Lord Favric rules from behind a wall of turrets. His waves never stop and his specials come twice as often.",
            requires = "Ulmaro",
            saying = "You stand on my lands.\nLeave, or stay beneath them.",
            superQuote = "My lands, my rules, my fire!",
            superQuote2 = "A lord pays his debts in ruin.",
            superQuote3 = "Hahahahahahaha!",
            losingQuote = "Your keep will make a fine stable.",
            winingQuote = "Peasant! You dare\nto touch my walls?",
        },
        new()
        {
            name = "Kravosh",
            screenName = "Zorbek the Horrible",
            description = "Zorbek starts in the age of castles, his base heals as he gloats, and every new age brings him fresh reinforcements and more turrets.",
            requires = "Dresko",
            saying = "Zorbek is awake, and Zorbek is hungry.",
            superQuote = "Horrible, isn't it? I do try.",
            superQuote2 = "Scream louder!\nZorbek can't hear you!",
            superQuote3 = "Hahahahahahaha!",
            losingQuote = "Your walls crack like little bones.",
            winingQuote = "Grrr! Zorbek will remember this!",
        },
        new()
        {
            name = "Grevlo",
            screenName = "Dunmarek the Supreme",
            description = "Dunmarek has no patience for the stone age. He drags both armies ahead in time, yours to the castles and his own to the cannons.",
            requires = "Kravosh",
            saying = "Stone and sticks? Beneath us both.\nLet us begin properly.",
            superQuote = "Behold the supreme arsenal!",
            superQuote2 = "You are fighting centuries\nahead of yourself.",
            superQuote3 = "Supremacy is not given.\nIt is fired!",
            losingQuote = "Your walls crumble,\nas all lesser things must.",
            winingQuote = "Impossible! I skipped ahead of you!",
        },
        new()
        {
            name = "Robot",
            screenName = "Voltornator the Vicious",
            description = "A machine built to win. Voltornator fields a bigger army, trains it faster, armours its base further, and never shows mercy.",
            requires = "Grevlo",
            saying = "TARGET ACQUIRED.\nRESISTANCE IS INEFFICIENT.",
            superQuote = "PROTOCOL: ANNIHILATE.",
            superQuote2 = "POWER OUTPUT: MAXIMUM.",
            superQuote3 = "HA. HA. HA. HA. HA.",
            losingQuote = "HUMAN BASE CRITICAL.\nEXCELLENT.",
            winingQuote = "ERROR. ERROR.\nDEFEAT NOT IN PARAMETERS.",
        },
    ];
}
