namespace AethraClash.Playtest;

/// <summary>Something for ./playtest gallery to draw. Deriving from this is all it takes to be listed.</summary>
public abstract class GalleryPage
{
    /// <summary>The start of its files' names: HeroPosesPage is "hero-poses".</summary>
    public virtual string Name => Discovery.NameOf(this, "Page");

    public abstract void Draw(Studio studio);
}
