/*
 * Takes a destroyed button from the roll to the payment, with the saved uncollected reward as the
 * state that drives it. While one is set, OnUpdate opens the window unless it is open or waiting,
 * and pays when it closes, so a reward left from an earlier session is shown again. Collect clears
 * it and marks the button, which ButtonHealthSystem then sets up anew.
 */
namespace Pomvale.Features.DestroyableButtons;

/// <summary>
/// Rolls the reward for a destroyed button, shows it when its turn comes, and pays it on closing.
/// </summary>
public sealed class RewardSystem(
    Engine engine,
    Singletons game,
    JsonVariable<ButtonReward?> uncollected,
    Template<Widget> cardTemplate,
    Sprite helmetIcon
) : UpdateSystem
{
    // Each card is worth this many seconds of its rate.
    const int FewestSeconds = 80;
    const int MostSeconds = 179;

    readonly World world = engine.World;
    readonly Filter destroyed = engine.World.With<GiveRewardComponent>();
    readonly Filter buttons = engine.World.With<DestroyableButtonComponent>();
    readonly Filter runners = engine.World.With<RunnerUpgradesComponent>();
    readonly WindowHandle<DestroyedButtonRewardMarker> window = new(engine.World);

    GlobalInt HelmetLevel => game.Goblin.Get<GoblinUpgradesDataComponent>().helmetLevel;
    Widget Panel => world.Single<RewardsPanelComponent>().rewardPanelTransform;

    /// <summary>
    /// HelmetComponent is worked out from the helmet level, so it is set again at each start.
    /// </summary>
    public override void OnAwake() => WearHelmet();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var button in destroyed)
        {
            // A reward that is still uncollected stays as it is, and nothing new is rolled, not
            // even a helmet.
            uncollected.Value ??= Roll(button.Get<GiveRewardComponent>().level);
            button.Remove<GiveRewardComponent>();
            engine.Saves.Request();
        }

        if (uncollected.Value is not { } reward)
            return;
        if (window.IsClosing)
            Collect(reward);
        else if (!window.IsOpen && !window.IsWaiting)
            Show(reward);
    }

    ButtonReward Roll(int level)
    {
        var winsHelmet =
            DestroyableButtonRewards.GiveHelmet(level) && HelmetLevel.Value < DestroyableButtonRewards.helmetMaxLevel;
        // The helmet is granted here and not on collecting; the flag in the reward only adds a
        // card.
        if (winsHelmet)
        {
            HelmetLevel.Value++;
            WearHelmet();
        }
        return new ButtonReward(winsHelmet, Worth(game.Data.totalGps), Worth(game.Data.geps), Worth(game.Data.heps));

        // The upper bound of Next is exclusive, hence the + 1. A rate of 10 a second pays from 800
        // to 1790, and each rate gets its own roll.
        float Worth(GlobalFloat rate) => rate.Value * engine.Random.Next(FewestSeconds, MostSeconds + 1);
    }

    void WearHelmet()
    {
        game.Helmet.Set(new HelmetComponent(DestroyableButtonRewards.GetHelmetIncrease(HelmetLevel.Value)));
        runners.SetOnAll<UpdateMarker>();
        world.Post<UpdatePowerMarker>().Set<UpdateClickPowerMarker>();
    }

    void Show(ButtonReward reward)
    {
        // Cards of an earlier reward would otherwise stand beside the new ones.
        Panel.DestroyChildren();
        if (reward.helmet)
            AddCard(helmetIcon, "Unlocked New Helmet", 0);
        AddCard(MonoData.IconOf(RewardType.Money), "TERM_REWARD_GOLD", reward.gold);
        AddCard(MonoData.IconOf(RewardType.GoblinPoints), "TERM_REWARD_RUNNER_EXP", reward.goblinExp);
        AddCard(MonoData.IconOf(RewardType.HermitPoints), "TERM_REWARD_HERMIT_EXP", reward.hermitExp);
        window.Open();
    }

    void AddCard(Sprite? icon, string term, float amount)
    {
        var (name, picture) = cardTemplate.Instantiate(Panel).Entity.Get<ButtonRewardComponent>();
        (picture.Sprite, name.Term) = (icon, term);
        name.SetParameter("AMOUNT", amount.Format());
    }

    void Collect(ButtonReward reward)
    {
        game.Credit(MoneySource.BrokenButton, reward.gold);
        Experience.Credit(world, game, reward.goblinExp, reward.hermitExp);
        // With no reward left, OnUpdate neither shows nor pays it again.
        uncollected.Value = null;
        buttons.SetOnAll<SetUpNewButtonMarker>();
    }
}
