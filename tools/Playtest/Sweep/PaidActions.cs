/*
 * Describes what a player can pay for or claim as PaidAction values that a sweep can replay and
 * interrupt. Open prepares a save and walks to the point of sale, Pay makes the purchase, and Show
 * plays on until the goods are handed over. KillSweep opens the action anew for each kill, so Open
 * must reach the same state for the same setup, and whatever belongs to the purchase must happen
 * in Pay or Show. Where balances alone do not tell whether an offer is spent, UsedUp supplies a
 * number that Holdings.Read adds to the comparison.
 */
using static AethraClash.Game.PopupIapParams;

namespace AethraClash.Playtest;

/// <summary>The paid actions of the game, each from its paying tap to the end of its show.</summary>
public static class PaidActions
{
    /// <summary>
    /// A player with full lives and nothing else, so that what changes stands out; by default on the second map.
    /// </summary>
    static Player Shopper(Setup setup, Action<SaveBuilder> save, int cleared = 15) =>
        Player.AtMainMenu(
            builder => save(builder.Coins(0).Gems(0).SpinTickets(0).Keys().Lives(100).Cleared(cleared)),
            setup
        );

    /// <summary>
    /// The half second is played inside Open, before KillSweep reads the holdings and arms its
    /// wire, so opening the tab is never among the moments at which the game is killed. The save
    /// passed in is applied after Shopper's zeroes, so it needs to name only what the action
    /// requires.
    /// </summary>
    static Player InShop(Setup setup, TypePopup tab, Action<SaveBuilder> save) =>
        Shopper(setup, save).ShowShop(tab).Wait(0.5);

    static Player AtWheel(Setup setup, Action<SaveBuilder> save) =>
        Shopper(setup, save).Show(ViewIndex.CasinoView).Wait(0.5);

    /// <summary>Turns every card, declines the extra one and closes the summary.</summary>
    static void RevealAll(Player game) =>
        game.Until("PopupShowReward")
            .TapThroughCards()
            .Wait(2.5)
            .Tap("PopupShowReward/NoThanks")
            .Until("Summary")
            .Tap("Summary/Close")
            .Wait(0.5);

    /// <summary>Waits for the claim dialog and for its icons to land.</summary>
    static void Claimed(Player game) => game.Until(() => game.Dialog == DialogIndex.BuyAurelDialog).Wait(2.5);

    /// <summary>
    /// The button's path is both the tap and the name in failure messages, so "TabChestCommon/Gem"
    /// is reported as "chest TabChestCommon/Gem". RevealAll is the show, so the button must lead to
    /// PopupShowReward and, once the extra card is declined, to a Summary that can be closed.
    /// </summary>
    static PaidAction Chest(string button, Action<SaveBuilder> save, Func<int>? usedUp = null) =>
        new($"chest {button}", setup => InShop(setup, TypePopup.CHEST, save), Tap(button), RevealAll, usedUp);

