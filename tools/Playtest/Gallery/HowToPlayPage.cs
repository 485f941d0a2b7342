namespace AethraClash.Playtest;

/// <summary>Every lesson of how to play, in the midst of its demonstration.</summary>
sealed class HowToPlayPage : GalleryPage
{
    static readonly double[] Moments = [1.2, 1.5, 1.15, 1.5, 1.1, 0.7, 1.2, 1.15, 1.5, 1.4, 1.6, 1.1, 1.5];

    public override void Draw(Studio studio)
    {
        var game = studio.Use(setup => Player.AtMainMenu(setup: setup));
        game.Tap("MenuView/HowToPlay").Tap("TutorialView/Previous");
        foreach (var (page, moment) in Moments.Index())
        {
            game.Tap("TutorialView/Next").Wait(moment);
            studio.Shot($"{page + 1:00}");
        }
    }
}
