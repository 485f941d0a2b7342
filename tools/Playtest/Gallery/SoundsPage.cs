namespace AethraClash.Playtest;

/// <summary>Every sound and piece of music, as a WAV file.</summary>
sealed class SoundsPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        foreach (var clip in SoundClip.All())
        {
            using var file = File.Create(studio.PathOf($"sounds/{clip.Name}.wav"));
            clip.Composition.Render().WriteWav(file);
        }
    }
}
