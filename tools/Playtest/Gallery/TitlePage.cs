namespace AethraClash.Playtest;

/// <summary>The title screen in every language unless one is asked for, and the two loading overlays.</summary>
sealed class TitlePage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        string[] languages = studio.Setup.Language is { } asked ? [asked] : [.. Setup.Languages.Keys];
        foreach (var language in languages)
        {
            var game = studio.Use(setup =>
                Player.Boot(setup with { Language = language }, store => store.SetInt(BootGameManager.FirstRunKey, 1))
            );
            studio.Shot(language.ToLowerInvariant());
            // The call to play shows for a moment, while the overlay that follows fades in over it.
            game.Until(() => Scenes.Current != SceneIndex.BootScene || game.Sees("Play"), seconds: 60).Wait(0.05);
            studio.Shot($"ready-{language.ToLowerInvariant()}");
            game.Until(() => Scenes.Current == SceneIndex.MainScene);
            studio.Shot($"loading-{language.ToLowerInvariant()}");
        }
        // The curtain shows no text, so one language is enough.
        var last = studio.Use(setup => Player.AtMainMenu(setup: setup with { Language = languages[^1] }));
        GlobalGUI.I.loadUIView.StartoadView(null);
        last.Wait(0.5);
        studio.Shot("curtain");
    }
}
