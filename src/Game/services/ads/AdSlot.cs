/*
 * Requests, shows and reloads one format's ad through the current ad service, with the owner
 * component running the delayed retries.
 */
namespace AethraClash.Game;

/// <summary>Keeps one ad of a format loaded, waiting twice as long after each failure in a row.</summary>
sealed class AdSlot(Component owner, AdFormat format, string unitId, int maxRetries = int.MaxValue)
{
    const int LongestWaitExponent = 6;

    int failures;
    Routine? retry;

    public bool IsReady => OutsideServices.Current.Ads.IsReady(format);

    public void Request() => OutsideServices.Current.Ads.Load(format, unitId);

    /// <summary>
    /// Stops the previous timer first, so at most one delayed request is pending.
    /// </summary>
    public void RequestAfter(float seconds)
    {
        retry?.Stop();
        retry = owner.After(seconds, Request);
    }

    public void Show(string placement) => OutsideServices.Current.Ads.Show(format, placement);

    public void OnLoaded() => failures = 0;

    public void OnLoadFailed()
    {
        // Failures in a row wait 2, 4, 8 seconds and so on, up to 64 from the sixth. With
        // maxRetries at 6, the seventh schedules nothing.
        if (++failures > maxRetries)
            Log.Info("Max retry attempts reached. Not retrying.");
        else
            RequestAfter(1 << Math.Min(LongestWaitExponent, failures));
    }
}
