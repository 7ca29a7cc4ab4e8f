/*
 * Builds the game's state at start-up in one constructor: global events and saved variables from
 * the store, entities posted to the world, and the list of scenes that will show them. Small
 * helpers at the end make the common kinds of entity and derive their save keys from a name.
 * Scenes are only listed here, as deferred calls inside the game data, and read this object's
 * properties when they are run. The constructor's order matters, because later steps read what
 * earlier ones assigned.
 */
using Dunmere.Logs;

namespace Pomvale.Content.Scenes;

/// <summary>The game's state with its keys and its starting values, and the list of the scenes that show it.</summary>
public sealed class MainScene
{
    readonly World world;
    readonly GlobalStore globals;

    internal MainScene(Engine engine, GameSettings settings)
    {
        (world, globals) = (engine.World, engine.Globals);
        engine.Scene.Add(
            new SceneObject("Start-up").Attach(new EngineLogger { Enabled = !engine.IsDevelopmentBuild }, RewardIcons())
        );
        // Made ahead of the game's entities and scenes, because its constructor starts the fetch
        // of remote values.
        Services = new ServicesScene(engine, settings);
        Tricks = DwarfTricks.List(globals);
        WindowClosedAdStart = globals.Event<bool>();
        OnDwarfAttack = globals.Event();
        // The arguments go by position, and the first three have the same type, so swapping them
        // would compile unnoticed. The count is saved; the flag at the end has no save key.
        Ads = new AdEvents(
            globals.Event(),
            globals.Event(),
            globals.Event(),
            globals.SavedInt("shownInters"),
            new GlobalBool(globals)
        );
        AdsScene = new AdsScene(engine, Ads, WindowClosedAdStart);
        LocalizationEvent = globals.Event();
        engine.Localizer.LanguageChanged += LocalizationEvent.Publish;
        LocalizationEvent.NextFrame();
        Shop = new ShopScene(engine);

        // The string keys tie each value to the player's save, so changing one loses what was
        // stored under the old key. The dwarf's maxTrick starts at -1, below the first index, and
        // ends at the trick count less one, while particleId may equal the count: with 5 tricks
        // they stop at 4 and 5.
        Singletons = new Singletons
        {
            GameState = world.Post(GameData(engine, settings)),
            Cursor = Levelled("cursor")
                .Set<CursorAmountComponent>()
                .Set(new SettingsDataComponent(cursorRadius: 1.75f, innerCursorRadius: -1, speed: 18)),
            Goblin = Levelled("goblin")
                .Set<GoblinsAmountComponent>()
                .Set(Runners.Tiers())
                .Set(
                    new GoblinUpgradesDataComponent(
                        globals.SavedInt("goblin.helmetLevel", most: DestroyableButtonRewards.helmetMaxLevel)
                    )
                ),
            SkilledGoblin = TreeEssence("skilledGoblin"),
            Hermit = Levelled("hermit")
                .Set(new ActiveSpellComponent(globals.SavedInt("hermit.currentSpell", most: HermitSystem.LastChoice))),
            Spellbook = TreeEssence("spellbook"),
            GoblinStats = Tracker("goblinStats"),
            HermitStats = Tracker("hermitStats"),
            Helmet = world.Post<HelmetComponent>(),
            DwarfState = Levelled("dwarf")
                .Set(
                    new DwarfDataComponent
                    {
                        particleId = globals.SavedInt("dwarf.particleId", most: DwarfTricks.Count),
                        maxTrick = globals.SavedInt("dwarf.maxTrick", initial: -1, most: DwarfTricks.Count - 1),
                    }
                ),
            Meteor = world.Post<MeteorSpellComponent>(),
            Study = world.Post<StudySpellComponent>(),
            DarkRitual = world.Post(new DarkRitualSpellComponent(globals.SavedFloat("darkRitual.totalBonus"))),
            GoblinSave = new GoblinSave(globals).SavedAs("goblinSave"),
            GiftedRunners = globals.SavedInt("giftedRunners"),
            Challenges = new ChallengeProgress(
                globals.SavedInt("currentChallenge"),
                globals.SavedInt("startedChallenges"),
                globals.SavedBool("isFirstChallenge", initial: true),
                globals.SavedInt("maxTier"),
                globals.SavedRecord<ChallengeOutcome>("challengeReward")
            ),
            Sources = new StatSources(world),
        };
        Saved = SavedVariables(engine.WallClock);
        // Needs Singletons, assigned just above, for the goblin and hermit levels that unlock
        // skills.
        SkillTreeData.Create(engine, Singletons);
        Researches = LabResearches.List(globals);
        BankUpgrades = (TownScene.BankCap(globals), TownScene.BankGain(globals));
        Bonuses = BonusScene.Create(engine, Singletons);
        world.Commit();
    }

