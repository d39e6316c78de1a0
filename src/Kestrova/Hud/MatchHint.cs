using Kestrova.Match;

namespace Kestrova.Hud;

/// <summary>
/// One first-match hint: its name (how the settings remember it is dismissed), its text, when it is worth
/// saying and when the player has done what it asks (which retires it as dismissing does).
/// </summary>
public sealed record MatchHint(string name, string text, Func<Game, bool> isDue, Func<Game, bool> isDone);
