/*
 * Checks the store of entities and components that the game's world is built on. Components change
 * at once, but filters and the freeing of emptied entities wait for Commit, so the tests place
 * their commits with care and look on both sides of them. The last test plays random moves and
 * compares a filter with what the entities themselves say.
 */
using CsCheck;

namespace Pomvale.Tests;

public class WorldTests
{
    record struct Health(int Points);

    struct Hurt;

    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees another's entities.
    /// </summary>
    readonly World world = new();

    [Fact]
    public void Components_change_at_once_and_filters_follow_at_the_commit_in_the_order_of_joining()
    {
        Filter hurt = world.With<Health, Hurt>();
        var (first, second) = (world.Post(new Health(1)), world.Post(new Health(2)));
        second.Set<Hurt>();
        Assert.True(second.Has<Hurt>() && hurt.IsEmpty);

        world.Commit();
        // The first entity was posted earlier but joins the filter a commit later, so it comes
        // second.
        first.Set<Hurt>();
        world.Commit();
        Assert.Equal([second, first], hurt.ToList());
    }

    [Fact]
    public void An_emptied_entity_is_freed_and_its_handle_never_reaches_the_next_tenant()
    {
        var old = world.Post(new Health(5));
        old.Remove<Health>();
        world.Commit();
        var tenant = world.Post<Health>();

        Assert.Equal(1, world.EntityCount);
        // The new entity must start from zero and not from the 5 that the old one held.
        Assert.Equal(0, tenant.Get<Health>().Points);
        Assert.False(old.IsAlive || old.Has<Health>());
        Assert.Throws<InvalidOperationException>(() => old.Set<Hurt>());
    }

    [Fact]
    public void A_walk_is_not_disturbed_by_what_happens_during_it()
    {
        Entity[] entities = [.. Enumerable.Range(0, 4).Select(i => world.Post(new Health(i)))];
        world.Commit();
        // This reference has to stay good while a thousand new entities make the storage grow: the
        // 10 written through it must be what the walk reads next.
        ref var held = ref entities[1].Get<Health>();

        List<int> seen = [];
        foreach (var entity in world.With<Health>())
        {
            seen.Add(entity.Get<Health>().Points);
            if (entity != entities[0])
                continue;
            entity.Destroy();
            entities[2].Destroy();
            for (var i = 0; i < 1000; i++)
                world.Post(new Health(-1));
            world.Commit();
            held.Points = 10;
        }
        // Entity 2 is skipped because it was destroyed before its turn, and none of the -1
        // entities join a walk already under way.
        Assert.Equal([0, 10, 3], seen);
    }

    [Fact]
    public void Whatever_is_done_a_filter_holds_just_the_entities_that_match() =>
        Gen.Select(Gen.Int[0, 5], Gen.Int[0, 5])
            .Array[0, 80]
            .Sample(moves =>
            {
                var random = new World();
                Filter unhurt = random.With<Health>().Without<Hurt>();
                var entities = new Entity[6];
                // Moves 0 and 1 set and remove Health, 2 and 3 do so with Hurt, 4 destroys and 5
                // commits. An entity that is gone is replaced before the move.
                foreach (var (index, move) in moves)
                {
                    if (!entities[index].IsAlive)
                        entities[index] = random.CreateEntity();
                    if (move < 2)
                        entities[index].Toggle<Health>(move == 0);
                    else if (move < 4)
                        entities[index].Toggle<Hurt>(move == 2);
                    else if (move == 4)
                        entities[index].Destroy();
                    else
                        random.Commit();
                }
                random.Commit();

                Entity[] expected = [.. entities.Where(entity => entity.Has<Health>() && !entity.Has<Hurt>())];
                // The sets below ignore order and would hide an entity listed twice, which the
                // count shows.
                Assert.Equal(expected.Length, unhurt.Count);
                Assert.Equal(expected.ToHashSet(), unhurt.ToList().ToHashSet());
                Assert.Equal(entities.Count(entity => entity.IsAlive), random.EntityCount);
            });
}
