/*
 * Fills and draws the piggy bank. Score adds a random gain to the bank data and saves it, and Show
 * loads that data again and animates the gauge from the old amount to the new. Score therefore has
 * to run before Show for a fight's gain to be seen. A bank that has been bought neither scores nor
 * appears.
 */
namespace AethraClash.Game;

/// <summary>The piggy bank beside a result, filling up with what the fight put into it.</summary>
sealed class PiggyGauge : Button
{
    /// <summary>
    /// Shared by the bar and the gem count, so that both finish together.
    /// </summary>
    const float FillSeconds = 2;

    static readonly string[] sprRankPiggy =
    [
        "art/icons/piggy-bank",
        "art/icons/piggy-bank-blue",
        "art/icons/piggy-bank-gold",
    ];

    readonly Image imgPiggy = Kit.Icon(null, 130);
    readonly Amount txtPiggyBank = Kit.Amount(Icons.Gem, size: 30);
    readonly ProgressBar slider = Kit.Bar(Tone.Violet, 28);
    readonly Label txtcurrentScore = Kit.Caption();
    readonly Label txtMaxScore = Kit.Caption();
    readonly Widget checkNote = Kit.Tag(Kit.Caption("Result.PiggyFull"));

    public PiggyGauge(Action onPress)
        : base(onPress) =>
        this.Named("PiggyBank")
            .Hidden()
            .With(
                new Column(
                    6,
                    Kit.Surface(UiArt.Panel),
                    Kit.Heading("Result.PiggyBank"),
                    imgPiggy,
                    txtPiggyBank,
                    slider.StretchX(),
                    Kit.Row(txtcurrentScore, Kit.Spacer(), txtMaxScore).StretchX()
                )
                    .Pad(18)
                    .Wide(230),
                checkNote.At(Anchor.Right, -10, 70).Rotated(10).Floating()
            )
            .PoppingIn();

    /// <summary>Adds a random amount from the range of the bank's tier, unless it was smashed today.</summary>
    public static void Score(IReadOnlyList<(int Min, int Max)> rangeByRank)
    {
        var data = DataManager.I;
        var bank = data.piggyBankData;
        // A rank beyond the list earns nothing: with three ranges, only ranks below 3 score.
        if (!data.isBuyPiggy && bank.iRank < rangeByRank.Count)
        {
            var (min, max) = rangeByRank[bank.iRank];
            // The gain stops at the bank's limit: 950 plus a draw of 200 gives 1000 when the bank
            // holds 1000.
            bank.isScore = Math.Min(bank.isScore + Rng.Range(min, max), bank.isScoreFull);
        }

        data.SavePiggyBankData();
    }

    public void Show(bool isOpen)
    {
        // Loads first, since everything below reads the saved bank.
        DataManager.I.LoadPiggyBankData();
        var bank = DataManager.I.piggyBankData;
        Active = isOpen && !DataManager.I.isBuyPiggy;
        // Ranks above the last picture keep it, so rank 5 still shows index 2.
        imgPiggy.Picture = Picture.Svg(sprRankPiggy[Math.Min(bank.iRank, sprRankPiggy.Length - 1)]);
        txtcurrentScore.Set(bank.isCurrenScore, "N0");
        txtMaxScore.Set(bank.isScoreFull, "N0");
        checkNote.Active = bank.IsFull();

        slider.FillTo(bank.Share(), FillSeconds).Eased(Ease.OutQuad);
        // Counts from isCurrenScore, the amount also printed under the bar, up to isScore, which
        // Score has raised.
        txtPiggyBank.Label.CountTo(bank.isCurrenScore, bank.isScore, FillSeconds, "N0");
    }
}
