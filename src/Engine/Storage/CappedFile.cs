using System.Text;

namespace AethraClash.Engine;

/// <summary>A text file that only grows. When it is full it replaces the previous one, so two files are all there is.</summary>
public sealed class CappedFile(string path, long maxBytes = 1 << 20)
{
    readonly Lock gate = new();

    /// <returns>False when the text could not be written.</returns>
    public bool TryAppend(string text)
    {
        try
        {
            lock (gate)
            {
                // The file holds UTF-8, where a name in another script takes up to three bytes a character.
                var bytes = Encoding.UTF8.GetByteCount(text);
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes > maxBytes)
                    file.MoveTo(Path.ChangeExtension(path, ".previous" + file.Extension), overwrite: true);
                File.AppendAllText(path, text);
            }
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
