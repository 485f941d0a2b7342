/*
 * Buys the game's special offers and checks that the goods arrive once even when the game closes
 * right after the tap. The pack theory runs from one table that names each offer's dialog, button,
 * stored key and goods, while hero offers get their own test because they unlock a hero as well.
 * Further tests leaf through the combo pages, where bought and last pages are left out, and count
 * the sales shown on the menu.
 */
namespace AethraClash.Game.Tests;

public sealed class OfferTests
{
    /// <summary>
    /// Key is the stored preference that must read 1 after the purchase; the two packs without ads
    /// share one and differ by button and gems.
    /// </summary>
    static readonly Dictionary<
        string,
        (DialogIndex Dialog, DialogParams? Record, string Button, string Key, Reward[] Goods)
    > Packs = new()
    {
        ["no ads"] = (DialogIndex.PopupRemoveAds, null, "Pack1", "OnBuyPackRemoveAds", []),
        ["no ads and gems"] = (DialogIndex.PopupRemoveAds, null, "Pack2", "OnBuyPackRemoveAds", [Reward.Gems(1500)]),
        ["treasure"] = (
            DialogIndex.PopupPackMoney,
            null,
            "Claim",
            "OnBuyPackGem",
            [Reward.Gems(1000), Reward.Coins(50_000)]
        ),
        ["chapter"] = (
            DialogIndex.PopupPackChap1,
            new PopupPackChapterParams { chapter = 1 },
            "Claim",
            "buy_pack_chap1",
            [Reward.EpicKeys(5), Reward.Coins(20_000), Reward.Gems(1000), Reward.Revivals(10)]
        ),
        ["heroes"] = Combo(0, Ten(1), Ten(2)),
        ["heroes and gems"] = Combo(1, Ten(3), Ten(4), Reward.Gems(1000)),
        ["steel and fire"] = Combo(2, Ten(6), Ten(7), Reward.Gems(1500)),
        ["star and tide"] = Combo(3, Ten(8), Ten(9), Reward.Gems(2000)),
        ["stones"] = Combo(4, Reward.Stones(0, 20), Reward.Stones(1, 10), Reward.Stones(2, 5)),
        ["starter"] = Combo(5, Reward.Gems(500), Reward.Coins(50_000), Ten(0), Ten(7), Ten(10), Reward.CommonKeys(5)),
        ["fortune"] = Combo(6, Reward.Tickets(10), Reward.Coins(120_000), Reward.Gems(8000)),
        ["thorn and sand"] = Combo(7, Ten(12), Ten(13), Reward.Gems(2500)),
        ["three heroes"] = Combo(8, Ten(5), Ten(11), Ten(14), Reward.Gems(5000)),
        ["rare stones"] = Combo(9, Reward.Stones(3, 10), Reward.Stones(4, 5), Reward.Stones(5, 3)),
    };

    /// <summary>
    /// The theory receives names and looks the rest up, so a new entry in Packs is tested without
    /// further change.
    /// </summary>
    public static TheoryData<string> PackNames => [.. Packs.Keys];

    [Theory]
    [MemberData(nameof(PackNames))]
    public void A_pack_is_granted_once_even_if_the_game_closes_at_once(string name)
    {
        var (dialog, record, button, key, goods) = Packs[name];
        using var game = Player.AtMainMenu();
        var before = Wallet.Read();

        // No wait stands between tap and restart, so the goods must already be saved, or be
        // restored on the next start, whatever the show had reached.
        game.Show(dialog, record).Tap(button).Restart().UntilMainScene();

        before.AssertGained(goods);
        Assert.Equal(1, Preferences.Current.GetInt(key));
    }

    [Theory]
    [InlineData(DialogIndex.PopupCardHeroSale, 5, 0)]
    [InlineData(DialogIndex.PopupHeroSale, 3, 0)]
    [InlineData(DialogIndex.PopupMirrel, 11, 0)]
    [InlineData(DialogIndex.PopupComboTolk, 14, 3000)]
    public void A_hero_offer_unlocks_its_hero_even_if_the_game_closes_at_once(DialogIndex offer, int hero, int gems)
    {
        using var game = Player.AtMainMenu().WithSpareOffers();
        var before = Wallet.Read();

        // All four offers get this record, but just the first row's expected hero follows its ID;
        // the others expect heroes 3, 11 and 14 regardless of the 5.
        game.Show(offer, new PopupCardHeroSaleParams { ID = 5 })
            .Tap("Claim")
            .Until("PopupUnlock")
            .Restart()
            .UntilMainScene();

        Assert.True(ConfigDataManager.configHeroData.records[hero].getUnlocked());
        // A gem amount of 0 states that the offer pays nothing besides its hero.
        before.AssertGained(Reward.Gems(gems));
    }

