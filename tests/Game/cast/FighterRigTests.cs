/*
 * Checks the fighters' skeletons: that feet stay above the floor in every animation, that playing
 * them costs no memory, and that data is found by path. Draw advances a skeleton by one frame and
 * fills the shared list, whose quads the tests read afterwards. For the floor test, OpaquePoints
 * turns a sole's picture into points that are then placed on the drawn quad, so transparent
 * borders do not count.
 */
using SkiaSharp;

namespace AethraClash.Game.Tests;

public sealed class FighterRigTests
{
    const float Frame = 1 / 60f;

    /// <summary>
    /// The skeleton's origin lands at (500, 500), which puts the floor at y = 500; y grows upwards.
    /// </summary>
    readonly DrawList list = new() { Projection = Matrix3x2.CreateTranslation(500, 500) };

    /// <summary>
    /// Slots are found by the first hero's foot picture and then applied to the other fighters, so
    /// this relies on skeletons sharing the slot order.
    /// </summary>
    static readonly int[] FootSlots =
    [
        .. FighterSkeletons
            .Hero(0)
            .Skins[0]
            .Pictures.Index()
            .Where(slot => slot.Item.Any(picture => picture?.ToString() == "common/foot"))
            .Select(slot => slot.Index),
    ];

    public static TheoryData<string> Cast =>
        [
            .. FighterLook.Heroes.Keys.Select(hero => $"characters/DataAssets/Players/{hero}"),
            .. FighterLook.Fighters.Keys.Select(fighter => $"characters/DataAssets/Enemys/{fighter}"),
        ];

    [Theory]
    [MemberData(nameof(Cast))]
    public void No_frame_of_any_animation_puts_a_sole_through_the_floor(string fighter)
    {
        var data = FighterSkeletons.Find(fighter)!;
        var skeleton = new Skeleton(data, data.Skins[0].Name);
        // Paws and boots of other sets are worn in the places where the first hero wears his feet.
        var soles = FootSlots.SelectMany(slot => data.Skins[0].Pictures[slot]).OfType<Picture>().ToHashSet();
        // Rasterising a picture is slow, so its points are kept and reused for every frame.
        var outlines = new Dictionary<Picture, Vector2[]>();
        foreach (var animation in data.Animations)
        {
            skeleton.Play(animation.Name);
            for (float time = 0; time < animation.Duration; time += Frame)
            {
                Draw(skeleton);
                var feet = list.Quads.ToArray().Where(quad => soles.Contains(quad.Picture));
                // Min throws on an empty sequence, so a frame that draws no sole at all fails too.
                float lowest = feet.SelectMany(Inked).Min(point => point.Y) - 500;
                // The ink round a sole, and a toe's tip, may overlap the floor's edge.
                Assert.True(lowest > -1.2f, $"{animation.Name} at {time:0.00} s reaches {lowest}.");
            }
        }

        IEnumerable<Vector2> Inked(Quad quad)
        {
            if (!outlines.TryGetValue(quad.Picture, out var points))
                outlines[quad.Picture] = points = OpaquePoints(quad.Picture);
            // A, B and D are enough, because the quad is a parallelogram: a point (u, v) lies u of
            // the way from A to B and v of the way from A to D.
            var (corner, across, down) = (quad.A.Position, quad.B.Position, quad.D.Position);
            return points.Select(uv => corner + (across - corner) * uv.X + (down - corner) * uv.Y);
        }
    }

    [Fact]
    public void Playing_and_drawing_allocate_nothing()
    {
        var skeleton = new Skeleton(FighterSkeletons.Hero(0), "kivano_4");
        // The first run does the one-time work, such as growing the list, so the measured run
        // should find everything ready.
        Fight();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Fight();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Fight()
        {
            skeleton.Play("Skill_Rush");
            skeleton.Queue("Normal_Skill_0");
            // 200 frames of 1/60 second play about 3.3 seconds.
            for (int i = 0; i < 200; i++)
                Draw(skeleton);
        }
    }

    /// <summary>The last of the heroes and of the other fighters, the first id past each, and paths that are neither.</summary>
    public static TheoryData<string, string?> Paths =>
        new()
        {
            { $"characters/DataAssets/Players/{GameConfig.MAX_HEROES - 1}", $"{GameConfig.MAX_HEROES - 1}" },
            { $"characters/DataAssets/Enemys/{FighterLook.Fighters.Count - 1}", $"{FighterLook.Fighters.Count - 1}" },
            { $"characters/DataAssets/Players/{GameConfig.MAX_HEROES}", null },
            { $"characters/DataAssets/Enemys/{FighterLook.Fighters.Count}", null },
            { "characters/DataAssets/Enemys/-1", null },
            { "characters/3", null },
        };

    /// <summary>
    /// An unknown path gives null instead of throwing, so the name is null as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(Paths))]
    public void Skeleton_data_is_found_by_its_path_and_named_after_the_id(string path, string? name) =>
        Assert.Equal(name, FighterSkeletons.Find(path)?.Name);

    /// <summary>
    /// Paints the picture into a 24 by 24 bitmap and returns the centres of its nearly opaque
    /// pixels, scaled to 0..1. Index 30, for example, is column 6, row 1, and gives (6.5 / 24, 1.5
    /// / 24).
    /// </summary>
    static Vector2[] OpaquePoints(Picture picture)
    {
        const int Side = 24;
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Canvas transforms apply to the drawing in reverse order: the picture is first moved to
        // the origin, then scaled to fill the bitmap.
        canvas.Scale(Side / picture.Size.X, Side / picture.Size.Y);
        canvas.Translate(-picture.Bounds.Min.X, -picture.Bounds.Min.Y);
        picture.Paint(canvas);
        return
        [
            .. bitmap
                .Pixels.Index()
                .Where(pixel => pixel.Item.Alpha > 200)
                .Select(pixel => new Vector2(pixel.Index % Side + 0.5f, pixel.Index / Side + 0.5f) / Side),
        ];
    }

    /// <summary>
    /// Time moves before drawing, so the first pose seen after Play is one frame in. The list is
    /// emptied each time and holds just the latest frame.
    /// </summary>
    void Draw(Skeleton skeleton)
    {
        skeleton.Advance(Frame);
        list.Reset(new(1000));
        skeleton.Draw(list, Matrix3x2.Identity, Color.White);
    }
}
