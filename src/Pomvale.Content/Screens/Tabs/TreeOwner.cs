using static Pomvale.Content.Screens.Kit;

namespace Pomvale.Content.Screens;

/// <summary>What the runners' and the hermit's tabs have in common: a level that is earned, and a skill tree.</summary>
static class TreeOwner
{
    public static Widget Experience<TOwner>(Entity tracker, Color color)
        where TOwner : struct
    {
        var level = Line(Theme.Strong, "Level").Showing(label => label.SetParameter("LEVEL", $"{tracker.Level.Value}"));
        var row = Row(
            12,
            level.Sized(170).Padded(new Insets(Left: 10)),
            Bar(color, out var fill, out var amount).Growing()
        );
        return Dock.Inset(row).With(new ExpBarComponent(fill, amount)).With<TOwner>();
    }

    /// <param name="hint">Says where points come from, until the essence that earns them is bought.</param>
    public static Widget SkillPage<TTree, TReset>(Entity essence, string hint)
        where TTree : struct
        where TReset : struct
    {
        var points = essence.Get<SkillPointsComponent>().currentSkillPoints;
        var count = Line(Theme.Heading, "Skill Points:")
            .Showing(label => label.SetParameter("POINTS", $"{points.Value}"));
        var reset = PrimaryButton("RESET", Theme.Alert).Sized(300, 100).Bound().With<TReset>();
        var advice = Paragraph(Theme.Small, hint).Padded((10, 0));
        var list = Column();
        return Column(
                Dock.Inset(Row(16, Icon(Icons.SkillPoint, 80), count.Growing(), reset)),
                advice,
                Scrolling(list.With(new SkillsParentComponent(list)).With<TTree>())
            )
            .With(new ConditionComponent(essence.Level, 1))
            .With(new ConditionSceneObjectComponent(advice, false));
    }
}