    /// <summary>
    /// Still null while the constructor's initialiser for it is running, so a helper called from
    /// there must not read it directly; a lambda that runs later may.
    /// </summary>
    public Singletons Singletons { get; }

    /// <summary>The saved variables of single features.</summary>
    public SavedState Saved { get; }

    /// <summary>In the order of the lab's rows.</summary>
    public IReadOnlyList<Research> Researches { get; }
    internal (UpgradeConfig Cap, UpgradeConfig Gain) BankUpgrades { get; }

    /// <summary>The player closed a window, which may be a moment for an ad.</summary>
    public GlobalEvent<bool> WindowClosedAdStart { get; }

    /// <summary>The dwarf's hammer has landed.</summary>
    public GlobalEvent OnDwarfAttack { get; }

    public AdEvents Ads { get; }

    /// <summary>The language has changed, or the game has started: texts made in code are written again.</summary>
    public GlobalEvent LocalizationEvent { get; }

    /// <summary>The free bonuses that rewarded ads pay for.</summary>
    public IReadOnlyList<Entity> Bonuses { get; }
    internal ShopScene Shop { get; }

    /// <summary>The last ping of the probe was answered.</summary>
    public GlobalBool InternetAvailable => Services.InternetAvailable;

    internal ServicesScene Services { get; }
    internal AdsScene AdsScene { get; }
    internal List<UpgradeConfig> Tricks { get; }

    /// <summary>
    /// Static, as it needs nothing of the state and is called before most of it is made. The
    /// entries are written into the dictionary that MonoData already holds, and a type listed twice
    /// would keep the last icon instead of throwing.
    /// </summary>
    static MonoData RewardIcons() =>
        new()
        {
            icons =
            {
                [RewardType.Money] = Icons.Coin,
                [RewardType.Runner] = Icons.Runner,
                [RewardType.SkillPoints] = Icons.SkillPoint,
                [RewardType.Card] = TownIcons.Cards,
                [RewardType.Fist] = PowerIcons.Fist,
                [RewardType.DoubleDamage] = PowerIcons.Sword,
                [RewardType.ManaRegen] = PowerIcons.ManaStomp,
                [RewardType.ReversedGoblins] = PowerIcons.Reversal,
                [RewardType.Lab] = TownIcons.Lab,
                [RewardType.Bank] = TownIcons.Bank,
                [RewardType.Merge] = TownIcons.MergeHall,
                [RewardType.Nut] = TownIcons.Nut,
                [RewardType.GoblinPoints] = TownIcons.RunnerPoints,
                [RewardType.HermitPoints] = TownIcons.HermitPoints,
            },
        };

