namespace Pomvale.Features.Windows;

/// <summary>Escape leaves the window in front, as its close button does. A list or a line being typed takes it first.</summary>
public sealed class EscapeSystem(Engine engine) : UpdateSystem
{
    public override void OnUpdate(float deltaTime)
    {
        if (engine.Input.Take(Key.Escape))
            FrontWindow.Leave(engine);
    }
}
