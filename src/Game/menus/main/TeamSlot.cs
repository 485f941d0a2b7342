namespace AethraClash.Game;

/// <summary>A place in the team on the main menu: a hero on its pedestal, or an invitation to pick one.</summary>
public sealed class TeamSlot : Widget
{
    /// <summary>The badge's animations by rank; each is livelier than the one before.</summary>
    static readonly string[] BadgeAnimations = ["0", "D", "C", "B", "A", "AA", "S", "SS", "SSS"];

    readonly HeroUIManager heroUI;
    readonly RankBadge menuRank = Kit.Rank(size: 58);
    readonly ClipPlayer badgeClips = new();
    readonly Label heroName = Kit.Heading().Aligned(Anchor.Left);
    readonly Label level = Kit.Caption().Colored(Theme.Energy);
    readonly StarRow forms = Kit.Stars(0, HeroDataRecord.FormCount, 21);
    readonly Widget plate;
    readonly Widget vacancy;

    /// <param name="height">The figure's. The widget's centre is at its feet.</param>
    /// <param name="room">How far from its feet to either side the hero may reach in any pose, short of its neighbours.</param>
    public TeamSlot(float height, float room, bool facesLeft, Action onClick)
    {
        heroUI = new HeroUIManager(height, autoAnim: true) { Room = room }.At(Anchor.Bottom);
        heroUI.LocalScale = new(facesLeft ? -1 : 1, 1);
        var details = new Column(-4, heroName.StretchX(), new Row(0, level, Kit.Spacer(), forms).StretchX());
        plate = Kit.Plate(details.Grow(), menuRank.At(Anchor.Left, -12, 0).Floating()).Sized(232, 62);
        vacancy = Kit.Column(
                Kit.Icon(UiArt.Disc(Tone.Green), 92).With(Kit.Icon(Icons.Plus, 56)).Pulsing(),
                Kit.Heading("Menu.AddHero").StretchX()
            )
            .StretchX()
            .Named("Empty");
        this.Sized(0)
            .With(
                Kit.Pedestal(height * 0.94f).Floating(),
                new Button(onClick, heroUI, vacancy) { HoverScale = 1.02f, PressScale = 0.99f }
                    .Named("Pick")
                    .Sized(height * 0.72f, height)
                    .At(Anchor.Bottom, 0, -6)
                    .Floating(),
                plate.Pad((58, 3, 20, 7)).Shifted(6, -height * 0.22f).Floating()
            );

        menuRank.Attach(badgeClips);
        foreach (var (rank, name) in BadgeAnimations.Index())
            badgeClips.Add(
                name,
                new Clip { Loops = true }.Scale(menuRank, (0, 1), (0.8f, 1 + rank * 0.012f), (1.6f, 1))
            );
    }

    /// <summary>The hero shown; -1 while the slot is empty.</summary>
    public int Hero { get; private set; } = -1;

    public static string GetAnimRank(ERank rank) => BadgeAnimations.ElementAtOrDefault((int)rank) ?? "0";

    public void Show(int idHero)
    {
        Hero = idHero;
        heroUI.OnShow(idHero);
        (plate.Active, vacancy.Active) = (heroUI.Active, !heroUI.Active);
        if (!heroUI.Active)
            return;

        var hero = ConfigDataManager.configHeroData.records[idHero];
        (heroName.Text, menuRank.Rank, forms.Lit) = (hero.name, hero.getRank(), hero.getRank_Upped() + 1);
        level.Localized("Hero.Level", null, hero.getLevel() + 1);
        badgeClips.Play(GetAnimRank(hero.getRank()));
    }
}
