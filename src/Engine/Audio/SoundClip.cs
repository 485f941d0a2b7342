/*
 * Turns a short sound name into a JSON file under the content folder and checks that the file
 * exists before a clip is made. The constructor is private, so code, the JSON converter and the
 * listing all obtain clips through Named. The name's prefix alone decides whether the file is read
 * as a Score or a Recipe.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace AethraClash.Engine;

/// <summary>A sound under content/sounds, by its path there without the extension, such as "menu/click".</summary>
[JsonConverter(typeof(ByName))]
public sealed class SoundClip
{
    const string Folder = "sounds/";
    const string Extension = ".json";

    readonly Lazy<float> seconds;

    /// <summary>
    /// The lambda loads the composition when Seconds is first asked for; the Lazy then keeps the
    /// number, so SoundSource.IsPlaying can poll it cheaply.
    /// </summary>
    SoundClip(string name) => (Name, seconds) = (name, new(() => Composition.Seconds));

    public string Name { get; }
    public string File => Folder + Name + Extension;
    public bool IsMusic => Name.StartsWith("music/", StringComparison.Ordinal);
    public float Seconds => seconds.Value;

    /// <summary>Read on first use, so that naming a clip costs nothing.</summary>
    public IComposition Composition => IsMusic ? Content.Json<Score>(File) : Content.Json<Recipe>(File);

    public static SoundClip Named(string name) =>
        Content.Cached(
            name,
            static name =>
                Content.Exists(Folder + name + Extension)
                    ? new SoundClip(name)
                    : throw new ContentException(Folder + name + Extension, "there is no such sound")
        );

    /// <summary>
    /// The range strips 7 characters in front and 5 behind, so "sounds/menu/click.json" becomes
    /// "menu/click"; the listed paths must therefore begin with "sounds/".
    /// </summary>
    public static IEnumerable<SoundClip> All() =>
        from folder in (string[])["menu", "fighter", "music"]
        from path in Content.List(Folder + folder, "*" + Extension)
        select Named(path[Folder.Length..^Extension.Length]);

    public override string ToString() => Name;

    sealed class ByName : JsonConverter<SoundClip>
    {
        public override SoundClip Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Named(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, SoundClip clip, JsonSerializerOptions options) =>
            writer.WriteStringValue(clip.Name);
    }
}
