/*
 * Checks two offers that take either gems or a video: refilling lives and buying a booster before
 * a fight. Each case sets the balance at the price or just below it, takes the offer, and then
 * compares what was paid with what was received.
 */
namespace AethraClash.Game.Tests;

public sealed class RefillTests
{
    /// <summary>
    /// Every case starts with 95 lives, so a paid refill gives 95 + 30 = 125, which may exceed 100.
    /// One gem short of 50, or a video closed early, leaves both balances alone.
    /// </summary>
    [Theory]
    [InlineData("Gem", 50, AdOutcome.Pay, 0, 125)]
    [InlineData("Gem", 49, AdOutcome.Pay, 49, 95)]
    [InlineData("Free", 0, AdOutcome.Pay, 0, 125)]
    [InlineData("Free", 0, AdOutcome.CloseEarly, 0, 95)]
    public void Thirty_lives_cost_fifty_gems_or_a_video(
        string offer,
        int gems,
        AdOutcome video,
        int gemsAfter,
        int livesAfter
    )
    {
        using var game = Player.AtMainMenu(save => save.Gems(gems).Lives(95));
        game.Ads.Outcome = video;

        game.Tap("TopBar/Lives").Tap($"PopupLife/{offer}").Wait(2);
        // 49 marks the one refused purchase. The Free cases have no gems either, but must not
        // complain of a shortage.
        Assert.Equal(gems == 49, game.Sees(Shortage.Text(CurrencyType.GEM)));
        Assert.Equal(livesAfter > 100, game.Text("PopupLife/Description") == Localization.Get("Other.DogtagFull"));

        if (gems == 49)
        {
            game.Tap("MessageWithOptionDialog/Option");
            Assert.Equal(
                PopupIapParams.TypePopup.GEMS,
                Assert.IsType<PopupIAP>(DialogManager.CurrentDialog()).targetPanel
            );
        }

        game.Restart().UntilMainScene();
        Assert.Equal((gemsAfter, livesAfter), (game.Gems, game.Lives));
    }

    /// <summary>
    /// The price here is 80 gems: 80 leaves 0, while 79 buys nothing and leads to the shortage
    /// message. The video leaves the gems untouched.
    /// </summary>
    [Theory]
    [InlineData(BoosterDialog.BoosterType.DMG, "Gem", 80, 0, DialogIndex.BoosterDialog)]
    [InlineData(BoosterDialog.BoosterType.HP, "Gem", 79, 79, DialogIndex.MessageWithOptionDialog)]
    [InlineData(BoosterDialog.BoosterType.KI, "Video", 80, 80, DialogIndex.BoosterDialog)]
    public void A_booster_costs_more_on_later_maps_and_leads_back_to_the_fight(
        BoosterDialog.BoosterType booster,
        string offer,
        int gems,
        int gemsAfter,
        DialogIndex next
    )
    {
        using var game = Player.AtMainMenu(save => save.Gems(gems).Cleared(levels: 45));
        (SelectMapView.MapSelected, SelectMapView.LevelSelected) = (3, 0);

        // The map is selected beforehand because the price depends on it.
        game.Show(DialogIndex.BuyBoosterDialog, new BuyBoosterParams { boosterType = booster })
            .Tap($"BuyBoosterDialog/{offer}")
            .Wait(0.5);

        var boosts = GameManager.I;
        Assert.Equal((gemsAfter, next), (game.Gems, game.Dialog));
        // Only the booster that was paid for is on. In the refused HP case the three flags stay
        // false.
        Assert.Equal(
            (booster == BoosterDialog.BoosterType.DMG, false, booster == BoosterDialog.BoosterType.KI),
            (boosts.BoostPower, boosts.BoostHp, boosts.BoostKi)
        );
    }
}
