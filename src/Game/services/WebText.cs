namespace AethraClash.Game;

/// <summary>Fetches short texts over HTTP, off the main thread, giving up on replies that are slow or huge.</summary>
static class WebText
{
    static readonly HttpClient Client = new()
    {
        Timeout = TimeSpan.FromSeconds(10),
        MaxResponseContentBufferSize = 64 << 10,
    };

    public static Task<string> Get(Uri address) => Task.Run(() => Client.GetStringAsync(address));

    public static bool IsWebAddress(Uri? address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };
}
