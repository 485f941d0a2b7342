/*
 * Fills the roster's stat panel for one hero whenever OnShowInfor is called. An owned hero is
 * measured at its own level and rank; a locked one at the level cap of its current rank, under its
 * maximum rank. The constructor only lays out the widgets, around a forms button that the caller
 * supplies.
 */
namespace AethraClash.Game;

/// <summary>The roster's stats: a hero's figures with what its next level adds or, while it is locked, what it can reach.</summary>
public sealed class InforHero : Widget
{
    readonly RankBadge imgRank = Kit.Rank(size: 58);
    readonly Label txtRank = Kit.Heading().Named("Rank").Aligned(Anchor.Left);
    readonly Label txtLevel = new Label(Theme.Inked(22)).Named("Level").Aligned(Anchor.Left);
    readonly StatTable table = new();

    public InforHero(Widget formsButton)
    {
        var standing = new Column(-2, txtRank.StretchX(), txtLevel.StretchX());
        var heading = new Row(Theme.SmallGap, imgRank.Margin((12, 0)), standing.Grow(), formsButton);
        this.Named("Stats").StretchX().With(new Column(6, heading.StretchX(), table).StretchX());
    }

    /// <summary>
    /// The id indexes the hero records directly, so it must be in range.
    /// </summary>
    public void OnShowInfor(int id)
    {
        var hero = ConfigDataManager.configHeroData.records[id];
        var (info, isOwned, cap) = (CharacterInfo.OfHero(id), hero.getUnlocked(), hero.getMaxLevel_RankCurrent());
        var level = isOwned ? hero.getLevel() : cap;
        // At level 4 the gain is atLevel(5) minus atLevel(4); null means no gain, when no upgrade
        // is on offer.
        void Show(StatTable.Line line, Func<int, int> atLevel) =>
            line.Show(atLevel(level), hero.isShowUpgrade() ? atLevel(level + 1) - atLevel(level) : null);

        table.ShowTitles(areMaxima: !isOwned);
        Show(table.Hp, info.getMaxHP);
        Show(table.Damage, info.totalDamage);
        Show(table.Speed, info.totalMoveSpeed);
        table.Ki.Show(isOwned ? (int)info.getMaxKI() : hero.GetKI_RankCurrent());

        imgRank.Rank = isOwned ? hero.getRank() : hero.getMaxRank();
        var rankTitle = Localization.Get(isOwned ? "Heroes.Rank" : "Heroes.MaxRank");
        txtRank.Text = $"<color=#00e4fe>{rankTitle}</color> {imgRank.Rank}";
        // Levels count from 0, so level 4 reads as 5; a locked hero reads as 1.
        txtLevel.Localized("Hero.LevelOf", null, isOwned ? level + 1 : 1, cap);
        txtRank.Color = txtLevel.Color = RankBadge.ColorOf(imgRank.Rank);
    }
}
