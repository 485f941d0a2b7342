/*
 * Draws contact sheets of the effects: one for each folder, one of the palettes and one of the raw
 * sprites. Sheet lays out any list of names as captioned entries and leaves the picture of each to
 * the function it is given. For effects that function is Strip, which films the effect through
 * EffectStill and puts each still on a Tile of sky.
 */
namespace AethraClash.Playtest;

/// <summary>A sheet for each folder of effects with stills of each, and sheets of the sprites and the palettes.</summary>
sealed class EffectsPage : GalleryPage
{
    const int Width = 2560;
    const float Cell = 82;
    const float Caption = 16;

    // Effects must read on night, dusk and noon alike.
    static readonly Color[] Skies = [Color.Hex(0x241E5C), Color.Hex(0xB06CA4), Color.Hex(0x8FC6E8)];

    public override void Draw(Studio studio)
    {
        // Names are grouped by their folder, with nested folders joined by a dash: "a/b/c" goes to
        // the sheet "a-b". Those at the top have an empty folder and go to the sheet without a
        // name.
        foreach (
            var folder in Effect.Names.GroupBy(name =>
                Path.GetDirectoryName(name)?.Replace(Path.DirectorySeparatorChar, '-')
            )
        )
            Sheet(studio, folder.Key == "" ? null : folder.Key, [.. folder], 3, name => Strip(new(name), 5));

        Sheet(
            studio,
            "palettes",
            [.. EffectPalette.All.Keys],
            3,
            name => new Row(
                0,
                Strip(new("aura-charge", name), 1),
                Strip(new("beam", name), 1, 3),
                Strip(new("gather", name), 1)
            )
        );

        string[] sprites =
        [
            .. Content.List("art/effects", "*.svg").Select(file => Path.GetFileNameWithoutExtension(file)),
        ];
        Sheet(
            studio,
            "sprites",
            sprites,
            14,
            name => Tile(0, Cell).With(new Image(Picture.Svg($"art/effects/{name}")).Stretch(4))
        );
    }

    static void Sheet(Studio studio, string? sheet, string[] names, int columns, Func<string, Widget> show)
    {
        // Rounds up, so a last row that is not full still counts: 31 names in 3 columns give 33 /
        // 3 = 11 rows.
        int rows = (names.Length + columns - 1) / columns;
        // Eleven rows need 11 * 104 + 12 = 1156, which is doubled to 2312 pixels; a short list
        // gets at least 1440.
        var game = studio.Bare(Width, 2 * (int)Math.Max(720, rows * (Cell + Caption + 6) + 12));
        var style = new TextStyle(Font.Body, 11);
        Widget[] entries = [.. names.Select(name => new Column(0, new Label(style, name).Tall(Caption), show(name)))];
        Canvas
            .Create("Effects", 0)
            .Root.With(new Image(Color.Hex(0x120C2B)).Stretch(), new Grid(columns, 6).With(entries));
        game.Step();
        studio.Shot(sheet);
    }

    static Widget Strip(Effect effect, int count, int cellsWide = 1)
    {
        // Film advances the effect while it is being read, so the stills are taken once into a
        // list. Reading it a second time would go on from an effect already aged.
        var stills = EffectStill.Film(effect, count).ToList();
        var boxes = stills.ConvertAll(still => still.Bounds);
        // One box around all the stills gives them the same zoom and centre, so growth and drift
        // show from cell to cell.
        var box = boxes.Aggregate((a, b) => Rect.Enclosing(a.Min, a.Max, b.Min, b.Max));
        // The tighter side decides. A box of 164 by 82 gets 82 / 164 = 0.5 in one cell, but 1 in a
        // strip three cells wide, where the height is the limit.
        float zoom = Cell * Math.Min(cellsWide / box.Width, 1 / box.Height);
        var cells = stills.Select(
            (still, i) =>
                Tile(i, Cell * cellsWide)
                    .With(new VisualWidget(still) { Zoom = zoom }.Shifted(-box.Center.X * zoom, -box.Center.Y * zoom))
        );
        return new Row(0, [.. cells]);
    }

    /// <summary>
    /// The skies repeat after the third, so a strip of five shows the first two twice.
    /// </summary>
    static Widget Tile(int index, float width) => new Image(Skies[index % Skies.Length]).Sized(width, Cell).Clipped();
}
