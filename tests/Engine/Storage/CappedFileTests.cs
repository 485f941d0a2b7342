/*
 * Checks the size cap and the failure report of an append-only file, using a temporary folder that
 * Dispose deletes.
 */
namespace AethraClash.Engine.Tests;

public sealed class CappedFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_full_file_makes_way_for_a_new_one_and_only_two_are_kept()
    {
        var path = Path.Combine(folder, "events.jsonl");
        var file = new CappedFile(path, maxBytes: 40);
        // Twelve characters, but thirty-six bytes: the cap counts bytes.
        var wide = new string('王', 12);

        // The first five bytes and the next 36 make 41, over the cap of 40, so the second append
        // moves the old file aside. Adding "last" then brings the new file to exactly 40, which
        // still fits.
        Assert.True(file.TryAppend("first"));
        Assert.True(file.TryAppend(wide));
        Assert.True(file.TryAppend("last"));

        Assert.Equal(wide + "last", File.ReadAllText(path));
        Assert.Equal("first", File.ReadAllText(Path.Combine(folder, "events.previous.jsonl")));
        Assert.Equal(2, Directory.GetFiles(folder).Length);
    }

    /// <summary>
    /// The folder "missing" does not exist, so the file cannot be opened there.
    /// </summary>
    [Fact]
    public void A_file_that_cannot_be_written_is_reported_not_thrown() =>
        Assert.False(new CappedFile(Path.Combine(folder, "missing", "events.jsonl")).TryAppend("line"));
}
