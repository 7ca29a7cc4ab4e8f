/*
 * Checks the scene side of the engine: pooled objects, animation clips, particles, ray casts,
 * trigger contacts, cameras and buttons in the world. Each test places objects with components in
 * the engine's scene, steps time through the player helper, and reads the result back from the
 * components or from the engine's physics and camera. Positions and times are chosen so that the
 * expected values can be worked out by hand.
 */
using Derovurazur.Extensions;
using Fennick.VFX;

namespace Pomvale.Tests;

public class SceneTests : EngineTest
{
    /// <summary>
    /// An empty shape is enough, as the particle test reads positions and never looks at a picture.
    /// </summary>
    static readonly Mesh Dot = new(() => new Shape());

    [Fact]
    public void A_pooled_object_loses_its_entity_is_kept_once_and_comes_back_as_the_template_made_it()
    {
        var pool = new Pool(_ => new SceneObject("Coin").With(new CostComponent(5)));
        var (first, second) = (
            pool.Get(Vector3.Zero, Quaternion.Identity),
            pool.Get(Vector3.Zero, Quaternion.Identity)
        );
        // The changed cost and the added marker must both be gone when the object is next handed
        // out.
        var entity = second.Entity.Set(new CostComponent(9)).Set<LockedMarker>();
        pool.Reclaim(first);
        pool.Reclaim(second);
        // Reclaimed twice on purpose. Had the pool kept it twice, the second request below would
        // return it again instead of the first object, and two owners would share it.
        pool.Reclaim(second);
        Assert.False(entity.IsAlive);

        Assert.Same(second, pool.Get(Vector3.One, Quaternion.Identity));
        Assert.Equal(
            (Vector3.One, 5f, false),
            (second.Position, second.Entity.Get<CostComponent>().cost, second.Entity.Has<LockedMarker>())
        );
        Assert.Same(first, pool.Get(Engine.Scene.Root));
        // Both kept objects are out by now, so this request has to make a new one.
        Assert.DoesNotContain(pool.Get(Engine.Scene.Root), new[] { first, second });
    }

    [Fact]
    public void A_clip_raises_its_event_even_when_it_is_triggered_again_and_again()
    {
        var hits = 0;
        var idle = new AnimationClip(1) { Loops = true };
        var swing = new AnimationClip(1).Move("Arm", (0, 0, 0, 0), (0.5f, 0, 2, 0)).Raise(0.5f, "Hit");
        var animator = new Animator(idle, ("Swing", swing)).On("Hit", () => hits++);
        var arm = new SceneObject("Arm").At(1, 0, 0);
        Place().Add(arm).Attach(animator);

        // 130 steps are about 2.17 seconds. Restarting the swing on each trigger would never reach
        // the event at 0.5, and playing the whole second each time would hit only twice. Four hits
        // mean that a new swing waits for the event, then starts over.
        for (var frame = 0; frame < 130; frame++)
        {
            animator.SetTrigger("Swing");
            Engine.Step();
        }
        Assert.Equal(4, hits);

        Player.WaitUntil(() => hits == 6);
        Engine.Scene.PrepareToDraw();
        // The clip's movement is added to where the arm was placed: (1, 0, 0) plus (0, 2, 0) at
        // the moment of the hit.
        Near.Equal(new Vector3(1, 2, 0), arm.Position);
        Player.Wait(1);
        Assert.Same(idle, animator.Clip);
        Assert.Contains("Dance", Assert.Throws<InvalidOperationException>(() => animator.SetTrigger("Dance")).Message);
    }

    [Fact]
    public void Attracted_particles_reach_their_target_and_the_spent_effect_returns_to_its_pool()
    {
        var effect = new ParticleEffect(new ParticleStyle(Dot) { Life = 1, Outward = 1 });
        var attractor = new ParticleAttractor(effect, speed: 10) { target = Place().At(5, 5, 0) };
        var pool = new ObjectPool(own => new SceneObject("Burst").Attach(effect, attractor, new FXCallback(own)));
        var burst = pool.Get(Vector3.Zero, Quaternion.Identity);

        // The target is about 7.07 away, which takes about 0.71 seconds at speed 10, so the
        // particles have arrived before their life of 1 runs out.
        Player.Wait(0.9);
        Assert.Equal(25, effect.Particles.Length);
        Near.Equal(new Vector3(5, 5, 0), effect.Particles[0].Position, distance: 0.2f);
        Player.Wait(0.2);
        // At 1.1 seconds the life is over, and the callback that was given the pool has put the
        // object away.
        Assert.False(burst.Active);
    }

