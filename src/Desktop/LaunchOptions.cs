namespace AethraClash.Desktop;

/// <summary>What the command line chose.</summary>
sealed record LaunchOptions(Vector2 Size, string DataDirectory, bool Verbose);
