namespace AethraClash.Game;

/// <summary>What a reveal's cards come out of, as it looks before and after it opens.</summary>
public sealed record CardSource(Picture Shut, Picture Open)
{
    public static CardSource Deck => new(Icons.Cards, Icons.Cards);
    public static CardSource CommonChest => new(Icons.ChestCommon, Icons.ChestCommonOpen);
    public static CardSource EpicChest => new(Icons.ChestEpic, Icons.ChestEpicOpen);
}
