namespace AethraClash.Playtest;

/// <summary>The generic dialogs, the settings, help and credits, in every language unless one is asked for.</summary>
sealed class DialogsPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        foreach (var language in studio.Setup.Language is { } asked ? [asked] : Setup.Languages.Keys)
        {
            var game = studio.Use(setup => Player.AtMainMenu(setup: setup with { Language = language }));
            foreach (var stop in CommonScreens.Tour(game))
                studio.Shot($"{stop}-{language.ToLowerInvariant()}");
        }
    }
}
