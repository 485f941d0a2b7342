/*
 * Presents one fighter of the coming duel together with name, flag, score and four figures.
 * ShowBase fills in the identity and leaves the fighter a silhouette with bare stat names; Show
 * builds on it, lifts the silhouette and appends the values. Heroes and computer fighters take
 * their figures from different sources, chosen by isPlayer.
 */
namespace AethraClash.Game;

/// <summary>One side of the hero pick: who plays, the fighter on a platform, and its figures.</summary>
sealed class PvpChoseHeroUI : Widget
{
    /// <summary>
    /// The order here must match the icons in the constructor and the arrays of HeroStats and
    /// ComputerStats, because they are paired by position.
    /// </summary>
    static readonly string[] StatNames = ["DM:", "HP:", "SP:", "KI:"];

    readonly StandingFighter figure;
    readonly CountryFlag imgFlag = new();
    readonly Label txtName = new Label(Theme.Inked(30)).Plain();
    readonly Label txtPvpPoint = Kit.Caption();
    readonly Label[] txtStats =
    [
        .. StatNames.Select(name => Kit.Number().Named(name[..^1]).Aligned(Anchor.Left).Grow()),
    ];

    public PvpChoseHeroUI(bool isLeft)
    {
        // The sign mirrors the layout: the left side gets -1, so its fighter stands at -230 and
        // the right one at 230, facing each other.
        var side = isLeft ? -1 : 1;
        Picture[] icons = [Icons.Damage, Icons.Health, Icons.Speed, Icons.Ki];
        this.SlidingIn(side * 400, 0)
            .With(
                figure = new StandingFighter(265, facesLeft: !isLeft).Shifted(side * 230, -110),
                new Column(0, Kit.Surface(UiArt.Panel), new Row(10, imgFlag, txtName), txtPvpPoint)
                    .Pad((20, 12))
                    .Wide(440)
                    .Shifted(side * 400, 292),
                Kit.Panel()
                    .With(icons.Zip(txtStats, (icon, stat) => new Row(8, Kit.Icon(icon, 40), stat).StretchX()))
                    .Wide(224)
                    .Shifted(side * 508, 30)
            );
    }

    public void Show(PlayerInfo info)
    {
        // Resets the labels to their bare names first; without it the += below would add a second
        // value to the text on a repeated Show.
        ShowBase(info);
        figure.IsSilhouette = false;
        figure.Punch(amount: 0.08f);
        var values = info.isPlayer ? HeroStats(info.heroId) : ComputerStats(info.heroId);
        foreach (var (label, value) in txtStats.Zip(values))
            label.Text += $" {value}";
    }

    /// <summary>Tells who plays, and keeps the fighter in the dark.</summary>
    public void ShowBase(PlayerInfo info)
    {
        if (info.isPlayer)
            figure.ShowHero(info.heroId);
        else
            figure.ShowFighter(info.heroId);
        figure.IsSilhouette = true;
        imgFlag.Show(info.code);
        txtName.Text = info.name;
        txtPvpPoint.Text = Localization.Get("Pvp.Score", info.score);
        foreach (var (label, name) in txtStats.Zip(StatNames))
            label.Text = name;
    }

    static int[] HeroStats(int id)
    {
        // A hero's figures depend on its current level, while a computer fighter's methods take
        // none.
        var (hero, level) = (CharacterInfo.OfHero(id), ConfigDataManager.configHeroData.records[id].getLevel());
        return [hero.totalDamage(level), hero.getMaxHP(level), hero.totalMoveSpeed(level), (int)hero.getMaxKI()];
    }

    static int[] ComputerStats(int id)
    {
        var rival = CharacterInfo.OfComputer(id);
        return [rival.totalDamage_NPC(), rival.getMaxHP_NPC(), rival.totalMoveSpeed_NPC(), (int)rival.getMaxKI_NPC()];
    }
}
