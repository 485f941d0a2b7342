using System.Text.Json;

namespace AethraClash.Game;

/// <summary>The optional services.json of the data folder. With none of it set, the game never uses the network.</summary>
public sealed record ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>An http(s) address or a file, relative to the data folder, that holds one JSON object.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>The http(s) host whose "/json" tells the caller's country.</summary>
    public Uri? CountryHost { get; init; }

    public Uri? StorePage { get; init; }
    public Uri? ReviewPage { get; init; }
    public Uri? SocialPage { get; init; }

    public static ServiceSettings Read(string? dataDirectory)
    {
        var path = dataDirectory is null ? null : Path.Combine(dataDirectory, FileName);
        if (!File.Exists(path))
            return new();
        try
        {
            return JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), Content.JsonOptions) ?? new();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} is ignored: {error.Message}");
            return new();
        }
    }
}
