using Pomvale.Content;

namespace Pomvale.Workbench;

sealed partial class Tour
{
    /// <summary>Escape takes the windows off from the front, one at a time, and leaves an ad alone.</summary>
    void TourKeys() => Play(SavedGame.Busy, Keys);

    void Keys(Singletons game)
    {
        player.Click("Runners");
        player.Click("Shop");
        player.Wait(1.5);
        player.Click("Box \"Beginner\"");
        Save("keys-windows-on-a-tab");
        foreach (var name in (string[])["keys-escape-question", "keys-escape-shop", "keys-escape-tab"])
        {
            player.Press(Key.Escape);
            Save(name);
        }
        player.Click("Shop");
        player.Click("Free ticket");
        player.Press(Key.Escape);
        Save("keys-escape-ad");
    }
}
