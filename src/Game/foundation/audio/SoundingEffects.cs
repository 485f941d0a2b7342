namespace AethraClash.Game;

/// <summary>
/// The battle effects that are heard as well as seen: the finales and blast impacts of special moves, whose hits make no
/// sound of their own. Each carries a one-shot sound, and the battle's effect pool takes it back once both have ended.
/// </summary>
public static class SoundingEffects
{
    public const string File = "battle/effect-sounds.json";

    /// <summary>Asked before the plain effects, which answer every name that this leaves.</summary>
    public static void Register() => Templates.RegisterFamily(Effects.Prefix, Find);

    /// <summary>The sound of an effect by its recipe's name, if it has one.</summary>
    public static EffectSound? Of(string effect) =>
        Content.Json<EffectSound[]>(File).FirstOrDefault(sound => sound.Matches(effect));

    static Func<Node>? Find(string path)
    {
        var words = path.Split(':', 2);
        var (name, palette) = (words[0], words.ElementAtOrDefault(1));
        if (Of(name) is not { } sound || !EffectRecipe.Exists(name))
            return null;
        if (palette != null && !EffectPalette.All.ContainsKey(palette))
            return null;
        return () => Build(name, palette, sound);
    }

    // The effect stays out as long as its sound, since a sound is cut short when its node goes back.
    static Node Build(string name, string? palette, EffectSound sound)
    {
        var effect = new EffectRenderer(name, palette);
        var source = new SoundSource
        {
            Clip = sound.clip,
            Volume = sound.volume,
            Pitch = sound.pitch,
        };
        return new Node().With(
            effect,
            source,
            new AutoPlayAudio { source = source, lifeTime = effect.Effect.Duration }
        );
    }
}
