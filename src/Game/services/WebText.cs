using System.Diagnostics.CodeAnalysis;

namespace AethraClash.Game;

/// <summary>Fetches short texts over HTTP, giving up on replies that are slow or huge.</summary>
static class WebText
{
    static readonly HttpClient Client = new()
    {
        Timeout = TimeSpan.FromSeconds(10),
        MaxResponseContentBufferSize = 64 << 10,
    };

    /// <summary>Call it off the main thread: setting the first connection up takes longer than a frame.</summary>
    public static Task<string> Get(Uri address) => Client.GetStringAsync(address);

    public static bool IsWebAddress([NotNullWhen(true)] Uri? address) =>
        address is { IsAbsoluteUri: true, Scheme: "http" or "https" };
}
