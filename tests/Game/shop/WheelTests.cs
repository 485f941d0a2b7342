/*
 * Plays the casino view's prize wheel, and the free-spin popup that has a wheel of its own,
 * through a simulated player who taps widgets by name. Most tests seed a save, spin, wait for the
 * prize dialog and compare the wallet or the counters with what is on screen. RestingSlot links
 * the two: it turns the wheel's final position into an index into the prizes. Game state is
 * reached through singletons such as DataManager.I, so a test that needs two games disposes of the
 * first before it starts the second.
 */
using System.Globalization;

namespace AethraClash.Game.Tests;

public sealed class WheelTests
{
    static Player AtTheWheel(Action<SaveBuilder>? save = null) => Player.AtMainMenu(save).Show(ViewIndex.CasinoView);

    /// <summary>
    /// Counts from 0 along the last SlotCount children of the rotating object. Exactly one slot
    /// must lie within 32 units of the pointer, so a wheel that stops between slots fails here.
    /// </summary>
    static int RestingSlot(Player game)
    {
        var wheel = game.Find<PrizeWheel>("Wheel");
        var pointer = wheel.Center + new Vector2(0, 160);
        // Judged by where the slots are on screen, as a player would.
        var slots = wheel.RotateObject.Children.TakeLast(PrizeWheel.SlotCount).Select(arm => (Widget)arm.Children[0]);
        return Assert.Single(slots.Index(), slot => Vector2.Distance(slot.Item.Center, pointer) < 32).Index;
    }

    [Fact]
    public void The_wheel_pays_the_slot_that_it_rests_on()
    {
        using var game = AtTheWheel(save => save.Coins(1_000_000).Cleared(levels: 30));
        // Indexed by what RestingSlot returns, so the order must match the wheel's arms: slot 0
        // pays 6,000 coins, slot 7 a ticket.
        Reward[] slots =
        [
            Reward.Coins(6000),
            Reward.Gems(120),
            Reward.Coins(7500),
            Reward.Gems(180),
            Reward.Coins(9000),
            Reward.Gems(90),
            Reward.Coins(10_500),
            Reward.Tickets(1),
        ];

        HashSet<int> seen = [];
        var spins = 0;
        // The number of spins is open, as the loop runs until each slot has come up at least once.
        for (; seen.Count < slots.Length; spins++)
        {
            // Read before the tap, so that price and prize both fall into the difference: slot 2
            // nets -7,500 + 7,500 = 0 coins.
            var before = Wallet.Read();
            game.Tap("Spins/Coin").Until("BuyAurelDialog").Wait(2);
            var slot = RestingSlot(game);
            before.AssertGained(Reward.Coins(-7500), slots[slot]);
            seen.Add(slot);
            game.Tap("BuyAurelDialog/Close");
        }

        // Each paid spin counts once towards the daily mission, repeated slots included.
        Assert.Equal(spins, DataManager.I.GetDailyMission(ConfigDailyMissionRecord.TypeMission.CASINO).number);
    }

    /// <summary>
    /// Each currency is tried at its exact price and at one less.
    /// </summary>
    [Theory]
    [InlineData("Coin", 5000, 0, DialogIndex.BuyAurelDialog)]
    [InlineData("Coin", 4999, 0, DialogIndex.PopupIAP)]
    [InlineData("Gem", 0, 450, DialogIndex.PopupShowReward)]
    [InlineData("Gem", 0, 449, DialogIndex.PopupIAP)]
    public void A_spin_takes_its_price_or_opens_the_shop(string spin, int coins, int gems, DialogIndex next)
    {
        using var game = AtTheWheel(save => save.Coins(coins).Gems(gems));

        game.Tap($"Spins/{spin}").Until(() => game.Dialog == next, seconds: 7);

        // A coin prize is the player's as its claim opens, so the counter tells what was paid: its coins are still flying.
        var shown = (int.Parse(game.Text("TopBar/Coins/Value"), NumberStyles.AllowThousands), game.Gems);
        // A refused spin must leave the balance whole, 4,999 coins for example. A paid one must
        // have taken exactly its price, which leaves zero.
        Assert.Equal(next == DialogIndex.PopupIAP ? (coins, gems) : (0, 0), shown);
        if (DialogManager.CurrentDialog() is PopupIAP shop)
            Assert.Equal(
                spin == "Coin" ? PopupIapParams.TypePopup.COINS : PopupIapParams.TypePopup.GEMS,
                shop.targetPanel
            );
    }

