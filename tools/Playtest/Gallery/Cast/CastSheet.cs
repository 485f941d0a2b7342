namespace AethraClash.Playtest;

/// <summary>Lays out fighters, frozen in a moment of an animation, as a contact sheet.</summary>
static class CastSheet
{
    const float Frame = 1 / 60f;

    public static IEnumerable<(SkeletonData Data, Skin Skin)> Heroes =>
        Skins(FighterLook.Heroes.Keys.Select(FighterSkeletons.Hero));

    public static IEnumerable<(SkeletonData Data, Skin Skin)> Fighters =>
        Skins(FighterLook.Fighters.Keys.Select(FighterSkeletons.Fighter));

    /// <summary>Those whose skins the variable FIGHTERS names: "kivano npc_4" is all of a hero's forms and one fighter.</summary>
    public static (SkeletonData Data, Skin Skin)[] Chosen(string otherwise) =>
        [
            .. (Environment.GetEnvironmentVariable("FIGHTERS") ?? otherwise)
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .SelectMany(name =>
                    Heroes.Concat(Fighters).Where(one => one.Skin.Name == name || one.Skin.Name.StartsWith(name + "_"))
                ),
        ];

    public static void Shoot(Studio studio, string? name, int columns, Vector2 cell, Func<IEnumerable<Widget>> cells)
    {
        studio.Bare();
        int rows = (cells().Count() + columns - 1) / columns;
        var game = studio.Bare((int)cell.X * columns, (int)cell.Y * rows);
        var grid = new Grid(columns, 0).With([.. cells().Select(widget => widget.Sized(cell.X, cell.Y))]);
        Canvas
            .Create("Sheet", 0)
            .Root.With(new Image(Color.Hex(0x4A4690)).Stretch(), grid.Scaled(1 / Screen.PixelsPerUnit));
        game.Wait(Frame);
        studio.Shot(name);
    }

    /// <param name="zoom">Pixels for each world unit.</param>
    public static Widget Figure(
        (SkeletonData Data, Skin Skin) fighter,
        float zoom,
        string? caption = null,
        string animation = "idle_3_1",
        float time = 0,
        Color? tint = null
    )
    {
        const float FloorHeight = 24;
        var skeleton = new Skeleton(fighter.Data, fighter.Skin.Name);
        skeleton.Play(animation);
        // Cloth trails behind the poses that were drawn, so every frame on the way has to be.
        var unseen = new DrawList();
        for (float left = time; left > 0; left -= Frame)
        {
            skeleton.Draw(unseen, Matrix3x2.Identity, Color.White);
            skeleton.Advance(Math.Min(left, Frame));
        }
        skeleton.TimeScale = 0;
        return new Widget(
            new Image(Theme.Panel).StretchX(2).Tall(FloorHeight).At(Anchor.Bottom),
            // A sheet shows every pose whole: wings and auras may reach into the next cell.
            new VisualWidget(skeleton) { Zoom = zoom, Tint = tint ?? Color.White }
                .Sized(0)
                .Overlapping()
                .At(Anchor.Bottom, 0, FloorHeight),
            new Label(Theme.Note, caption ?? fighter.Skin.Name).At(Anchor.Bottom)
        );
    }

    static IEnumerable<(SkeletonData, Skin)> Skins(IEnumerable<SkeletonData> all) =>
        all.SelectMany(data => data.Skins, (data, skin) => (data, skin));
}
