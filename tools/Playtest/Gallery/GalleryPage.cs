namespace AethraClash.Playtest;

/// <summary>Something for ./playtest gallery to draw. Deriving from this is all it takes to be listed.</summary>
public abstract class GalleryPage
{
    /// <summary>The start of its files' names: HeroPosesPage is "hero-poses".</summary>
    public virtual string Name => Discovery.NameOf(this, "Page");

    public abstract void Draw(Studio studio);

    /// <summary>
    /// Draws the page into a folder and prints what went wrong. It fails on an error, and on a shot that shows a text
    /// that does not fit, cannot be drawn or is a bare key; such a page is still drawn to its end.
    /// </summary>
    public bool TryDraw(Setup setup, string folder)
    {
        try
        {
            using var studio = new Studio(Name, setup, folder);
            Draw(studio);
            foreach (var (text, _, shot) in studio.Faults.Values)
                Console.Error.WriteLine($"{Name}: {text} ({shot})");
            return studio.Faults.Count == 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{Name}: {failure}");
            return false;
        }
    }
}