    /// <summary>
    /// The list is built once, when the class is first used. What depends on a running game
    /// therefore stands inside a lambda, such as the free gift's key, which is looked up in
    /// GiftTable.Current at each reading. The number from UsedUp need not be a flag: the sweep only
    /// compares it, so a counter or an achievement's currentTarget serves as well as 0 and 1.
    /// Without UsedUp that entry stays 0, and another entry of the holdings has to change, or
    /// KillSweep throws that nothing was bought.
    /// </summary>
    public static IReadOnlyList<PaidAction> All { get; } =
    [
        Chest("TabChestCommon/Gem", save => save.Gems(250)),
        Chest("TabChestCommon/Key", save => save.Keys(common: 1)),
        Chest("TabChestEpic/Gem", save => save.Gems(1000)),
        Chest("TabChestEpic/Key", save => save.Keys(epic: 1)),
        Chest("TabChestEpic/Gem10", save => save.Gems(9000)),
        Chest("TabChestCommon/Free", _ => { }, () => CurrentUser.main._CommonChestSchedule.IsCounDown() ? 1 : 0),
        Chest(
            "TabChestEpic/Free",
            save => save.With(Ready(CurrentUser.main._EpicChestSchedule)),
            () => CurrentUser.main._EpicChestSchedule.IsCounDown() ? 1 : 0
        ),
        new(
            "a chest's extra card by video",
            setup =>
                InShop(setup, TypePopup.CHEST, save => save.Gems(250))
                    .Tap("TabChestCommon/Gem")
                    .Until("PopupShowReward")
                    .TapThroughCards(),
            Tap("PopupShowReward/Video"),
            game => game.Wait(2.5).Tap("PopupShowReward/Next").Until("Summary").Tap("Summary/Close").Wait(0.5)
        ),
        new("lucky spin for coins", setup => AtWheel(setup, save => save.Coins(50_000)), Tap("Spins/Coin"), Claimed),
        new(
            "lucky spin for free",
            setup => AtWheel(setup, _ => { }),
            Tap("Spins/Free"),
            Claimed,
            Counted(DailyKeys.FreeWheelSpins)
        ),
        new(
            "lucky spin by video",
            setup => AtWheel(setup, _ => { }),
            Tap("Spins/Video"),
            Claimed,
            Counted(DailyKeys.VideoWheelSpins)
        ),
        new("ten lucky draws", setup => AtWheel(setup, save => save.Gems(450)), Tap("Spins/Gem"), RevealAll),
        new(
            "coin pack",
            setup => InShop(setup, TypePopup.COINS, save => save.Gems(60)),
            Tap("TabCoins/Pack0"),
            game => game.Wait(2.5)
        ),
        new(
            "lives for gems",
            setup => Shopper(setup, save => save.Gems(50).Lives(95)).Tap("TopBar/Lives"),
            Tap("PopupLife/Gem"),
            game => game.Wait(2.5)
        ),
        new(
            "coins for a spin ticket",
            setup => InShop(setup, TypePopup.COINS, save => save.SpinTickets(1)),
            Tap("TabCoins/Ticket"),
            Claimed
        ),
        new(
            "coin video",
            setup => InShop(setup, TypePopup.COINS, _ => { }),
            Tap("TabCoins/Video"),
            Claimed,
            Counted(DailyKeys.CoinVideos)
        ),
        new(
            "gem video",
            setup => InShop(setup, TypePopup.GEMS, _ => { }),
            Tap("TabGems/Video"),
            Claimed,
            Counted(DailyKeys.GemVideos)
        ),
        new(
            "lives by video",
            setup => Shopper(setup, save => save.Lives(95)).Tap("TopBar/Lives"),
            Tap("PopupLife/Free"),
            game => game.Wait(2.5)
        ),
        new(
            "a claim's second helping",
            OpenClaim,
            Tap("BuyAurelDialog/Video"),
            game => game.Wait(2.5),
            Counted(DailyKeys.Multipliers)
        ),
        new("piggy bank", FullBank, Tap("Smash"), Claimed),
        Pack("treasure pack", DialogIndex.PopupPackMoney, null, "Claim", "OnBuyPackGem"),
        Pack(
            "chapter pack",
            DialogIndex.PopupPackChap1,
            new PopupPackChapterParams { chapter = 1 },
            "Claim",
            "buy_pack_chap1"
        ),
        Pack("no ads with gems", DialogIndex.PopupRemoveAds, null, "Pack2", "OnBuyPackRemoveAds"),
        Pack("starter pack", DialogIndex.PackCombo, new PopupComboParams { id = 5 }, "Claim", "combo.pack5"),
        new(
            "free spin after a loss",
            setup => Shopper(setup, _ => { }).ShowPanel(new PopupFreeSpin()),
            Tap("PopupFreeSpin/Video"),
            Claimed,
            Counted(DailyKeys.SpinsAfterLoss)
        ),
        new(
            "lucky card for free",
            setup => Shopper(setup, _ => { }).ShowPanel(new PopupLuckyCard()).Wait(1.5),
            Tap("Card0/Free"),
            game => game.Until("PopupShowCardHero/Close").Wait(2).Tap("PopupShowCardHero/Close")
        ),
        new(
            "lucky card by video",
            setup =>
                Shopper(setup, _ => { })
                    .ShowPanel(new PopupLuckyCard())
                    .Wait(1.5)
                    .Tap("Card0/Free")
                    .Until("PopupShowCardHero/Close")
                    .Wait(2)
                    .Tap("PopupShowCardHero/Close")
                    .Wait(0.5),
            Tap("Card1/Video"),
            game => game.Until("PopupShowCardHero/Close").Wait(2).Tap("PopupShowCardHero/Close")
        ),
        new(
            "daily task",
            setup =>
                Changed(
                        Shopper(setup, _ => { }),
                        () => DataManager.I.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.LOGIN, 1)
                    )
                    .Tap("MenuView/Quests"),
            Tap("LOGIN/Claim"),
            game => game.Wait(2.5),
            () => DataManager.I.GetDailyMission(ConfigDailyMissionRecord.TypeMission.LOGIN).isClaimed ? 1 : 0
        ),
        new(
            "a daily task's chest",
            setup => Shopper(setup, save => save.Preference(DailyKeys.CollectedTasks, 2)).Tap("MenuView/Quests"),
            Tap("Chests/Chest0"),
            Claimed,
            Counted(DailyKeys.TaskChest(0))
        ),
        new(
            "achievement",
            setup =>
                Shopper(
                        setup,
                        save =>
                            save.With(() =>
                                DataManager.I.RaiseAchievement(ConfigDailyMissionRecord.TypeMission.CASINO, 1000)
                            )
                    )
                    .Tap("MenuView/Quests")
                    .Tap("Tabs/Achievements"),
            Tap("CASINO/Claim"),
            Claimed,
            () => DataManager.I.GetAchievement(ConfigDailyMissionRecord.TypeMission.CASINO)!.currentTarget
        ),
        new(
            "star reward",
            setup =>
                Shopper(setup, save => save.Preference("StarTrack", 2), cleared: 2)
                    .Show(ViewIndex.SelectMapView)
                    .Tap("StarRewards"),
            Tap("Cell0/Free"),
            Claimed,
            () => DataManager.I.rewardStar[0].lstCell[0].isclaim ? 1 : 0
        ),
        Greeting("today's daily gift", _ => { }),
        Greeting("the seventh day's hero", save => save.With(() => DataManager.I.saveData.playedDay = 6)),
        new(
            "tomorrow's daily gift by video",
            setup => Shopper(setup, _ => { }).Tap("MenuView/Gifts"),
            Tap("PopupDailyGift/Day2"),
            Claimed,
            () => DataManager.I.isCollectNextDailyGiftByAds ? 1 : 0
        ),
        new(
            "online gift",
            setup =>
                Changed(
                        Shopper(setup, _ => { }),
                        () => TrueTime.main.time_get_online_reward = ItemOnlineReward.SecondsPerGift
                    )
                    .Tap("MenuView/Daily")
                    .Tap("Tabs/Online"),
            Tap("Gift0/Collect"),
            Claimed,
            () => DataManager.I.get_online_reward_counter
        ),
        new(
            "free gift",
            setup => Shopper(setup, _ => { }).Tap("MenuView/Free"),
            Tap("Gift0/Video"),
            Claimed,
            () => Counted(GiftTable.Current.freeGifts[0].key)()
        ),
        new(
            "booster for gems",
            setup =>
                Shopper(setup, save => save.Gems(100))
                    .Show(
                        DialogIndex.BuyBoosterDialog,
                        new BuyBoosterParams { boosterType = BoosterDialog.BoosterType.HP }
                    ),
            Tap("BuyBoosterDialog/Gem"),
            game => game.Wait(0.5)
        ),
        new(
            "tournament match",
            setup => Contender(setup).OpenTournament(),
            Tap("TournamentView/Play"),
            game => game.Until(() => game.Dialog == DialogIndex.BoosterDialog).Wait(0.5)
        ),
        new(
            "ladder match",
            setup => Shopper(setup, save => save.Hero(3)).OpenLadder(),
            Tap("Fight"),
            game => game.Until(() => game.View == ViewIndex.PrepareFightView, seconds: 40)
        ),
        new(
            "booster by video",
            setup => Contender(setup).OpenTournament().Tap("TournamentView/Play").Wait(0.5),
            Tap("BoosterDMG/Take"),
            game => game.Wait(0.5)
        ),
        new(
            "a tournament win's second gems",
            setup =>
                Contender(setup)
                    .OpenTournament()
                    .StartTournamentMatch()
                    .Fell(InGameManager.I.npcP2)
                    .Until("PopupWinTournament")
                    .Wait(2.5),
            Tap("PopupWinTournament/Video"),
            game => game.Wait(2.5)
        ),
        new(
            "a ladder win's coins",
            setup =>
                Shopper(setup, save => save.Hero(3))
                    .OpenLadder()
                    .Tap("Fight")
                    .Until("Hero3")
                    .Tap("Hero3")
                    .UntilFighting()
                    .Fell(InGameManager.I.npcP2)
                    .Until("PopupWinPVP")
                    .Wait(2.5),
            Tap("PopupWinPVP/Video"),
            game => game.Wait(2.5)
        ),
        new("coins of a won fight", WonFight, Tap("PopupWin/NoThanks"), game => game.Until("PopupWin/Home")),
        new("coins of a won fight by video", WonFight, Tap("PopupWin/Multiply"), game => game.Until("PopupWin/Home")),
    ];

    /// <summary>
    /// Only builds the delegate; the tap happens when KillSweep calls Pay, after it has armed the
    /// wire. A paying tap made in Open would fall before the first reading of the holdings, and its
    /// cost would go unseen.
    /// </summary>
    static Action<Player> Tap(string path) => game => game.Tap(path);

    /// <summary>A count that the game keeps in its store, such as the videos of a kind watched today.</summary>
    static Func<int> Counted(string key) => () => Preferences.Current.GetInt(key);

    /// <summary>Lets a countdown run out, as it has when a chest can be opened for free.</summary>
    static Action Ready(CountdownSchedule schedule) =>
        () =>
        {
            // The clock is read when the returned action runs, not when Ready is called, so the
            // expiry lies one second in the past at that moment.
            schedule.ExpiredTime = TrueTime.Now.AddSeconds(-1);
            // Has to follow the assignment, or the user would be saved with the old expiry.
            CurrentUser.main.Save();
        };

    /// <summary>Makes a change through the game's own managers once it is running, and goes on.</summary>
    static Player Changed(Player game, Action change)
    {
        // The game argument is evaluated before this call, so the change meets managers that are
        // already running, and the caller's next tap opens its screen on the changed state. For
        // the daily task, the login is recorded first and only then is MenuView/Quests tapped.
        change();
        return game;
    }

    /// <summary>
    /// Opens the offer directly and tells a used one from an unused one by the preference under
    /// onceKey. If a kill left the goods without that mark, or the mark without the goods, the
    /// holdings would match neither the state before nor the finished purchase, and KillSweep would
    /// throw. The key must be the one the game writes for this offer: a wrong one reads the same
    /// before and after, and the comparison then rests on the goods alone. The record is created
    /// once with the list, so each opening passes the same object.
    /// </summary>
    static PaidAction Pack(string name, DialogIndex offer, DialogParams? record, string button, string onceKey) =>
        new(
            name,
            setup => Shopper(setup, _ => { }).Show(offer, record).Wait(0.5),
            Tap(button),
            game => game.Wait(2.5),
            Counted(onceKey)
        );

    /// <summary>
    /// The claim is put up with a value chosen here rather than earned. The 2.5 seconds match what
    /// Claimed allows for the icons to land, so that the show of the first helping has had its time
    /// before the holdings are read, and the video's part is measured by itself.
    /// </summary>
    static Player OpenClaim(Setup setup) =>
        Shopper(setup, _ => { })
            .Show(DialogIndex.BuyAurelDialog, new GemDialogParams { value = 40, isX2 = true })
            .Wait(2.5);

    /// <summary>
    /// The day's gift, which the calendar claims by itself as it greets a returning player, who is offered no sale yet.
    /// </summary>
    static PaidAction Greeting(string name, Action<SaveBuilder> save) =>
        new(
            name,
            setup =>
                Player
                    .Returning(
                        builder => save(builder.Coins(0).Gems(0).SpinTickets(0).Keys().Lives(100).Cleared(1)),
                        setup
                    )
                    .UntilArrived(),
            game => game.Until(() => DataManager.I.isCollectDailyGift, seconds: 5),
            game => game.Wait(4.5),
            () => DataManager.I.isCollectDailyGift ? 1 : 0
        );

    /// <summary>A player who has read the tournament's rules.</summary>
    static Player Contender(Setup setup) => Shopper(setup, save => save.Preference("firt.tournament", 1));

    /// <summary>
    /// Fills the bank through DataManager in a game that is already running, since the save given
    /// to Shopper sets nothing for it. The bank must be full and saved before its screen is opened,
    /// as the paying tap then looks for the Smash button.
    /// </summary>
    static Player FullBank(Setup setup)
    {
        var game = Shopper(setup, _ => { });
        var bank = DataManager.I.piggyBankData;
        // Resetting comes before filling; the other way round it could undo the score set below.
        DataManager.I.ResetPiggyBank();
        bank.isScore = bank.isScoreFull;
        DataManager.I.SavePiggyBankData();
        return game.Tap("MenuView/PiggyBank").Wait(0.5);
    }

    /// <summary>
    /// Reaches the win screen without playing out a fight: the battle is marked as ended and the
    /// popup is called up directly. Two actions share this opening and part only at the tap,
    /// NoThanks or Multiply. It starts from InFight and not from Shopper, so a change to Shopper's
    /// defaults does not reach it.
    /// </summary>
    static Player WonFight(Setup setup)
    {
        var game = Player.InFight(
            new() { Level = 0, IsEnemyPassive = true },
            save => save.Coins(0).Gems(0).Lives(100).With(() => DataManager.I.saveData.ratingCounter = 1),
            setup
        );
        // Marked as over before the popup opens, so that code reading isEndBattle, as the Watchdog
        // does, no longer takes the fight to be running behind it.
        game.Battle.isEndBattle = true;
        ViewManager.I.ShowWin();
        // Open returns only once the Multiply button is there, so the paying tap is not made
        // before the popup has arrived.
        return game.Until("PopupWin/Multiply");
    }
}
