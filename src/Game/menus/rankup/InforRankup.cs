/*
 * Shows one side of the rank-up comparison, either the hero's present form or the next, as fixed
 * at construction. PopupRankup.Setup calls OnShow on both sides with the same hero id, and each
 * works out its own form and fills its stage, badge, labels and table. Compare decides whether a
 * figure stands alone or comes with its gain.
 */
namespace AethraClash.Game;

public sealed partial class PopupRankup
{
    /// <summary>One side of the comparison: the hero as it is, or as it would be, with its figures beside it.</summary>
    sealed class InforRankup : Widget
    {
        readonly bool isCurrentRank;
        readonly HeroStage stage;
        readonly RankBadge imgRank = Kit.Rank(size: 68);
        readonly Label txtForm = Kit.Heading().Aligned(Anchor.Left);
        readonly Label txtLevel = new Label(Theme.Inked(22)).Named("Level").Aligned(Anchor.Left);
        readonly StatTable table = new();

        public InforRankup(bool isCurrentRank)
        {
            this.isCurrentRank = isCurrentRank;
            // The current side is on the left (-1) and the next on the right (1). Scaling by the
            // opposite sign mirrors only the next hero, so the two face each other.
            var outwards = isCurrentRank ? -1 : 1;
            stage = new HeroStage(isCurrentRank ? 225 : 250);
            stage.heroUI.LocalScale = new(-outwards, 1);
            var standing = new Column(-2, txtForm.StretchX(), txtLevel.StretchX());
            var panel = Kit.Panel(Kit.Row(imgRank.Margin((14, 0, 6, 0)), standing.Grow()).StretchX(), table).Pad(14);
            this.Named(isCurrentRank ? "Current" : "Next")
                .With(
                    stage.Shifted(isCurrentRank ? -475 : 455, -135),
                    panel.Wide(isCurrentRank ? 280 : 350).Shifted(isCurrentRank ? -220 : 140, 0).PoppingIn()
                );
        }

        public void OnShow(int idHero)
        {
            var hero = ConfigDataManager.configHeroData.records[idHero];
            var (info, level) = (CharacterInfo.OfHero(idHero), hero.getLevel());
            // Forms count from 0: a hero at form 2 gives 2 here and 3 on the next side, shown as 3
            // and 4. The next side therefore needs ranks and MAX_LEVELUP to have an entry past the
            // current form.
            var form = hero.getRank_Upped() + (isCurrentRank ? 0 : 1);
            stage.Show(idHero, form);
            imgRank.Rank = hero.ranks[form];
            txtForm.Localized("Hero.Form", null, form + 1);
            txtLevel.Localized("Hero.LevelOf", null, level + 1, hero.rankup.MAX_LEVELUP[form]);
            txtLevel.Color = RankBadge.ColorOf(imgRank.Rank);

            // Speed is read from the level alone, so both sides show the same figure and there is
            // no gain to print.
            table.Speed.ShowPlain(info.totalMoveSpeed(level));
            Compare(table.Hp, info.getMaxHP(level), info.getMaxHP_NextRank(level));
            Compare(table.Damage, info.totalDamage(level), info.totalDamage_NextRank(level));
            Compare(table.Ki, hero.GetKI_RankCurrent(), hero.GetKI_RankNext());
        }

        /// <summary>
        /// With 100 now and 130 next, the current side shows 100 and the next shows 130 with a gain
        /// of 30.
        /// </summary>
        void Compare(StatTable.Line line, int current, int next)
        {
            if (isCurrentRank)
                line.ShowPlain(current);
            else
                line.Show(next, next - current);
        }
    }
}
