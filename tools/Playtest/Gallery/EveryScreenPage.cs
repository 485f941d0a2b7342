namespace AethraClash.Playtest;

/// <summary>Every screen and dialog that has a template, as it opens.</summary>
sealed class EveryScreenPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        foreach (var stop in EveryScreen.Tour(studio.Use(EveryScreen.Start)))
            studio.Shot(stop);
    }
}
