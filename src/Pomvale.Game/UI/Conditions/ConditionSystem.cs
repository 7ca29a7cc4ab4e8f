/*
 * Takes conditional pieces through a single change, from locked to unlocked. Set-up calls Switch
 * to put each piece in its locked state; each update then tests the three kinds of condition
 * through Unlock, which marks a piece and switches it when a test holds. AvailableUpgradeSystem
 * watches the number of marked buttons to know when to recount.
 */
namespace Pomvale.Features.Panels;

/// <summary>
/// Locks every conditional piece at set-up, and unlocks each the first time one of its conditions holds.
/// </summary>
public sealed class ConditionSystem(World world) : UpdateSystem
{
    readonly Filter conditions = world.With<ConditionComponent>().Without<ConditionCheckedMarker>();
    readonly Filter amountConditions = world.With<AmountConditionComponent>().Without<ConditionCheckedMarker>();
    readonly Filter boolConditions = world.With<BoolConditionComponent>().Without<ConditionCheckedMarker>();

    public override void OnAwake()
    {
        // A piece with two kinds of condition is switched twice here, to the same result.
        foreach (var pieces in (Filter[])[conditions, amountConditions, boolConditions])
        foreach (var piece in pieces)
            Switch(piece, isMet: false);
    }

    public override void OnUpdate(float deltaTime)
    {
        // The limit is inclusive: a condition of 5 holds at 5.
        Unlock<ConditionComponent>(conditions, test => test.value.Value >= test.condition);
        Unlock<AmountConditionComponent>(amountConditions, test => test.amount() >= test.condition);
        Unlock<BoolConditionComponent>(boolConditions, test => test.value.Value);
    }

    static void Unlock<T>(Filter pieces, Func<T, bool> holds)
        where T : struct
    {
        foreach (var piece in pieces)
        {
            if (!holds(piece.Get<T>()))
                continue;
            // The marker takes the piece out of all three filters, so it stays unlocked even if
            // the value falls again. Removing ConditionComponent also lets AvailableUpgradeSystem
            // count the button as an offer.
            piece.Set<ConditionCheckedMarker>().Remove<T>();
            Switch(piece, isMet: true);
        }
    }

    /// <summary>
    /// Comparing the wanted state with isMet gives that state once unlocked and its opposite
    /// before: with stateInCondition false, a locked piece gets true and an unlocked one false.
    /// Each target is optional, and one piece may have several.
    /// </summary>
    static void Switch(Entity piece, bool isMet)
    {
        if (piece.TryGet(out ConditionCanvasComponent canvas))
            canvas.group.SetEnable(canvas.stateInCondition == isMet);
        if (piece.TryGet(out ConditionLayoutComponent layout))
            layout.layoutElement.IgnoreLayout = layout.stateInCondition == isMet;
        if (piece.TryGet(out ConditionImageComponent look))
            look.image.Sprite = isMet ? look.inConditionSprite : look.outConditionSprite;
        if (piece.TryGet(out ConditionButtonComponent control))
            control.button.Interactable = control.stateInCondition == isMet;
        if (piece.TryGet(out ConditionSceneObjectComponent shown))
            shown.sceneObject.Active = shown.stateInCondition == isMet;
        if (piece.TryGet(out ConditionAnimatorComponent motion))
            motion.animator.Enabled = motion.stateInCondition == isMet;
    }
}
