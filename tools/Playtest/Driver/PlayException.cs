namespace AethraClash.Playtest;

/// <summary>The game did not let the driver do what a player should be able to, or it logged an error.</summary>
public sealed class PlayException(string message) : Exception(message);
