namespace Dunmere;

/// <summary>A behaviour that is looked up in the scene once, and again only after it was destroyed.</summary>
public abstract class Singleton<T> : Behaviour
    where T : Singleton<T>
{
    sealed class Slot
    {
        public T? Instance;
    }

    public static T? instance
    {
        get
        {
            var slot = Engine.Current.Shared<Slot>();
            if (slot.Instance is null or { Node.IsDestroyed: true })
                slot.Instance = Engine.Current.Scene.FindBehaviour<T>();
            return slot.Instance;
        }
    }
}