    [Fact]
    public void Ten_draws_pay_what_their_cards_show_and_a_ticket_comes_on_a_card_of_its_own()
    {
        using var game = AtTheWheel(save => save.Coins(0).Gems(4500).SpinTickets(0));
        var tickets = 0;

        // Stops at the first buy that brings a ticket. An eleventh buy fails the range check, and
        // 4,500 gems cover ten at 450 each.
        for (var buys = 1; tickets == 0; buys++)
        {
            Assert.InRange(buys, 1, 10);
            var before = Wallet.Read();
            game.Tap("Spins/Gem").Until("PopupShowReward").TapThroughCards().Wait(2.5).Tap("PopupShowReward/NoThanks");
            // On the first map a slot's amount tells its kind: coins from 4,000, gems 60 to 120, a single ticket.
            int[] shown =
            [
                .. WidgetSearch
                    .Visible(game.Until("PopupShowReward/Summary").Wait(1).Find("PopupShowReward/Summary"))
                    .OfType<CardItem2>()
                    .Select(cell => int.Parse(cell.Amount.Text.TrimStart('x').Replace(",", ""))),
            ];
            tickets = shown.Count(amount => amount == 1);

            Assert.Equal(10, shown.Length);
            // The ticket's named widget must be in the summary exactly when an amount of 1 was
            // counted.
            Assert.Equal(tickets > 0, game.Sees($"PopupShowReward/Summary/{Reward.Tickets(1).Name}"));
            // Gems are net of the price: cards of 60, 90 and 120 give 270 - 450 = -180. An amount
            // from 121 to 3,999 would enter neither sum, and so show up as a mismatch.
            before.AssertGained(
                Reward.Gems(shown.Where(amount => amount is >= 60 and <= 120).Sum() - 450),
                Reward.Coins(shown.Where(amount => amount >= 4000).Sum()),
                Reward.Tickets(tickets)
            );
            game.Tap("PopupShowReward/Close").UntilGone("PopupShowReward");
        }
    }

    [Fact]
    public void Nothing_else_starts_during_a_spin_and_every_button_is_back_after_it()
    {
        // After the coin spin's 5,000, this still leaves the price of another spin of either paid
        // kind.
        using var game = AtTheWheel(save => save.Coins(10_000).Gems(450));
        string[] spins = ["Spins/Free", "Spins/Video", "Spins/Coin", "Spins/Gem"];

        // A single step, so that the buttons are looked at while the wheel has barely begun to
        // turn.
        game.Tap("Spins/Coin").Step();
        Assert.All(spins, spin => Assert.False(game.Find<Button>(spin).Interactable));
        // Back is tapped in mid-spin. That the prize dialog still comes shows that the tap did not
        // end the spin.
        game.Tap("CasinoView/Back").Until("BuyAurelDialog").Tap("BuyAurelDialog/Close");

        Assert.All(spins, spin => Assert.True(game.Find<Button>(spin).Interactable));
    }

