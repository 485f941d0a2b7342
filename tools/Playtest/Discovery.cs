using System.Text.Json;

namespace AethraClash.Playtest;

/// <summary>Finds commands, gallery pages and bench scenes by their base class, so that adding one edits no list.</summary>
public static class Discovery
{
    public static IEnumerable<T> All<T>() =>
        typeof(T)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>HeroPosesPage, less its suffix "Page", is "hero-poses".</summary>
    public static string NameOf(object found, string suffix) =>
        JsonNamingPolicy.KebabCaseLower.ConvertName(
            found.GetType().Name is var name && name.EndsWith(suffix) ? name[..^suffix.Length] : name
        );
}
