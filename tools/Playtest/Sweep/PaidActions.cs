using static AethraClash.Game.PopupIapParams;

namespace AethraClash.Playtest;

/// <summary>The paid actions of the game, each from its paying tap to the end of its show.</summary>
public static class PaidActions
{
    /// <summary>A player on the second map with full lives and nothing else, so that what changes stands out.</summary>
    static Player Shopper(Setup setup, Action<SaveBuilder> save) =>
        Player.AtMainMenu(
            builder => save(builder.Coins(0).Gems(0).SpinTickets(0).Keys().Lives(100).Cleared(15)),
            setup
        );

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

    static PaidAction Chest(string button, Action<SaveBuilder> save) =>
        new($"chest {button}", setup => InShop(setup, TypePopup.CHEST, save), game => game.Tap(button), RevealAll);

    public static IReadOnlyList<PaidAction> All { get; } =
    [
        Chest("TabChestCommon/Gem", save => save.Gems(250)),
        Chest("TabChestCommon/Key", save => save.Keys(common: 1)),
        Chest("TabChestEpic/Gem10", save => save.Gems(9000)),
        new("lucky spin for coins", setup => AtWheel(setup, save => save.Coins(50_000)), Tap("Spins/Coin"), Claimed),
        new("lucky spin for free", setup => AtWheel(setup, _ => { }), Tap("Spins/Free"), Claimed),
        new("lucky spin by video", setup => AtWheel(setup, _ => { }), Tap("Spins/Video"), Claimed),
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
        new("piggy bank", FullBank, Tap("Smash"), Claimed),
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
        new("coins of a won fight", WonFight, Tap("PopupWin/NoThanks"), game => game.Until("PopupWin/Home")),
    ];

    static Action<Player> Tap(string path) => game => game.Tap(path);

    /// <summary>A player who has read the tournament's rules.</summary>
    static Player Contender(Setup setup) => Shopper(setup, save => save.Preference("firt.tournament", 1));

    static Player FullBank(Setup setup)
    {
        var game = Shopper(setup, _ => { });
        var bank = DataManager.I.piggyBankData;
        DataManager.I.ResetPiggyBank();
        bank.isScore = bank.isScoreFull;
        DataManager.I.SavePiggyBankData();
        return game.Tap("MenuView/PiggyBank").Wait(0.5);
    }

    static Player WonFight(Setup setup)
    {
        var game = Player.InFight(
            new() { Level = 0, IsEnemyPassive = true },
            save => save.Coins(0).Gems(0).Lives(100).With(() => DataManager.I.saveData.ratingCounter = 1),
            setup
        );
        game.Battle.isEndBattle = true;
        ViewManager.I.ShowWin();
        return game.Until("PopupWin/Multiply");
    }
}
