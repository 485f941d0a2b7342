namespace AethraClash.Game;

/// <summary>One page of the combo offer, as the content lists it.</summary>
public sealed class ComboPage
{
    public const string File = "shop/combo.json";

    /// <summary>The one page that leaves the offer once it has been taken.</summary>
    public const int StarterId = 5;

    const int FortuneId = 6;
    const int FragmentsPerHero = 10;
    const string Location = "PackCombo";

    /// <summary>By id.</summary>
    public static ComboPage[] All => Content.Cached(File, Content.ReadJson<ComboPage[]>);

    public required int id { get; init; }
    public required string titleKey { get; init; }
    public required Tone tone { get; init; }
    public bool isStarterPack { get; init; }

    /// <summary>The heroes whose fragments it holds.</summary>
    public int[] idItem { get; init; } = [];
    public int gem { get; init; }

    /// <summary>The kinds of stone that it holds, and how many of each.</summary>
    public int[] id_scroll { get; init; } = [];
    public int[] value_scroll { get; init; } = [];

    string TakenKey => field ??= $"combo.pack{id}";

    public bool IsTaken() => Preferences.Current.GetInt(TakenKey) != 0;

    public void MarkTaken() => Preferences.Current.SetInt(TakenKey, 1);

    public BuyPackDialogParams Goods()
    {
        var pack = new BuyPackDialogParams();
        return this switch
        {
            { isStarterPack: true } => pack.OnGetStarterPack(Location),
            { id: FortuneId } => pack.OnGetPack10(Location),
            { id_scroll.Length: > 0 } => pack.OnGetValueScroll(Location, id_scroll, value_scroll),
            { gem: > 0 } => pack.OnBuyFragmentAndGem(Location, idItem, gem, FragmentsPerHero),
            _ => pack.OnBuyFragment(Location, idItem, FragmentsPerHero),
        };
    }
}
