/*
 * Loads the saved bank as the dialog walks in and draws it through ShowBank. Smashing a full bank
 * books its gems, moves the record to the next tier and saves it, all before the animation starts;
 * the gems are claimed when the animation calls back. From then on the smashed flag, not the
 * score, tells the dialog what to show.
 */
namespace AethraClash.Game;

/// <summary>Shows how full the piggy bank is, and smashes a full one for its gems.</summary>
public sealed partial class PopupPiggybank : BaseDialog
{
    const float FillSeconds = 2;
    const float CountSeconds = 1;
    const int TestScore = 1000;

    /// <summary>
    /// One title per tier. The length also wraps the rank after a smash, so it must match the tier
    /// table and the figure's pictures.
    /// </summary>
    static readonly string[] strTitles = ["Piggy.Little", "Piggy.Sky", "Piggy.Royal"];

    readonly OwedRewards owed = new();
    OwedReward? smashedGems;

    static DataManager Data => DataManager.I;
    static PiggyBankData Bank => Data.piggyBankData;

    public override void WalkIn()
    {
        base.WalkIn();
        Data.LoadPiggyBankData();
        ShowBank();
    }

    // Raised here, so that the back key also has the result below redraw its bank.
    public override void WalkOut()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.BACK);
        Data.OnBuyPiggy?.Invoke();
    }

    public void OnBuyPiggy()
    {
        // The button can be pressed before the bank is full, and this warning is the answer.
        if (!Bank.IsFull())
        {
            DialogManager.I.ShowWarning(Localization.Get("Piggy.NotFull"));
            return;
        }

        AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
        btnBuy.Interactable = objNoteBuy.Active = false;
        // Read before the reset below, which overwrites isScoreFull: a full first tier pays 2500,
        // while the record then holds the second tier's 5200.
        smashedGems = owed.Add(Reward.Gems(Bank.isScoreFull), "PiggyBank");
        // After the last tier the first one returns: (2 + 1) % 3 = 0.
        Bank.iRank = (Bank.iRank + 1) % strTitles.Length;
        Data.isBuyPiggy = true;
        Data.ResetPiggyBank();
        Data.SavePiggyBankData();
        imgPiggybank.Smash(then: () => smashedGems.Claim());
    }

    public void OnBack() => DialogManager.Hide();

    protected override void OnCreate() => Node.Attach(owed);

    protected override void Update()
    {
        // Test builds only: K adds 1000 to the score.
        if (!BootGameManager.isTest || !Input.Pressed(Key.K))
            return;
        Bank.isScore += TestScore;
        Data.SavePiggyBankData();
        ShowBank();
    }

    void ShowBank()
    {
        var (isSmashed, tier) = (Data.isBuyPiggy, Math.Min(Bank.iRank, strTitles.Length - 1));
        txtTitle.Localized(isSmashed ? "Piggy.Title" : strTitles[tier]);
        btnBuy.Caption.Localized(isSmashed ? "Piggy.Complete" : "Piggy.Smash");
        (btnBuy.Interactable, btnBuy.Tone) = (!isSmashed, Bank.IsFull() ? Tone.Gold : Tone.Indigo);
        // A smash has moved the record on already, so the shards are those of the tier before.
        var drawnTier = isSmashed ? (tier + strTitles.Length - 1) % strTitles.Length : tier;
        imgPiggybank.Show(drawnTier, Bank.IsFull(), isSmashed);
        StartFilling();
        CheckFull();
    }

    void CheckFull()
    {
        // The flag is asked as well as the score, since after a smash the record describes the
        // next tier's bank.
        objNoteBuy.Active = !Data.isBuyPiggy && Bank.IsFull();
        txtLable.Localized(
            Data.isBuyPiggy ? "Piggy.Tomorrow"
            : Bank.IsFull() ? "Piggy.Full"
            : "Piggy.Filling"
        );
    }

    void StartFilling()
    {
        txtCurrenScore.Set(Bank.isCurrenScore, "N0");
        txtMaxScore.Set(Bank.isScoreFull, "N0");
        sliderPiggybank.Fill = 0;
        // The share counts from the tier's starting score, not from zero: 1500 in the first tier
        // gives (1500 - 500) / (2500 - 500) = 0.5.
        sliderPiggybank.FillTo(Bank.Share(), FillSeconds).Eased(Ease.OutQuad).Unscaled();
        txtProcess.Label.CountTo(Bank.isCurrenScore, Bank.isScore, CountSeconds, "N0").Unscaled();
    }
}
