/*
 * Builds a CharacterInfo by merging JSON trees first and turning the result into an object last.
 * WithBases lays the file over its bases, Take lifts out the parts that are not fighter
 * properties, and Equip writes the moves into the fighter's states and hit list. Only then is the
 * tree deserialized and scaled by the FighterBuild, so hits that come with a move are scaled too.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace AethraClash.Game;

/// <summary>Puts a fighter together from its file under content/fighters: its bases, then itself, then its moves.</summary>
public static class FighterFile
{
    const string HitList = nameof(CharacterInfo.hitDataList);

    public static CharacterInfo Read(string name) => Read(name, moves => moves);

    /// <summary>Reads a fighter with other moves than its own, to try them out.</summary>
    public static CharacterInfo Read(string name, Func<MoveSet, MoveSet> swap)
    {
        try
        {
            var fighter = WithBases(name);
            var build = Take<FighterBuild>(fighter, "build") ?? new();
            var moves = swap(Take<MoveSet>(fighter, "moves") ?? throw new JsonException("It has no moves."));
            Equip(fighter, nameof(CharacterInfo.normalMoveData), moves.blast);
            Equip(fighter, nameof(CharacterInfo.ultimateMoveData), moves.ultimate);
            Equip(fighter, nameof(CharacterInfo.ultraMoveData), moves.ultra);
            return build.ApplyTo(fighter.Deserialize<CharacterInfo>(Content.JsonOptions)!);
        }
        catch (JsonException exception)
        {
            // The path is that of the fighter asked for, even when the bad value came from one of
            // its bases.
            throw new ContentException(PathOf(name), $"{exception.Path}: {exception.Message}", exception);
        }
    }

    static string PathOf(string name) => $"fighters/{name}.json";

    static JsonObject WithBases(string name)
    {
        var own = Content.ReadJson<JsonObject>(PathOf(name));
        JsonObject whole = [];
        // Later bases override earlier ones, and the file itself overrides them all. The recursion
        // ends at files without a base, so bases must not form a circle.
        foreach (string parent in Take<string[]>(own, "base") ?? [])
            Overlay(whole, WithBases(parent));
        Overlay(whole, own);
        return whole;
    }

    static void Equip(JsonObject fighter, string state, string? moveName)
    {
        if (moveName is null)
        {
            // Without a move the state loses its projectile but keeps its other settings.
            fighter[state]?.AsObject().Remove("projectile");
            return;
        }

        var move = MoveTemplate.Named(moveName);
        JsonObject projectile = new() { ["prefab"] = MoveTemplate.PathPrefix + moveName };
        Overlay(fighter, new() { [state] = new JsonObject { ["projectile"] = projectile } });
        // The move's cast settings go on after the fighter's, so they win where both set a value.
        if (move.cast is { } cast)
            Overlay(fighter, new() { [state] = JsonObject.Create(cast) });
        if (move.hitDataList is { } hits)
            Overlay(fighter, new() { [HitList] = JsonArray.Create(hits) });
    }

    /// <summary>Objects are merged member by member and hits slot by slot; anything else is replaced.</summary>
    static void Overlay(JsonObject target, JsonObject changes)
    {
        // Copies are stored because a JsonNode can have only one parent. A null in the changes
        // overwrites the old value instead of leaving it.
        foreach (var (key, change) in changes)
        {
            if (change is JsonObject members && target[key] is JsonObject existing)
                Overlay(existing, members);
            else if (key == HitList && change is JsonArray hits && target[key] is JsonArray existingHits)
                OverlayHits(existingHits, hits);
            else
                target[key] = change?.DeepClone();
        }
    }

    static void OverlayHits(JsonArray target, JsonArray changes)
    {
        // Hits are matched by their index value, so a change with just index and dame keeps the
        // rest of that hit; an unmatched one goes to the end.
        foreach (var change in changes.OfType<JsonObject>())
        {
            if (
                target.OfType<JsonObject>().FirstOrDefault(hit => JsonNode.DeepEquals(hit["index"], change["index"])) is
                { } same
            )
                Overlay(same, change);
            else
                target.Add(change.DeepClone());
        }
    }

    /// <summary>
    /// An absent key gives null, and the caller decides whether that is an error.
    /// </summary>
    static T? Take<T>(JsonObject source, string key)
        where T : class
    {
        var value = source[key]?.Deserialize<T>(Content.JsonOptions);
        source.Remove(key);
        return value;
    }

    /// <summary>The files of content/moves that a fighter casts.</summary>
    public sealed record MoveSet(string blast, string ultimate, string? ultra = null);
}
