namespace AethraClash.Game;

/// <summary>The tab on which the quests panel opens.</summary>
public sealed class OnTabParams : DialogParams
{
    public OnTabQuests tab { get; set; }
}
