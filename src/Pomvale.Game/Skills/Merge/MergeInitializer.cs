/*
 * Prepares the merge field on awake: it binds the buttons, writes the legend of tiers and posts
 * one cell entity for each place in a grid of columns by rows. The buttons move no runners
 * themselves; they post requests for other systems to consume.
 */
namespace Pomvale.Features.Merging;

/// <summary>Makes the cells of the field, writes its legend and binds its two buttons.</summary>
public sealed class MergeInitializer(World world, Singletons game, int columns, int rows) : Initializer
{
    const float CellHeight = 0.1f;
    const float CellRadius = 0.5f;

    public override void OnAwake()
    {
        UI.AddListener<SpawnRunnerComponent>(() => world.Post<SpawnRunnerComponent>().Set<NextStepMarker>());
        UI.AddListener<ReturnRunnerMarker>(Leave);

        // Select passes each colour's index as its tier, so the colours must stand in tier order.
        var legend = game.Goblin.Get<MergeDataComponent>().colors.Select(LegendLine);
        foreach (var text in world.With<StyledTextComponent, MergeInfoMarker>())
            text.Get<StyledTextComponent>().Text.Text = string.Join('\n', legend);

        // Cells lie one unit apart, so with a radius of 0.5 neighbours touch but do not overlap.
        var init = world.Single<RunnersFieldComponent>().floor.Position;
        for (var i = 0; i < columns; i++)
        for (var j = 0; j < rows; j++)
            world.Post(new CellComponent(init + new Vector3(i, CellHeight, j), CellRadius));
    }

    /// <summary>
    /// Tiers count from 0 in the data and from 1 on screen.
    /// </summary>
    static string LegendLine(Color color, int tier) =>
        $"<color=\"red\">Tier {tier + 1}</color> <color=\"green\">-></color> Power <color=#{color.Hex}>x{Goblin.GetTierMult(tier)}</color>";

    void Leave()
    {
        world.Post<ReturnRunnerMarker>().Set<FinishTutorialMarker>();
        world.Post(new Camera.ChangeRequestComponent(Camera.Type.Merge, Camera.Type.Casual));
        foreach (var part in world.With<CanvasGroupComponent>().Without<OnceMarker>().Without<ShowOnChallengeMarker>())
            part.Get<CanvasGroupComponent>().canvasGroup.SetEnable(true);
    }
}