    [Fact]
    public void A_ray_finds_the_nearest_collider_on_its_layers_within_its_reach()
    {
        var (near, far) = (new Collider(Vector3.One), new Collider(Vector3.One));
        Place(far).At(0, 0, 10).Layer = 3;
        Place(near).At(0, 0, 5);
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        // The unit box centred at 5 begins at 4.5, which is both the point's depth and the
        // distance.
        Assert.Equal(new RayHit(near, new Vector3(0, 0, 4.5f), 4.5f), Engine.Physics.Raycast(ray));
        Assert.Same(far, Engine.Physics.Raycast(ray, mask: PhysicsWorld.Mask(3))?.Collider);
        // The far box begins at 9.5, just out of a reach of 9.
        Assert.Null(Engine.Physics.Raycast(ray, maxDistance: 9, PhysicsWorld.Mask(3)));
        // Starting at x = 1 passes the boxes, which reach only 0.5 to the side.
        Assert.Null(Engine.Physics.Raycast(ray with { Origin = Vector3.UnitX }));
    }

    [Fact]
    public void A_trigger_reports_its_overlaps_unless_the_layers_ignore_each_other()
    {
        var contacts = new Contacts();
        Engine.Physics.IgnoreContacts(0, 7);
        Place(new Collider(Vector3.One), contacts);
        var visitor = Place(new Collider(Vector3.One) { IsTrigger = true }).At(0.5f, 0, 0);

        Player.Step(2);
        // Moving to the ignored layer ends the overlap although nothing has moved: one exit comes,
        // and the step after it adds nothing.
        visitor.SetLayerWithDescendants(7);
        Player.Step(2);
        Assert.Equal(["stay", "stay", "exit"], contacts.Seen);
    }

    [Fact]
    public void The_camera_glides_to_the_highest_priority_and_its_rays_go_through_what_it_shows()
    {
        var second = new VirtualCamera(new CameraPose(new Vector3(10, 5, -10), Vector3.Zero, Shift: -0.2f));
        Place(new VirtualCamera(new CameraPose(new Vector3(0, 5, -10), Vector3.Zero)) { Priority = 1 }, second);
        Player.Step();

        second.Priority = 2;
        Player.Wait(0.25);
        // Halfway between the cameras' x of 0 and 10 after 0.25 seconds; the further 0.3 lets the
        // glide finish.
        Assert.Equal(5, Engine.Camera.Pose.Position.X, tolerance: 0.01);
        Player.Wait(0.3);
        // The shift of -0.2 moves the target from the middle, 0.5 of the width, to 0.3. The depth
        // is the distance from the eye: the root of 100 + 25 + 100 is 15.
        Near.Equal(new Vector3(0.3f * 1280, 360, 15), Engine.Camera.WorldToScreen(Vector3.Zero));

        var point = new Vector3(2, 1, 3);
        var onScreen = Engine.Camera.WorldToScreen(point);
        Near.Equal(point, Engine.Camera.ScreenToWorld(onScreen.AsVector2(), onScreen.Z));
    }

    [Fact]
    public void A_mesh_button_is_clicked_only_while_it_is_interactable_and_uncovered()
    {
        var (button, clicks) = (new MeshButton(), 0);
        button.onClick += () => clicks++;
        Place(new Collider(new Vector3(0.5f)), button).At(0, 0, 3);
        var middle = Engine.Screen.Size / 2;

        Player.Tap(middle);
        Player.Tap(Vector2.Zero);
        button.interactable = false;
        Player.Tap(middle);
        button.interactable = true;
        Engine.Canvas.Add(new Widget { BlocksPointer = true });
        Player.Tap(middle);
        // Only the first tap counts; the others miss the collider, find the button switched off,
        // or land on the widget over it.
        Assert.Equal(1, clicks);
    }

    sealed class Contacts : Behaviour
    {
        public List<string> Seen { get; } = [];

        protected override void OnTriggerStay(Collider other) => Seen.Add("stay");

        protected override void OnTriggerExit(Collider other) => Seen.Add("exit");
    }
}
