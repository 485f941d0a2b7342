/*
 * Checks the dialogs that turn over chest cards, hero cards and lucky cards. Each test reads the
 * wallet first, plays the reveal with timed taps, and then asserts the exact gain, so it catches
 * both a missing payment and a double one. The waits are part of what is tested, because payment
 * and buttons come at set moments of the animation.
 */
namespace AethraClash.Game.Tests;

public sealed class RevealTests
{
    const string Next = "PopupShowReward/Next";

    [Fact]
    public void A_chest_pays_each_card_as_it_opens_and_ends_on_a_summary()
    {
        using var game = Player.AtMainMenu();
        var chest = new RewardParams().OnGecCommonData();
        Reward[] cards = [.. chest.listData.Select(card => card.Reward)];
        var before = Wallet.Read();

        game.Show(DialogIndex.PopupShowReward, chest).Tap(Next);
        // Without arguments this asserts that nothing has changed: the tap has started the first
        // card, but it pays only once it is open.
        before.AssertGained();
        game.Wait(1.2);
        before.AssertGained(cards[0]);
        Assert.Equal("2", game.Text("PopupShowReward/Remaining"));

        game.TapThroughCards();
        // The way out is missing right after the last card and appears a little later, when the
        // tap below finds it.
        Assert.False(game.Sees("PopupShowReward/NoThanks"));
        game.Tap("PopupShowReward/NoThanks").Until($"Summary/{cards[2].AmountText}").Tap("Summary/Close");
        before.AssertGained(cards);
        Assert.Equal(DialogIndex.None, game.Dialog);
    }

    [Fact]
    public void The_extra_card_of_ten_chests_is_a_tenth_of_one_of_theirs_and_takes_an_earned_video()
    {
        using var game = Player.AtMainMenu();
        var chest = new RewardParams().OnGetEpicDatax10();
        var before = Wallet.Read();

        // A video closed early adds no card, so the chest still holds its four. Only the one
        // watched to the end brings a fifth.
        game.Ads.Outcome = AdOutcome.CloseEarly;
        game.Show(DialogIndex.PopupShowReward, chest).TapThroughCards().Tap("PopupShowReward/Video").Wait(5);
        Assert.Equal(4, chest.listData.Count);
        game.Ads.Outcome = AdOutcome.Pay;
        game.Tap("PopupShowReward/Video").Wait(1.5).Tap(Next).Until("Summary");

        // Read only now, because the video has added the fifth card to the same list. If one of
        // the first four gives 50 of something, the extra card may give 5 of it.
        Reward[] cards = [.. chest.listData.Select(card => card.Reward)];
        Assert.Contains(cards[4].Times(10), cards[..4]);
        before.AssertGained(cards);
    }

    [Fact]
    public void A_hero_card_cannot_be_left_before_it_opens_and_doubles_once()
    {
        using var game = Player.AtMainMenu();
        var before = Wallet.Read();

        DialogManager.Show(
            DialogIndex.PopupShowCardHero,
            new PopupShowCardHeroParams
            {
                ID = 2,
                value = 3,
                isX2 = true,
            }
        );
        // Back comes before the card has opened and must not close it. The video then turns 3
        // fragments into 6, and its button goes dead so that it cannot double again.
        game.Back()
            .Tap(Screen.Pixels / 2)
            .Until("PopupShowCardHero/x3")
            .Tap("PopupShowCardHero/Video")
            .Until("PopupShowCardHero/x6");

        Assert.False(game.Find<Button>("PopupShowCardHero/Video").Interactable);
        game.Tap("PopupShowCardHero/Close");
        before.AssertGained(Reward.Fragments(2, 6));
        Assert.Equal(DialogIndex.None, game.Dialog);
    }

    [Theory]
    [InlineData(1, 1.5)]
    [InlineData(3, 0.1)]
    public void Only_the_lucky_cards_that_were_opened_are_paid(int opened, double closingSeconds)
    {
        using var game = Player.AtMainMenu();
        var (panel, won, before) = (new PopupLuckyCard(), new List<int>(), Wallet.Read());
        // Collects the heroes as the panel announces them, since the draw is random and the
        // expected payment can only be built from it.
        panel.HeroWon += won.Add;

        game.ShowPanel(panel).Wait(1.5);
        Assert.False(game.Sees("PopupLuckyCard/Close"));
        for (var card = 0; card < opened; card++)
            game.Tap($"Card{card}/{(card == 0 ? "Free" : "Video")}").Wait(1.5).Tap("PopupShowCardHero/Close");
        Assert.Equal(opened == 3, game.Wait(0.3).Sees("I'm Done"));
        game.Tap("PopupLuckyCard/Close").Wait(closingSeconds + 0.05);

        Assert.Equal((false, opened), (panel.Node.Active, won.Count));
        // The first card is free and each further one costs a video, so three opened cards mean
        // two videos.
        Assert.Equal(opened - 1, game.Ads.Shown.Count(ad => ad.Placement == "Lucky_Card"));
        before.AssertGained(won.Select(hero => Reward.Fragments(hero, 2)));
    }
}
