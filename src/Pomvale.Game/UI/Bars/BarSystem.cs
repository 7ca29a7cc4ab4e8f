/*
 * Feeds sliders from pairs of stored variables, which come in two component types that are handled
 * alike. Both groups go through Move, which leaves a slider alone unless one of its variables was
 * published.
 */
namespace Pomvale.Features.Panels;

/// <summary>Moves a slider to the share that one variable is of another, whenever either changes.</summary>
public sealed class BarSystem(World world) : UpdateSystem
{
    readonly Filter bigNums = world.With<SliderComponent, BigNumberBarComponent>();
    readonly Filter floats = world.With<SliderComponent, FloatBarComponent>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var bar in bigNums)
            Move(bar, bar.Get<BigNumberBarComponent>().current, bar.Get<BigNumberBarComponent>().total);
        foreach (var bar in floats)
            Move(bar, bar.Get<FloatBarComponent>().current, bar.Get<FloatBarComponent>().total);
    }

    static void Move(Entity bar, GlobalFloat current, GlobalFloat total)
    {
        // A total of 0 gives an empty bar instead of a division by zero; 30 of 120 gives 0.25.
        if (current.IsPublished || total.IsPublished)
            bar.Get<SliderComponent>().slider.Value = total.Value == 0 ? 0 : current.Value / total.Value;
    }
}
