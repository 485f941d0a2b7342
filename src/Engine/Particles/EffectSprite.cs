using System.Xml.Linq;

namespace AethraClash.Engine;

/// <summary>
/// An SVG of content/art/effects, split into one plate for each top-level group. The groups "dark", "main" and "core"
/// take the palette's tones when drawn, so a sprite is rasterised once however many colours it comes in.
/// </summary>
sealed class EffectSprite
{
    public const string Folder = "art/effects";

    EffectSprite(string name)
    {
        string file = $"{Folder}/{name}.svg";
        var svg = XElement.Parse(Content.ReadText(file));
        Bounds = Picture.Svg($"{Folder}/{name}").Bounds;
        Plates = [.. svg.Elements(svg.Name.Namespace + "g").Select(group => new EffectPlate(file, group, Bounds))];
        if (Plates.Length == 0)
            throw new ContentException(file, "its shapes must stand in groups, such as <g id=\"main\">");
    }

    public static IEnumerable<string> Names =>
        Content.List(Folder, "*.svg").Select(file => file[(Folder.Length + 1)..^".svg".Length]);

    /// <summary>The viewBox: y down, the pivot at the origin.</summary>
    public Rect Bounds { get; }

    /// <summary>Back to front.</summary>
    public EffectPlate[] Plates { get; }

    public static EffectSprite Named(string name) => Content.Cached(name, static name => new EffectSprite(name));
}
