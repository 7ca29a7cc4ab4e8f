using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>Small widgets that hang over something in the scene.</summary>
static class WorldTags
{
    static readonly AnimationClip Bounce = new AnimationClip(0.9f) { Loops = true }.Move(
        "Arrow",
        (0, 0, -8, 0),
        (0.5f, 0, 26, 0),
        (1, 0, -8, 0)
    );

    public static Widget PressHint(SceneObject spot, GlobalInt clicks)
    {
        var hint = Column(
            0,
            Word(Theme.Outlined with { Size = 84 }, "PRESS THE BUTTON"),
            Icon(Icons.PointingDown, 140).Named("Arrow")
        );
        return Over(spot, Stack(hint.Attach(new Animator(Bounce))))
            .With(new ConditionComponent(clicks, 1))
            .With(new ConditionSceneObjectComponent(hint, false));
    }

    public static Widget ManaBar(SceneObject spot, GlobalInt hermitLevel)
    {
        var bar = Bar(Theme.Mana, out var fill, out var label, height: 48).Sized(280);
        spot.With(new ManaBarComponent(fill, label)).With(new TransformComponent(spot));
        return Over(spot, OnceBought(hermitLevel, bar));
    }

    public static Widget Charges(SceneObject spot, GlobalInt dwarfLevel, out Label count)
    {
        count = Line(Theme.Strong, align: Align.Center).Named("Charges").Growing();
        var pill = new Image(RoundedSprite.Pill, Theme.Well)
            .Sized(170, 62)
            .Add(Row(0, Icon(Icons.Charge, 50), count).Padded((14, 0)));
        return Over(spot, OnceBought(dwarfLevel, pill));
    }

    static Widget Over(SceneObject spot, Widget tag) => tag.Anchored(Anchor.TopLeft).Attach(new WorldAnchor(spot));
}
