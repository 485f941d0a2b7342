namespace AethraClash.Game;

/// <summary>The shape of the screen.</summary>
public static class ThisPlatform
{
    /// <summary>Whether the screen is very wide.</summary>
    public static bool IsIphoneX => Screen.Aspect >= 2.1f;

    /// <summary>Whether the screen is 4:3.</summary>
    public static bool IsTablet() => MathF.Round(Screen.Pixels.Y / Screen.Pixels.X, 3) == 0.75f;
}
