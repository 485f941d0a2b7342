namespace AethraClash.Engine;

/// <summary>A widget that the player works. Switched off, it still keeps presses from what is behind it.</summary>
public abstract class Control : Widget
{
    protected Control(params ReadOnlySpan<Widget?> children)
        : base(children) => TakesPresses = true;

    public bool Interactable { get; set; } = true;
    public bool GreyWhenDisabled { get; set; } = true;

    internal override bool DrawnGrey => Grey || (GreyWhenDisabled && !Interactable);
}
