using Kestrova.Content.Generals;
using Kestrova.Frontend;
using Kestrova.Match;
using Kestrova.Platform.Scene;

namespace Kestrova.App;

/// <summary>The opponent named on the command line, chosen as the menu chooses one, so the match plays as it would from there.</summary>
internal static class OpponentChoice
{
    private static readonly string[] DifficultyNames = ["normal", "harder", "impossible"];

    /// <summary>Chooses a general by key, or else the standard opponent at a difficulty (normal if none); says which.</summary>
    public static string Apply(Engine engine, int? difficulty, string? key)
    {
        if (key != null)
        {
            var general = Array.Find(GeneralRoster.Create(), entry => entry.name == key)!;
            GeneralSelection.choose(engine.Log, general, engine.Resources.Picture(GeneralRoster.PortraitPath(key)));
            return $"{general.screenName} ({key}), {DifficultyNames[Game.difficulty]}";
        }
        DifficultySelection.choose(difficulty ?? Game.D_NORMAL);
        return "the standard opponent, " + DifficultyNames[Game.difficulty];
    }
}
