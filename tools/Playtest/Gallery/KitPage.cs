/*
 * Shows the pieces of the interface kit in four shots, each on a canvas of its own. Draw names the
 * shots and passes functions that build their content, and the helpers below return the columns
 * that Sheet frames as a page. The controls are there to be looked at, so their actions are null
 * or do nothing, and states such as locked, on or claimed are set by hand after a piece is made.
 */
namespace AethraClash.Playtest;

/// <summary>Every piece of the interface kit, its icons and its backdrops.</summary>
sealed class KitPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        Show("controls", () => Sheet(Buttons(), Lists()));
        Show("cards", () => Sheet(Cards(), Ornaments()));
        Show("icons", () => Sheet(new Grid(14, 6).With(Content.List("art/icons", "*.svg").Select(IconTile))));
        // The dialog brings its own frame, so it goes over a backdrop without the page that Sheet
        // adds.
        Show("dialog", () => new Widget(new Backdrop(Backdrops.Menu), Dialog()).Stretch());

        // Takes a function and not a widget, so that the pieces are built only after studio.Bare
        // has set up the empty game they are shown in.
        void Show(string name, Func<Widget> build)
        {
            var game = studio.Bare();
            Canvas.Create("Kit", 0).Root.With(build());
            // A full second lets pieces that move, such as the shining button or the floating
            // prize, get under way before the shot.
            game.Wait(1);
            studio.Shot(name);
        }
    }

    /// <summary>
    /// The page needs a title and a way back, but here the wordmark stands as its header.
    /// </summary>
    static PageFrame Sheet(params ReadOnlySpan<Widget?> columns) =>
        Kit.Page("Setting.Title", () => { }, new Row(40, columns)).WithHeader(Kit.Wordmark(36)).Over(Backdrops.Plain);

    /// <summary>
    /// Picture.Svg is given the path without its extension, as elsewhere in the gallery, so "x.svg"
    /// from the listing becomes "x".
    /// </summary>
    static Widget IconTile(string file) =>
        new Widget(Kit.Surface(UiArt.RowDim), Kit.Icon(Picture.Svg(Path.ChangeExtension(file, null)), 66)).Sized(82);

    static Column Buttons()
    {
        var locked = Kit.PrimaryButton("Locked", "Dialog.Continue", null, Icons.Lock);
        // A button without an action still looks enabled; this is what gives the locked one its
        // look.
        locked.Interactable = false;
        var tabs = Kit.Tabs(null, new("A", "Setting.Sound"), new("B", "Setting.Music"), new("C", "Setting.Language"));
        // Index 2 is the third tab, "C", so the dot is seen on a tab other than the first.
        tabs.Dots[2].Active = true;
        var on = Kit.Switch("On", null);
        on.IsOn = true;
        // The bars cover the range: 340 of 500 is 68% full, 1 of 50 leaves a sliver of 2%, and 50
        // of 50 fills it.
        return Kit.Column(
            Kit.Row(
                Kit.PrimaryButton("Primary", "Dialog.Claim", null).Shining(),
                Kit.SecondaryButton("Secondary", "Dialog.Convert", null)
            ),
            Kit.Row(Kit.VideoButton("Video", null), locked),
            Kit.Row(
                Kit.PriceButton("Price", Icons.Gem, 1250, null),
                Kit.PriceButton("Small", Icons.Coin, 300, null).Sized(150, 52),
                Kit.CloseButton(null),
                Kit.IconButton("Gear", Icons.Gear, null)
            ),
            tabs,
            Kit.Row(
                Kit.FeatureButton("Quests", "Help.Title", Icons.Quests, null).With(Kit.Dot()),
                Kit.RoundButton("Attack", Icons.ControlAttack, null, Tone.Gold, 90),
                Kit.Keycap("Space"),
                on,
                Kit.Switch("Off", null)
            ),
            Kit.Bar().Show(340, 500).StretchX(),
            Kit.Row(Kit.Bar(Tone.Violet, 24).Show(1, 50).Grow(), Kit.Bar(Tone.Green, 24).Show(50, 50).Grow()).StretchX()
        );
    }

    /// <summary>
    /// Eight rows at least 52 tall with gaps of 6 need 458, more than the 330 of the well, so the
    /// list has something to scroll.
    /// </summary>
    static Column Lists() =>
        Kit.Column(
                Kit.Section("Setting.Notifications"),
                Kit.Well(
                        Kit.Scroll(
                                Axis.Vertical,
                                new Column(6).With(Enumerable.Range(0, 8).Select(Line)).StretchX().Pad((0, 0, 10, 0))
                            )
                            .Grow()
                            .StretchX()
                    )
                    .Pad(12)
                    .Tall(330)
                    .StretchX(),
                Kit.Panel(Kit.Heading("Dialog.RateTitle"), Kit.Body("Dialog.RateQuestion")).StretchX()
            )
            .Wide(560);

    /// <summary>
    /// The index picks both the stone and the background, so neighbouring rows differ in both.
    /// </summary>
    static ListRow Line(int index)
    {
        var row = Kit.ListRow(
            Kit.Icon(Icons.Stone(index), 52),
            Kit.Note("Help.ChargeHint").Colored(Color.White).Aligned(Anchor.Left).Grow(),
            Kit.PrimaryButton("Claim", "Dialog.Claim", null).Sized(150, 52)
        );
        // The four backgrounds repeat: rows 0 and 4 get the first, rows 3 and 7 the last.
        row.Background.Picture = new[] { UiArt.Row, UiArt.RowSelected, UiArt.RowGold, UiArt.RowDim }[index % 4];
        return row;
    }

    /// <summary>
    /// The grid of ranks is filled from the enum, so a rank added to ERank appears here with no
    /// change, five to a row.
    /// </summary>
    static Column Cards()
    {
        var claimed = Kit.Card(Icons.Ticket, "x2", Tone.Green, 110);
        // Set on the card once made, which puts the collected state beside the plain cards.
        claimed.Claimed = true;
        var named = Kit.Card(Icons.KeyEpic, "x1", Tone.Violet);
        // Gives this card a caption by its key; the others in the row go without one.
        named.Caption.Localized("Dialog.Free");
        // The countdown returns the same time at each call, so the shot does not change from run
        // to run.
        return Kit.Column(
            Kit.Row(
                named,
                Kit.Card(Icons.ChestEpic, "x1", Tone.Gold),
                claimed,
                Kit.Card(Icons.Life, "30", Tone.Red, 90),
                Kit.Card(Icons.Revival, width: 70)
            ),
            new Grid(5, 36).With(Enum.GetValues<ERank>().Select(rank => Kit.Rank(rank, 84))).Pad(16),
            Kit.Row(
                Kit.Pill(Kit.Amount(Icons.Coin, 48250)),
                Kit.Plate(Kit.Countdown(() => new(3, 7, 9))),
                Kit.Stars(2),
                Kit.Tag(new Label(Theme.Caption, "x2"))
            ),
            Kit.Band(Kit.Banner("Dialog.Claim"))
        );
    }

    /// <summary>
    /// The prize is lifted and may overlap its surroundings, so the pedestal's margin of 80 and 90
    /// keeps room for it above and below.
    /// </summary>
    static Column Ornaments() =>
        new(
            50,
            Kit.Logo(64),
            Kit.Ribbon("Dialog.Fragments", Tone.Blue),
            Kit.Pedestal(200).With(Prize().Shifted(0, 50).Floating().Overlapping()).Margin((0, 80, 0, 90))
        );

    /// <summary>
    /// Layers are drawn in the order given, so the rays lie behind the chest and the hand in front.
    /// </summary>
    static Widget Prize() =>
        new(
            Kit.Rays(280),
            Kit.Icon(Icons.ChestCommonOpen, 130),
            Kit.Sparkle().At(Anchor.TopRight),
            Kit.PointingHand().Shifted(60, 0)
        );

    /// <summary>
    /// Closing does nothing here, yet the action is passed so that the frame is built as one that
    /// can be closed.
    /// </summary>
    static DialogFrame Dialog() =>
        Kit.Dialog(
            "Dialog.Claim",
            () => { },
            Kit.Well(
                    Kit.Stars(3, size: 72),
                    Kit.Row(
                        Kit.Card(Icons.Coin, "2,400"),
                        Kit.Card(Icons.Gem, "30", Tone.Violet),
                        Kit.Card(Icons.Fragment, "x5", Tone.Gold)
                    )
                )
                .StretchX(),
            Kit.Row(Kit.VideoButton("Double", null), Kit.PrimaryButton("Claim", "Dialog.Claim", null))
        );
}
