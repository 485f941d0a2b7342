namespace AethraClash.Engine;

/// <summary>Lets a loading overlay have pictures rasterised before their first use. A headless game has nothing to do.</summary>
public static class Pictures
{
    static IPictureCache? Cache => Runtime.Current.Options.Pictures;

    /// <summary>Whether all that was preloaded or drawn so far, even under an overlay, is ready.</summary>
    public static bool AreReady => Cache?.IsIdle ?? true;

    /// <param name="scale">Canvas units for each unit of the picture, as it will be shown.</param>
    public static void Preload(Picture picture, float scale = 1) =>
        Cache?.Preload(picture, scale * Screen.PixelsPerUnit);
}
