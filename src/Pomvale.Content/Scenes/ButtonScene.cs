/*
 * Puts the button together and adds it to the scene with its wires and press hint. The objects and
 * effects are made first because several owners share them: the moving part goes to the click
 * component and the springy cap, and the cap, ring and splinters go to the component for breaking.
 * Health and level come from saved values under the names given here, so a changed name would lose
 * touch with what was stored.
 */
namespace Pomvale.Content.Scenes;

/// <summary>The big button at the origin, the wires that leave it, and the hint that points at it.</summary>
static class ButtonScene
{
    /// <summary>
    /// As hands out the object in the middle of the expression, so that its component can refer to
    /// it.
    /// </summary>
    public static readonly Template<SceneObject> Cursor = new(() =>
        new SceneObject("Cursor", ButtonModels.Cursor) { ShadowRadius = 0.16f }
            .As(out var cursor)
            .With(new AutoClickerComponent(cursor))
    );

    /// <summary>
    /// A single ring that widens from 1.3 to 1.8 while it fades out.
    /// </summary>
    static readonly ParticleStyle Ripple = new(Sparks.Ripple)
    {
        Burst = 1,
        Life = 0.55f,
        Size = 1.3f,
        EndSize = 1.8f,
        Color = Color.White.Faded(0.5f),
        EndColor = Color.White.Faded(0),
    };

    public static void Build(Engine engine, Singletons game)
    {
        var top = new Vector3(0, ClickButtonSystem.RestHeight, 0);
        // Part and cap start at the same height but are separate objects, so the cap can spring
        // while the part keeps the position the click component works with.
        var part = new SceneObject("Moving part").At(top);
        var cap = new SceneObject("Cap").At(top);
        var ring = new SceneObject("Ring") { ShadowRadius = 1.45f };
        var ripple = new ParticleEffect(Ripple);
        var splinters = new ParticleEffect(
            Sparks.Flash(Color.White, radius: 1.8f),
            Sparks.Debris(Sparks.Shard, Paints.Steel, count: 18)
        );

        var button = new SceneObject("Button")
            .Add(
                part,
                cap.Attach(new SpringyCap(part, ripple)),
                ring,
                new SceneObject("Ripple").At(0, 0.05f, 0).Attach(ripple),
                new SceneObject("Splinters").At(top).Attach(splinters)
            )
            .With(new ClickButtonComponent(part, top))
            // A broken button's health runs on below zero.
            .With(
                new DestroyableButtonComponent(
                    cap,
                    ring,
                    splinters,
                    engine.Globals.SavedFloat("button.currentHp", least: float.MinValue)
                )
            )
            .With(new LevelComponent(engine.Globals.SavedInt("button.level")));

        var hintSpot = new SceneObject("Hint").At(0, 1.85f, 0);
        engine.Scene.Add(button, hintSpot, Wires.Build());
        engine.Canvas.Add(WorldTags.PressHint(hintSpot, game.Data.clicks));
    }
}
