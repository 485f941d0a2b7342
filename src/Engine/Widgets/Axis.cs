namespace AethraClash.Engine;

/// <summary>A direction of layout. Its value is the index of that component in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
