using System.Text.Json;

namespace AethraClash.Game;

/// <summary>A file of content/moves: the object that is the move, and what it changes in a fighter that uses it.</summary>
public sealed record MoveTemplate : MovePart
{
    public const string PathPrefix = "Moves/";

    /// <summary>Laid over the user's settings for the state that casts the move.</summary>
    public JsonElement? cast { get; init; }

    /// <summary>Laid over the user's hits, slot by slot.</summary>
    public JsonElement? hitDataList { get; init; }

    public static IEnumerable<string> Names =>
        Content.List("moves", "*.json").Select(file => file["moves/".Length..^".json".Length]);

    public static MoveTemplate Named(string name) => Content.Json<MoveTemplate>(FileOf(name));

    public static void Register() =>
        Templates.RegisterFamily(PathPrefix, name => Content.Exists(FileOf(name)) ? () => Build(name) : null);

    static string FileOf(string name) => $"moves/{name}.json";

    static Node Build(string name)
    {
        try
        {
            return Named(name).Build();
        }
        catch (JsonException exception)
        {
            throw new ContentException(FileOf(name), exception.Message, exception);
        }
    }
}
