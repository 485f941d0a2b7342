namespace AethraClash.Game;

/// <summary>Square pictures of the cast, painted from the parts they fight in. They face right; forms count from 0.</summary>
public static class Portraits
{
    /// <summary>The head alone, 128 units square.</summary>
    public static Picture Hero(int id, int form = 0) => Get(FighterSkeletons.Hero(id), form, bust: false);

    public static Picture Fighter(int id) => Get(FighterSkeletons.Fighter(id), 0, bust: false);

    /// <summary>From the chest up, 256 units square, for cards.</summary>
    public static Picture HeroBust(int id, int form = 0) => Get(FighterSkeletons.Hero(id), form, bust: true);

    public static Picture FighterBust(int id) => Get(FighterSkeletons.Fighter(id), 0, bust: true);

    public static Picture Of(SkeletonData data, Skin skin, bool bust) =>
        Content.Cached($"{skin.Name} {bust}", _ => new Portrait(data.Rig, skin, bust));

    static Picture Get(SkeletonData data, int form, bool bust) =>
        Of(data, data.Skins[Math.Clamp(form, 0, data.Skins.Count - 1)], bust);
}
