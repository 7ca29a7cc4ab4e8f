namespace Pomvale.Features.Goblins;

/// <summary>
/// The room on the field. Only what the player has just bought or won tells of a full field: runners who are still
/// owed come without a word when there is room, or the window would greet every start.
/// </summary>
sealed class RunnerLimit(World world)
{
    readonly Filter goblins = world.With<GoblinComponent>().Without<LentRunnerMarker>();
    readonly Filter merging = world.With<MergeComponent>();
    readonly WindowHandle<GoblinsFullMarker> fullWindow = new(world);

    /// <summary>How many more runners the field takes.</summary>
    public int Room => Goblin.GetFull() - goblins.Count - merging.Count;

    /// <summary>Whether the field has room for one more runner. When it has not, the player is told.</summary>
    public bool AdmitOne()
    {
        WarnUnlessRoomFor(1);
        return Room > 0;
    }

    public void WarnUnlessRoomFor(int count)
    {
        if (count > Room)
            fullWindow.Open();
    }
}
