namespace AethraClash.Game;

/// <summary>The tab on which the gift dialog opens.</summary>
public sealed class OnlineParams : DialogParams
{
    public OnlineTab tab { get; set; }
}
