namespace Derovurazur.Extensions;

/// <summary>Makes the collider on its object a button, unless the interface covers it.</summary>
public sealed class MeshButton : Behaviour
{
    public bool interactable = true;

    public event Action? onClick;

    protected override void Update(float deltaTime)
    {
        if (interactable && Engine.Tapped()?.Node == Node)
            onClick?.Invoke();
    }
}
