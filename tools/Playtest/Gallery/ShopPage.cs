/*
 * Visits the shop's tabs in one game, first untouched and then after a purchase or video in some
 * of them. The purchases come second because they change what the tabs show.
 */
namespace AethraClash.Playtest;

/// <summary>The five tabs of the shop, fresh and used, and the guide to the first epic key.</summary>
sealed class ShopPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var game = studio.Use(setup =>
            Player.AtMainMenu(save => save.Coins(24_000).Gems(1500).Keys(common: 2, epic: 1), setup)
        );

        game.Show(DialogIndex.PopupIAP, new PopupIapParams());
        foreach (var tab in new[] { "Packs", "Gems", "Coins", "Chests", "Fragments" })
        {
            game.Tap($"PopupIAP/Tabs/{tab}").Wait(1);
            studio.Shot(tab.ToLowerInvariant());
        }

        // The loop ended on the Fragments tab, so the first offer there can be bought without
        // choosing a tab.
        game.Tap("Offer0/Buy").Wait(1).Back().Wait(1);
        studio.Shot("fragments-used");
        game.Tap("Tabs/Gems").Tap("TabGems/Video").Wait(1).Back().Tap("TabGems/Pack2").Wait(1).Back().Wait(2);
        studio.Shot("gems-used");
        game.Tap("Tabs/Packs").Tap("GemPack").Wait(1).Back().Tap("TabPacks/Right").Tap("TabPacks/Right").Wait(2);
        studio.Shot("packs-used");
        // Set before the Chests tab opens, so that the guide comes up with it; the save's one epic
        // key is there for the guide's tap.
        Preferences.Current.SetInt("epic_key_tutorial", 2);
        game.Tap("Tabs/Chests").Wait(1.5);
        studio.Shot("guide");
        game.Tap("Guide/Key").Wait(0.2).Back().Wait(0.3);
        studio.Shot("chest-open");
    }
}
