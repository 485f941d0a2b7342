namespace AethraClash.Game;

/// <summary>The physics layers of a fight.</summary>
public static class FightLayers
{
    public const int Player = 1;
    public const int Computer = 2;
    public const int Moves = 3;
}
