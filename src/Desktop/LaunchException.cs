namespace AethraClash.Desktop;

/// <summary>The machine lacks something that the game needs; the message says what, in words for the player.</summary>
sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
