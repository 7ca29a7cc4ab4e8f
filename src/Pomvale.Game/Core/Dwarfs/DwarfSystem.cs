namespace Pomvale.Features.Dwarfs;

/// <summary>
/// Lets the dwarf strike, on his timer or when tapped, and pays when his clip says the hammer has landed.
/// </summary>
public sealed class DwarfSystem(Engine engine, Singletons game, GlobalEvent onDwarfAttack) : UpdateSystem
{
    public const string Attack = "Attack0";
    public const int Layer = 10;

    /// <summary>Seconds from the start of a swing to the landing of the hammer. His timer stands meanwhile.</summary>
    public const float SwingSeconds = 0.532f;

    /// <summary>The share of his strikes that are critical, where the lab has taught him.</summary>
    public static float CritShare => CritChance.GetChance() / 100;

    const float TapReach = 25;

    readonly Filter unhired = engine.World.With<DwarfComponent>().Without<ActiveMarker>();
    readonly Filter ready = engine.World.With<DwarfComponent, ActiveMarker>().Without<AttackingMarker>();
    readonly Filter attacking = engine.World.With<DwarfComponent, AttackingMarker>();

    Vector3 buttonPosition;

    ref DwarfDataComponent Data => ref game.DwarfState.Get<DwarfDataComponent>();

    public override void OnAwake()
    {
        buttonPosition = engine.World.BigButton().localPosition;
        foreach (var effect in engine.World.With<ParticleStrikeComponent>())
        {
            var (id, strike) = effect.Get<ParticleStrikeComponent>();
            Data.strikes.Add(id, strike);
        }
    }

    public override void OnUpdate(float deltaTime)
    {
        if (game.DwarfState.Level.Value is > 0 and var level)
            foreach (var dwarf in unhired)
                Hire(dwarf, level);

        foreach (var dwarf in ready)
            WindUp(dwarf, deltaTime);

        if (onDwarfAttack.IsPublished)
            foreach (var dwarf in attacking)
                Strike(dwarf);
    }

    static void Hire(Entity entity, int level)
    {
        ref var dwarf = ref entity.Set<ActiveMarker>().Get<DwarfComponent>();
        dwarf.chargePerAttack = DwarfUpgrade.GetChargeValue(level);
        dwarf.chargesCap = DwarfUpgrade.GetChargesCap(level);
        Charge(ref dwarf, 0);
    }

    static void Charge(ref DwarfComponent dwarf, float amount)
    {
        // Rounded, or five times 0.4 could come to a hair under two charges.
        dwarf.charges = MathF.Min(MathF.Round(dwarf.charges + amount, 3), dwarf.chargesCap);
        dwarf.chargesText.Text = dwarf.charges.Format();
    }

    void WindUp(Entity entity, float deltaTime)
    {
        ref var dwarf = ref entity.Get<DwarfComponent>();
        dwarf.currentAttack += deltaTime;
        if (dwarf.charges >= 1 && IsTapped())
            Charge(ref dwarf, -1);
        else if (dwarf.currentAttack >= Data.speed)
        {
            dwarf.currentAttack = 0;
            Charge(ref dwarf, dwarf.chargePerAttack);
        }
        else
            return;
        entity.Set<AttackingMarker>().Get<AnimatorComponent>().animator.SetTrigger(Attack);
    }

    /// <summary>What a critical strike multiplies, as the lab has taught him.</summary>
    public static float CritFactor(Singletons game) => game.Sources.Apply(StatKinds.DwarfCrits, 1);

    bool IsTapped() => engine.Tapped(TapReach, PhysicsWorld.Mask(Layer)) is not null;

    void Strike(Entity dwarf)
    {
        var amount = Data.power;
        if (engine.Random.Chance(CritShare))
            amount = game.Sources.Apply(StatKinds.DwarfCrits, amount);
        game.Pay(MoneySource.Strike, dwarf, amount);

        if (engine.Random.Chance(game.Sources.Apply(StatKinds.NutChance, 0) / 100))
            game.EarnNuts(NutChance.GetAmount());

        dwarf.Set(new FloatingNumberRequest(Style.Dwarf, amount, buttonPosition));
        dwarf.Set(new CreateEnergyComponent(EnergyType.Fifth));
        dwarf.Remove<AttackingMarker>();
    }
}
