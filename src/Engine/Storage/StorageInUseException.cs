namespace AethraClash.Engine;

/// <summary>Another running copy of the game holds the save file.</summary>
public sealed class StorageInUseException(string path, Exception cause)
    : IOException($"Another copy of the game is already using {path}.", cause);
