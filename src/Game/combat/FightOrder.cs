namespace AethraClash.Game;

/// <summary>The draw orders of a fight, back to front. A stage's own layers lie below <see cref="Stage"/>.</summary>
public static class FightOrder
{
    public const int Stage = -100;
    public const int CutIn = -50;
    public const int Shadows = -20;
    public const int Computer = 0;
    public const int Player = 1;
}
