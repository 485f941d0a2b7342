namespace AethraClash.Game;

/// <summary>How the pre-fight dialog was reached from a result popup.</summary>
public sealed class BoosterDialogParams : DialogParams
{
    public enum EType
    {
        WORLDMAP = 0,
        REPLAY = 1,
        NEXT = 2,
    }

    public EType eType { get; set; }

    /// <summary>For NEXT: the won level was the last of its map, so starting returns to the map.</summary>
    public bool isBackToWorldMap { get; set; }

    /// <summary>For REPLAY: the level to play again.</summary>
    public int PrevLevel { get; set; }
    public int PrevMap { get; set; }
}
