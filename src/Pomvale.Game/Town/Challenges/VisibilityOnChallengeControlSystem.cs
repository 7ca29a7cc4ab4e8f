/*
 * Reacts to the start request and the end event of a run, which it only reads. ChallengeTownSystem
 * consumes both, so this system has to update while they still exist. Switch works by tag: parts
 * with a canvas group fade, while scene objects are turned on or off at once.
 */
namespace Pomvale.Features.Town;

/// <summary>Swaps the everyday interface for that of a run when one starts, and back when it ends.</summary>
public sealed class VisibilityOnChallengeControlSystem(World world) : UpdateSystem
{
    const float fadeDuration = 0.15f;

    // The row of active skills takes the place of the main tabs while those are hidden.
    const float UsualSkillsHeight = 320;
    const float RunningSkillsHeight = 100;

    readonly Filter starts = world.With<ActivateChallengeMarker>();
    readonly Filter ends = world.With<DisableChallengeComponent>();

    public override void OnAwake()
    {
        SetActive<ShowOnChallengeMarker>(false);
        MoveSkills(UsualSkillsHeight);
    }

    public override void OnUpdate(float deltaTime)
    {
        if (!starts.IsEmpty)
            Switch(isRunning: true);
        if (!ends.IsEmpty)
            Switch(isRunning: false);
    }

    void Switch(bool isRunning)
    {
        SetVisible<HideOnChallengeMarker>(!isRunning);
        SetVisible<ShowOnChallengeMarker>(isRunning);
        MoveSkills(isRunning ? RunningSkillsHeight : UsualSkillsHeight);
    }

    void MoveSkills(float height) =>
        world.With<SkillsMarker>().First<RectTransformComponent>().rectTransform.LocalPosition = new Vector3(
            0,
            -height,
            0
        );

    void SetVisible<TTag>(bool isVisible)
        where TTag : struct
    {
        foreach (var part in world.With<CanvasGroupComponent, TTag>())
        {
            // A part with a condition counts as locked until it has ConditionCheckedMarker. That
            // holds back showing only; hiding applies to locked parts as well.
            var isLocked = part.Has<ConditionComponent>() && !part.Has<ConditionCheckedMarker>();
            if (isVisible && (isLocked || part.Has<OnceMarker>()))
                continue;
            var group = part.Get<CanvasGroupComponent>().canvasGroup;
            group.FadeTo(isVisible ? 1 : 0, fadeDuration);
            // Set at once and not when the fade ends, so that a part on its way out takes no more
            // clicks.
            group.Interactable = group.BlocksRaycasts = isVisible;
        }
        SetActive<TTag>(isVisible);
    }

    void SetActive<TTag>(bool isActive)
        where TTag : struct
    {
        foreach (var part in world.With<SceneObjectComponent, TTag>())
            part.Get<SceneObjectComponent>().sceneObject.Active = isActive;
    }
}
