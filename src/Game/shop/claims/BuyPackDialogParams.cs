namespace AethraClash.Game;

/// <summary>The goods of a pack, in the order in which they are shown and paid.</summary>
public sealed partial class BuyPackDialogParams : DialogParams
{
    /// <summary>One item; <paramref name="id"/> is the kind of a stone or the hero of a fragment.</summary>
    public sealed record PackData(BuyPackDialog.TypeItem item, int value, int id = 0);

    public List<PackData> listData { get; set; } = [];
    public string location { get; set; } = "";
}
