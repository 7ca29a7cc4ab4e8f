namespace Pomvale.Features.Town;

/// <summary>The parts of the big button that change with its level and its wear.</summary>
public record struct DestroyableButtonComponent(SceneObject meshRenderer, SceneObject ringMeshRenderer);
