namespace AethraClash.Game;

/// <summary>The lucky spin's prices and slots, as they are on the first map.</summary>
public sealed record LuckySpinTable(int coinsPerSpin, int gemsPerTenDraws, CasinoView.CasinoRewardConfig[] slots)
{
    public const string File = "shop/lucky-spin.json";

    public static LuckySpinTable Current => Content.Json<LuckySpinTable>(File);

    /// <summary>An amount grown by a quarter for each map reached.</summary>
    public static int RaisedByMap(int amount) => amount + (int)(DataManager.I.MapCurrent * 0.25f * amount);
}
