namespace AethraClash.Game;

/// <summary>A fighter's rank. Its number enters the unlock, upgrade and rank-up prices.</summary>
public enum ERank
{
    D = 0,
    C = 1,
    B = 2,
    A = 3,
    S = 4,
    SS = 5,
    L = 6,
    SL = 7,
    Z = 8,
}
