/*
 * Presses every priced button listed in Purchases twice, first one unit short and then with the
 * exact price. The short attempt must change nothing and lead the player to where more can be had,
 * which AssertLedToMore checks. The exact one is followed at once by a restart, after which price,
 * coins and fragments are compared with the snapshot taken before it.
 */
using static AethraClash.Game.PopupIapParams;

namespace AethraClash.Game.Tests;

/// <summary>Every priced button of the shop, pressed with just enough and with one too few.</summary>
public sealed class PurchaseTests
{
    const int Belgrin = 13;

    /// <summary>What each gives: the range of its coins, and its fragments. The player is on the second map.</summary>
    static readonly Dictionary<
        string,
        (TypePopup Tab, Reward Price, int LeastCoins, int MostCoins, int Fragments)
    > Purchases = new()
    {
        ["TabChestCommon/Key"] = (TypePopup.CHEST, Reward.CommonKeys(1), 1000, 4999, 2),
        ["TabChestCommon/Gem"] = (TypePopup.CHEST, Reward.Gems(250), 1000, 4999, 2),
        ["TabChestEpic/Key"] = (TypePopup.CHEST, Reward.EpicKeys(1), 3000, 9999, 6),
        ["TabChestEpic/Gem"] = (TypePopup.CHEST, Reward.Gems(1000), 3000, 9999, 6),
        ["TabChestEpic/Gem10"] = (TypePopup.CHEST, Reward.Gems(9000), 30_000, 99_990, 40),
        ["TabCoins/Pack0"] = (TypePopup.COINS, Reward.Gems(60), 12_000, 12_000, 0),
        ["TabCoins/Pack1"] = (TypePopup.COINS, Reward.Gems(200), 44_000, 44_000, 0),
        ["TabCoins/Pack2"] = (TypePopup.COINS, Reward.Gems(500), 120_000, 120_000, 0),
        ["TabCoins/Pack3"] = (TypePopup.COINS, Reward.Gems(1200), 320_000, 320_000, 0),
        ["TabCoins/Ticket"] = (TypePopup.COINS, Reward.Tickets(1), 9000, 9000, 0),
        ["Offer1/Buy"] = (TypePopup.FRAGMENT, Reward.Gems(100), 0, 0, 1),
        ["ModuleShop/Reset"] = (TypePopup.FRAGMENT, Reward.Gems(50), 0, 0, 0),
    };

    public static TheoryData<string> Buttons => [.. Purchases.Keys];

    [Theory]
    [MemberData(nameof(Buttons))]
    public void One_too_few_buys_nothing_and_just_enough_buys_it_once(string button)
    {
        var (tab, price, leastCoins, mostCoins, fragments) = Purchases[button];
        using var game = Player.AtMainMenu(save => save.Coins(0).Gems(0).SpinTickets(0).Keys().Cleared(15));
        CurrentUser.main._CommonChestSchedule.OnResetTimer();
        // Fills the slot behind Offer1 with a fixed hero, so the offer does not depend on a draw.
        DataManager.I.fragmentData.listFragment[1].heroId = Belgrin;
        (price with { Amount = price.Amount - 1 }).Credit("");
        // Taken after crediting one unit less than the price, such as 249 of 250 gems, so the
        // refused purchase must leave exactly this.
        var before = Wallet.Read();

        game.ShowShop(tab).Tap(button).Wait(0.5);
        before.AssertGained();
        AssertLedToMore(game, tab, price.Kind);

        (price with { Amount = 1 }).Credit("");
        // The snapshot now includes the missing unit, so the price shows up as a loss in the final
        // comparison.
        before = Wallet.Read();
        game.ShowShop(tab).Tap(button).Restart().UntilMainScene();

        // Which heroes a chest gives is not known beforehand, so the gains are read per hero and
        // checked by their sum. Passing them on lets the last assert prove that nothing else in
        // the wallet moved.
        Reward[] won =
        [
            .. Enumerable
                .Range(0, GameConfig.MAX_HEROES)
                .Select(hero =>
                    Reward.Fragments(hero, DataManager.I.GetFragment(hero) - before[(RewardKind.Fragments, hero)])
                ),
        ];
        // The player starts without coins, so the balance is the amount won.
        Assert.InRange(game.Coins, leastCoins, mostCoins);
        Assert.Equal(fragments, won.Sum(cards => cards.Amount));
        before.AssertGained([price.Times(-1), Reward.Coins(game.Coins), .. won]);
    }

    static void AssertLedToMore(Player game, TypePopup from, RewardKind missing)
    {
        // On the coins tab a message comes first, and its button has to be tapped before the
        // player is led on.
        if (from == TypePopup.COINS)
            game.Tap($"MessageWithOptionDialog/{Localization.Get("Heroes.Go")}").Wait(0.1).UntilSettled();

        if (missing == RewardKind.Tickets)
        {
            Assert.Equal((ViewIndex.CasinoView, DialogIndex.None), (game.View, game.Dialog));
            return;
        }

        // Single also proves that no second dialog was left open; missing gems lead to the gem tab
        // and missing keys to the packs.
        var shop = Assert.IsType<PopupIAP>(Assert.Single(DialogManager.I.dialogStack));
        Assert.Equal(missing == RewardKind.Gems ? TypePopup.GEMS : TypePopup.PACKS, shop.targetPanel);
    }
}
