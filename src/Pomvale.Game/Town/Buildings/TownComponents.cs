namespace Pomvale.Features.Town;

/// <param name="id">That of the challenge that unlocks it.</param>
/// <param name="save">Whether it is unlocked.</param>
public record struct BuildingComponent(int id, GlobalBool save, Node lockedState, Node openedState, SceneObject wire);

/// <summary>A house whose windows light up one stage after the other.</summary>
public record struct LightedHouseComponent(IReadOnlyList<Stage> stages, float lightedAmount = 0)
{
    static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);

    /// <param name="amount">From 0, dark, to 1, every window lit.</param>
    public void SetLight(float amount)
    {
        lightedAmount = Geometry.Saturate(amount);
        for (var i = 0; i < stages.Count; i++)
        for (var j = 0; j < stages[i].renderers.Count; j++)
            stages[i].renderers[j].Emission = Color.Lerp(
                Color.Black,
                Yellow,
                Geometry.Saturate(lightedAmount * stages.Count - i)
            );
    }
}

public sealed record Stage(IReadOnlyList<SceneObject> renderers);

/// <summary>Asks for the home town that goes with a level of the button.</summary>
public record struct GenerateTownComponent(int level);

/// <summary>On a canvas group that is never shown.</summary>
public struct HideInChinaComponent;
