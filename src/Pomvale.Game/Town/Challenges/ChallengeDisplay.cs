/*
 * Writes the progress of a run to whatever bars, timers and fireworks it finds, and keeps no state
 * of the run itself. ChallengeTownSystem calls Reset at the start, UpdateTimer and ShowLight while
 * the countdown goes on, and Celebrate when a tier is full. Tiers count from zero and index the
 * bars and fireworks, so those lists need an entry for each tier.
 */
namespace Pomvale.Features.Town;

/// <summary>
/// What the interface shows of a run: the timer, a bar for each tier, and the light on the button's own bar.
/// </summary>
sealed class ChallengeDisplay(World world)
{
    const float BarSeconds = 0.1f;

    readonly Filter progressBars = world.With<ButtonHpSliderComponent>();
    readonly Filter timers = world.With<StyledTextComponent, ChallengeTimerMarker>();
    readonly Filter tierBars = world.With<ChallengeHealthComponent>();
    readonly Filter fireworks = world.With<ChallengeFireworksComponent>();

    public void Reset(int number, float threshold)
    {
        // Empties the bars of all tiers, as ShowLight below touches only that of the first.
        foreach (var entity in tierBars)
        foreach (var bar in entity.Get<ChallengeHealthComponent>().bars)
            bar.FillAmount = 0;
        foreach (var bar in progressBars)
            bar.Get<ButtonHpSliderComponent>().level.SetParameter("LEVEL", number.Plain());
        ShowLight(tier: 0, light: 0, threshold);
        UpdateTimer(Meta.Challenge.challengeTime);
    }

    public void UpdateTimer(float secondsLeft)
    {
        // The last step can take the clock below zero: -0.02 is shown as 0.0.
        foreach (var timer in timers)
            timer.Get<StyledTextComponent>().Text.Write($"{MathF.Max(0, secondsLeft):0.0}");
    }

    public void ShowLight(int tier, float light, float threshold)
    {
        foreach (var entity in tierBars)
        {
            var bar = entity.Get<ChallengeHealthComponent>().bars[tier];
            // Stops the fill that an earlier call began, which could still pull the bar towards
            // its old value.
            bar.KillTweens();
            bar.FillTo(light / threshold, BarSeconds);
        }
        foreach (var entity in progressBars)
        {
            ref var bar = ref entity.Get<ButtonHpSliderComponent>();
            bar.fill.FillAmount = light / threshold;
            bar.textField.Write($"{light.Short()}/{threshold.Short()}");
        }
    }

    public void Celebrate(int tier, Vector3 place)
    {
        foreach (var entity in fireworks)
            entity.Get<ChallengeFireworksComponent>().fireworks[tier].Play();
        world.Post(
            new FloatingNumberRequest(
                Style.Normal,
                InfoText.Translate("Completed Tier {0}!", (tier + 1).Plain()),
                place
            )
        );
    }
}
