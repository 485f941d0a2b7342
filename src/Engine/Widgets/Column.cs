namespace AethraClash.Engine;

/// <summary>Lines its children up top to bottom.</summary>
public class Column(float gap = 0, params ReadOnlySpan<Widget?> children) : Flow(Axis.Vertical, gap, children);
