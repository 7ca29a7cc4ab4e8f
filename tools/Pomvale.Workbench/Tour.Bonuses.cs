namespace Pomvale.Workbench;

sealed partial class Tour
{
    void TourBonuses()
    {
        Play(SavedGame.Early.With("goblin.level", 2), Bonuses);
        Play(SavedGame.Early.With("currency", 0).WithRemoteValues("""{"upgrade_reward": true}"""), FreeLevels);
    }

    void Bonuses(Singletons game)
    {
        TakeBonus("Gold", "bonus-gold");
        TakeBonus("Runners", "bonus-runners");
        TakeBonus("Income", "bonus-income");
        // The third closed bonus window offers to take the ads away.
        player.Wait(0.5);
        Save("bonus-no-ads-offer");
        player.Click("Close");
        player.Wait(20);
        Save("bonus-running");

        World.With<WindowComponent, AdErrorMarker>().ToFilter().SetOnAll<OpenButtonMarker>();
        player.Wait(0.5);
        Save("bonus-no-connection");
        // Closing it brings the offer to take the ads away once more.
        player.Click("Close");
        player.Wait(0.5);
        player.Click("Close");
        TakeBonus("Skill Point", "bonus-skill-point");
    }

    /// <summary>Waits for the bonus to be offered, watches its ad, and takes it.</summary>
    void TakeBonus(string name, string picture)
    {
        foreach (var bonus in World.With<BonusInfoComponent>().ToFilter().ToList())
            bonus.Toggle<FreeBonusMarker>(bonus.Get<BonusInfoComponent>().name == name);
        player.WaitUntil(() => !World.With<RewardComponent, ButtonComponent, ActiveComponent>().ToFilter().IsEmpty);
        player.Wait(1.5);
        Save($"{picture}-offered");
        player.Click("Bonus");
        player.Wait(LocalAds.RewardedSeconds + 0.6);
        Save($"{picture}-window");
        player.Click("Get");
    }

    void FreeLevels(Singletons game)
    {
        player.Wait(1);
        Visit("Cursors", "upgrade-free-level");
    }
}
