using Kestrova.Match;
using Kestrova.Platform.Resources;

namespace Kestrova.Effects;

/// <summary>A crystal of experience: its value goes to the player's experience.</summary>
public sealed class ExpDrop : Drop
{
    protected override void Credit(Game game) => game.Exp += value;

    protected override Template? Popup => PrefabCache.Exp;

    protected override string PopupText => RewardPopup.PlusExperience(value);
}
