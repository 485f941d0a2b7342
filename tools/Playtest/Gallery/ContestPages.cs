/*
 * Drives a tournament and a ladder match through their own screens, from a save far enough along
 * to open both. The tournament page fights one round and reports the other results straight to
 * DataManager, which saves playing them. The ladder page follows one unbroken path, so each tap
 * relies on the screen that the step before has opened.
 */
namespace AethraClash.Playtest;

/// <summary>A tournament from its rules to the cup, and one that is lost.</summary>
sealed class TournamentPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var game = studio.Use(setup => Player.AtMainMenu(save => save.Cleared(levels: 12), setup));
        game.OpenTournament().Wait(1);
        studio.Shot("rules");
        game.Back().Wait(0.5);
        studio.Shot("draw");

        // Counts as a round won without a fight, so the match that follows is already the second.
        DataManager.I.OnWinTournament();
        game.StartTournamentMatch().Fell(game.Enemy).Until("PopupWinTournament").Wait(2.5);
        studio.Shot("round-won");
        game.Tap("NoThanks").UntilAt(ViewIndex.TournamentView).Wait(0.5);
        studio.Shot("semi-final");

        // Two more wins, after the one reported and the one fought, make four and bring the cup.
        Revisit(DataManager.I.OnWinTournament, DataManager.I.OnWinTournament);
        studio.Shot("champion");
        game.Tap("NoThanks").Wait(2.5);
        studio.Shot("won");

        game.Tap("Restart");
        Revisit(DataManager.I.OnWinTournament, DataManager.I.OnLoseTournament);
        studio.Shot("lost");

        // Reports the results in order, then leaves for the arena and comes back, so that the
        // tournament view is shown anew with them.
        void Revisit(params Action[] results)
        {
            Array.ForEach(results, result => result());
            game.Show(ViewIndex.ArenaView).Show(ViewIndex.TournamentView).Wait(2.5);
        }
    }
}

/// <summary>The ladder, and the road from it through a fight.</summary>
sealed class LadderPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        // Hero 3 has to be in the save, as it is the one picked for the fight below.
        var game = studio.Use(setup =>
            Player.AtMainMenu(save => save.Cleared(levels: 12).Hero(0, level: 9).Hero(3, level: 8).Hero(7), setup)
        );
        game.OpenLadder().Wait(1);
        studio.Shot("table");
        game.Tap("Edit").Tap("NameField").Type("Nguyễn 嵐の王").Tap("Avatar38").Wait(0.5);
        studio.Shot("profile");
        game.Back().Wheel("Table", -100).Wait(1);
        studio.Shot("foot");
        game.Tap("Fight").Wait(1.5);
        studio.Shot("search");
        game.Until("Opponent/Flag").Wait(0.5);
        studio.Shot("found");
        game.Until("PopupPvpChoseHero").Wait(2.5);
        studio.Shot("pick");
        game.Tap("Hero3").Wait(5);
        studio.Shot("revealed");
        game.UntilFighting().Fell(game.Enemy).Until("PopupWinPVP").Wait(2.5);
        studio.Shot("won");
        game.Tap("Video").Wait(2.5);
        studio.Shot("coins");
    }
}
