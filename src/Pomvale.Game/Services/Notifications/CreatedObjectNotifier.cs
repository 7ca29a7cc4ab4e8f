namespace Vetch;

public interface INotifyCreation
{
    void OnCreated();
}

public interface INotifyCreationListener
{
    void OnObjectCreated(INotifyCreation created);
}

/// <summary>Tells its listeners, newest first, so that one may leave while it is being told.</summary>
public sealed class CreatedObjectNotifier
{
    readonly List<INotifyCreationListener> listeners = [];

    public void AddListener(INotifyCreationListener listener)
    {
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public void RemoveListener(INotifyCreationListener listener) => listeners.Remove(listener);

    public void OnObjectCreated(INotifyCreation created)
    {
        for (var i = listeners.Count - 1; i >= 0; i--)
            listeners[i].OnObjectCreated(created);
    }
}
