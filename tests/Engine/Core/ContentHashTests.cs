namespace AethraClash.Engine.Tests;

public sealed class ContentHashTests
{
    [Fact]
    public void Contents_that_differ_anywhere_have_names_of_their_own()
    {
        // Fingerprints of the kind the game names: long texts that differ in one character, in any place, and short
        // ones that differ only in how the text is split between the parts or in a trailing character.
        string template = string.Concat(Enumerable.Range(0, 40).Select(i => $"<path d=\"M{i} {i * 7} L{i * 3} 9\"/>"));
        var names = new List<string>();
        for (int at = 0; at < template.Length; at++)
            foreach (char c in "0Z\u00e9")
                if (template[at] != c)
                    names.Add(ContentHash.Of(string.Concat(template.AsSpan(0, at), [c], template.AsSpan(at + 1))));
        names.AddRange([
            ContentHash.Of(template),
            ContentHash.Of("ab", "c"),
            ContentHash.Of("a", "bc"),
            ContentHash.Of("abc"),
            ContentHash.Of(""),
            ContentHash.Of("\0"),
            ContentHash.Of("\0\0\0\0"),
            ContentHash.Of("\0\0\0\0\0"),
        ]);

        Assert.Equal(names.Count, names.Distinct().Count());
        // No two share even the first half of their name.
        Assert.Equal(names.Count, names.Select(name => name[..16]).Distinct().Count());
        Assert.All(names, name => Assert.Matches("^[0-9a-f]{32}$", name));
        Assert.Equal(ContentHash.Of("ab", "c"), ContentHash.Of("ab", "c"));
    }
}
