/*
 * Builds the cast's animations from two JSON files, cached under the name of a stance. For has
 * each definition make its keys once and yields one animation per name, with the word "stance" in
 * a key replaced by the fighter's own pose.
 */
namespace AethraClash.Game;

/// <summary>The animations that the whole cast shares. They leave from and return to each fighter's own stance.</summary>
static class FighterAnimations
{
    const string PoseFile = "skeletons/poses.json";
    const string AnimationFile = "skeletons/animations.json";

    public static Animation[] For(string stance) =>
        Content.Cached<Animation[]>(
            stance,
            static stance => [.. Content.Json<Definition[]>(AnimationFile).SelectMany(entry => entry.Make(stance))]
        );

    public static float[] Pose(string name) =>
        Content.Json<Dictionary<string, PoseDefinition>>(PoseFile).GetValueOrDefault(name)?.ToNumbers()
        ?? throw new ContentException(PoseFile, $"there is no pose \"{name}\"");

    sealed record Definition(string[] Names, Key[] Keys, float? Hit = null, float Blend = 0.08f)
    {
        public IEnumerable<Animation> Make(string stance)
        {
            // All names of an entry share these arrays, so a change to one animation's keys would
            // reach the others.
            PoseKey[] keys = [.. Keys.Select(key => key.Make(stance))];
            // Without a hit time there is no signal; a time of 0 still gives one.
            Signal[] signals = Hit is { } time ? [new(time, "Hit")] : [];
            return Names.Select(name => new Animation(name, keys, signals, Blend));
        }
    }

    sealed record Key(float Time, string Pose, Ease Ease = Ease.InOutSine, PoseDefinition? Add = null)
    {
        public PoseKey Make(string stance)
        {
            float[] pose = FighterAnimations.Pose(Pose == "stance" ? stance : Pose);
            // Add holds offsets, summed number by number into a new array: 30 with an offset of
            // -10 gives 20.
            return new(Time, Add == null ? pose : [.. pose.Zip(Add.ToNumbers(), (a, b) => a + b)], Ease);
        }
    }
}
