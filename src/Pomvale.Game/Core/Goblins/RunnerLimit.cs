namespace Pomvale.Features.Goblins;

sealed class RunnerLimit(World world)
{
    readonly Filter goblins = world.With<GoblinComponent>();
    readonly Filter closedWindows = world.With<WindowComponent, GoblinsFullMarker>().Without<OpenedMarker>();

    /// <summary>Whether the field has room for one more runner. When it has not, the player is told.</summary>
    public bool AdmitOne()
    {
        if (goblins.Count < Goblin.GetFull())
            return true;
        closedWindows.SetOnAll<OpenButtonMarker>();
        return false;
    }
}
