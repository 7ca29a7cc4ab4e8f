namespace Pomvale.Workbench;

sealed partial class Tour
{
    void TourLanguages() => Play(SavedGame.Busy, Languages);

    void Languages(Singletons game)
    {
        player.Click(player.Named("Language"));
        Save("language-list");
        player.Click("Русский");
        Save("language-russian");
        player.Click("Runners");
        VisitList("Skills", "language-russian-skills");
        player.Click("Close");
        player.ChooseLanguage("Deutsch");
        Visit("Statistics", "language-german-statistics");
        player.Click("Close");
        player.ChooseLanguage("日本語");
        player.Click("Hermit");
        Visit("Skills", "language-japanese-spellbook");
    }
}