    [Fact]
    public void Tolks_offer_closes_after_its_gems_and_holds_fragments_the_second_time()
    {
        using var game = Player.AtMainMenu().WithSpareOffers();
        var before = Wallet.Read();

        // Back is pressed once isSkipDevice has cleared, which marks the end of the part that
        // holds the dialog open.
        game.Show(DialogIndex.PopupComboTolk).Tap("Claim").Until(() => !DialogManager.CurrentDialog()!.isSkipDevice);
        Assert.Equal(DialogIndex.None, game.Back().Tap("Collect").Dialog);
        Assert.Equal(
            DialogIndex.None,
            game.Show(DialogIndex.PopupComboTolk).Tap("Claim").Tap("Collect").Wait(2).Dialog
        );

        // Both purchases pay 3000 gems, but the first unlocks hero 14, so the second gives ten
        // fragments in the hero's place.
        before.AssertGained(Reward.Gems(6000), Ten(14));
    }

    [Fact]
    public void The_menus_buttons_open_their_own_pages_also_once_the_starter_pack_is_gone()
    {
        using var game = Player.AtMainMenu();

        Assert.Equal("Starter pack", game.Tap("MenuView/StarterPack").Wait(0.5).Text("Headline"));
        // Buying the starter pack, page 5 of the combo dialog, is what takes its button off the
        // menu and its page out of the list below.
        game.Tap("PackCombo/Claim").Tap("Collect").Wait(0.5);
        Assert.False(game.Sees("MenuView/StarterPack"));
        Assert.Equal("Hero pack", game.Tap("MenuView/HeroPack").Wait(0.5).Text("Headline"));

        List<int> pages = [];
        while (game.Sees("PackCombo/Previous"))
        {
            game.Tap("PackCombo/Previous");
            // Read after each tap, so the page the button opened is not in the list. The step from
            // 6 to 4 is the bought starter page being passed over.
            pages.Add(((PopupCombo)DialogManager.CurrentDialog()!).idCurrent);
        }
        Assert.Equal([7, 6, 4, 3, 2, 1, 0], pages);
    }

    [Fact]
    public void The_combo_offer_leafs_through_every_page_but_its_last()
    {
        using var game = Player.AtMainMenu().Show(DialogIndex.PackCombo, new PopupComboParams { id = 0 });
        static int Shown() => ((PopupCombo)DialogManager.CurrentDialog()!).idCurrent;

        // The opening page is recorded before the first tap, so the list starts at 0.
        List<int> pages = [Shown()];
        while (game.Sees("PackCombo/Next"))
        {
            game.Tap("PackCombo/Next");
            pages.Add(Shown());
        }

        // Range takes a count, so Length - 1 stops before the last page: ten pages would give 0 to
        // 8. Page 5 is included because nothing has been bought.
        Assert.Equal(Enumerable.Range(0, ComboPage.All.Length - 1), pages);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void The_menu_offers_one_sale_a_run_to_a_player_past_the_first_levels(int cleared, bool isOffered)
    {
        using var game = Player.Returning(save => save.Cleared(cleared)).UntilArrived();
        // Searches the whole stack, since the sale need not be the top dialog.
        static bool HasSale() => DialogManager.I.dialogStack.Any(dialog => dialog is OfferDialog);

        Assert.Equal(isOffered, HasSale());
        // Leaving for another view and coming back makes the menu open a second time in the same
        // run, which must bring no new sale.
        game.DismissGreetings().Show(ViewIndex.CasinoView).Show(ViewIndex.MenuView);
        Assert.False(HasSale());
    }

    static Reward Ten(int hero) => Reward.Fragments(hero, 10);

    /// <summary>
    /// The stored key carries the page number, so page 4 is recorded under combo.pack4.
    /// </summary>
    static (DialogIndex, DialogParams?, string, string, Reward[]) Combo(int page, params Reward[] goods) =>
        (DialogIndex.PackCombo, new PopupComboParams { id = page }, "Claim", $"combo.pack{page}", goods);
}
