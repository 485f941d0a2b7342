namespace AethraClash.Playtest;

/// <summary>What a gallery page works with: one game at a time, and a place for its files.</summary>
public sealed class Studio(string page, Setup setup, string folder) : IDisposable
{
    Player? game;

    /// <summary>The shapes of screen that a page shows where the shape matters: 4:3, 16:9 and 21:9.</summary>
    public static (string Name, int Width, int Height)[] Shapes { get; } =
    [("4x3", 1024, 768), ("16x9", 1280, 720), ("21x9", 1680, 720)];

    /// <summary>What the command line asked for.</summary>
    public Setup Setup => setup;

    /// <summary>
    /// What was wrong with the texts and layouts of the shots so far, each with the first shot that showed it. The page
    /// is drawn to its end, and then fails.
    /// </summary>
    public SortedDictionary<string, (string Text, float Area, string Shot)> Faults { get; } = [];

    public Player Boot(Action<Preferences>? prepare = null) => Use(asked => Player.Boot(asked, prepare));

    public Player Bare() => Use(asked => Player.Bare(asked));

    /// <summary>An empty scene at a size of the page's own choosing.</summary>
    public Player Bare(int width, int height) => Use(asked => Player.Bare(asked with { Size = new(width, height) }));

    /// <summary>Ends the page's last game and starts the next, in any way that the driver knows.</summary>
    public Player Use(Func<Setup, Player> start)
    {
        Dispose();
        return game = start(setup);
    }

    /// <summary>Saves the game's screen as PAGE.png, or PAGE-NAME.png.</summary>
    public void Shot(string? name = null)
    {
        var shown = game ?? throw new InvalidOperationException("Start a game before taking a shot.");
        var file = PathOf(name == null ? $"{page}.png" : $"{page}-{name}.png");
        shown.Shot(file);
        var shot = Path.GetFileName(file);
        foreach (var fault in shown.TextFaults())
            Faults.TryAdd(fault, (fault, 0, shot));
        // An animated widget may be further out in a later shot: the worst is kept.
        foreach (var fault in shown.LayoutFaults())
        {
            if (!Faults.TryGetValue(fault.What, out var seen) || fault.Area > seen.Area)
                Faults[fault.What] = ($"{fault}", fault.Area, shot);
        }
    }

    /// <summary>Saves a contact sheet drawn by hand, in pixels from the bottom left corner, y up.</summary>
    public void Sheet(string? name, int width, int height, Color background, Action<DrawList> draw)
    {
        Bare(width, height);
        Scenes.Add(new Node("Sheet")).Attach(new SheetRenderer(background, draw));
        Shot(name);
    }

    /// <summary>Announces a file of the gallery, such as "sounds/hit.wav", and makes its folder.</summary>
    public string PathOf(string file)
    {
        string path = Path.GetFullPath(Path.Combine(folder, file));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        PlaytestCommand.Report("file", path);
        return path;
    }

    public void Dispose()
    {
        (var ended, game) = (game, null);
        ended?.Dispose();
    }

    sealed class SheetRenderer(Color background, Action<DrawList> draw) : Renderer
    {
        public override void Draw(DrawList list)
        {
            list.Projection = new(1, 0, 0, -1, 0, Screen.Pixels.Y);
            list.Draw(Picture.White, new Rect(Vector2.Zero, Screen.Pixels), Rect.Unit, Matrix3x2.Identity, background);
            draw(list);
        }
    }
}
