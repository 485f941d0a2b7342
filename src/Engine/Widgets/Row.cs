namespace AethraClash.Engine;

/// <summary>Lines its children up left to right.</summary>
public class Row(float gap = 0, params ReadOnlySpan<Widget?> children) : Flow(Axis.Horizontal, gap, children);
