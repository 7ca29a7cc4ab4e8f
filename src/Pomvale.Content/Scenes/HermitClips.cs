/*
 * Defines the hermit's gestures, one looping rest and one clip for each of three spells, and joins
 * them to the code that casts. A cast trigger starts a clip; part-way through, the clip raises a
 * named event, and the animator calls the caster's method bound to that name, so the spell keeps
 * step with the gesture. The clips are shared by the animators made here, while each animator
 * reports to its own caster.
 */
namespace Pomvale.Content.Scenes;

static class HermitClips
{
    /// <summary>
    /// Grow keys are offsets from normal size, so -1 on each axis shrinks the book to nothing. The
    /// book is a fixed part of the figure, so each clip has to key it; Study alone brings it to
    /// full size.
    /// </summary>
    static readonly Keyframe BookAway = (0, -1, -1, -1);

    /// <summary>
    /// Key times are fractions of the clip's length: 0.5 here is 1.6 seconds. First and last keys
    /// match, or the loop would jump.
    /// </summary>
    static readonly AnimationClip Idle = new AnimationClip(3.2f) { Loops = true }
        .Grow("Body", (0, 0, 0, 0), (0.5f, 0.015f, 0.03f, 0.015f), (1, 0, 0, 0))
        .Turn("Head", (0, 0, -8, 2), (0.5f, -4, 8, -2), (1, 0, -8, 2))
        .Turn("StaffArm", (0, 0, 0, 0), (0.5f, -4, 0, 0), (1, 0, 0, 0))
        .Grow("Book", BookAway);

    /// <summary>He thrusts his staff at the sky, then points it at the button.</summary>
    static readonly AnimationClip Meteor = new AnimationClip(1.4f)
        .Turn("Body", (0, 0, 0, 0), (0.35f, -12, 0, 0), (0.55f, -12, 0, 0), (0.68f, 12, 0, 0), (1, 0, 0, 0))
        .Turn("Head", (0, 0, 0, 0), (0.3f, -24, 0, 0), (0.55f, -24, 0, 0), (0.7f, 0, 0, 0))
        .Move("StaffArm", (0, 0, 0, 0), (0.35f, 0, 0.3f, 0), (0.55f, 0, 0.3f, 0), (0.7f, 0, 0, 0))
        .Turn("StaffArm", (0, 0, 0, 0), (0.35f, -18, 0, 0), (0.55f, -18, 0, 0), (0.68f, 42, 0, 0), (1, 0, 0, 0))
        .Turn("FreeArm", (0, 0, 0, 0), (0.35f, -110, 0, -20), (0.6f, -110, 0, -20), (1, 0, 0, 0))
        .Grow("Book", BookAway)
        .Raise(0.4f, nameof(SpellCastProvider.OnMeteorAnimation));

    /// <summary>A book opens in front of him, and he reads along its lines.</summary>
    static readonly AnimationClip Study = new AnimationClip(1.8f)
        .Turn(
            "Head",
            (0, 0, 0, 0),
            (0.2f, 18, -16, 0),
            (0.4f, 20, 16, 0),
            (0.6f, 22, -16, 0),
            (0.8f, 18, 16, 0),
            (1, 0, 0, 0)
        )
        .Turn("FreeArm", (0, 0, 0, 0), (0.2f, -55, 30, 0), (0.85f, -55, 30, 0), (1, 0, 0, 0))
        .Grow("Book", BookAway, (0.18f, 0.1f, 0.1f, 0.1f), (0.85f, 0, 0, 0), (1, -1, -1, -1))
        .Raise(0.45f, nameof(SpellCastProvider.OnStudyAnimation));

    /// <summary>He rises with his arms spread, and comes down hard.</summary>
    static readonly AnimationClip DarkRitual = new AnimationClip(2)
        .Move("Body", (0, 0, 0, 0), (0.4f, 0, 0.7f, 0), (0.75f, 0, 0.8f, 0), (0.85f, 0, 0, 0))
        .Turn("Body", (0, 0, 0, 0), (0.3f, 0, 35, 0), (0.6f, 0, -35, 0), (0.85f, 0, 0, 0))
        .Grow("Body", (0.82f, 0, 0, 0), (0.88f, 0.12f, -0.16f, 0.12f), (1, 0, 0, 0))
        .Turn("Head", (0, 0, 0, 0), (0.3f, -28, 0, 0), (0.75f, -28, 0, 0), (0.9f, 10, 0, 0), (1, 0, 0, 0))
        .Turn("StaffArm", (0, 0, 0, 0), (0.3f, 0, 25, -25), (0.8f, 0, 25, -25), (1, 0, 0, 0))
        .Turn("FreeArm", (0, 0, 0, 0), (0.3f, 0, 0, -95), (0.8f, 0, 0, -95), (1, 0, 0, 0))
        .Grow("Book", BookAway)
        .Raise(0.4f, nameof(SpellCastProvider.OnDarkRitualAnimation));

    /// <summary>
    /// nameof gives the bare method name whether it is taken from the type or the variable, so
    /// these bindings match the names the clips raise.
    /// </summary>
    public static Animator AnimatorFor(SpellCastProvider caster) =>
        new Animator(
            Idle,
            (CastTriggers.CastMeteor, Meteor),
            (CastTriggers.CastStudy, Study),
            (CastTriggers.CastDarkRitual, DarkRitual)
        )
            .On(nameof(caster.OnMeteorAnimation), caster.OnMeteorAnimation)
            .On(nameof(caster.OnStudyAnimation), caster.OnStudyAnimation)
            .On(nameof(caster.OnDarkRitualAnimation), caster.OnDarkRitualAnimation);
}
