namespace AethraClash.Game;

/// <summary>Passes the end of the map's opening clip on to whoever waits for it.</summary>
public sealed class AnimationSelectMap : Component
{
    public event Action? eventComplete;

    public void AnimationMapComplete() => eventComplete?.Invoke();
}
