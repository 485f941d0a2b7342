namespace AethraClash.Game;

/// <summary>What a dialog is told when it is shown.</summary>
public class DialogParams;
