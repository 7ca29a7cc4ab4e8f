/*
 * Disables on awake each canvas group whose entity carries HideInChinaComponent, whatever the
 * region.
 */
namespace Pomvale.Features.Town;

public sealed class HideInChinaInitializer(World world) : Initializer
{
    public override void OnAwake()
    {
        foreach (var part in world.With<HideInChinaComponent, CanvasGroupComponent>())
            part.Get<CanvasGroupComponent>().canvasGroup.SetEnable(false);
    }
}
