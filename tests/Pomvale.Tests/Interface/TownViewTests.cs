using Pomvale.Desktop.Rendering;

namespace Pomvale.Tests;

/// <summary>The town's view shows the town: what plays round the button stays out of it, from its first frame.</summary>
public class TownViewTests
{
    /// <summary>What starts falling on the button just before the town is opened, and goes on while it is shown.</summary>
    static readonly Dictionary<string, Action<TestGame>> Falling = new()
    {
        ["a shower of meteors"] = game =>
        {
            game.Click("Hermit");
            game.Click("Meteor");
            game.Click("Close");
            var meteors = game.World.With<MeteorComponent>().ToFilter();
            game.WaitUntil(() =>
            {
                game.Hermit.currentMana = game.Hermit.totalMana;
                return meteors.Count > 4;
            });
            game.Wait(0.3);
        },
        ["the Midas fist"] = game =>
        {
            game.Click("Midas Fist");
            game.Wait(1.5);
        },
    };

    [Theory]
    [InlineData("a shower of meteors", 1280, 720)]
    [InlineData("a shower of meteors", 720, 1280)]
    [InlineData("the Midas fist", 960, 540)]
    public void The_town_opened_under_whatever_falls_on_the_button_draws_none_of_it_nor_a_runner(
        string falling,
        int width,
        int height
    )
    {
        using var game = new TestGame(SavedGame.Busy.WithSkills(40, "multiMeteor"));
        game.Engine.Screen.Size = new Vector2(width, height);
        game.Wait(0.5);
        Falling[falling](game);
        Assert.NotEmpty(Valley(game));

        var city = game.ScreenPoint(game.Button("City"));
        game.Engine.Input.PressMouse(city);
        game.Engine.Input.ReleaseMouse(city);
        var seen = new List<string>();
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            if (!game.Shows<TownMarker>())
                continue;
            // The meteors go on falling, and more are cast, while the town is shown.
            game.Hermit.currentMana = game.Hermit.totalMana;
            var drawn = Drawn(game);
            seen.AddRange(
                Valley(game)
                    .Where(part => drawn.Contains((part.Mesh, part.At)))
                    .Select(part => $"{part.Name} at {part.At} in frame {frame}")
            );
            Assert.False(game.Engine.Camera.IsBlending, "The town's view is cut to, not glided to over the valley.");
        }
        Assert.True(game.Shows<TownMarker>());
        Assert.Empty(seen.Take(5));
    }

    /// <summary>Where the meteors, the fist, the runners and the particles that they trail stand, and as what.</summary>
    static List<(Mesh Mesh, Vector3 At, string Name)> Valley(TestGame game)
    {
        IEnumerable<SceneObject> valley =
        [
            .. game.All<MeteorComponent>().Select(entity => entity.Get<MeteorComponent>().transform),
            .. game.All<MidasComponent>().Select(entity => entity.Get<TransformComponent>().transform),
            .. game.All<GoblinComponent>().Select(entity => entity.Get<GoblinComponent>().transform),
        ];
        game.Engine.Scene.PrepareToDraw();
        var parts = new List<(Mesh, Vector3, string)>();
        foreach (var part in valley.SelectMany(item => item.Descendants().Prepend(item)).OfType<SceneObject>())
        {
            if (part.Mesh is { } mesh)
                parts.Add((mesh, part.WorldMatrix.Translation, part.Name));
            foreach (var effect in part.Behaviours.OfType<ParticleEffect>())
            foreach (var particle in effect.Particles)
                parts.Add((particle.Style.Mesh, particle.Place.Translation, $"a particle of {part.Name}"));
        }
        return parts;
    }

    /// <summary>What the renderer would draw of the world now that stands in the window, and where.</summary>
    static List<(Mesh Mesh, Vector3 At)> Drawn(TestGame game)
    {
        var queue = new Queue();
        new SceneCollector(queue).Collect(game.Engine.Scene, game.Engine.Camera);
        var window = new Rect(0, 0, game.Engine.Screen.Size.X, game.Engine.Screen.Size.Y);
        return
        [
            .. queue.Drawn.Where(drawn =>
                game.Engine.Camera.WorldToScreen(drawn.At) is var seen
                && seen.Z > 0
                && window.Contains(seen.AsVector2())
            ),
        ];
    }

    sealed class Queue : IMeshQueue
    {
        public List<(Mesh Mesh, Vector3 At)> Drawn { get; } = [];

        public void Add(Mesh mesh, in Matrix4x4 place, Color tint, Color emission = default) =>
            Drawn.Add((mesh, place.Translation));
    }
}
