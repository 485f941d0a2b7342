namespace AethraClash.Engine;

/// <summary>Left or top, the middle, right or bottom.</summary>
public enum Alignment
{
    Start,
    Center,
    End,
}

internal static class AlignmentShares
{
    public static float Share(this Alignment alignment) => (int)alignment / 2f;
}
