/*
 * Shows the tutorial's hands in answer to posted markers. OnAwake finds the two images, and
 * OnUpdate consumes the requests to start, to go on and to finish. Move hides both hands before it
 * shows one, so they never appear together. Once isComplete is true, requests are still consumed
 * but no hand is shown.
 */
namespace Pomvale.Features.Merging;

/// <summary>
/// On the first visit to the field, one hand points at the button that fetches runners, and another shows a drag.
/// </summary>
public sealed class MergeTutorial(Engine engine, GlobalBool isComplete) : UpdateSystem
{
    const float PointingHeight = 70;

    /// <summary>
    /// The hands carry the same markers as the requests, so entities with an image are left out, or
    /// Consume would take a hand for a request.
    /// </summary>
    readonly Filter starts = engine.World.With<StartTutorialMarker>().Without<ImageComponent>();
    readonly Filter nextSteps = engine.World.With<NextStepMarker>().Without<ImageComponent>();
    readonly Filter finishes = engine.World.With<FinishTutorialMarker>();
    readonly Filter takenCells = engine.World.With<CellComponent, OccupiedMarker>();
    Image pointing = null!;
    Image dragging = null!;

    public override void OnAwake()
    {
        pointing = engine.World.With<StartTutorialMarker>().First<ImageComponent>().Image;
        dragging = engine.World.With<NextStepMarker>().First<ImageComponent>().Image;
        HideHands();
    }

    public override void OnUpdate(float deltaTime)
    {
        if (starts.Consume<StartTutorialMarker>() && !isComplete.Value)
            Move(pointing, new Vector3(0, -PointingHeight, 0), Vector3.Zero, seconds: 1);

        // The hand moves from one taken cell to another, so two are needed. With fewer, the
        // request is used up all the same.
        if (nextSteps.Consume<NextStepMarker>() && !isComplete.Value && takenCells.Count >= 2)
            Move(dragging, GetRunnerPosition(0), GetRunnerPosition(1), seconds: 2);

        if (finishes.Consume<FinishTutorialMarker>())
        {
            isComplete.Value = true;
            HideHands();
        }
    }

    /// <summary>Where a taken cell is on the canvas, from its centre.</summary>
    Vector3 GetRunnerPosition(int index)
    {
        var onScreen = engine.Camera.WorldToScreen(takenCells[index].Get<CellComponent>().coord).AsVector2();
        // Pixel 960 at a scale of 2 on a canvas 800 wide gives 480 - 400 = 80, to the right of the
        // centre.
        return new Vector3(onScreen / engine.Canvas.Scale - engine.Canvas.Size / 2, 0);
    }

    void Move(Image hand, Vector3 from, Vector3 to, float seconds)
    {
        HideHands();
        (hand.Enabled, hand.LocalPosition) = (true, from);
        hand.MoveTo(to, seconds).Looping();
    }

    void HideHands()
    {
        pointing.Enabled = dragging.Enabled = false;
        // The move loops and would not end by itself, so it is stopped before another begins.
        pointing.KillTweens();
        dragging.KillTweens();
    }
}
