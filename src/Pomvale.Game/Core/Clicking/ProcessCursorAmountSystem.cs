/*
 * Compares the cursors present with the wanted amount, at awake and on every update, and creates
 * or destroys the difference. A change lays out the whole ring anew, so the cursors that stay also
 * get new places and new strike times. When the numbers agree, nothing is touched.
 */
namespace Pomvale.Features.Clicking;

/// <summary>Keeps as many cursors as there should be, on a ring round the button.</summary>
public sealed class ProcessCursorAmountSystem(World world, Singletons game, Template<SceneObject> template)
    : UpdateSystem
{
    const float RingHeight = 0.3f;

    /// <summary>The strikes of a fresh ring are spread over this many seconds.</summary>
    const float StrikeSpread = 2;

    readonly Filter cursors = world.With<AutoClickerComponent>();
    readonly float radius = game.Cursor.Get<SettingsDataComponent>().cursorRadius;

    public override void OnAwake() => MatchAmount();

    public override void OnUpdate(float deltaTime) => MatchAmount();

    void MatchAmount()
    {
        // A negative amount counts as zero. With 3 wanted and 5 present this is -2, so the first
        // loop is skipped and the second destroys cursors 0 and 1.
        var missing = Math.Max(0, game.Cursor.Get<CursorAmountComponent>().amount) - cursors.Count;
        if (missing == 0)
            return;

        for (var i = 0; i < missing; i++)
            template.Instantiate(Vector3.Zero);
        for (var i = 0; i < -missing; i++)
            cursors[i].Get<AutoClickerComponent>().transform.Destroy();
        // Arrange counts and indexes the filter, which must show the additions and removals first.
        world.Commit();
        Arrange();
    }

    void Arrange()
    {
        var step = 360f / cursors.Count + 1;
        for (var i = 0; i < cursors.Count; i++)
        {
            ref var clicker = ref cursors[i].Get<AutoClickerComponent>();
            // Four cursors get 2, 1.5, 1 and 0.5 seconds, so they do not strike together.
            clicker.currentClickRate = StrikeSpread - i * StrikeSpread / cursors.Count;

            var transform = clicker.transform;
            transform.KillTweens();
            transform.LocalPosition = Vector3.Transform(
                new Vector3(radius, RingHeight, 0),
                Geometry.Euler(yaw: i * step)
            );
            transform.LookAlong(-transform.Position.Flat());
        }
    }
}
