using System.Runtime.InteropServices;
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
        // Made now for every named palette, rather than in whichever frame first rolls one.
        if (Plates.Length > 1)
        {
            flat = new(this, null);
            foreach (var palette in EffectPalette.All.Values)
                merged[palette] = new(this, palette);
        }
    }

    public static IEnumerable<string> Names =>
        Content.List(Folder, "*.svg").Select(file => file[(Folder.Length + 1)..^".svg".Length]);

    /// <summary>The viewBox: y down, the pivot at the origin.</summary>
    public Rect Bounds { get; }

    /// <summary>Back to front.</summary>
    public EffectPlate[] Plates { get; }

    // Every named palette, and the heroes' own colours as they are first drawn.
    readonly Dictionary<EffectPalette, MergedPlates> merged = [];
    readonly MergedPlates? flat;

    /// <summary>
    /// What is drawn of it in a palette, or with no palette in one flat colour: its plates as one picture, or its only
    /// plate, which takes any palette's tone as a tint.
    /// </summary>
    public Picture InTones(EffectPalette? palette)
    {
        if (Plates is [var only])
            return only;
        if (palette is not { } tones)
            return flat!;
        // A hero's own colour comes later. Effects are drawn on any thread that rehearses them, and a picture must
        // be made once.
        lock (merged)
        {
            ref var picture = ref CollectionsMarshal.GetValueRefOrAddDefault(merged, tones, out _);
            return picture ??= new(this, tones);
        }
    }

    public static EffectSprite Named(string name) => Content.Cached(name, static name => new EffectSprite(name));
}
