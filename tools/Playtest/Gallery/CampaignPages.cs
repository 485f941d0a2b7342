/*
 * Draws the gallery's campaign screens: the battle hub, the map with its dialogs, the chapters and
 * the result popups. Each page prepares a save through SaveBuilder, opens a view or popup, and
 * taps its way on between shots. Within one game the shots share its state, so Back has to close a
 * dialog before the next widget is tapped. A page asks the Studio for a new game where it needs
 * another save or screen size.
 */
namespace AethraClash.Playtest;

/// <summary>The three tabs of the battle hub.</summary>
sealed class HubPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        // Completes levels 0 to 20, counted across the chapters, and opens number 21.
        var game = studio.Use(setup => Player.AtMainMenu(save => save.Cleared(levels: 21), setup));
        game.Show(ViewIndex.ArenaView).Wait(1);
        studio.Shot("story");
        game.Tap("Tabs/Tournament").Wait(1);
        studio.Shot("tournament");
        game.Tap("Tabs/3v3").Wait(1);
        studio.Shot("boss");
        // The path picks the Next that lies below BossPanel, whatever else bears that name.
        game.Tap("BossPanel/Next").Wait(1);
        studio.Shot("boss-locked");
    }
}

/// <summary>The campaign map from the first visit on, with its dialog, and its star track on three shapes of screen.</summary>
sealed class MapPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var game = studio.Use(setup =>
            Player.AtMainMenu(save => save.Preference("SelectMapView", 1).Preference("BoosterDialog", 1), setup)
        );
        game.Show(ViewIndex.SelectMapView).Wait(1.5);
        studio.Shot("guide");
        game.Tap("Level1").Wait(1.5);
        studio.Shot("prefight-guide");

        // A second game, because the guides above belong to a fresh save, while these shots need
        // progress: 24 levels with two stars each, 48 in all.
        game = studio.Use(setup =>
            Player.AtMainMenu(save => save.Cleared(levels: 24, stars: 2).Preference("StarTrack", 2), setup)
        );
        game.Show(ViewIndex.SelectMapView).Wait(1);
        studio.Shot("underway");
        game.Tap("Level10").Tap("BoosterHP/Take").Wait(1);
        studio.Shot("prefight");
        game.Back().Tap("StarRewards").Wait(1);
        studio.Shot("star-track");
        game.Back().Tap("Hard").Wait(2);
        studio.Shot("hard");
        // The mode is set by hand and the dialog opened directly, which gives its tournament form
        // without going through the tournament tab.
        GameManager.I.gameMode = GameMode.TOURNAMENT;
        game.Show(DialogIndex.BoosterDialog);
        studio.Shot("prefight-tournament");

        foreach (var (name, width, height) in Studio.Shapes)
        {
            // The size is read when the runtime is built, so each shape needs a game of its own;
            // "with" keeps the rest of the Studio's setup.
            game = studio.Use(setup =>
                Player.AtMainMenu(
                    save => save.Cleared(levels: 24, stars: 2).Preference("StarTrack", 2),
                    setup with
                    {
                        Size = new(width, height),
                    }
                )
            );
            game.Show(ViewIndex.SelectMapView).Wait(1).Tap("StarRewards").Wait(1);
            studio.Shot($"star-track-{name}");
        }
    }
}

/// <summary>Every chapter's road.</summary>
sealed class ChaptersPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var game = studio.Use(setup =>
            Player.AtMainMenu(save => save.Cleared(levels: 149).Preference("StarTrack", 2), setup)
        );
        game.Show(ViewIndex.SelectMapView);
        for (var chapter = GameConfig.MAP_COUNT; chapter > 0; chapter--)
        {
            game.Tap($"Chapters/Chapter{chapter}").Wait(1.5);
            // Two digits keep the pictures in chapter order when sorted by name, though they are
            // taken from the last chapter down.
            studio.Shot($"{chapter:00}");
        }
    }
}

/// <summary>The popups after a campaign fight.</summary>
sealed class CampaignResultPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        // Nine cleared levels are numbers 0 to 8, which leaves 9, the level of this match, as the
        // one just opened.
        var game = studio.Use(setup =>
            Player.InFight(new() { Level = 9, IsEnemyPassive = true }, save => save.Cleared(levels: 9), setup)
        );
        // No fight is won here, so the heroes for the win popup are filled in by hand.
        InGameGUI.I.ListIDHeroRW.AddRange([2, 4, 9]);
        // Hides the battle's own display from the pictures, and from the widget search, which
        // skips a branch with no opacity.
        InGameGUI.I.Root.Opacity = 0;
        ViewManager.I.ShowWin();
        game.Wait(1.05);
        studio.Shot("stars");
        game.Wait(3);
        studio.Shot("win");
        game.Tap("Multiply").Wait(0.9);
        studio.Shot("coins");
        game.Wait(2);
        studio.Shot("paid");
        // Clears the win popup first, so that one fight can serve for both verdicts.
        ViewManager.I.OnResetPopup();
        ViewManager.I.ShowLose();
        game.Wait(2.5);
        studio.Shot("lose");
    }
}
