using Kestrova.Platform.Drawing;
using Kestrova.Platform.Scene;
using Kestrova.Platform.Ui;

namespace Kestrova.Frontend;

/// <summary>One general's card on the generals screen: its marks and the pictures its portrait switches between.</summary>
public sealed class GeneralCard : Behaviour
{
    /// <summary>Shown once the general has been beaten.</summary>
    public UiImage checkImage = null!;

    /// <summary>Shown while the general is locked.</summary>
    public UiImage lockImage = null!;

    public Sprite? profileLocked;

    /// <summary>The card's portrait once unlocked; also the general's picture in its match.</summary>
    public Sprite? profile;
}
