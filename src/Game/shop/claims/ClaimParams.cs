namespace AethraClash.Game;

/// <summary>One reward for the claim dialog.</summary>
public abstract class ClaimParams : DialogParams
{
    /// <summary>Whether more of it is offered for a video.</summary>
    public bool isX2 { get; set; }
    public string location { get; set; } = "";
    public abstract Reward Reward { get; }
}
