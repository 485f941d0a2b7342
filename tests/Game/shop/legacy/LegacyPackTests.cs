/*
 * Checks the time-limited packs, the blueprint cards and the star chest at the edges of their
 * rules. The pack tests move the saved first start into the past with FirstStartWas, and then read
 * the countdown or see whether the dialog stays open.
 */
namespace AethraClash.Game.Tests;

public sealed class LegacyPackTests
{
    [Fact]
    public void After_thirty_hours_the_combo_pack_counts_down_and_the_starter_pack_is_gone()
    {
        using var game = FirstStarted(ago: TimeSpan.FromHours(30));

        Assert.Equal(DialogIndex.None, game.Show(DialogIndex.BuyStarterPackDialog).Dialog);
        // Set again, so that time spent on the step before does not shorten the countdown: 48 - 30
        // leaves exactly 18 hours.
        FirstStartWas(TimeSpan.FromHours(30));
        Assert.Equal("Limit time: 18:00:00", game.ShowUnlisted<BuyPoorComboPack1Dialog>().Text("Limit"));
        Assert.Equal("Limit time: 17:59:59", game.Wait(1.7).Text("Limit"));

        // One hour past the 48, the countdown goes and buying yields nothing.
        FirstStartWas(TimeSpan.FromHours(49));
        Assert.False(game.Wait(1.1).Sees("Limit"));
        Assert.Equal((DialogIndex.None, 0, 0), (game.Tap("Buy").Dialog, game.Coins, game.Gems));
    }

    [Fact]
    public void The_starter_pack_closes_when_its_day_ends_even_under_another_dialog()
    {
        using var game = FirstStarted(ago: TimeSpan.FromHours(24) - TimeSpan.FromSeconds(2));

        Assert.Equal("Limit times: 00:00:02", game.Show(DialogIndex.BuyStarterPackDialog).Text("Limit"));
        game.Show(DialogIndex.NoelPackDialog).Wait(4);

        Assert.Equal(DialogIndex.NoelPackDialog, Assert.Single(DialogManager.I.dialogStack).dialogID);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void One_card_opens_and_a_hero_with_ten_fragments_is_offered(int held, bool isOffered)
    {
        using var game = Player.AtMainMenu(save => save.Fragments(hero: 5, held));
        var (popup, closings) = (game.ShowPage<PopupBlueprint>(), 0);
        popup.Show(() => closings++);

        // Only the first tap may draw, so a single reward is expected.
        game.Tap("Card0").Tap("Card2");
        Assert.InRange(Assert.Single(popup.rewardItems).id, 0, 14);
        // Puts hero 5 among the rewards whatever the card drew, so that only the fragments held
        // decide on the offer.
        popup.rewardItems.Add(new(id: 5, value: 1));
        game.Until("PopupBlueprint/Exit").Tap("PopupBlueprint/Exit");
        if (isOffered)
            game.Until("10/10").Tap("PopupBlueprint/Unlock");

        game.UntilGone("PopupBlueprint");
        Assert.Equal((1, held), (closings, DataManager.I.GetFragment(5)));
    }

    [Fact]
    public void The_star_chest_reports_once_that_it_has_opened_unless_it_was_hidden()
    {
        using var game = Player.AtMainMenu();
        var (chest, reports) = (DialogManager.I.Node.Add(new FxClaimStarReward()), 0);

        chest.OnShowAnim(() => reports++);
        game.Wait(3);
        // This second report is cut off by hiding the chest, and showing it again must not revive
        // it.
        chest.OnShowAnim(() => reports++);
        chest.Active = false;
        chest.Active = true;
        game.Wait(1);

        Assert.Equal(1, reports);
    }

    static Player FirstStarted(TimeSpan ago)
    {
        // The menu comes first, because the start time is written into save data that must already
        // be loaded.
        var game = Player.AtMainMenu();
        FirstStartWas(ago);
        return game;
    }

    static void FirstStartWas(TimeSpan ago) =>
        DataManager.I.saveData.starterPackTime = DateTimeHelper.GetTimeNow() - ago;
}
