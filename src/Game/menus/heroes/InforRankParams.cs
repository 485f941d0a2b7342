namespace AethraClash.Game;

/// <summary>The hero whose rank forms are shown.</summary>
public sealed class InforRankParams : DialogParams
{
    public int ID { get; set; }
}
