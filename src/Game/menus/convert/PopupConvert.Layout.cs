namespace AethraClash.Game;

public sealed partial class PopupConvert
{
    readonly CardHero[] cardHero =
    [
        .. ConfigDataManager.configHeroData.records.Select(_ => new CardHero(114) { IgnoresInput = true }),
    ];
    readonly Crucible crucible = new(150);
    readonly Label txtNote = Kit.Body().Named("Note");
    readonly MergeSplitStone mergeSplit = new();
    CardConvert cardConvert1 = null!;
    CardConvert cardConvert2 = null!;
    PlateButton btnConvertGold = null!;
    PlateButton btnConvertVideo = null!;
    TabStrip toggles = null!;
    Label txtTitle = null!;
    Widget objFragment = null!;
    TutorialView1 tutorialView = null!;

    protected override Widget Build()
    {
        Button[] heroes = [.. cardHero.Select((card, id) => Kit.Pressable($"Hero{id}", () => OnSelectCard(id), card))];
        toggles = Kit.Tabs(
            GoToPanel,
            new Tab("Fragments", "Heroes.Fragment", Icons.Fragment),
            new Tab("Merge", "Other.Merge", Icons.Stone(5)),
            new Tab("Split", "Other.Split", Icons.Stone(1))
        );
        foreach (var tab in toggles.Buttons)
            tab.Wide(240);
        objFragment = Kit.Row(Bench(), ConvertPanels.Stock(new Grid(5, 14, heroes))).Named("Exchange");
        var page = Kit.Page(
            null,
            () => Node.Active = false,
            new Column(10, toggles, new Widget(objFragment, mergeSplit.Build())).SlidingIn(0, -40)
        );
        txtTitle = page.Title.Named("Title");
        tutorialView = new(
            nameof(PopupConvert),
            new(heroes[0], "Guide.ConvertFrom", Delay: 0.5f),
            new(cardConvert2, "Guide.ConvertSlot"),
            new(heroes[1], "Guide.ConvertTo"),
            new(btnConvertGold, "Guide.ConvertPay")
        );
        tutorialView.Completed += ShowChoice;
        return new Widget(page.WithHeader(TopUIMenu.Create()).Over(Backdrops.Shop), tutorialView).Stretch();
    }

    Column Bench()
    {
        var machine = new Widget(
            new Image(Picture.Svg("art/convert/conduit")).Floating(),
            Kit.Row(
                cardConvert1 = new CardConvert("Convert.Give", () => OnSelectCardConvert(false)).Named("From"),
                crucible,
                cardConvert2 = new CardConvert("Convert.Get", () => OnSelectCardConvert(true)).Named("To")
            ),
            Kit.Icon(Icons.ArrowRight, 48).Shifted(0, -104).Floating()
        );
        return ConvertPanels.Bench(
            machine.Shifted(0, -14),
            txtNote,
            btnConvertGold = Kit.PriceButton("Gem", Icons.Gem, 0, OnConvertGold).Wide(240),
            btnConvertVideo = Kit.VideoButton("Video", OnConvertVideo, key: null).Wide(270)
        );
    }
}
