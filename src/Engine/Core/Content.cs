using System.Collections.Concurrent;
using System.IO.Enumeration;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace AethraClash.Engine;

/// <summary>The game's files. Paths are relative to the content folder, with forward slashes.</summary>
public static class Content
{
    static readonly ConcurrentDictionary<(Type, string), Lazy<object>> Cache = new();

    public static string Root { get; } = FindRoot();

    /// <summary>Strict reading: an unknown, repeated or missing required member is an error.</summary>
    public static JsonSerializerOptions JsonOptions { get; } =
        new()
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowDuplicateProperties = false,
            AllowOutOfOrderMetadataProperties = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new Vector2Converter() },
        };

    public static string FullPath(string path) => Path.Combine(Root, path);

    /// <summary>Whether the content folder holds the file.</summary>
    public static bool Exists(string path) =>
        Array.BinarySearch(Files.Value, Relative(path), StringComparer.Ordinal) >= 0;

    /// <summary>The paths of the matching files in a folder and below it, in a fixed order.</summary>
    public static string[] List(string folder, string pattern = "*")
    {
        string prefix = Relative(folder).TrimEnd('/') is var relative and not "." ? relative + "/" : "";
        string expression = FileSystemName.TranslateWin32Expression(pattern);
        return
        [
            .. Files.Value.Where(file =>
                file.StartsWith(prefix, StringComparison.Ordinal)
                && FileSystemName.MatchesWin32Expression(expression, Path.GetFileName(file), ignoreCase: false)
            ),
        ];
    }

    // The game never changes its content, and a frame may ask about it often, so the folder is listed once.
    static readonly Lazy<string[]> Files = new(() =>
        Directory.Exists(Root)
            ?
            [
                .. Directory
                    .EnumerateFiles(Root, "*", SearchOption.AllDirectories)
                    .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
                    .Order(StringComparer.Ordinal),
            ]
            : []
    );

    static string Relative(string path) => Path.GetRelativePath(Root, FullPath(path)).Replace('\\', '/');

    public static string ReadText(string path)
    {
        try
        {
            using var timing = WorkClock.Time(Work.Reading);
            return File.ReadAllText(FullPath(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, exception.Message, exception);
        }
    }

    /// <summary>Reads a private copy of a JSON file.</summary>
    public static T ReadJson<T>(string path)
    {
        string text = ReadText(path);
        try
        {
            using var timing = WorkClock.Time(Work.Reading);
            return JsonSerializer.Deserialize<T>(text, JsonOptions)
                ?? throw new ContentException(path, "the file holds nothing");
        }
        catch (JsonException exception)
        {
            string place = $"line {exception.LineNumber + 1}, {exception.Path}";
            throw new ContentException(path, $"{place}: {exception.Message}", exception);
        }
    }

    /// <summary>A JSON file, read once for the whole process. The result must never be changed.</summary>
    public static T Json<T>(string path)
        where T : class => Cached(path, ReadJson<T>);

    /// <summary>Something made from content, once for the whole process. The result must never be changed.</summary>
    public static T Cached<T>(string key, Func<string, T> make)
        where T : class =>
        (T)Cache.GetOrAdd((typeof(T), key), static (entry, make) => Defer(entry.Item2, make), make).Value;

    static Lazy<object> Defer<T>(string key, Func<string, T> make)
        where T : class => new(() => make(key));

    // A published game has the folder beside it; a development build finds the repository's.
    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "art")))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
