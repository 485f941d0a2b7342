namespace AethraClash.Playtest;

/// <summary>The circumstances that a driven game is played in.</summary>
public sealed record Setup
{
    /// <summary>The columns of the text table, and the number that the game stores for each.</summary>
    public static IReadOnlyDictionary<string, int> Languages { get; } =
        new Dictionary<string, int>
        {
            ["English"] = 10,
            ["VietNam"] = 39,
            ["Japan"] = 22,
            ["BDN"] = 28,
            ["TBN"] = 34,
        };

    public int Seed { get; init; } = 1;
    public Vector2 Size { get; init; } = Screen.ReferenceSize;

    /// <summary>One of <see cref="Languages"/>; none leaves the choice to the game.</summary>
    public string? Language { get; init; }

    /// <summary>A folder with a real save file; none keeps the store in memory.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The folder holds no save yet, so the clock may start at its fixed moment and a seed replays exactly.</summary>
    public bool IsFolderNew { get; init; }

    /// <summary>Whether ads are shown as a player gets them, rather than being over at once.</summary>
    public bool RealAds { get; init; }

    /// <summary>Values of the remote configuration, in place of the built-in ones.</summary>
    public Dictionary<string, string>? Remote { get; init; }

    /// <summary>Called after every step, to do what a window would.</summary>
    public Action<Runtime>? AfterStep { get; init; }

    /// <summary>Changes the runtime's options last of all, to hand in a fake device or another system language.</summary>
    public Func<RuntimeOptions, RuntimeOptions> Options { get; init; } = options => options;
}
