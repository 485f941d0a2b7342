namespace AethraClash.Game;

/// <summary>The hero that is being unlocked, or has been ranked up.</summary>
public sealed class PopupUnlockParams : DialogParams
{
    public int ID { get; set; }
    public bool isRankup { get; set; }
}
