/*
 * Covers how a hero grows: levels bought with coins, and ranks gained with gems and fragments or
 * by watching videos. Tests open the roster or rank-up popup with a prepared save, press the
 * buttons and compare level, rank and purse. Where progress must last, the game is killed and
 * restarted before the values are read, so they come from the save.
 */
namespace AethraClash.Game.Tests;

public sealed class HeroGrowthTests
{
    static HeroDataRecord Hero(int id) => ConfigDataManager.configHeroData.records[id];

    [Fact]
    public void Upgrades_are_paid_and_kept_up_to_the_evolve_prompt()
    {
        using var game = Player.AtRoster(0, save => save.Cleared(149).Hero(0, level: 27).Coins(100_000));

        // The two upgrades cost 25,800 and 26,700 coins. The third press finds the hero at 29 and
        // opens the prompt without charging.
        game.Tap("ShopView/Upgrade").Tap("ShopView/Upgrade");
        game.Tap("FeatureUnlock/Continue").Tap("ShopView/Upgrade").Until("MessageWithOptionDialog");
        Assert.Equal(DialogIndex.PopupRankup, game.Tap("Option").Wait(0.5).Dialog);

        game.KillAndRestart().UntilMainScene();
        Assert.Equal((29, 100_000 - 25_800 - 26_700), (Hero(0).getLevel(), game.Coins));
    }

    [Fact]
    public void A_level_is_on_disk_as_soon_as_its_price()
    {
        using var game = Player.AtRoster(0, save => save.Coins(1500));

        // No wait between the press and the kill: level and payment must be saved straight away.
        // Levels count from 0, so one upgrade gives 1.
        game.Tap("ShopView/Upgrade").KillAndRestart().UntilMainScene();

        Assert.Equal((1, 0), (Hero(0).getLevel(), game.Coins));
    }

    /// <summary>
    /// The first row is one coin short and shows a red price. The second has the coins but no
    /// cleared levels, so the price stays normal and the press is still refused.
    /// </summary>
    [Theory]
    [InlineData(149, 19_499, true)]
    [InlineData(0, 19_500, false)]
    public void Too_few_coins_or_levels_refuse_an_upgrade(int cleared, int coins, bool isRed)
    {
        using var game = Player.AtRoster(0, save => save.Cleared(cleared).Hero(0, level: 20).Coins(coins).Gems(99_999));
        Assert.Equal(isRed, game.Find<PlateButton>("ShopView/Upgrade").Caption.Color == Theme.Alert);

        game.Tap("ShopView/Upgrade").Until("MessageWithOptionDialog");

        Assert.Equal((20, coins), (Hero(0).getLevel(), game.Coins));
    }

    /// <summary>
    /// The purse holds 99 coins and 100 gems against a price of 100, so looking in the wrong
    /// currency flips either row. Having exactly the price is enough.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.GEM, true)]
    [InlineData(CurrencyType.AURELE, false)]
    public void A_price_is_held_against_its_own_currency(CurrencyType currency, bool isAffordable)
    {
        using var game = Player.AtMainMenu(save => save.Coins(99).Gems(100));

        Assert.Equal(isAffordable, new Cost { value = 100, currencyType = currency }.IsAffordable());
    }

    /// <summary>
    /// When both are short, as in the second row, the gem answer comes first. The fragment answer
    /// needs enough gems.
    /// </summary>
    [Theory]
    [InlineData(400, 10, DialogIndex.PopupUnlock)]
    [InlineData(399, 9, DialogIndex.MessageWithOptionDialog)]
    [InlineData(400, 9, DialogIndex.MessageShopViewDialog)]
    public void A_rank_up_takes_gems_and_fragments_together_or_nothing(int gems, int fragments, DialogIndex answer)
    {
        using var game = Player.AtRoster(0, save => save.Gems(gems).Fragments(0, fragments));

        Assert.Equal(answer, game.Tap("Rankup").Tap("PopupRankup/Pay").Dialog);

        game.KillAndRestart().UntilMainScene();
        Assert.Equal(
            answer == DialogIndex.PopupUnlock ? (ERank.B, 0, 0) : (ERank.C, gems, fragments),
            (Hero(0).getRank(), game.Gems, DataManager.I.GetFragment(0))
        );
    }

    [Fact]
    public void Videos_rank_up_for_nothing_ten_a_day_and_start_anew_with_each_rank()
    {
        using var game = Player.AtRoster(0).Tap("Rankup");
        var before = Wallet.Read();
        string Progress() => game.Find<ProgressBar>("PopupRankup/Watched").Caption.Text;
        void Watch(int videos)
        {
            for (var i = 0; i < videos; i++)
                game.Tap("PopupRankup/Video").Wait(1);
        }

        // Closed early, this video must not count; otherwise the four that follow would already
        // complete the five.
        game.Ads.Outcome = AdOutcome.CloseEarly;
        Watch(1);
        game.Ads.Outcome = AdOutcome.Pay;
        Watch(4);
        Assert.Equal("4/5", Progress());
        Watch(1);
        game.Wait(2).Tap("PopupUnlock/Continue");
        Assert.Contains(" B", game.Text("Stats/Rank"));

        game.Tap("Rankup");
        // Five of the day's ten went on the last rank, so five more count and the sixth is
        // refused.
        Watch(6);
        Assert.Equal((DialogIndex.MessageDialog, 10), (game.Dialog, PopupRankup.RemainingToday(1)));

        game.KillAndRestart(hours: 25).UntilMainScene().ShowRoster(0).Tap("Rankup");
        // The limit is lifted after 25 hours while the five already counted for this rank remain,
        // giving 6 of 15.
        Watch(1);
        Assert.Equal("6/15", Progress());
        before.AssertGained();
    }

    /// <summary>
    /// Ranks C and B take 5 and 15 videos above; D must not come out at zero.
    /// </summary>
    [Fact]
    public void Even_the_lowest_rank_takes_a_video() => Assert.Equal(1, PopupRankup.VideosFor(ERank.D));
}
