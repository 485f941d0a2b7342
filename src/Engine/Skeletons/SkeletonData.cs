namespace AethraClash.Engine;

/// <summary>For each slot of a rig, the pictures that its bone chooses from; none leaves the slot empty.</summary>
public sealed record Skin(string Name, Picture?[][] Pictures)
{
    public Picture? In(int slot, int variant) => variant < Pictures[slot].Length ? Pictures[slot][variant] : null;
}

/// <summary>A rig with its skins and animations. It never changes, so skeletons and games share it.</summary>
public sealed class SkeletonData(string name, Rig rig, IReadOnlyList<Skin> skins, IReadOnlyList<Animation> animations)
{
    readonly Dictionary<string, Animation> byName = animations.ToDictionary(animation => animation.Name);

    public string Name => name;
    public Rig Rig => rig;
    public IReadOnlyList<Skin> Skins => skins;
    public IReadOnlyList<Animation> Animations => animations;

    public Animation? FindAnimation(string animation) => byName.GetValueOrDefault(animation);

    public Skin? FindSkin(string skin) => skins.FirstOrDefault(candidate => candidate.Name == skin);
}
