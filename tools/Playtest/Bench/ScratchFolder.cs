namespace AethraClash.Playtest;

/// <summary>A new, empty data folder that is deleted after use.</summary>
sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("aethra-clash-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
