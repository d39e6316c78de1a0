namespace Kestrova.Frontend;

/// <summary>One general's roster entry: display name, spoken lines and the achievement for beating them.</summary>
public sealed class GeneralData
{
    public string screenName = "";
    public string saying = "";
    public string superQuote = "";
    public string superQuote2 = "";
    public string superQuote3 = "";
    public string losingQuote = "";
    public string winingQuote = "";
    public int achievmentId;
}
