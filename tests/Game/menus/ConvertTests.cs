/*
 * Tests the exchange of one hero's fragment for another's, paid with gems, a video or the guide's
 * free turn. Chosen opens the converter with both heroes picked and the guide out of the way; the
 * guide tests start from a plain menu instead. A Wallet snapshot taken beforehand is compared with
 * the state afterwards, in several cases across a restart, so both the payment and its saving are
 * checked.
 */
using static AethraClash.Game.ConfigDailyMissionRecord;

namespace AethraClash.Game.Tests;

public sealed class ConvertTests
{
    /// <summary>
    /// The hero whose fragment is given up. Its own fragments cost 200 gems, as the row converting
    /// it into itself shows.
    /// </summary>
    const int From = 3;

    /// <summary>A hero of rank A, whose fragment costs 300 gems.</summary>
    const int To = 9;

    [Theory]
    [InlineData(To, 300)]
    [InlineData(From, 200)]
    public void A_fragment_costs_a_hundred_gems_for_each_rank_of_its_hero(int to, int price)
    {
        using var game = Chosen(gems: price, fragments: 1, to);
        var before = Wallet.Read();

        // The gems match the price exactly, so the purse is empty when the converter is opened
        // again. The button must still show the price of the chosen hero.
        game.Tap("Exchange/Gem").Until("BuyAurelDialog").Back().Back().Tap("Convert");
        Assert.Equal($"{price}", game.Find<PlateButton>("Exchange/Gem").Caption.Text);
        game.Restart().UntilMainScene();

        before.AssertGained(Reward.Gems(-price), Reward.Fragments(From, -1), Reward.Fragments(to, 1));
        Assert.Equal(1, DataManager.I.GetDailyMission(TypeMission.CONVERT_CARD).number);
    }

    /// <summary>
    /// Each row lacks one thing: a single gem, the fragment or the target hero.
    /// </summary>
    [Theory]
    [InlineData("Gem", 299, 1, To, DialogIndex.MessageWithOptionDialog)]
    [InlineData("Gem", 300, 0, To, DialogIndex.MessageShopViewDialog)]
    [InlineData("Gem", 300, 1, null, DialogIndex.MessageDialog)]
    [InlineData("Video", 0, 0, To, DialogIndex.MessageShopViewDialog)]
    [InlineData("Video", 0, 1, null, DialogIndex.MessageDialog)]
    public void A_refusal_takes_nothing(string button, int gems, int fragments, int? to, DialogIndex answer)
    {
        using var game = Chosen(gems, fragments, to);
        var before = Wallet.Read();

        game.Tap($"Exchange/{button}");

        Assert.Equal(answer, game.Dialog);
        // The video rows must be turned down before an advertisement starts.
        Assert.Empty(game.Ads.Shown);
        before.AssertGained();
    }

    [Fact]
    public void Only_a_video_that_pays_converts_and_uses_up_the_days_allowance()
    {
        using var game = Chosen(gems: 0, fragments: 2, To);
        // One conversion by video is left for today. Two fragments are held, so the button that is
        // later disabled cannot be blamed on a lack of them.
        DataManager.I.totalVideoConvertTodays = 1;
        var before = Wallet.Read();

        game.Ads.Outcome = AdOutcome.CloseEarly;
        // An early close must cost neither fragment nor allowance, as the same button has to work
        // again below.
        game.Tap("Exchange/Video").Wait(2);
        before.AssertGained();

        game.Ads.Outcome = AdOutcome.Pay;
        game.Tap("Exchange/Video").Until("BuyAurelDialog").Back();
        Assert.False(game.Find<Button>("Exchange/Video").Interactable);
        game.Restart().UntilMainScene();
        before.AssertGained(Reward.Fragments(From, -1), Reward.Fragments(To, 1));
        Assert.Equal(0, DataManager.I.totalVideoConvertTodays);
    }

    [Fact]
    public void The_guide_gives_a_fragment_and_one_free_conversion()
    {
        using var game = Player.AtMainMenu(save => save.Gems(0));
        var before = Wallet.Read();

        game.Tap("Convert").Tap("Guide/Hero0").Tap("Guide/To").Tap("Guide/Hero1").Tap("Guide/Gem");
        // The second attempt has no gems and no free turn, so it gets the answer for too few gems.
        game.Until("BuyAurelDialog").Wait(0.5).Back().Tap("Exchange/Gem");
        Assert.Equal(DialogIndex.MessageWithOptionDialog, game.Dialog);

        Assert.False(game.Restart().UntilMainScene().Tap("Convert").Wait(1).Sees("Guide"));
        // The gift for hero 0 is spent on hero 1, so the net gain is one fragment of hero 1.
        before.AssertGained(Reward.Fragments(1, 1));
    }

    [Fact]
    public void The_guide_waits_for_its_tab_and_the_back_key_steps_through_it()
    {
        using var game = Player.AtMainMenu();
        // Set before the popup is shown, because it decides the tab that opens first.
        PopupConvert.idTab = PopupConvert.SplitTab;

        game.Show(DialogIndex.PopupConvert).Wait(1);
        Assert.Equal(("Split", true), (game.Text("PopupConvert/Title"), game.Sees("SplitMachine")));

        game.Tap("Tabs/Fragments");
        // Four presses of the back key pass the four steps and leave the popup open; the next one
        // closes it.
        foreach (var step in new[] { "Hero0", "To", "Hero1", "Gem" })
            game.Until($"Guide/{step}").Back();
        Assert.Equal(DialogIndex.PopupConvert, game.Wait(0.3).Dialog);
        Assert.True(game.Back().Tap("Convert").Sees("Exchange"));
    }

    /// <summary>
    /// The preference value 2 marks the guide as already run, so it does not cover the stock. A
    /// null target leaves the second place empty for the refusal cases.
    /// </summary>
    static Player Chosen(int gems, int fragments, int? to)
    {
        var game = Player.AtMainMenu(save => save.Gems(gems).Fragments(From, fragments).Preference("PopupConvert", 2));
        game.Tap("Convert").Tap($"Stock/Hero{From}");
        return to is null ? game : game.Tap("Exchange/To").Tap($"Stock/Hero{to}");
    }
}
