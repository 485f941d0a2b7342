/*
 * Photographs the main menu in four separate games: a new player's, with the guide and then
 * without it, and a seasoned player's at each shape in Studio.Shapes. Seasoned fills the save for
 * the latter and runs anew for each of those games.
 */
namespace AethraClash.Playtest;

/// <summary>The main menu of a new player, under its guide, and of a seasoned one on three shapes of screen.</summary>
sealed class MainMenuPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var game = studio.Use(setup => Player.AtMainMenu(save => save.Coins(5000).Preference("MenuView", 1), setup));
        game.Wait(1.5);
        studio.Shot("guide");
        game.EndGuides().Wait(0.5);
        studio.Shot("new");
        game.Tap("MenuView/Tournament").Wait(0.5);
        studio.Shot("gate");

        foreach (var (name, width, height) in Studio.Shapes)
        {
            studio.Use(setup => Player.AtMainMenu(Seasoned, setup with { Size = new(width, height) })).Wait(1);
            studio.Shot(name);
        }
    }

    static void Seasoned(SaveBuilder save)
    {
        save.Coins(48_250).Gems(1320).Cleared(levels: 40).Hero(0, level: 44).Hero(4, level: 32).Hero(2, level: 14);
        save.Preference("3ve3.menu.show.first", 1);
        (GameManager.I.player2, GameManager.I.player3) = (4, 2);
        // Hero 0 stands in the list twice and so goes up two ranks, while hero 4 goes up one.
        foreach (var hero in (int[])[0, 0, 4])
            ConfigDataManager.configHeroData.records[hero].OnUpRank();
    }
}
