namespace Pomvale.Features.Spells;

/// <summary>Makes its object a caster, whose clips call back at the moment they let a spell go.</summary>
public sealed class SpellCastProvider : Behaviour
{
    ref SpellCastComponent Events => ref Node.Entity.Get<SpellCastComponent>();

    public void OnMeteorAnimation() => Events.meteorCasted.NextFrame();

    public void OnStudyAnimation() => Events.studyCasted.NextFrame();

    public void OnDarkRitualAnimation() => Events.darkRitualCasted.NextFrame();

    protected override void Awake() => Node.With(default(SpellCastComponent));
}
