/*
 * Create finds a component type by name in ByName and fills it from JSON, under options whose
 * modifier hides all but its init-only properties.
 */
using System.Collections.Frozen;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace AethraClash.Game;

/// <summary>Makes the component that a move's file names, so that a new move is a class and a file and nothing else.</summary>
static class MoveClasses
{
    /// <summary>
    /// The key is the bare class name without its namespace, so these names must be unique across
    /// the assembly.
    /// </summary>
    static readonly FrozenDictionary<string, Type> ByName = typeof(BaseSkill)
        .Assembly.GetExportedTypes()
        .Where(type => type.IsSubclassOf(typeof(Component)) && type is { IsAbstract: false, IsNested: false })
        .ToFrozenDictionary(type => type.Name);

    static readonly JsonSerializerOptions Options = new(Content.JsonOptions)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlySettings } },
    };

    public static Component Create(string name, JsonElement? settings)
    {
        var type = ByName.GetValueOrDefault(name) ?? throw new JsonException($"There is no class \"{name}\".");
        // Without settings an empty object is read, which leaves the class's own defaults in
        // place.
        return (Component)JsonSerializer.Deserialize(settings?.GetRawText() ?? "{}", type, Options)!;
    }

    static void KeepOnlySettings(JsonTypeInfo info)
    {
        if (!info.Type.IsSubclassOf(typeof(Component)))
            return;
        // The copy is needed because removing from a list while enumerating it throws.
        foreach (var member in info.Properties.Where(member => !IsInitOnly(member)).ToArray())
            info.Properties.Remove(member);
    }

    /// <summary>
    /// An init setter differs from a plain one only by the IsExternalInit modifier on its return
    /// parameter.
    /// </summary>
    static bool IsInitOnly(JsonPropertyInfo member) =>
        member.AttributeProvider is PropertyInfo { SetMethod: { } setter }
        && setter.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit));
}
