using Analytics;
using Derovurazur.Core;
using Fennick.Queue;
using Pomvale.Features.Reporting;
using Pomvale.Features.Store.Systems;
using RewardSystem = Pomvale.Features.DestroyableButtons.RewardSystem;

namespace Pomvale.Content;

/// <summary>Everything that runs, in the order in which it does.</summary>
static class SystemOrder
{
    public static Installer For(Engine engine, MainScene main)
    {
        var (world, game, saved) = (engine.World, main.Singletons, main.Saved);
        var (meteors, explosions) = (HermitScene.Meteors(), HermitScene.Explosions());
        var (haptics, mergeParticles) = (engine.Services.Haptics, MergeScene.Particles());
        var bonusAds = new BonusAdSystem(engine, game, main.Ads, main.InternetAvailable);
        return new Installer
        {
            Initializers =
            [
                // Loads the feature scenes, whose objects everything below looks for.
                new GameInitializer(engine, game),
                new EventInitializer(engine, game),
                new PoolInitializer(meteors, explosions, mergeParticles),
                new UpgradeInitializer(world, game),
                // The trees' totals read the essences, and the spells read the spellbook.
                new SkilledGoblinsInitializer(world, game, UpgradeCards.SkillButton),
                new SpellbookInitializer(world, game, UpgradeCards.SkillButton),
                new SpellInitializer(world, game),
                new DwarfUpgradesInitializer(world, game, Icons.Dwarf, main.Tricks, UpgradeCards.DwarfRow),
                new LabWindowInitializer(engine, game, main.Researches, TownWindows.LabRow),
                new SkillsInitializer(engine, game, ActiveSkillScene.Info, SkillViews.Panel, SkillViews.SkillCard),
                new BankWindowInitializer(
                    world,
                    game,
                    main.BankUpgrades.Cap,
                    main.BankUpgrades.Gain,
                    UpgradeCards.BankRow
                ),
                // Every button exists by now.
                new ChallengeStartInitializer(world, game, ChallengeScene.Challenges),
                new MergeInitializer(world, game, TownPlan.MergeCells, TownPlan.MergeCells),
                new HideInChinaInitializer(world),
                new SortingInitializer(world),
                new UpgradesWindowInitializer(engine, game, main.InternetAvailable, main.Ads.openErrorWindow),
                new SkilledGoblinsWindowInitializer(world),
                new SpellBookWindowInitializer(world),
                new HermitWindowInitializer(world, game),
                new WindowInitializer(engine, main.WindowClosedAdStart),
                new BonusesInitializer(world, main.Bonuses, BonusViews.Bar),
                // Before the store hands the identifiers of the shop's buttons to the driver.
                new ProductInitializer(engine, ShopScene.Products),
                new ShopWindowInitializer(world, main.WindowClosedAdStart),
                main.Services.Probe(),
                main.AdsScene.Counters(),
            ],
            Systems =
            [
                // Time away. These read the saved rates before the first frame rewrites them.
                new IdleRewardInitSystem(world, game, saved.IdleReward, saved.IdleRewardLastSeen, saved.FirstLaunch),
                new BankSystem(engine, game, saved.BankMoney, saved.BankLastSeen),
                new StoreSubscriptionSystem(engine, game),
                // Keys. Escape is a click on the way out of the window in front.
                new EscapeSystem(engine),
                // Pointer. A press in the world asks windows to close.
                new ClickSystem(engine, game),
                new BuildingEventSystem(engine),
                new LockedTapHintSystem(engine),
                new MergeSystem(engine, game, MergeScene.Runner, Runners.Template, mergeParticles),
                new MergeTrafficSystem(world, game, MergeScene.Runner),
                new MergeTutorial(engine, saved.MergeTutorialComplete),
                // Buying. The rows are refreshed after the purchase that changed them.
                // The store's set-up makes the store entity that its purchases need; grants and offers read this frame's.
                new StoreLocalizationSystem(world, main.LocalizationEvent),
                new StoreProductsInitializationSystem(engine, main.Shop.Driver),
                new StorePurchaseSystem(engine, main.Shop.Events),
                new ButtonStoreSystem(engine, game, main.Shop.Events),
                new SaleSystem(engine, ShopScene.Products, main.Shop.ShowSale, main.Shop.Events),
                new FirstBoxPurchaseDiscountSystem(engine, main.Shop.Events),
                new RewardedHardCurrencySystem(engine, game, main.Shop.ShowRewarded),
                new StarterPackOfferSystem(engine, game, ShopScene.StarterPackTexts),
                new ShowStarterPackSystem(
                    engine,
                    ShopScene.Products,
                    ShopScene.StarterPackIcon,
                    ShopScene.StarterPackSprite
                ),
                new UpgradeSystem(world, game),
                new UpgradesWindowSystem(game),
                new TestUpgradeSystem(engine, game),
                // After the purchases, so that the texts show the levels of this frame.
                new DwarfLocalizationSystem(world, main.LocalizationEvent),
                new BankLocalizationSystem(world, main.LocalizationEvent),
                new LabLocalizationSystem(world, main.LocalizationEvent),
                new SkilledGoblinLocalizationSystem(world, game, main.LocalizationEvent),
                new SpellBookLocalizationSystem(world, game, main.LocalizationEvent),
                // A research that finished while the game was closed counts for the tickets of that time.
                new ResearchSystem(engine, game),
                new UpdateTicketsSystem(engine, game, saved.TicketsTime),
                new SkillSystem(engine, game, ActiveSkillScene.Fist),
                // Collecting. It must see a window's close request before the window kit does.
                new IdleRewardSystem(world, game, saved.IdleReward),
                // The free bonuses. What a window starts and what is offered count from the next frame, so the
                // countdown comes before the windows, and the offer after what ages its buttons.
                new BonusCountdownSystem(world),
                new Features.Ads.RewardSystem(
                    engine,
                    game,
                    main.Ads,
                    saved.NoAdsOfferShown,
                    bonusAds.Chosen,
                    saved.UncollectedBonus
                ),
                bonusAds,
                new SunbeamSystem(world),
                new BonusOfferSystem(engine, game, BonusViews.Button, bonusAds.Press),
                new AdErrorSystem(world, main.Ads.openErrorWindow),
                main.AdsScene.Start(),
                main.AdsScene.Interstitials(game),
                // After the bonuses and the interstitials, which ask for the offer at once.
                new NoAdsOfferSystem(world, game, main.Ads, main.Shop.Events, main.Shop.NoAdsOfferClose),
                // Stats. First whatever changes a level or a modifier, then the stats, then what follows from them.
                new LevelingSystem(world, game),
                new SpellsUpgradeSystem(world, game),
                new HermitSystem(world, game),
                new FocusSystem(world),
                new AscendantWizardrySystem(world),
                new AttributesSystem(world, game),
                new UpdateDwarfStatsSystem(world, game),
                new ProcessCursorAmountSystem(world, game, ButtonScene.Cursor),
                // Owed runners are made in the frame in which they were counted, so they cannot be counted twice.
                new ProcessGoblinsAmountSystem(engine, game, Runners.Template),
                new LentRunnersSystem(engine, game, Runners.Template),
                new PlayTimeSystem(game),
                new GPSSystem(world, game),
                new StatisticsPanelSystem(world, game),
                // Earning.
                new AutoClickSystem(world, game),
                new TestGoblinSystem(engine),
                new GoblinsSystem(world, game),
                new SpellCastSystem(engine, game),
                new GhostHermitSystem(world),
                new MeteorSystem(engine, game, meteors, explosions),
                new DwarfSystem(engine, game, main.OnDwarfAttack),
                new MidasFistSystem(engine, ActiveSkillScene.Coin),
                // Town. The run removes its start request and its end event, so their other readers come before it.
                new OpenTownSystem(world, TownScene.LiveWire),
                new VisibilityOnChallengeControlSystem(world),
                new ChallengePreviewSystem(world, game, ChallengeWindows.Entry, ChallengeWindows.EntryPart),
                new ChallengeRewardSystem(engine, game, RewardWindows.ChestCard),
                new ChallengeTownSystem(engine, game, ChallengeScene.Challenges, TownPlan.District),
                // The button takes the damage that the run has left, and its reward is saved in the frame in which it
                // breaks.
                new ButtonHealthSystem(world, game, Button.Tiers),
                new RewardSystem(engine, game, saved.ButtonReward, RewardWindows.ButtonCard, Icons.Helmet),
                new TownLightSystem(engine, TownPlan.Home, TownScene.HomeHouses),
                // Views. They see the finished frame.
                new UpdateCurrencySystem(world),
                new LevelBarSystem(world, game),
                new ActiveBonusesSystem(world),
                new BarSystem(world),
                new ConditionSystem(world),
                new ButtonsLockSystem(engine, game),
                new AvailableUpgradeSystem(world),
                new UpgradeButtonFillSystem(world, game),
                new SaveNoticeSystem(engine),
                new HintSystem(engine),
                new CounterFlightSystem(engine),
                // These settle the requests on their pages before the window kit applies them.
                new InnerTabSystem<GoblinTabsMarker>(world),
                new InnerTabSystem<HermitTabsMarker>(world),
                new InnerTabSystem<DwarfTabsMarker>(world),
                // After whatever asks for a window, and before the kits that show them.
                new InterruptionSystem(engine, game),
                new WindowSystem(world),
                new BindingKit.WindowSystem(world, main.WindowClosedAdStart),
                new ListCloseSystem(engine, game),
                new BindingKit.BinderSystem(world),
                new BindingKit.DefaultUpdateTextSystem(world),
                new BindingKit.DefaultUpdateSliderSystem(world),
                new BindingKit.DefaultUpdateImageSystem(world),
                new BindingKit.DefaultUpdateImageFillAmountSystem(world),
                // Only labels that can be seen are written, so these come after the window kit has shown theirs.
                new GoblinsWindowSystem(world, game),
                new HermitWindowSystem(world, game),
                new FloatingNumberSystem(engine, Numbers.Pool(), Numbers.Spread),
                new CoinCollectSystem(engine, game),
                new FloatingManaSystem(engine, game, ActiveSkillScene.Orb),
                new EnergySystem(world, Wires.Sparks()),
                new ClickButtonSystem(world),
                new VisualLevelingButtonSystem(world, ButtonModels.Colors, ButtonModels.Looks),
                new AutoRotationSystem(world, game),
                new RunnerUpgradeSystem(world, game),
                new AnimationSystem(world, game),
                new ParticleSystem(world, game),
                new CameraSystem(world),
                new TownToggleSystem(world, TownIcons.Town, Icons.Button),
                // Services. The reports go by what this frame has published.
                new TimerSystem(engine),
                new EnableVibrationSystem(haptics, saved.EnableVibration),
                new AnalyticsReportSystem(world, new AnalyticsEvent(engine.Globals)),
                main.Services.OnBoarding(game),
                new PomvaleAnalyticsSystem(engine, game, [.. main.Tricks.Select(trick => trick.level)]),
            ],
            LateSystems =
            [
                new RedesignedAnalyticsSystem(engine),
                new VibrationSystem(haptics, new HapticsEvent(engine.Globals)),
                main.Services.Vibrations(game, main.OnDwarfAttack),
            ],
        };
    }
}
