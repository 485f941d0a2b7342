namespace AethraClash.Game;

/// <summary>The colours in which buttons, bars and cards come.</summary>
public enum Tone
{
    Gold,
    Blue,
    Violet,
    Green,
    Red,
    Indigo,
    Grey,
}
