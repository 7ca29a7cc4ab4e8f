/*
 * Shows the game in several languages, and the list that they are chosen from. Languages goes on
 * in one running game from Russian to German, Arabic and Japanese, so each step starts from the
 * screen that the step before left; ListUnderOffer plays a second game.
 */
namespace Pomvale.Workbench;

sealed partial class Tour
{
    void TourLanguages()
    {
        Play(SavedGame.Busy, Languages);
        Play(SavedGame.Busy, ListUnderOffer);
    }

    /// <summary>An offer that comes up over the open list of languages.</summary>
    void ListUnderOffer(Singletons game)
    {
        player.Click(player.Named("Language"));
        OfferNoAds();
        Save("language-list-under-offer");
    }

    void Languages(Singletons game)
    {
        player.Click(player.Named("Language"));
        Save("language-list");
        player.Click("Русский");
        Save("language-russian");
        // The caption has changed with the language, so Shown turns the English term into the text
        // to look for.
        player.Click(Shown("Runners"));
        VisitList("Skills", "language-russian-skills");
        player.Click("Close");
        player.ChooseLanguage("Deutsch");
        Visit("Statistics", "language-german-statistics");
        player.Click("Close");
        player.ChooseLanguage("العربية");
        Visit("Shop", "language-arabic-shop");
        player.Click("Close");
        player.ChooseLanguage("日本語");
        player.Click(Shown("Hermit"));
        Visit("Skills", "language-japanese-spellbook");
    }

    /// <summary>A caption as the player reads it in the language shown.</summary>
    string Shown(string term) => Markup.Strip(player.Engine.Localizer.Translate(term));
}
