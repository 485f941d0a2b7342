namespace AethraClash.Game;

/// <summary>Parts, colours and sizes: all of a fighter's, or what one of a hero's forms changes in the form before.</summary>
public record Outfit
{
    public Dictionary<string, string> Palette { get; init; } = [];

    /// <summary>Parts in place of the set's, as <see cref="PartLayer.Parse"/> reads them; "" leaves the place bare.</summary>
    public Dictionary<BodyPart, string> Parts { get; init; } = [];
    public Dictionary<BodyPart, float> Sizes { get; init; } = [];
}

/// <summary>How a hero or a computer fighter looks, as its entry under content/skins says.</summary>
public sealed record FighterLook : Outfit
{
    const string CommonSet = "common";

    public required int Id { get; init; }

    /// <summary>A hero's skins are named after it; a computer fighter needs no name.</summary>
    public string? Name { get; init; }
    public string Build { get; init; } = "standard";

    /// <summary>The pose it stands in between moves.</summary>
    public string Stance { get; init; } = "guard";
    public float Scale { get; init; } = 1;

    /// <summary>Its weapon is swung by a haft; otherwise it stays in line with the forearm.</summary>
    public bool Hafted { get; init; } = true;

    /// <summary>The folder that supplies every part not named otherwise; the common set fills its gaps.</summary>
    public string Set { get; init; } = CommonSet;

    /// <summary>The form in which a fighter without <see cref="Forms"/> wears its parts.</summary>
    public int Form { get; init; } = 1;
    public Outfit[] Forms { get; init; } = [];

    public static IReadOnlyDictionary<int, FighterLook> Heroes => Read("skins/heroes");
    public static IReadOnlyDictionary<int, FighterLook> Fighters => Read("skins/fighters");

    public Skin[] MakeSkins() =>
        Forms.Length == 0
            ? [Dress($"npc_{Id}", Form, [this])]
            :
            [
                .. Enumerable
                    .Range(1, Forms.Length)
                    .Select(form => Dress($"{Name}_{form}", form, [this, .. Forms[..form]])),
            ];

    static SortedDictionary<int, FighterLook> Read(string folder) =>
        Content.Cached(
            folder,
            static folder =>
            {
                var looks = new SortedDictionary<int, FighterLook>();
                foreach (string file in Content.List(folder, "*.json"))
                foreach (var look in Content.ReadJson<FighterLook[]>(file))
                {
                    if (!looks.TryAdd(look.Id, look))
                        throw new ContentException(file, $"the id {look.Id} is taken");
                }
                return looks;
            }
        );

    static Dictionary<TKey, TValue> Merge<TKey, TValue>(IEnumerable<Dictionary<TKey, TValue>> layers)
        where TKey : notnull =>
        layers
            .SelectMany(layer => layer)
            .GroupBy(entry => entry.Key)
            .ToDictionary(entries => entries.Key, entries => entries.Last().Value);

    Skin Dress(string name, int form, Outfit[] outfits)
    {
        var palette = new Palette(Merge(outfits.Select(outfit => outfit.Palette)));
        var parts = Merge(outfits.Select(outfit => outfit.Parts));
        var sizes = Merge(outfits.Select(outfit => outfit.Sizes));
        var pictures = Enum.GetValues<BodyPart>().ToDictionary(part => part, Picture);
        return new(name, FighterSlots.Fill(part => pictures[part]));

        Picture? Picture(BodyPart part)
        {
            var layers = PartLayer.Parse(parts.GetValueOrDefault(part) ?? FromSet(part), form);
            var size = BodyBuild.All[Build].SizeOf(part) * sizes.GetValueOrDefault(part, 1);
            return layers.Length == 0 ? null : new PartPicture(layers, palette, size);
        }
    }

    string FromSet(BodyPart part)
    {
        string file = part.ToString().ToLowerInvariant();
        string[] candidates = [$"{Set}/{file}", $"{CommonSet}/{file}"];
        return candidates.FirstOrDefault(name => Content.Exists(new PartLayer(name, Form).File)) ?? "";
    }
}
