using System.Runtime.CompilerServices;

namespace AethraClash.Game.Tests;

/// <summary>Checks one kind of content. Every subclass is found and run by <see cref="ContentTests"/>.</summary>
public abstract class ContentCheck
{
    readonly List<string> findings = [];

    /// <summary>The file that findings are about, from the repository's root.</summary>
    string file = "";

    /// <summary>Everything that is wrong, each as "file: place: problem".</summary>
    public IReadOnlyList<string> Run()
    {
        Guard(Check);
        return findings;
    }

    protected abstract void Check();

    /// <summary>Reads a JSON file strictly and inspects it. A file that cannot be read is a finding.</summary>
    protected void Json<T>(string path, Action<T>? inspect = null) =>
        In(
            path,
            () =>
            {
                var value = Content.ReadJson<T>(path);
                inspect?.Invoke(value);
            }
        );

    protected void EachJson<T>(string folder, Action<T>? inspect = null)
    {
        foreach (var path in Content.List(folder, "*.json"))
            Json(path, inspect);
    }

    /// <summary>Makes a content file the subject of the findings that follow.</summary>
    protected void In(string path, Action inspect)
    {
        file = $"content/{path}";
        Guard(inspect);
    }

    /// <summary>Inspects each line of the game's code, with its place.</summary>
    protected void EachLineOfCode(Action<string, string> inspect)
    {
        var repository = Path.GetDirectoryName(Content.Root)!;
        var sources = Directory.EnumerateFiles(
            Path.Combine(repository, "src", "Game"),
            "*.cs",
            SearchOption.AllDirectories
        );
        foreach (var source in sources)
        {
            file = Path.GetRelativePath(repository, source).Replace('\\', '/');
            if (file.Contains("/obj/"))
                continue;
            foreach (var (index, line) in File.ReadLines(source).Index())
            {
                if (!line.TrimStart().StartsWith("//"))
                    inspect(line, $"line {index + 1}");
            }
        }
    }

    /// <summary>Inspects each item of a list, with its place, such as "records[3]".</summary>
    protected static void Each<T>(IEnumerable<T> items, string name, Action<T, string> inspect)
    {
        foreach (var (index, item) in items.Index())
            inspect(item, $"{name}[{index}]");
    }

    protected void Report(string place, string problem) => findings.Add($"{file}: {place}: {problem}");

    /// <summary>Without a description of the problem, the finding quotes the condition.</summary>
    protected void Expect(
        bool holds,
        string place,
        string? problem = null,
        [CallerArgumentExpression(nameof(holds))] string condition = ""
    )
    {
        if (!holds)
            Report(place, problem ?? $"expected {condition}");
    }

    protected void ExpectFile(string path, string place) =>
        Expect(Content.Exists(path), place, $"there is no content/{path}");

    protected void ExpectText(string key, string place) =>
        Expect(TextRows.Keys.Contains(key), place, $"there is no text \"{key}\"");

    protected void ExpectFighter(int id, string place) =>
        Expect(id >= 0 && id < ConfigDataManager.configFighterNPC.records.Count, place, $"there is no fighter {id}");

    /// <summary>Follows a reference to other content, and blames the place that refers to it when that fails.</summary>
    protected void ExpectReadable(Func<object> read, string place)
    {
        try
        {
            read();
        }
        catch (ContentException error)
        {
            Report(place, error.Message);
        }
    }

    protected void ExpectDistinct<T>(IEnumerable<T> values, string place)
    {
        foreach (var repeated in values.GroupBy(value => value).Where(group => group.Count() > 1))
            Report(place, $"{repeated.Key} is there more than once");
    }

    protected void ExpectRising(IEnumerable<int> values, string place) =>
        Expect(values.SequenceEqual(values.Distinct().Order()), place, "each value must exceed the one before");

    protected void ExpectNeverLess(IEnumerable<int> values, string place) =>
        Expect(values.SequenceEqual(values.Order()), place, "a later value must not be smaller than one before");

    void Guard(Action inspect)
    {
        try
        {
            inspect();
        }
        catch (ContentException error)
        {
            findings.Add(error.Message);
        }
    }
}
