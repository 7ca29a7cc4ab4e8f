/*
 * Keeps a skill's state in its components: ActiveComponent while the effect runs,
 * CooldownComponent while it recharges, neither while it rests. A press spends the charge and
 * starts the effect, or throws the fist if the skill is instant. A later update finds the skill
 * resting without a charge and starts its cooldown, which ends by giving the charge back. Requests
 * for levels and for redrawn cards are answered here too.
 */
using Sablewick;

namespace Pomvale.Features.ActiveSkills;

/// <summary>
/// Takes each active skill from ready, through its effect and its cooldown, back to ready. An effect runs on game
/// time. The cooldown counts from the press on the wall clock, so it goes on while the game is closed.
/// </summary>
public sealed class SkillSystem(Engine engine, Singletons game, Template<SceneObject> fist) : UpdateSystem
{
    const int FramesBetweenCooldownChecks = 10;
    const int FramesBetweenCardChecks = 30;
    static readonly Vector3 FistStart = new(0, 10, 0);

    readonly Filter skills = engine.World.With<SkillDataComponent>();
    readonly Filter running = engine.World.With<SkillDataComponent, ActiveComponent>();
    readonly Filter cooling = engine.World.With<SkillDataComponent, CooldownComponent>();
    readonly Filter resting = engine
        .World.With<SkillDataComponent>()
        .Without<ActiveComponent>()
        .Without<CooldownComponent>();
    readonly Filter levelRequests = engine.World.With<UpdateSkillMarker>();
    readonly Filter cardRequests = engine.World.With<UpdateSkillCardsMarker>();

    public override void OnAwake()
    {
        foreach (var skill in skills)
            Panel(skill).button.Clicked += () => Press(skill);
    }

    public override void OnUpdate(float deltaTime)
    {
        // Charges are not saved, so after a start every skill passes through here, and its saved
        // press time decides how long it still waits.
        foreach (var skill in resting)
            if (Data(skill).charges < Skill.maxCharges)
                Panel(skill.Set<CooldownComponent>()).ShowCooldown(true);

        foreach (var skill in running)
            Run(skill, deltaTime);

        if (engine.Clock.FrameCount % FramesBetweenCooldownChecks == 0)
            foreach (var skill in cooling)
                CoolDown(skill);

        // The request is used up even if no skill is cooling. Each cooling skill gains at most one
        // level from it, and a first level unlocks its panel.
        if (levelRequests.Consume<UpdateSkillMarker>())
            foreach (var skill in cooling)
            {
                Data(skill).UpdateLevel();
                Panel(skill).SetEnable(Data(skill).Level > 0);
            }

        if (engine.Clock.FrameCount % FramesBetweenCardChecks == 0)
            CheckCards();
    }

    static Skill Data(Entity skill) => skill.Get<SkillDataComponent>().data;

    static ref ActiveSkillPanelComponent Panel(Entity skill) => ref skill.Get<ActiveSkillPanelComponent>();

    void Press(Entity skill)
    {
        var data = Data(skill);
        // An instant skill has neither component until the next update, so only the charge stops a
        // second press before then.
        if (skill.Has<CooldownComponent>() || skill.Has<ActiveComponent>() || data.charges == 0)
            return;

        data.last = DateTimeExtensions.TotalSeconds();
        data.charges--;
        if (data.instant)
            Throw(data);
        else
            SwitchEffect(skill.Set(new ActiveComponent(data.duration)), isOn: true);
    }

    /// <summary>
    /// The fist's money is owed from the press, which spends the cooldown, so that no save has the one without the
    /// other, even while an ad holds the game and the fist waits to fall.
    /// </summary>
    void Throw(Skill data)
    {
        // Fixed at the press: 200 a second with a power of 30 makes 6000, whatever the income is
        // when the fist lands.
        var worth = (double)game.Data.totalGps.Value * data.power;
        game.Data.moneyInFlight.Value += worth;
        fist.Instantiate(FistStart).Entity.Set(new MidasComponent(worth));
    }

    static void Run(Entity skill, float deltaTime)
    {
        var left = skill.Get<ActiveComponent>().duration -= deltaTime;
        Panel(skill).activeTimerText.Write($"{left:F0}");
        if (left > 0)
            return;
        skill.Remove<ActiveComponent>();
        SwitchEffect(skill, isOn: false);
    }

    /// <summary>
    /// The requests are the same at both ends and carry no value, so ActiveComponent must be set or
    /// removed before this is called.
    /// </summary>
    static void SwitchEffect(Entity skill, bool isOn)
    {
        Panel(skill).activeTimer.Active = Panel(skill).shtorka.Active = isOn;
        if (skill.Has<DoubleDamageMarker>())
            skill.Set<UpdatePowerMarker>().Set<UpdateClickPowerMarker>().Set<UpdateDwarfStatsMarker>();
        if (skill.Has<ReversedGoblinsMarker>())
            skill.Set<UpdateGoblinExpMarker>();
    }

    void CoolDown(Entity skill)
    {
        var data = Data(skill);
        // Worked out afresh at each check, so a changed bonus also affects a cooldown under way.
        var cooldown = game.Sources.Apply(StatKinds.SkillCooldown, data.cooldown);
        var now = DateTimeExtensions.TotalSeconds();
        // A press dated after now, as when the clock was set back, would stretch the wait: 100
        // seconds ahead with a cooldown of 60 would leave 160.
        var last = StoredMoment.NotAfter(data.last, now, moment => data.last = moment);
        // Pressed 40 seconds ago with a cooldown of 60, it has 20 left and the shade is a third
        // full.
        var remaining = last - now + cooldown;
        if (remaining > 0)
        {
            Panel(skill).cooldownTimer.Write($"{remaining.Minutes()}");
            Panel(skill).shtorka2.FillAmount = (float)(remaining / cooldown);
            return;
        }

        // Without this charge, the next update would find the skill resting and put it back on
        // cooldown.
        data.charges++;
        Panel(skill).ShowCooldown(false);
        skill.Remove<CooldownComponent>();
    }

    void CheckCards()
    {
        // Consumed once, before the loop, so that one request redraws all the cards. Whether they
        // can be bought is checked regardless, as the money changes without a request.
        var isStale = cardRequests.Consume<UpdateSkillCardsMarker>();
        foreach (var skill in skills)
        {
            var card = skill.Get<SkillDataComponent>().cardsView.Get<SkillCardsPanelComponent>();
            card.CheckBuyState(game.Data.currency, Data(skill));
            if (isStale)
                card.Refresh(Data(skill));
        }
    }
}