    [Fact]
    public void Free_and_video_spins_are_rationed_across_restarts_until_the_next_day()
    {
        // The tuple is evaluated from left to right, so both buttons are looked at after the same
        // step.
        using var game = AtTheWheel();
        (bool, bool) Offered() => (game.Step().Sees("Spins/Free"), game.Sees("Spins/Video"));
        void ComeBack(double hours) =>
            game.Restart(hours).UntilMainScene().Wait(1).CloseDialogs().Show(ViewIndex.CasinoView);

        game.Tap("Spins/Free").Until("BuyAurelDialog").Tap("BuyAurelDialog/Close");
        // Each video hides both offers at once. A restart 0.02 hours (72 seconds) later brings the
        // video back, until the fifth leaves "5/5" and no offer.
        for (var video = 1; video <= 5; video++)
        {
            game.Tap("Spins/Video").Until("BuyAurelDialog").Tap("BuyAurelDialog/Close");
            Assert.Equal((false, false), Offered());
            ComeBack(hours: 0.02);
            Assert.Equal(((false, video < 5), $"{video}/5"), (Offered(), game.Text("Spins/Remaining")));
        }

        ComeBack(hours: 24);
        Assert.Equal((true, true), Offered());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_spin_cut_short_pays_what_it_would_have(bool isFreeSpin, bool closesWindow)
    {
        // Returns a game one second into its spin. Comparing two such games relies on both drawing
        // the same prize from the same start.
        Player Spinning()
        {
            var game = AtTheWheel();
            return (
                isFreeSpin ? game.ShowPanel(new PopupFreeSpin()).Tap("PopupFreeSpin/Video") : game.Tap("Spins/Free")
            ).Wait(1);
        }

        Dictionary<(RewardKind, int), int> afterWholeSpin;
        using (var patient = Spinning())
        {
            var before = Wallet.Read();
            patient.Wait(8);
            // Keeps the whole spin's wallet and proves that it paid something, without which the
            // comparison at the end would show nothing.
            Assert.NotEqual(before, afterWholeSpin = Wallet.Read());
        }

        using var game = Spinning();
        if (closesWindow)
            game.Restart();
        else
            GlobalGUI.I.loadMainMenu.ShowBackground(SceneIndex.MainScene);
        game.Wait(10);
        // With no rewards listed, the wallet must equal the one that the uninterrupted spin left.
        afterWholeSpin.AssertGained();
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void Ten_tickets_unlock_the_featured_hero(int tickets, bool unlocks)
    {
        // The purchase below adds five tickets: 4 + 5 = 9 falls short, 5 + 5 = 10 unlocks.
        using var game = AtTheWheel(save => save.SpinTickets(tickets - 5));
        var hero = ConfigDataManager.configHeroData.records[((CasinoView)ViewManager.I.currentView!).ID_Hero];

        game.Tap("TopBar/Tickets").Tap("PopupTicketSpin/Buy").Tap("BuyAurelDialog/Claim").Wait(2);
        Assert.Equal(unlocks, game.Sees("Featured/Unlock"));
        if (unlocks)
            game.Tap("Featured/Unlock").Until("PopupUnlock").Wait(4).CloseDialogs().UntilGone("Featured");

        // Unlocking uses up all ten tickets, while nine stay with the player.
        Assert.Equal((unlocks, unlocks ? 0 : tickets), (hero.getUnlocked(), DataManager.I.ticket_spin));
    }

    [Fact]
    public void The_free_spin_turns_once_and_pays_the_slot_that_it_rests_on()
    {
        using var game = Player.AtMainMenu(save => save.Coins(0));
        // Four of the five spins are used, so this one is the last: the text must reach "5/5" and
        // the offer must end.
        Preferences.Current.SetInt("remaining.freespin", 4);
        // The prize range asserted below goes with this map.
        SelectMapView.MapSelected = 3;
        var panel = new PopupFreeSpin();

        game.ShowPanel(panel).Tap("PopupFreeSpin/Video").Wait(1);
        // Called while the wheel turns; the prize dialog must come all the same.
        panel.OnBack();
        game.Until("BuyAurelDialog").Wait(2).Back();

        Assert.All(panel.configHero, slot => Assert.InRange(slot.amount, 16_000, 19_000));
        Assert.Equal(panel.configHero[RestingSlot(game)].amount, game.Coins);
        Assert.Equal(("5/5", false), (game.Text("PopupFreeSpin/Remaining"), PopupFreeSpin.CanBeOffered));
        Assert.False(game.Find<Button>("PopupFreeSpin/Video").Interactable);
        game.Tap("PopupFreeSpin/Close").Wait(0.6);
        Assert.False(panel.Node.Active);
    }

    [Fact]
    public void Some_losses_offer_the_free_spin_before_the_result()
    {
        // Whether a loss brings the offer varies with the seed, so losses are tried until one
        // does. A seed that goes straight to PopupLose is passed over.
        foreach (var seed in Enumerable.Range(1, 30))
        {
            using var game = Player.InFight(save: save => save.Coins(0), setup: new() { Seed = seed });
            game.Fell(game.Hero).Until("PopupRevive/NoThanks").Tap("PopupRevive/NoThanks");
            if (!game.Until(() => game.Sees("PopupLose") || game.Sees("PopupFreeSpin")).Sees("PopupFreeSpin"))
                continue;

            game.Tap("PopupFreeSpin/Video").Until("BuyAurelDialog").Tap("BuyAurelDialog/Close");
            // The save began with no coins, so the balance is the prize itself.
            Assert.InRange(game.Coins, 1000, 4000);
            game.Tap("PopupFreeSpin/Close").Until("PopupLose");
            return;
        }

        Assert.Fail("No loss offered the free spin.");
    }
}
