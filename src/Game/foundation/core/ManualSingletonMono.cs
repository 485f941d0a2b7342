namespace AethraClash.Game;

/// <summary>A component that registers itself when it is created, unless another already has.</summary>
public abstract class ManualSingletonMono<T> : Component
    where T : ManualSingletonMono<T>
{
    public static T? I
    {
        get => Runtime.Shared<Slot>().Instance;
        set => Runtime.Shared<Slot>().Instance = value;
    }

    protected override void OnCreate()
    {
        if (!I.IsAlive())
            I = (T)this;
    }

    protected override void OnDestroy()
    {
        if (I == this)
            I = null;
    }

    sealed class Slot
    {
        public T? Instance;
    }
}
