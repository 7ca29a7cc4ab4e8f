namespace Pomvale.Content.Scenes;

/// <summary>
/// Shows the button's moving part. Under a held pointer that part dips a little and snaps back every other frame,
/// which would only flicker; the cap goes deeper, stays down, and springs up when it is let go.
/// </summary>
sealed class SpringyCap(SceneObject part, ParticleEffect ripple) : Behaviour
{
    const float Deepest = 0.26f;
    const float Stiffness = 520;
    const float Damping = 17;
    const float Bulge = 0.22f;
    const float SecondsBetweenRipples = 0.22f;

    float depth;
    float speed;
    double nextRipple;

    protected override void Update(float deltaTime)
    {
        var pressed = Geometry.Saturate(
            (ClickButtonSystem.RestHeight - part.LocalPosition.Y) / ClickButtonSystem.SinkPerFrame
        );
        if (pressed > 0.5f)
            Press();
        else
        {
            speed -= (Stiffness * depth + Damping * speed) * FrameClock.Step;
            depth += speed * FrameClock.Step;
        }
        Node.LocalPosition = new Vector3(0, ClickButtonSystem.RestHeight - depth, 0);
        Node.LocalScale = new Vector3(1 + Bulge * depth, 1, 1 + Bulge * depth);
    }

    void Press()
    {
        (depth, speed) = (Deepest, 0);
        if (Engine.Clock.Time < nextRipple)
            return;
        nextRipple = Engine.Clock.Time + SecondsBetweenRipples;
        ripple.Play();
    }
}
