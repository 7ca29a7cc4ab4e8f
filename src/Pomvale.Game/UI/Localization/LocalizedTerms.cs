namespace Pomvale.Features.Localization;

/// <summary>The terms that code looks up by name, each in the current language.</summary>
public static class LocalizedTerms
{
    public static string TERM_ATTR_CRIT_MULT => Get("TERM_ATTR_CRIT_MULT");
    public static string TERM_ATTR_MAGE_EXP_GAIN => Get("TERM_ATTR_MAGE_EXP_GAIN");
    public static string TERM_ATTR_MAX_SPEED => Get("TERM_ATTR_MAX_SPEED");
    public static string TERM_DISCOUNT => Get("TERM_DISCOUNT");
    public static string WEEK => Get("WEEK");

    static string Get(string term) => Engine.Current.Localizer.Translate(term);
}
