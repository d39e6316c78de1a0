using Kestrova.Platform.Ui;

namespace Kestrova.Frontend;

/// <summary>One general's roster entry: key, display name, spoken lines and the achievement for beating them.</summary>
public sealed class GeneralData
{
    /// <summary>The general's key ("Caveman" … "Robot"), kept in the saved record once beaten.</summary>
    public string name = "";
    public string screenName = "";
    public string description = "";

    /// <summary>The card's control on the generals screen; pressing it selects the general, and it identifies the entry.</summary>
    public UiButton? button;

    public GeneralCard? card;
    /// <summary>Key of the general to beat first; empty when available from the start.</summary>
    public string requires = "";
    public string saying = "";
    public string superQuote = "";
    public string superQuote2 = "";
    public string superQuote3 = "Hahahahahahaha!";
    public string losingQuote = "";
    public string winingQuote = "";
    public int achievmentId;
}
