namespace AethraClash.Game;

/// <summary>The chapter whose key pack is offered.</summary>
public sealed class PopupPackChapterParams : DialogParams
{
    public int chapter { get; set; }
}
