namespace AethraClash.Engine;

/// <summary>A content file is missing or wrong. The message names the file and the reason.</summary>
public sealed class ContentException(string path, string reason, Exception? cause = null)
    : Exception($"content/{path}: {reason}", cause);
