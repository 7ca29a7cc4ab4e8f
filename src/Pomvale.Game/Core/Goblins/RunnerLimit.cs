namespace Pomvale.Features.Goblins;

sealed class RunnerLimit(World world)
{
    readonly Filter goblins = world.With<GoblinComponent>().Without<LentRunnerMarker>();
    readonly Filter merging = world.With<MergeComponent>();
    readonly WindowHandle<GoblinsFullMarker> fullWindow = new(world);

    /// <summary>Whether the field has room for one more runner. When it has not, the player is told.</summary>
    public bool AdmitOne()
    {
        if (goblins.Count + merging.Count < Goblin.GetFull())
            return true;
        fullWindow.Open();
        return false;
    }
}
