/*
 * Shows one hero's level progress and fills the feature tiles with lock state, gain and icon.
 * OnShow stores the hero's id first, because Hero, the lock rule and the tile presses all read it.
 * MarkReached leaves a mark in the preferences, and ShowFeature turns that mark into a single
 * dialog once it finds the feature open.
 */
using static AethraClash.Game.HeroDataRecord;

namespace AethraClash.Game;

/// <summary>A hero's level and the features that its levels open. A feature just reached is announced once.</summary>
public sealed partial class UnlockStats : Widget
{
    /// <summary>
    /// Values stored under FeatureKey. Only 1 sets off the announcement, which overwrites it with
    /// 2.
    /// </summary>
    const int Reached = 1;
    const int Announced = 2;

    /// <summary>
    /// Zero until OnShow is given a hero, so a tile press or a plain OnShow before that concerns
    /// record 0.
    /// </summary>
    int idHero;

    public UnlockStats(float tileSize = 64) => this.Named("Features").With(Build(tileSize));

    HeroDataRecord Hero => ConfigDataManager.configHeroData.records[idHero];

    /// <summary>Has the feature announced when its hero is next shown.</summary>
    public static void MarkReached(int idHero, int idFeature) =>
        Preferences.Current.SetInt(FeatureKey(idHero, idFeature), Reached);

    public static Picture GetFeatureIcon(int idHero, Option option)
    {
        var hero = ConfigDataManager.configHeroData.records[idHero];
        // Any option outside the four stats takes the hero's own sprite: the one for its upped
        // rank if the hero's skill icon follows rank, else the first.
        return option switch
        {
            Option.Damge => Icons.Damage,
            Option.HP => Icons.Health,
            Option.Speed => Icons.Speed,
            Option.KI => Icons.Ki,
            _ => hero.btnUltraSprites[hero.useIconSkillWithRank ? hero.getRank_Upped() : 0],
        };
    }

    public void OnShow() => OnShow(idHero);

    public void OnShow(int idHero)
    {
        this.idHero = idHero;
        // Levels count from zero inside and from one on screen: getLevel() of 4 is shown as 5, and
        // the maximum is raised alike.
        imgProgress.Show(Hero.getLevel() + 1, Hero.MaxLevel + 1);
        foreach (var (id, row) in levelStats.Index())
        {
            // Tiles past the hero's last feature are switched off, and only the others index the
            // array, so a hero with few features is no problem.
            row.Active = id < Hero.feature_atlevel.Length;
            if (row.Active)
                ShowFeature(id, row, Hero.feature_atlevel[id]);
        }
    }

    public void OnShowUnlockFeature(int idHero, int idFeature)
    {
        var feature = ConfigDataManager.configHeroData.records[idHero].feature_atlevel[idFeature];
        DialogManager.I.ShowFeatureUnlock(GetFeatureIcon(idHero, feature.idOption), TitleOf(feature), Gain(feature));
    }

    public void OnBtnFeature(int id)
    {
        var feature = Hero.feature_atlevel[id];
        var text = IsLocked(feature) ? Localization.Get("Hero.FeatureLocked", feature.Level_Require) : Gain(feature);
        DialogManager.I.ShowToolTip(levelStats[id].Center, TitleOf(feature), text, hideTime: 2);
    }

    void ShowFeature(int id, LevelStats row, FeatureAtLevel feature)
    {
        var isLocked = IsLocked(feature);
        // A locked tile names the level it needs; an open one shows its percentage, except the
        // first, which stays blank.
        var desc =
            isLocked ? Localization.Get("Hero.Level", feature.Level_Require)
            : id == 0 ? ""
            : Percent(feature);
        row.SetData(desc, isLocked, GetFeatureIcon(idHero, feature.idOption));
        // A feature still locked keeps its mark, so the announcement waits for a later show that
        // finds it open.
        if (isLocked || Preferences.Current.GetInt(FeatureKey(idHero, id)) != Reached)
            return;
        // The mark is changed and flushed before the dialog opens, so showing the hero again does
        // not announce the feature twice.
        Preferences.Current.SetInt(FeatureKey(idHero, id), Announced);
        Preferences.Current.Flush();
        OnShowUnlockFeature(idHero, id);
    }

    /// <summary>
    /// Locked takes both a level too low and room left under the current rank's cap. With
    /// getLevel() 9 and Level_Require 12, the feature is locked if the cap is 20, but open if the
    /// cap is 9.
    /// </summary>
    bool IsLocked(FeatureAtLevel feature) =>
        Hero.getLevel() + 1 < feature.Level_Require && Hero.getLevel() < Hero.getMaxLevel_RankCurrent();

    static string FeatureKey(int idHero, int idFeature) => $"first.unlock.hero_{idHero}.feature_{idFeature}";

    /// <summary>
    /// The stored percent is a fraction with at most one decimal shown: 0.1 becomes +10%.
    /// </summary>
    static string Percent(FeatureAtLevel feature) => $"<color=#6FEE55>+{feature.percent * 100:0.#}%</color>";

    static string Gain(FeatureAtLevel feature) =>
        feature.idOption == Option.Ultimate_Skill ? Localization.Get("Hero.FeatureUnlocked")
        : feature.isAllHeroes ? Localization.Get("Hero.FeatureForAll", Percent(feature))
        : Percent(feature);

    static string TitleOf(FeatureAtLevel feature) =>
        Localization.Get(
            feature.idOption switch
            {
                Option.Damge => "Hero.FeatureDamage",
                Option.HP => "Hero.FeatureHp",
                Option.Speed => "Hero.FeatureSpeed",
                Option.KI => "Hero.FeatureKi",
                _ => "Hero.FeatureUltimate",
            }
        );
}
