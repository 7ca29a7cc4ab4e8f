/*
 * Keeps the button's hit points and the band of wear that decides its look and its healing. Wear
 * subtracts damage until the points fall below zero, then raises the level and sets
 * DestroyedMarker, which stops further wear. RewardSystem answers the GiveRewardComponent and,
 * once the reward is collected, sets SetUpNewButtonMarker, on which SetUp makes the button whole
 * at its new level.
 */
namespace Pomvale.Features.DestroyableButtons;

/// <summary>
/// Gives the big button hit points, which start full in every run of the game. It takes whatever damage no challenge
/// has taken before it, heals slowly, and shows its wear.
/// </summary>
public sealed class ButtonHealthSystem(World world, Singletons game, IReadOnlyList<HpTier> hpTiers) : UpdateSystem
{
    /// <summary>
    /// Activate gives this to the town's virtual camera, whether or not a challenge is on.
    /// </summary>
    const int ChallengeCameraPriority = 3;

    readonly Filter damages = world.With<DamageComponent>();
    readonly Filter bars = world.With<ButtonHpSliderComponent>();
    Entity button;
    int currentTier;

    ref DestroyableButtonComponent Body => ref button.Get<DestroyableButtonComponent>();
    GlobalFloat Hp => Body.currentHp;
    int Level => button.Level.Value;

    /// <summary>Hit points a second: the less is left, the faster it heals, until the last band, which does not.</summary>
    float Regen => Button.GetButtonRegen(Level, currentTier);

    public override void OnAwake()
    {
        button = world.With<DestroyableButtonComponent>().ToFilter().First;
        SetUp();
    }

    public override void OnUpdate(float deltaTime)
    {
        if (button.Has<SetUpNewButtonMarker>())
            SetUp();
        if (!button.Has<ActiveMarker>() && game.Data.totalCurrency.Value > Button.DAMAGE_TO_TURN_HP_ON)
            Activate();
        if (!button.Has<ActiveMarker>())
            return;

        if (!button.Has<DestroyedMarker>())
            Wear(deltaTime);
        // During a run ChallengeDisplay writes to these same bars, so they are left alone here;
        // healing goes on.
        if (!game.GameState.Has<ChallengeUnderwayMarker>())
            foreach (var bar in bars)
                Show(bar.Get<ButtonHpSliderComponent>());
    }

    void SetUp()
    {
        Hp.Value = Body.maxHp = Button.GetButtonHp(Level);
        currentTier = 0;
        button.Set(new UpdateButtonViewComponent(currentTier)).Set(new GenerateTownComponent(Level));
        button.Remove<SetUpNewButtonMarker>();
        button.Remove<DestroyedMarker>();
    }

    void Activate()
    {
        button.Set<ActiveMarker>();
        foreach (var bar in bars)
            bar.Get<ButtonHpSliderComponent>().hpBar.SetEnable(true);
        world.With<TownCameraMarker>().First<VirtualCameraComponent>().virtualCamera.Priority = ChallengeCameraPriority;
        world.Single<WireRootComponent>().wireRoot.Active = true;
    }

    void Wear(float deltaTime)
    {
        Hp.Value -= damages.Sum(payer => payer.Get<DamageComponent>().damage);
        damages.Consume<DamageComponent>();
        if (Hp.Value < 0)
        {
            // The reward is for the level just destroyed, while the button moves on: at level 4 it
            // asks for the reward of level 4 and becomes level 5.
            button.Set(new GiveRewardComponent(button.Level.Value++)).Set<DestroyedMarker>();
            currentTier = hpTiers.Count - 1;
            button.Set(new UpdateButtonViewComponent(currentTier));
            Body.particle.Play();
            return;
        }

        if (GetRegenTier(Hp.Value / Body.maxHp * 100))
            button.Set(new UpdateButtonViewComponent(currentTier));
        // Heals at the rate of the band chosen just above, and never beyond full.
        Hp.Value = MathF.Min(Hp.Value + Regen * deltaTime, Body.maxHp);
    }

    /// <summary>Moves one band at most towards the hit points, and tells whether it did.</summary>
    bool GetRegenTier(float percent)
    {
        // Bands run from whole to worn. If, say, band 0 ended at 70 percent and band 1 at 40, a
        // blow down to 30 would lead to band 1 now and to band 2 on the next update.
        var before = currentTier;
        if (percent < hpTiers[currentTier].bottomValue && currentTier < hpTiers.Count - 1)
        {
            currentTier++;
            Body.particle.Play();
        }
        else if (percent > hpTiers[currentTier].topValue && currentTier > 0)
            currentTier--;
        return currentTier != before;
    }

    void Show(in ButtonHpSliderComponent bar)
    {
        bar.fill.FillAmount = Hp.Value / Body.maxHp;
        // The last blow leaves the points below zero, which is shown as 0.
        bar.textField.Write($"{MathF.Max(0, Hp.Value).Short()}/{Body.maxHp.Short()}");
        InfoText.PerSecond(bar.hpRegenText).SetParameter("AMOUNT", $"{Regen.Short()}");
        bar.level.SetParameter("LEVEL", $"{Level}");
    }
}
