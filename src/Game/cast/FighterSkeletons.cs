namespace AethraClash.Game;

/// <summary>The skeleton data of the cast. A fighter stands on its origin, faces +x and is about 32 units tall.</summary>
public static class FighterSkeletons
{
    const string HeroPath = "characters/DataAssets/Players/";
    const string FighterPath = "characters/DataAssets/Enemys/";

    public static SkeletonData Hero(int id) => Load(HeroPath + id);

    public static SkeletonData Fighter(int id) => Load(FighterPath + id);

    public static SkeletonData Load(string path) =>
        Find(path) ?? throw new ContentException("skins", $"no fighter answers to \"{path}\"");

    /// <summary>The data at a resource path, or none when there is no such fighter. Its name is the fighter's id.</summary>
    public static SkeletonData? Find(string path)
    {
        int split = path.LastIndexOf('/') + 1;
        var looks = path[..split] switch
        {
            HeroPath => FighterLook.Heroes,
            FighterPath => FighterLook.Fighters,
            _ => null,
        };
        return int.TryParse(path[split..], out int id) && looks?.GetValueOrDefault(id) is { } look
            ? Content.Cached(path, _ => Make(look))
            : null;
    }

    static SkeletonData Make(FighterLook look)
    {
        var rig = new FighterRig(
            BodyBuild.All[look.Build],
            look.Scale,
            FighterAnimations.Pose(look.Stance),
            look.Hafted
        );
        return new($"{look.Id}", rig, look.MakeSkins(), FighterAnimations.For(look.Stance));
    }
}
