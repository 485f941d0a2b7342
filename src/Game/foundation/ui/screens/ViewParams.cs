namespace AethraClash.Game;

/// <summary>What a screen is told when it is opened.</summary>
public class ViewParams;
