using Fennick.Queue;

namespace Pomvale.Content;

/// <summary>Everything that runs, in the order in which it does.</summary>
static class SystemOrder
{
    public static Installer For(Engine engine, MainScene main)
    {
        var (world, game) = (engine.World, main.Singletons);
        var (meteors, explosions) = (HermitScene.Meteors(), HermitScene.Explosions());
        return new Installer
        {
            Initializers =
            [
                // Loads the feature scenes, whose objects everything below looks for.
                new GameInitializer(engine, game),
                new EventInitializer(engine, game),
                new PoolInitializer(meteors, explosions),
                new UpgradeInitializer(world, game),
                // The trees' totals read the essences, and the spells read the spellbook.
                new SkilledGoblinsInitializer(world, game, Cards.SkillButton),
                new SpellbookInitializer(world, game, Cards.SkillButton),
                new SpellInitializer(world, game),
                new DwarfUpgradesInitializer(
                    world,
                    game,
                    Icons.Dwarf,
                    DwarfTricks.List(engine.Globals),
                    Cards.DwarfRow
                ),
                // Every button exists by now.
                new SortingInitializer(world),
                new UpgradesWindowInitializer(game),
                new SkilledGoblinsWindowInitializer(world),
                new SpellBookWindowInitializer(world),
                new HermitWindowInitializer(world, game),
                new WindowInitializer(engine, main.WindowClosedAdStart),
            ],
            Systems =
            [
                // Pointer. A press in the world asks windows to close.
                new ClickSystem(engine, game),
                // Buying. The rows are refreshed after the purchase that changed them.
                new UpgradeSystem(world, game),
                new UpgradesWindowSystem(game),
                new TestUpgradeSystem(engine, game),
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
                new GPSSystem(world, game),
                // Earning.
                new AutoClickSystem(world, game),
                new TestGoblinSystem(engine),
                new GoblinsSystem(world, game),
                new SpellCastSystem(engine, game),
                new GhostHermitSystem(world),
                new MeteorSystem(engine, game, meteors, explosions),
                new DwarfSystem(engine, game, main.OnDwarfAttack),
                // Views. They see the finished frame.
                new UpdateCurrencySystem(world),
                new LevelBarSystem(world, game),
                new ActiveBonusesSystem(world),
                new BarSystem(world),
                new ConditionSystem(world),
                new ButtonsLockSystem(world, game),
                new AvailableUpgradeSystem(world),
                new UpgradeButtonFillSystem(world, game),
                new SaveNoticeSystem(engine),
                // These settle the requests on their pages before the window kit applies them.
                new InnerTabSystem<GoblinTabsMarker>(world),
                new InnerTabSystem<HermitTabsMarker>(world),
                new InnerTabSystem<DwarfTabsMarker>(world),
                new WindowSystem(world),
                // Only labels that can be seen are written, so these come after the window kit has shown theirs.
                new GoblinsWindowSystem(world, game),
                new HermitWindowSystem(world, game),
                new FloatingNumberSystem(engine, Numbers.Pool(), Numbers.Spread),
                new EnergySystem(world, Wires.Sparks()),
                new ClickButtonSystem(world),
                new VisualLevelingButtonSystem(world, ButtonModels.Colors, ButtonModels.Looks),
                new AutoRotationSystem(world, game),
                new RunnerUpgradeSystem(world, game),
                new AnimationSystem(world, game),
                new ParticleSystem(world, game),
                new CameraSystem(world),
            ],
        };
    }
}
