namespace AethraClash.Game;

/// <summary>The page on which the combo offer opens.</summary>
public sealed class PopupComboParams : DialogParams
{
    /// <summary>A position in the list of offers; a negative one lets the dialog choose.</summary>
    public int id { get; set; } = -1;
}
