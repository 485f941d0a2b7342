/*
 * Follows one player through the talent ring: the guided first spin uses up the slot given in the
 * save, and the next try shows that none is left. The same game then learns many talents directly
 * and opens the ring again.
 */
namespace AethraClash.Playtest;

/// <summary>The talent ring: its guide, a spin, the result, a tooltip, and a ring that is well along.</summary>
sealed class TalentsPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var game = studio.Use(setup =>
            Player.AtMainMenu(save => save.Coins(900).Cleared(5).With(DataManager.I.AddSlotTalentUpgrade), setup)
        );
        game.Tap("Talents").Wait(1.5);
        studio.Shot("guide");
        game.Tap("Guide/Upgrade").Wait(1.1);
        studio.Shot("spin");
        game.Until("Result/Continue").Wait(1.3);
        studio.Shot("result");
        game.Tap("Result/Continue").Tap("PopupTalent/Upgrade").Wait(0.5);
        studio.Shot("no-slot");

        game.Back().Back();
        // Each upgrade is preceded by a slot for it, and the draw is random, so a talent may come
        // up repeatedly.
        for (var i = 0; i < 30; i++)
        {
            DataManager.I.AddSlotTalentUpgrade();
            DataManager.I.UpgradeTalent((ETalent)GameManager.I.RandomTalentID());
        }
        // One slot more than the upgrades used, so the ring opens with one to spend.
        DataManager.I.AddSlotTalentUpgrade();
        game.Tap("Talents").Wait(1);
        studio.Shot("learnt");
        game.Tap("Ring/Recover/Explain").Wait(0.5);
        studio.Shot("tooltip");
    }
}
