/*
 * Smashes the piggy bank when full, nearly full and interrupted, checking that its gems are paid
 * once and that it stays shut until the next day. AtBank prepares tier and score and opens the
 * page, starting from zero gems so that the balance equals the payout.
 */
namespace AethraClash.Game.Tests;

public sealed class PiggyBankTests
{
    static PiggyBankData Bank => DataManager.I.piggyBankData;

    [Fact]
    public void A_bank_one_short_of_full_stays_whole_and_only_a_test_build_fills_it_by_key()
    {
        // Tier 0 holds 2500, so 2499 is the highest score that must still be refused.
        using var game = AtBank(tier: 0, score: 2499);

        game.Key(Key.K).Tap("Smash").Wait(1);

        Assert.True(game.Sees(Localization.Get("Piggy.NotFull")));
        Assert.Equal((0, 2499, false), (game.Gems, Bank.isScore, DataManager.I.isBuyPiggy));

        // The same key press did nothing above; with the test flag set it fills the bank.
        BootGameManager.isTest = true;
        game.Key(Key.K).Tap("Smash").Wait(3);
        Assert.Equal(2500, game.Gems);
    }

    /// <summary>
    /// The next capacity is that of the following tier, and tier 2 leads back to the first with
    /// 2500.
    /// </summary>
    [Theory]
    [InlineData(0, 2500, 1300, 5200, 3)]
    [InlineData(1, 5200, 2500, 10_000, 0)]
    [InlineData(2, 10_000, 500, 2500, 0.5)]
    public void A_smash_pays_once_however_early_the_game_closes_and_shuts_the_bank_for_the_day(
        int tier,
        int capacity,
        int nextStart,
        int nextCapacity,
        double watched
    )
    {
        using var game = AtBank(tier, capacity);

        // The bank's button must open no dialog while it is shut for the day.
        game.Tap("Smash").Wait(watched).Restart().UntilMainScene().Tap("MenuView/PiggyBank").Wait(0.5);
        Assert.Equal((capacity, DialogIndex.None), (game.Gems, game.Dialog));

        game.Restart(hours: 24).UntilMainScene().Tap("MenuView/PiggyBank").Until("PiggyBankDialog/Smash");
        Assert.Equal((nextStart, nextCapacity), (Bank.isScore, Bank.isScoreFull));
    }

    [Fact]
    public void Leaving_by_the_back_key_in_mid_smash_pays_and_tells_the_page_below()
    {
        using var game = AtBank(tier: 0, score: 2500);
        var told = 0;
        DataManager.I.OnBuyPiggy += () => told++;

        game.Tap("Smash").Back().Wait(2);

        Assert.Equal((2500, 1, DialogIndex.None), (game.Gems, told, game.Dialog));
    }

    static Player AtBank(int tier, int score)
    {
        var game = Player.AtMainMenu(save => save.Gems(0).Cleared(5));
        Bank.iRank = tier;
        // The reset follows the tier and precedes the score, which it would otherwise overwrite.
        DataManager.I.ResetPiggyBank();
        Bank.isScore = score;
        DataManager.I.SavePiggyBankData();
        return game.Tap("MenuView/PiggyBank").Wait(0.5);
    }
}
