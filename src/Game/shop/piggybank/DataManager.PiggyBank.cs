/*
 * Keeps the piggy bank's record and its smashed flag under two separate keys. The bank is loaded
 * or newly made, reset to the start of its tier after a smash, and freed again by
 * LoadDalyPiggyBank.
 */
namespace AethraClash.Game;

public sealed partial class DataManager
{
    const string PiggyBankKey = "com.piggybank.data";
    const string PiggySmashedKey = "com.Piggybank.OnBuy";

    /// <summary>
    /// Indexed by iRank. A reset copies the numbers into the saved record, so a change here reaches
    /// a stored bank only at its next reset.
    /// </summary>
    static readonly (int Start, int Capacity, int Multiplier)[] PiggyTiers =
    [
        (500, 2500, 5),
        (1300, 5200, 4),
        (2500, 10000, 4),
    ];

    /// <summary>Raised by the piggy-bank dialog as it closes.</summary>
    public Action? OnBuyPiggy { get; set; }

    public PiggyBankData piggyBankData { get; private set; } = new();

    public PiggyBankData PiggybankData => piggyBankData;

    /// <summary>The bank was smashed today.</summary>
    public bool isBuyPiggy
    {
        get => GetFlag(PiggySmashedKey);
        set => SetAndFlush(PiggySmashedKey, value ? 1 : 0);
    }

    public void LoadPiggyBankData()
    {
        if (StoredRecord.Load<PiggyBankData>(PiggyBankKey) is { } stored)
        {
            piggyBankData = stored;
            Log.Info("PiggyBankData loaded successfully.");
            return;
        }

        piggyBankData = new();
        ResetPiggyBank();
        Log.Info("No stored piggy bank was found; making a new one.");
        SavePiggyBankData();
    }

    public void SavePiggyBankData()
    {
        StoredRecord.SaveAndFlush(PiggyBankKey, piggyBankData);
        Log.Info("PiggyBankData saved successfully.");
    }

    /// <summary>Empties the bank down to the starting score of its tier.</summary>
    public void ResetPiggyBank()
    {
        var bank = piggyBankData;
        // The cast also turns away negative ranks, as -1 becomes 4294967295. An unknown rank keeps
        // its old numbers and only has its score put back.
        if ((uint)bank.iRank < PiggyTiers.Length)
            (bank.isCurrenScore, bank.isScoreFull, bank.Xvalue) = PiggyTiers[bank.iRank];
        bank.isScore = bank.isCurrenScore;
    }

    public void LoadDalyPiggyBank()
    {
        // The score needs no reset here, because the smash has done that already.
        if (isBuyPiggy)
        {
            isBuyPiggy = false;
            if (piggyBankData.iRank >= PiggyTiers.Length)
                piggyBankData.iRank = 0;
        }
        SavePiggyBankData();
    }
}
