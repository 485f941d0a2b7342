/*
 * Compares Content's view of the game's files with the file system itself, so the expected lists
 * follow the folders as they change.
 */
namespace AethraClash.Engine.Tests;

public sealed class ContentTests
{
    [Theory]
    [InlineData("", "*.json")]
    [InlineData("sounds/", "*")]
    [InlineData("sounds/fighter", "*.json")]
    [InlineData("effects", "aura-*.json")]
    [InlineData("art", "*.SVG")]
    [InlineData("nowhere", "*")]
    public void A_listing_holds_what_the_folder_holds(string folder, string pattern)
    {
        string full = Content.FullPath(folder);
        // Paths are made relative to the root, with forward slashes and in ordinal order, and a
        // missing folder counts as empty rather than as an error.
        string[] onDisk = Directory.Exists(full)
            ?
            [
                .. Directory
                    .EnumerateFiles(full, pattern, SearchOption.AllDirectories)
                    .Select(file => Path.GetRelativePath(Content.Root, file).Replace('\\', '/'))
                    .Order(StringComparer.Ordinal),
            ]
            : [];

        Assert.Equal(onDisk, Content.List(folder, pattern));
    }

    /// <summary>
    /// The path must match in case and extension, may step through "..", and must not name a
    /// folder.
    /// </summary>
    [Theory]
    [InlineData("effects/aura-charge.json", true)]
    [InlineData("effects/../effects/aura-charge.json", true)]
    [InlineData("effects/aura-charge", false)]
    [InlineData("effects/Aura-Charge.json", false)]
    [InlineData("effects", false)]
    public void Only_a_file_exists(string path, bool exists) => Assert.Equal(exists, Content.Exists(path));
}
