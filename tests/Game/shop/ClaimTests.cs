/*
 * Checks that what a reward dialog presents reaches the wallet exactly once, and that a watched
 * video multiplies it. Wallet snapshots taken before a dialog opens are compared with the gains
 * afterwards, often several times against the same snapshot so that both a loss and a double
 * payment show. The interruption theory crosses four dialogs with every Interruption and repeats
 * the check after a restart. The rest covers the daily video limit, cut videos and the contents of
 * packs.
 */
namespace AethraClash.Game.Tests;

public sealed class ClaimTests
{
    const string Video = "BuyAurelDialog/Video";

    [Fact]
    public void Each_item_is_paid_and_paid_again_for_its_own_video()
    {
        using var game = Player.AtMainMenu();
        (ClaimParams Claim, Reward Paid, string Placement)[] items =
        [
            (new BuyAurelDialogParams { aurel = 255, isX2 = true }, Reward.Coins(255), "X2_COIN"),
            (new GemDialogParams { value = 7 }, Reward.Gems(7), "X2_GEM"),
            (new TicketSpinDialogParams { value = 2, isX2 = true }, Reward.Tickets(2), "X2_TICKET_SPIN"),
            (new CommonKeyDialogParams { value = 3 }, Reward.CommonKeys(3), "X2_COMMON_KEY"),
            (new EpicKeyDialogParams { value = 1 }, Reward.EpicKeys(1), "X2_EPIC_KEY"),
            (
                new StoneDialogParams
                {
                    id = 3,
                    value = 4,
                    isX2 = true,
                },
                Reward.Stones(3, 4),
                "X2_STONE"
            ),
            (new HeroFragmentDialogParams { id = 5, value = 6 }, Reward.Fragments(5, 6), "X2_HERO"),
        ];

        // The items share one game, so the index is also the number of videos already watched and
        // appears in the label as 0/7, 1/7 and so on.
        foreach (var (index, (claim, paid, placement)) in items.Index())
        {
            // Index 5 is the stone, whose video triples the amount; the others double it.
            var (before, factor) = (Wallet.Read(), index == 5 ? 3 : 2);
            game.Show(DialogIndex.BuyAurelDialog, claim).Wait(2);
            before.AssertGained(paid);
            Assert.Equal(($"X{factor}", $"{index}/7"), (game.Text(Video), game.Text("BuyAurelDialog/Remaining")));

            game.Tap(Video).Until($"BuyAurelDialog/x{paid.Amount * factor}").Tap("BuyAurelDialog/Claim").Wait(2);
            // The snapshot still dates from before the first payment, so this is the total: 255
            // coins become 510, and 4 stones become 12. The video itself adds just the difference.
            before.AssertGained(paid.Times(factor));
            Assert.Equal(placement, game.Ads.Shown[^1].Placement);
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(25, true)]
    public void Seven_videos_end_the_offers_until_the_next_day(int hoursLater, bool isOffered)
    {
        using var game = Player.AtMainMenu();
        // Seven is the limit, as in the labels above. It is stored before a restart even in the
        // zero-hour case, so the count has to survive closing the game.
        Preferences.Current.SetInt("remaining.x2", 7);

        game.Restart(hoursLater).UntilMainScene().CloseDialogs();
        game.Show(DialogIndex.BuyAurelDialog, new GemDialogParams { value = 1 });

        Assert.Equal((isOffered, !isOffered), (game.Sees(Video), game.Sees("BuyAurelDialog/Claim")));
        // After the reset the counter reads 1 and not 0, because the dialog just shown counts
        // itself.
        Assert.Equal(isOffered ? 1 : 0, BuyAurelDialog.BuyAurelDialogCounter);
    }

    [Fact]
    public void A_video_without_reward_pays_nothing_and_opens_the_way_out()
    {
        using var game = Player.AtMainMenu(save => save.Gems(0));
        game.Ads.Outcome = AdOutcome.CloseEarly;

        game.Show(DialogIndex.BuyAurelDialog, new GemDialogParams { value = 9 });
        // There is no close button at first; the cut video is what must bring it, within half a
        // second.
        Assert.False(game.Sees("BuyAurelDialog/Close"));
        game.Tap(Video).Until("BuyAurelDialog/Close", seconds: 0.5).Wait(2);

        // The nine gems are the dialog's own payment. The cut video adds none and stays on offer
        // for another try.
        Assert.Equal((9, true), (game.Gems, game.Sees(Video)));
    }

    [Theory, MemberData(nameof(Cases))]
    public void What_a_dialog_presents_is_paid_exactly_once(DialogIndex dialog, Interruption interruption)
    {
        using var game = Player.AtMainMenu();
        var (record, goods) = GoodsFor(dialog);
        var before = Wallet.Read();

        DialogManager.Show(dialog, record);
        // A single step separates the show from the interruption, so it strikes while the reward
        // is still on its way.
        game.Step().Suffer(interruption);
        // This dialog may survive the interruption with cards left to turn, which have to be
        // tapped through before the goods are compared.
        if (game.Dialog == DialogIndex.PopupShowReward)
            game.TapThroughCards();

        before.AssertGained(goods);
        // Comparing with the same snapshot after another start catches goods that were shown but
        // not saved, and goods paid again on loading.
        game.Restart().UntilMainScene();
        before.AssertGained(goods);
    }

    /// <summary>
    /// Four dialogs times five interruptions give twenty cases, and a new Interruption member joins
    /// them by itself.
    /// </summary>
    public static IEnumerable<object[]> Cases =>
        from dialog in new[]
        {
            DialogIndex.BuyAurelDialog,
            DialogIndex.PopupBuyPacks,
            DialogIndex.PopupShowReward,
            DialogIndex.PopupShowCardHero,
        }
        from interruption in Enum.GetValues<Interruption>()
        select new object[] { dialog, interruption };

    [Fact]
    public void Packs_list_their_goods_in_order()
    {
        static IEnumerable<int> KeyPack(int chapter) =>
            new BuyPackDialogParams().OnGetPackKey("", chapter).Rewards.Select(item => item.Amount);

        Assert.Equal([20, 100_000, 5000, 10], KeyPack(3));
        // Chapters outside the known range share one pack, below zero as well as above.
        Assert.All([-1, 5, 9], chapter => Assert.Equal([50, 400_000, 20_000, 50], KeyPack(chapter)));
        Assert.Equal([Reward.Coins(500)], new BuyPackDialogParams().OnGetValue("", gem: 0, coin: 500).Rewards);
        // Ids and counts are matched by position and zero counts are left out: counts 0, 3, 0, 1
        // leave three of stone 1 and one of stone 3.
        Assert.Equal(
            [Reward.Stones(1, 3), Reward.Stones(3, 1)],
            new BuyPackDialogParams().OnGetValueScroll("", [0, 1, 2, 3], [0, 3, 0, 1]).Rewards
        );
    }

    /// <summary>
    /// The last arm catches any other dialog, so one added to Cases needs its own arm here or it is
    /// shown with hero card data.
    /// </summary>
    static (DialogParams Record, Reward[] Goods) GoodsFor(DialogIndex dialog) =>
        dialog switch
        {
            DialogIndex.BuyAurelDialog => (new BuyAurelDialogParams { aurel = 255 }, [Reward.Coins(255)]),
            DialogIndex.PopupBuyPacks => (
                new BuyPackDialogParams().OnGetPackKey("", 0),
                [Reward.EpicKeys(2), Reward.Coins(10_000), Reward.Gems(500), Reward.Revivals(5)]
            ),
            DialogIndex.PopupShowReward => (
                new RewardParams
                {
                    listData =
                    [
                        new(4, 2),
                        CardData.Of(CardItem.ItemType.STONE, 3, id: 6),
                        CardData.Of(CardItem.ItemType.TICKET_SPIN, 1),
                    ],
                },
                [Reward.Fragments(4, 2), Reward.Stones(6, 3), Reward.Tickets(1)]
            ),
            _ => (new PopupShowCardHeroParams { ID = 9, value = 3 }, [Reward.Fragments(9, 3)]),
        };
}
