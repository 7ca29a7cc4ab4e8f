namespace Pomvale.Platform;

/// <summary>Named actions for a developer to run. A scene that wants them shows them.</summary>
public sealed class DebugConsole
{
    readonly List<(object Owner, string Name, Action Run)> actions = [];

    public IEnumerable<(string Name, Action Run)> Actions => actions.Select(action => (action.Name, action.Run));

    public event Action? Changed;

    public void Register(object owner, string name, Action action)
    {
        actions.Add((owner, name, action));
        Changed?.Invoke();
    }

    public void RemoveAll(object owner)
    {
        actions.RemoveAll(action => action.Owner == owner);
        Changed?.Invoke();
    }
}
