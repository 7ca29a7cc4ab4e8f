/*
 * Builds the tags that follow objects in the scene: the hint to press, the mana bar, the charge
 * count and the signs of the town. Each goes through Over, which pins the tag to the top left and
 * attaches a WorldAnchor with the object to follow. When a tag or its parts appear is left to
 * conditions on game values, and for the town signs also to the camera, which ShownInTown checks
 * on each update.
 */
using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>Small widgets that hang over something in the scene.</summary>
static class WorldTags
{
    /// <summary>
    /// The first and last keys are equal, so the arrow does not jump when the clip starts again.
    /// The track must bear the name given to the icon in PressHint.
    /// </summary>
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
        // The conditions sit on the outer tag, while the widget they switch is the column inside
        // it.
        return Over(spot, Stack(hint.Attach(new Animator(Bounce))))
            .With(new ConditionComponent(clicks, 1))
            .With(new ConditionSceneObjectComponent(hint, false));
    }

    public static Widget ManaBar(SceneObject spot, GlobalInt hermitLevel)
    {
        var bar = Bar(Theme.Mana, out var fill, out var label, height: 48).Sized(280);
        // The component goes on the scene object and not on the bar, so it does not depend on
        // whether the bar is shown yet.
        spot.With(new ManaBarComponent(fill, label)).With(new TransformComponent(spot));
        return Over(spot, OnceBought(hermitLevel, bar));
    }

    public static Widget Charges(SceneObject spot, GlobalInt dwarfLevel, out Label count)
    {
        // The label goes back to the caller, who has to write the count; nothing here fills it.
        count = Line(Theme.Strong, align: Align.Center).Named("Charges").Growing();
        var pill = new Image(RoundedSprite.Pill, Theme.Well)
            .Sized(170, 62)
            .Add(Row(0, Icon(Icons.Charge, 50), count).Padded((14, 0)));
        return Over(spot, OnceBought(dwarfLevel, pill));
    }

    /// <summary>The sign over a building of the town: its name, and what unlocks it or what it holds.</summary>
    public static Widget Building(SceneObject spot, string name, int challenge, GlobalBool isOpen, Widget? gauge)
    {
        var needed = Word(Theme.Golden with { Size = 32 }, "TERM_CHALLENGE_TITLE");
        // The number is shown as given, with no 1 added, and is set once when the sign is built.
        needed.SetParameter("LEVEL", challenge.Plain());
        var requirement = CenteredRow(8, Icon(Icons.Lock, 38), needed);
        var lines = Column(4, Word(Theme.Heading, name).Anchored(Anchor.Center), requirement)
            .With(new BoolConditionComponent(isOpen))
            .With(new ConditionSceneObjectComponent(requirement, false));
        // A building without a gauge shows just its name once it is open.
        if (gauge is not null)
            lines.Add(Concealed(gauge.Sized(220)).With(new BoolConditionComponent(isOpen)));

        // The sign starts transparent, so it cannot flash up before the first update has looked at
        // the camera.
        var sign = new CanvasGroup { Alpha = 0 }.Add(
            new Image(Theme.WellBox, Theme.Panel.Faded(0.9f)).Padded((28, 14)).Add(lines)
        );
        return Over(spot, sign.Attach(new ShownInTown(sign)));
    }

    static Widget Over(SceneObject spot, Widget tag) => tag.Anchored(Anchor.TopLeft).Attach(new WorldAnchor(spot));

    sealed class ShownInTown(CanvasGroup sign) : Behaviour
    {
        const float FadeSeconds = 0.2f;

        protected override void Update(float deltaTime)
        {
            // Fading in takes 0.2 seconds: a step of 0.02 adds 0.1, so ten updates reach 1, where
            // it is capped. Leaving the town or starting a camera blend drops the sign to 0 at
            // once.
            var isShown = Engine.Camera.Shows<TownMarker>() && !Engine.Camera.IsBlending;
            sign.Alpha = isShown ? MathF.Min(1, sign.Alpha + FrameClock.Step / FadeSeconds) : 0;
        }
    }
}
