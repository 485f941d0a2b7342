namespace AethraClash.Playtest;

/// <summary>The three piggy banks, the last of them full and then smashed, and one not yet full on three shapes of screen.</summary>
sealed class PiggyBankPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var game = studio.Use(setup => Player.AtMainMenu(setup: setup));
        foreach (var (tier, score) in new[] { (0, 1300), (1, 4200), (2, 10_000) })
        {
            Fill(tier, score);
            game.CloseDialogs().Show(DialogIndex.DialogBigBank).Wait(1.7);
            studio.Shot($"tier-{tier}");
        }

        game.Tap("Smash").Wait(0.3);
        studio.Shot("hammer");
        game.Until("BuyAurelDialog").Back().Wait(2);
        studio.Shot("smashed");

        // A bank that is not full says so in a toast that stands clear of it.
        foreach (var (name, width, height) in Studio.Shapes)
        {
            game = studio.Use(setup => Player.AtMainMenu(setup: setup with { Size = new(width, height) }));
            Fill(tier: 1, score: 4200);
            game.Show(DialogIndex.DialogBigBank).Wait(1.7).Tap("Smash").Wait(1);
            studio.Shot($"not-full-{name}");
        }
    }

    static void Fill(int tier, int score)
    {
        DataManager.I.piggyBankData.iRank = tier;
        DataManager.I.ResetPiggyBank();
        DataManager.I.piggyBankData.isScore = score;
        DataManager.I.SavePiggyBankData();
    }
}
