namespace AethraClash.Playtest;

/// <summary>The three piggy banks, the last of them full and then smashed.</summary>
sealed class PiggyBankPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var game = studio.Use(setup => Player.AtMainMenu(setup: setup));
        foreach (var (tier, score) in new[] { (0, 1300), (1, 4200), (2, 10_000) })
        {
            DataManager.I.piggyBankData.iRank = tier;
            DataManager.I.ResetPiggyBank();
            DataManager.I.piggyBankData.isScore = score;
            DataManager.I.SavePiggyBankData();
            game.CloseDialogs().Show(DialogIndex.DialogBigBank).Wait(1.7);
            studio.Shot($"tier-{tier}");
        }

        game.Tap("Smash").Wait(0.3);
        studio.Shot("hammer");
        game.Until("BuyAurelDialog").Back().Wait(2);
        studio.Shot("smashed");
    }
}
