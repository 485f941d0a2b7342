namespace AethraClash.Engine;

/// <summary>A component that draws, in the world as the camera sees it or straight on the screen.</summary>
public abstract class Renderer : Component
{
    /// <summary>Higher is in front; among equals, the one enabled last. The world and the screen share one order.</summary>
    public int Order { get; set; }

    /// <summary>Whether it draws in <see cref="Screen"/> units instead of through the camera.</summary>
    public virtual bool InScreenSpace => false;

    /// <summary>Adds its quads. A headless game never calls this, so it must not change the game.</summary>
    public abstract void Draw(DrawList list);

    private protected override void OnRunningChanged()
    {
        if (IsRunning)
            Runtime.Current.Renderers.Add(this);
        else
            Runtime.Current.Renderers.Remove(this);
    }
}
