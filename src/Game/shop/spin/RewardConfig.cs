namespace AethraClash.Game;

/// <summary>One slot of the free-spin wheel.</summary>
public sealed class RewardConfig
{
    public CurrencyType currencyType { get; set; } = CurrencyType.FRAGMENT;
    public int idHero { get; set; }
    public int amount { get; set; }
    public int chance { get; set; }

    /// <summary>Rolls the slot anew: coins that grow with the map of the fight just lost.</summary>
    public void OnHero()
    {
        amount = 1000 * Rng.Range(1, 5) + 5000 * Math.Max(0, SelectMapView.MapSelected);
        currencyType = CurrencyType.AURELE;
        idHero = Rng.Range(0, ConfigDataManager.configHeroData.records.Count);
        chance = 10;
    }
}
