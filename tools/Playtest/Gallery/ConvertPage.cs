/*
 * Stocks a save with gems, fragments and stones, then walks the conversion dialog tab by tab,
 * shooting it before and after something is put in.
 */
namespace AethraClash.Playtest;

/// <summary>The conversion dialog: its guide, and each tab empty and loaded.</summary>
sealed class ConvertPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var game = studio.Use(setup => Player.AtMainMenu(save => save.Gems(640).Fragments(3, 12), setup));
        // Stones of kinds 2 and 5 are tapped below in Merge and Split, so keep both in this list.
        foreach (var (kind, count) in new[] { (0, 14), (1, 6), (2, 3), (3, 1), (5, 2) })
            Reward.Stones(kind, count).Credit(DataManager.CheatLocation);

        game.Tap("Convert").Wait(1.5);
        studio.Shot("guide");
        game.EndGuides().Wait(0.5);
        studio.Shot("empty");
        game.Tap("Stock/Hero3").Tap("Exchange/To").Tap("Stock/Hero9").Wait(1);
        studio.Shot("fragments");
        game.Tap("Tabs/Merge").Wait(0.5);
        studio.Shot("merge-empty");
        game.Tap("Stock/Stone2").Wait(1);
        studio.Shot("merge");
        game.Tap("Tabs/Split").Tap("Stock/Stone5").Wait(1);
        studio.Shot("split");
    }
}
