namespace Pomvale.Features.Panels;

/// <summary>Shows the level of the runners and of the hermit, and how near each is to the next.</summary>
public sealed class LevelBarSystem(World world, Singletons game) : UpdateSystem
{
    readonly Filter goblinLevelBars = world.With<LevelBarComponent, GoblinsMarker>();
    readonly Filter hermitLevelBars = world.With<LevelBarComponent, HermitMarker>();

    public override void OnUpdate(float deltaTime)
    {
        Show(goblinLevelBars, game.GoblinStats, Goblin.GetExp);
        Show(hermitLevelBars, game.HermitStats, Hermit.GetExp);
    }

    static void Show(Filter bars, Entity tracker, Func<int, float> getExp)
    {
        var level = tracker.Level.Value;
        foreach (var bar in bars)
        {
            var (label, fill) = bar.Get<LevelBarComponent>();
            fill.FillAmount = tracker.Exp.Value / getExp(level);
            label.SetParameter("LEVEL", $"{level}");
        }
    }
}
