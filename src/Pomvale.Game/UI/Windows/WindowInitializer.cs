/*
 * Binds the buttons of the game's windows and tabs on awake, so the buttons must exist by then. A
 * plain window gets open and close requests, and with one exception its closing is also logged and
 * published through windowClosedAdStart. A tab's handlers also close the rest of its family, move
 * the highlight and post a camera message. No handler shows or hides a window: it leaves markers
 * on the window entities, which WindowSystem applies and removes when it updates.
 */
namespace Pomvale.Features.Windows;

/// <summary>Gives every window and tab its open and close buttons. A click only posts requests.</summary>
public sealed class WindowInitializer(Engine engine, GlobalEvent<bool> windowClosedAdStart) : Initializer
{
    readonly World world = engine.World;

    public override void OnAwake()
    {
        InitializeWindow<MainTabsMarker, CursorMarker>();
        InitializeWindow<MainTabsMarker, WindowHermitMarker>();
        InitializeWindow<MainTabsMarker, GoblinsMarker>();
        InitializeWindow<MainTabsMarker, DwarfMarker>();
        InitializeWindow<GoblinTabsMarker, GoblinsUpgradeMarker>();
        InitializeWindow<GoblinTabsMarker, GoblinsSkillsMarker>();
        InitializeWindow<GoblinTabsMarker, GoblinsStatisticsMarker>();
        InitializeWindow<HermitTabsMarker, HermitUpgradesMarker>();
        InitializeWindow<HermitTabsMarker, HermitSkillsMarker>();
        InitializeWindow<HermitTabsMarker, HermitStatsMarker>();
        InitializeWindow<DwarfTabsMarker, DwarfUpgradesMarker>();
        InitializeWindow<DwarfTabsMarker, DwarfSkillsMarker>();
        InitializeWindow<DwarfTabsMarker, DwarfStatisticMarker>();

        InitializeWindow<StatisticsMarker>();
        InitializeWindow<BankMarker>();
        InitializeWindow<LabMarker>();
        InitializeWindow<SelectorMarker>();
        InitializeWindow<BonusRewardMarker>();
        InitializeWindow<RestorePurchasesMarker>();
        InitializeWindow<DestroyedButtonRewardMarker>();
        InitializeWindow<IdleRewardMarker>();
        // Its go button is a close button too, and a challenge must not open with an ad.
        UI.BindWindow<StartChallengeMarker>(onClose: null);
        InitializeWindow<FirstStartChallengeMarker>();
        InitializeWindow<EndChallengeMarker>();
        InitializeWindow<SkillsMarker>();
        InitializeWindow<MergeInfoMarker>();
        InitializeWindow<GoblinsFullMarker>();
        InitializeWindow<AdErrorMarker>();
        InitializeWindow<SubscriptionsMarker>();

        // Hidden directly rather than by a close request, so this takes effect at once and leaves
        // OpenedMarker untouched.
        foreach (var screen in world.With<WindowComponent, LoadingScreenMarker>())
            screen.Get<WindowComponent>().window.SetEnable(false);
    }

    void InitializeWindow<TMarker>()
        where TMarker : struct => UI.BindWindow<TMarker>(CloseWindow);

    void InitializeWindow<TTabMarker, TMarker>()
        where TTabMarker : struct
        where TMarker : struct
    {
        Filter tab = world.With<WindowComponent, TTabMarker, TMarker>();
        // The tab itself must stay out of its siblings: with both requests on it, WindowSystem
        // would let the close win and the tab could not open.
        Filter siblings = world.With<WindowComponent, TTabMarker>().Without<TMarker>();
        var openButtons = UI.OpenButtons<TMarker>();
        UI.AddListener(openButtons, () => OpenTab(tab, siblings, openButtons));
        UI.AddListener(UI.CloseButtons<TMarker>(), () => CloseTab(tab));
    }

    void CloseWindow()
    {
        engine.Log.Info(UI.CloseWindowLine);
        windowClosedAdStart.Publish(true);
    }

    void OpenTab(Filter tab, Filter siblings, Filter openButtons)
    {
        engine.Log.Info("[Sablewick SDK] openButton");
        // An open request toggles, so a click on an open tab closes it and is published as a
        // closing. OpenedMarker still tells the state before the click, since the requests are
        // applied later.
        if (tab.ToList().Exists(window => window.Has<OpenedMarker>()))
            windowClosedAdStart.Publish(true);
        siblings.SetOnAll<CloseButtonMarker>();
        tab.SetOnAll<OpenButtonMarker>();

        foreach (var button in openButtons)
        {
            var selects = !button.Has<ActiveBackgroundMarker>();
            world.Post(selects ? Camera.Focus : Camera.Unfocus);
            // The old highlights go before the new one is set, or the sweep would clear that one
            // too. An inner tab skips the sweep, which would also take the highlight off the main
            // tab.
            if (selects && !button.Has<InnerTabMarker>())
                TabHighlight.ClearAll(world.With<ActiveBackgroundMarker>());
            TabHighlight.Set(button, selects);
        }
    }

    void CloseTab(Filter tab)
    {
        windowClosedAdStart.Publish(true);
        tab.SetOnAll<CloseButtonMarker>();
        TabHighlight.ClearAll(world.With<ButtonBackgroundComponent, ActiveBackgroundMarker>());
        world.Post(Camera.Unfocus);
    }
}
