namespace AethraClash.Engine;

/// <summary>The way an image grows as its fill rises. The round ones start at twelve o'clock.</summary>
public enum FillMode
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    CounterClockwise,
}
