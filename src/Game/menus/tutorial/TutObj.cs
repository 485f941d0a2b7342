namespace AethraClash.Game;

/// <summary>The gate of one battle control during the first battle.</summary>
public sealed class TutObj
{
    /// <summary>The control's highlight, if it has one.</summary>
    public Node? fxObj { get; set; }

    /// <summary>The control accepts input.</summary>
    public bool active { get; set; }
}
