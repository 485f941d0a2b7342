/*
 * Films stages with two idle fighters on them and joins the pictures into sheets: one of all the
 * chosen stages at the opening view, and one for each stage at the views in Limits. Film makes a
 * bare game for each picture, Stand places the fighters, and Save lays the rasters out in rows.
 */
namespace AethraClash.Playtest;

/// <summary>
/// Every stage as a fight begins, and a sheet for each of the views at the camera's limits. The variable STAGES, such as
/// "Stage0 Stage3", narrows it.
/// </summary>
sealed class StagesPage : GalleryPage
{
    static readonly View Opening = new(1280, 720, 55, 0, 0);

    /// <summary>
    /// Each inner array is a row of the sheet. Its views share one height, and the widths of each
    /// row add up to 2560, so the rows fill the sheet evenly.
    /// </summary>
    static readonly View[][] Limits =
    [
        [Opening, new(1280, 720, 150, 0, 0)],
        [new(1120, 480, 50, -1, 0), new(800, 480, 70, 0.45f, 0.12f), new(640, 480, 55, 1, 0)],
        [new(1120, 480, 150, 1, 1), new(800, 480, 55, -0.4f, 0.5f), new(640, 480, 50, 0.2f, 1)],
    ];

    public override void Draw(Studio studio)
    {
        string[] names = Environment.GetEnvironmentVariable("STAGES")?.Split(' ') ?? [.. StageTemplates.Names];
        // Two stages share a row; with an odd number, the last row holds one.
        Save(studio, "stages.png", names.Chunk(2).Select(pair => pair.Select(name => Film(studio, name, Opening))));
        foreach (string name in names)
            Save(studio, $"stages/{name}.png", Limits.Select(row => row.Select(view => Film(studio, name, view))));
    }

    static Raster Film(Studio studio, string stage, View view)
    {
        var game = studio.Bare(view.Width, view.Height);
        var centre = new StageSet(stage).Aim(view.Size, view.Across, view.Up);
        // The last character of the name picks the pair of heroes: "Stage0" gives 0 and 1,
        // "Stage1" gives 2 and 3, "Stage2" gives 4 and 5, and "Stage3" starts over.
        int hero = stage[^1] % 3 * 2;
        // In low views the fighters stand on the ground at 0; in higher ones they are lifted to
        // just below the camera's centre, to stay in the picture.
        var feet = centre with { Y = view.Up < 0.2f ? 0 : centre.Y - 16 };
        Stand(hero, feet - new Vector2(36, 0), facing: 1);
        Stand(hero + 1, feet + new Vector2(36, 0), facing: -1);
        return game.Step(2).Capture();
    }

    static void Stand(int hero, Vector2 feet, float facing)
    {
        var (figure, data) = (new Skeleton(), FighterSkeletons.Hero(hero));
        figure.Load(data, data.Skins.First().Name);
        figure.Play("idle_1_1", loop: true);
        Scenes
            .Add(new Node("Fighter") { Position = feet, LocalScale = new(facing, 1) })
            .Attach(new VisualRenderer(figure));
    }

    static void Save(Studio studio, string file, IEnumerable<IEnumerable<Raster>> shots)
    {
        // The lists make each picture be filmed once. The incoming sequences are lazy, and
        // measuring and copying them directly would start the games again on each pass.
        var rows = shots.Select(row => row.ToList()).ToList();
        int width = rows.Max(row => row.Sum(shot => shot.Width));
        // The first shot stands for the height of its row, so shots in a row must be equally high;
        // a narrower row leaves the rest of its width blank.
        int height = rows.Sum(row => row[0].Height);
        var sheet = new Raster(0, 0, width, height, new uint[width * height]);
        int top = 0;
        foreach (var row in rows)
        {
            int left = 0;
            foreach (var shot in row)
            {
                for (int y = 0; y < shot.Height; y++)
                    shot.Row(y).CopyTo(sheet.Row(top + y)[left..]);
                left += shot.Width;
            }
            top += row[0].Height;
        }
        sheet.SavePng(studio.PathOf(file));
    }

    sealed record View(int Width, int Height, float Size, float Across, float Up);
}
