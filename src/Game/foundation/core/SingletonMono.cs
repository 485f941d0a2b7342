namespace AethraClash.Game;

/// <summary>A manager component, found in the loaded scenes or else created on a bare node.</summary>
public abstract class SingletonMono<T> : Component
    where T : SingletonMono<T>, new()
{
    public static T I
    {
        get
        {
            var slot = Runtime.Shared<Slot>();
            if (slot.Instance.IsAlive())
                return slot.Instance;

            var found = Scenes.Find<T>();
            slot.Instance = found ?? Scenes.Add(new Node($"[@{typeof(T).Name}]")).Attach(new T());
            slot.IsNew = found is null;
            return slot.Instance;
        }
    }

    /// <summary>Whether the last instance handed out is still alive. Searches nothing.</summary>
    public static bool IsInstanceValid => Runtime.Shared<Slot>().Instance.IsAlive();

    /// <summary>Whether the last search found nothing and had to create the instance.</summary>
    public static bool isInstanceNew => Runtime.Shared<Slot>().IsNew;

    sealed class Slot
    {
        public T? Instance;
        public bool IsNew;
    }
}
