/*
 * Plays a crowded save and checks, by projecting world points through the game's camera, that
 * nothing important is covered on the screen. Both tests start from SavedGame.Busy. The first
 * collects offences frame by frame in a callback and asserts on them after the play; the second
 * opens the hermit's tab at several window sizes and looks once. Camera results are in screen
 * pixels and widget bounds in canvas units, so a projected point is divided by the canvas scale
 * before the two are compared. Hides compares pixels with pixels and needs no such step.
 */
namespace Pomvale.Tests;

/// <summary>However full the field and whatever the window, the button and the hermit stay in sight.</summary>
public class SightTests
{
    /// <summary>A runner of scale 1, from its feet to the spike of its helmet, and half its width.</summary>
    const float RunnerHeight = 1.3f,
        RunnerRadius = 0.3f;

    /// <summary>The hermit, to the tip of his hat, and the dwarf with his hammer raised.</summary>
    const float StandingHeight = 2.5f;

    /// <summary>
    /// Hides projects this point and asks whether a figure covers it. It lies over the world's
    /// origin, which is why the length of a runner's flat position serves as its distance from the
    /// button.
    /// </summary>
    static readonly Vector3 ButtonTop = new(0, 0.7f, 0);

    [Fact]
    public void In_a_full_field_nobody_hides_the_button_top_and_no_runner_runs_through_those_beside_it_or_under_the_tabs()
    {
        using var game = new TestGame(SavedGame.Busy);
        var standing = game.All<FootprintComponent>().Select(entity => entity.Get<FootprintComponent>()).ToList();
        Assert.Equal(2, standing.Count);
        var (left, right) = (game.Button("Cursors").ShownBounds, game.Button("Dwarf").ShownBounds);
        // Reaches from the left edge of the Cursors button to the right edge of the Dwarf button,
        // and from their top down to the canvas's lower edge, so the gaps between the tabs count
        // as covered too.
        var tabBar = new Rect(left.X, left.Y, right.Right - left.X, game.Engine.Canvas.Size.Y - left.Y);
        var (hidden, trampled, cut) = (new List<string>(), new List<string>(), new List<string>());
        // Offences are noted as text and judged after the wait, so one run gathers them from every
        // frame. Distinct and Take(5) below keep a failure message short when the same spot
        // offends again and again.
        game.EachFrame(() =>
        {
            foreach (var runner in game.All<GoblinComponent>())
            {
                var figure = runner.Get<GoblinComponent>().transform;
                var (feet, scale) = (figure.Position, figure.LocalScale.X);
                // One on the button is pressing it, which is the point of it.
                if (feet.Flat().Length() > 0.75f && Hides(game, feet, RunnerHeight * scale, RunnerRadius * scale))
                    hidden.Add($"a runner at {feet}");
                // Both footprints are circles on the ground. A runner of scale 1 adds 0.3 to the
                // radius, so with a footprint of 0.5 it tramples when its middle is nearer than
                // 0.8.
                foreach (var (spot, radius) in standing)
                    if (Vector3.Distance(feet.Flat(), spot) < radius + RunnerRadius * scale)
                        trampled.Add($"a runner at {feet} in {spot}");
                // Feet and helmet are tested apart, as either end alone can reach under the tabs.
                if (Behind(game, tabBar, feet) || Behind(game, tabBar, feet + RunnerHeight * scale * Vector3.UnitY))
                    cut.Add($"a runner at {feet}");
            }
            foreach (var (spot, radius) in standing)
                if (Hides(game, spot, StandingHeight, radius))
                    hidden.Add($"whoever stands at {spot}");
        });

        game.Wait(12);
        Assert.Empty(hidden.Distinct().Take(5));
        Assert.Empty(trampled.Distinct().Take(5));
        Assert.Empty(cut.Distinct().Take(5));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(720, 1280)]
    [InlineData(1000, 1000)]
    public void With_a_tab_open_the_hermit_and_his_bar_stay_in_what_the_tab_leaves_above_the_tab_bar(
        int width,
        int height
    )
    {
        using var game = new TestGame(SavedGame.Busy);
        game.Engine.Screen.Size = new Vector2(width, height);
        game.Click("Hermit");
        game.Wait(1);

        var canvas = game.Engine.Canvas;
        var panel = game.World.With<MainTabsMarker, WindowHermitMarker>().First<WindowComponent>().window.ShownBounds;
        // In canvas units: everything left of the open panel and above the tab buttons.
        var room = new Rect(0, 0, panel.X, game.Button("Cursors").ShownBounds.Y);
        var bar = game.All<ManaBarComponent>().Single(entity => entity.Has<TransformComponent>());
        var fill = bar.Get<ManaBarComponent>().slider.ShownBounds;
        // Two opposite corners are enough, since a rectangle holds all that lies between them.
        Assert.True(room.Contains(fill.Position) && room.Contains(fill.Position + fill.Size), $"{fill} in {room}");

        var hermit = game.World.With<HermitMarker>().First<TransformComponent>().transform.Position;
        foreach (var point in (Vector3[])[hermit, hermit with { Y = StandingHeight }])
        {
            var seen = game.Engine.Camera.WorldToScreen(point);
            Assert.True(room.Contains(new Vector2(seen.X, seen.Y) / canvas.Scale), $"{point} at {seen} in {room}");
        }
    }

    static bool Behind(TestGame game, Rect bar, Vector3 point)
    {
        var seen = game.Engine.Camera.WorldToScreen(point);
        // A point behind the camera can still project to a place inside the bar, so only points
        // with a positive depth count.
        return seen.Z > 0 && bar.Contains(new Vector2(seen.X, seen.Y) / game.Engine.Canvas.Scale);
    }

    /// <summary>Whether an upright figure standing here comes between the camera and the middle of the button.</summary>
    static bool Hides(TestGame game, Vector3 feet, float height, float radius)
    {
        var camera = game.Engine.Camera;
        var (top, foot, head) = (
            camera.WorldToScreen(ButtonTop),
            camera.WorldToScreen(feet),
            camera.WorldToScreen(feet + height * Vector3.UnitY)
        );
        var halfWidth = radius * camera.PixelsPerUnit(foot.Z);
        // Screen Y grows downwards, so the button's top is covered when it lies below the head and
        // above the feet. The figure must also be nearer than the button and within half its
        // width: at 100 pixels per unit, a radius of 0.3 hides 30 pixels to either side.
        return foot.Z < top.Z && MathF.Abs(top.X - foot.X) < halfWidth && top.Y > head.Y && top.Y < foot.Y;
    }
}