    /// <summary>
    /// Runs in the middle of the Singletons initialiser, when that property is still null. The
    /// lambdas capture this object and not the property's value, so they find it set when a scene
    /// is built afterwards; an entry that took Singletons as a plain argument would get null. A new
    /// player begins with 3 tickets.
    /// </summary>
    GameDataComponent GameData(Engine engine, GameSettings settings) =>
        new()
        {
            clicks = globals.SavedInt("clicks"),
            tickets = globals.SavedFloat("tickets", initial: 3),
            currency = globals.SavedDouble("currency"),
            nuts = globals.SavedInt("nuts"),
            totalCurrency = globals.SavedDouble("totalCurrency"),
            timePlayed = new GlobalVariableTime(globals).SavedAs("timePlayed"),
            totalGps = globals.SavedFloat("totalGps"),
            moneyInFlight = globals.SavedDouble("moneyInFlight"),
            geps = globals.SavedFloat("geps"),
            heps = globals.SavedFloat("heps"),
            noInters = globals.SavedBool("noInters"),
            noAds = globals.SavedBool("noAds"),
            // Widgets of a later scene lie over those of an earlier one.
            features =
            [
                new("Valley", () => ValleyScene.Build(engine)),
                new("Cameras", () => CameraScene.Build(engine)),
                new("Button", () => ButtonScene.Build(engine, Singletons)),
                new("Hermit", () => HermitScene.Build(engine, Singletons)),
                new("Dwarf", () => DwarfScene.Build(engine, Singletons, OnDwarfAttack)),
                new("Town", () => TownScene.Build(engine)),
                new("Challenges", () => ChallengeScene.Build(engine)),
                new("Merge field", () => MergeScene.Build(engine)),
                new("Interface", () => Interface.Build(engine, Singletons, settings)),
                new("Shop", () => Shop.Build(Ads.shownInters)),
                new("Services", () => Services.Build(Singletons)),
                new("Ads", () => AdsScene.Build(Singletons)),
                new("Notices", () => engine.Canvas.Add(Notices.Build())),
                new("Ad placeholder", AdsScene.BuildPlaceholder),
            ],
        };

    /// <summary>
    /// Initial values count until something is saved: a missing firstLaunch reads as true, which
    /// marks the first run, and vibration begins switched on.
    /// </summary>
    SavedState SavedVariables(TimeProvider clock)
    {
        return new()
        {
            IdleReward = globals.SavedRecord<IdleReward>("idleReward"),
            IdleRewardLastSeen = LastSeen("idleReward.time"),
            FirstLaunch = globals.SavedBool("firstLaunch", initial: true),
            BankMoney = globals.SavedDouble("bankMoney"),
            BankLastSeen = LastSeen("bank.time"),
            TicketsTime = new DoubleGlobal(globals).SavedAs("tickets.time"),
            ButtonReward = globals.SavedRecord<ButtonReward>("buttonReward"),
            UncollectedBonus = globals.SavedRecord<UncollectedBonus>("bonus.uncollected"),
            MergeTutorialComplete = globals.SavedBool("mergeTutorial.isComplete"),
            NoAdsOfferShown = globals.SavedBool("offerShown"),
            EnableVibration = globals.SavedBool("enableVibration", initial: true),
        };

        GlobalVariableDateTime LastSeen(string key) => new GlobalVariableDateTime(globals, clock).SavedAs(key);
    }

    /// <summary>
    /// The key follows from the name: cursor gives cursor.level. Skill rows build theirs by the
    /// same pattern in the same store, so a name must not equal a row's key, or the two would share
    /// one level. The entity is returned so that callers can chain further components.
    /// </summary>
    Entity Levelled(string name, int start = 0) =>
        world.Post(new LevelComponent(globals.SavedInt($"{name}.level", start)));

    /// <summary>
    /// Starts at level 1, not 0, so that the skills unlocked at level 1 are open from the outset.
    /// For goblinStats the keys are goblinStats.level and goblinStats.currentExp.
    /// </summary>
    Entity Tracker(string name) =>
        Levelled(name, start: 1).Set(new ExpComponent(globals.SavedFloat($"{name}.currentExp")));

    /// <summary>
    /// Starts at level 0 and keeps current and total points under separate keys, so spellbook saves
    /// three values: spellbook.level, spellbook.currentSkillPoints and spellbook.totalSkillPoints.
    /// </summary>
    Entity TreeEssence(string name) =>
        Levelled(name)
            .Set(
                new SkillPointsComponent(
                    globals.SavedInt($"{name}.currentSkillPoints"),
                    globals.SavedInt($"{name}.totalSkillPoints")
                )
            );
}
