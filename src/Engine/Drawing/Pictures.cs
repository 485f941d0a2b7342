namespace AethraClash.Engine;

/// <summary>Lets a loading overlay have pictures rasterised before their first use. A headless game has nothing to do.</summary>
public static class Pictures
{
    static IPictureCache? Cache => Runtime.Current.Options.Pictures;

    /// <summary>Whether all that was preloaded or drawn so far, even under an overlay, is ready.</summary>
    public static bool AreReady => Cache?.IsIdle ?? true;

    /// <summary>False in a headless game.</summary>
    public static bool ArePainted => Cache is not null;

    /// <param name="scale">Canvas units for each unit of the picture, as it will be shown.</param>
    public static void Preload(Picture picture, float scale = 1) =>
        Cache?.Preload(picture, scale * Screen.PixelsPerUnit);

    /// <summary>Plays a visual unseen, and preloads whatever it shows in that time.</summary>
    /// <param name="scale">Canvas units for each unit of the visual.</param>
    public static void Rehearse(IVisual visual, float scale, float seconds = 0)
    {
        const float Interval = 0.05f;
        if (Cache is not { } cache)
            return;

        // One pose at a time, into a list kept from the last rehearsal: all of an effect's poses at once take
        // megabytes, which every rehearsal would make and drop.
        var list = rehearsal ??= new();
        var shown = largestScales ??= [];
        list.Projection = Screen.ToPixels;
        for (float time = 0; time <= seconds; time += Interval)
        {
            list.Reset(Screen.Pixels);
            visual.Advance(Interval);
            visual.Draw(list, Matrix3x2.CreateScale(scale), Color.White);
            foreach (ref readonly var quad in list.Quads)
                shown[quad.Picture] = MathF.Max(shown.GetValueOrDefault(quad.Picture), quad.Scale);
        }
        foreach (var (picture, largest) in shown)
            cache.Preload(picture, largest);
        list.Reset(Screen.Pixels);
        shown.Clear();
    }

    [ThreadStatic]
    static DrawList? rehearsal;

    [ThreadStatic]
    static Dictionary<Picture, float>? largestScales;
}
