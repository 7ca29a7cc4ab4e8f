namespace Pomvale.Features.View;

/// <summary>On the big button: show its level, worn to this tier.</summary>
public record struct UpdateButtonViewComponent(int tier);

/// <summary>The look of ten levels: a ring, and a body for each tier of wear.</summary>
public sealed record Buttons(Mesh ring, IReadOnlyList<Mesh> meshes);

/// <summary>
/// Gives the button a new colour with each level and a new shape with every tenth. Past the end, looks repeat.
/// </summary>
public sealed class VisualLevelingButtonSystem(World world, IReadOnlyList<Color> colors, IReadOnlyList<Buttons> buttons)
    : UpdateSystem
{
    const int LevelsPerLook = 10;

    readonly Filter updateButtonView = world.With<
        UpdateButtonViewComponent,
        DestroyableButtonComponent,
        LevelComponent
    >();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var button in updateButtonView)
        {
            var (block, step) = Math.DivRem(button.Level.Value, LevelsPerLook);
            ref var parts = ref button.Get<DestroyableButtonComponent>();
            var look = Repeating(buttons, block);
            parts.ringMeshRenderer.Mesh = look.ring;
            parts.meshRenderer.Mesh = Repeating(look.meshes, button.Get<UpdateButtonViewComponent>().tier);
            parts.meshRenderer.Tint = Repeating(colors, step);
            button.Remove<UpdateButtonViewComponent>();
        }
    }

    static T Repeating<T>(IReadOnlyList<T> items, int index) => items[Math.Max(0, index) % items.Count];
}
