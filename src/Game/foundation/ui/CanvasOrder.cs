namespace AethraClash.Game;

/// <summary>What is in front of what. Everything in the world stays below the first of these.</summary>
public static class CanvasOrder
{
    public const int Backdrop = 1000;

    /// <summary>A scene's own interface: the title screen, the battle's HUD.</summary>
    public const int Scene = 2000;
    public const int Views = 3000;
    public const int Dialogs = 4000;
    public const int Loading = 5000;
    public const int Ads = 6000;
    public const int SaveNotice = 7000;
}
