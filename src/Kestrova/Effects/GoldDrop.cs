using Kestrova.Match;
using Kestrova.Platform.Resources;

namespace Kestrova.Effects;

/// <summary>A bag of gold: its value goes to the player's coins.</summary>
public sealed class GoldDrop : Drop
{
    protected override void Credit(Game game) => game.Coins += value;

    protected override Template? Popup => PrefabCache.Coin;

    protected override string PopupText => RewardPopup.Plus(value);
}
