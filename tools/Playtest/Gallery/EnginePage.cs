/*
 * Builds the engine showcase at 1280 by 720 and at 2560 by 1440, types and scrolls in it, and
 * shoots both.
 */
namespace AethraClash.Playtest;

sealed class EnginePage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        foreach (int height in (int[])[720, 1440])
        {
            var game = studio.Bare(height * 16 / 9, height);
            EngineShowcase.Build();
            game.Tap("Name").Type("Kivano").Wheel("List", -0.4f).Wait(1.1);
            studio.Shot($"{height}p");
        }
    }
}
