namespace AethraClash.Game;

// The player's progress with the hero. It lives in the preference store, so the row itself never changes.
public sealed partial class HeroDataRecord
{
    public string keyStoreVideoCount => "com.rankup.video." + saveKey;

    public int IDStoneRequire => (int)ranks[0] + getRank_Upped() - 1;

    public int ValueStoneRequire => rankup.StoneRequire[getRank_Upped()];

    // Built once: a fight asks for these at every hit.
    string LevelKey => field ??= saveKey + "level";
    string UnlockKey => field ??= saveKey + "unlock";
    string RankKey => field ??= saveKey + ".rankuped";

    public int getLevel() => TutorialScene.isTutorial ? MaxLevel_UpRank : Preferences.Current.GetInt(LevelKey);

    public void AddLevel() => Preferences.Current.SetInt(LevelKey, getLevel() + 1);

    public bool getUnlocked() => Preferences.Current.GetInt(UnlockKey, isUnockDefault ? 1 : 0) == 1;

    public void setUnlocked() => Preferences.Current.SetInt(UnlockKey, 1);

    /// <summary>Rank-ups done, which is also the index of the current form.</summary>
    public int getRank_Upped() => Math.Clamp(Preferences.Current.GetInt(RankKey), 0, MaxRank_CanUp);

    public void OnUpRank()
    {
        var done = Math.Min(getRank_Upped() + 1, MaxRank_CanUp);
        Preferences.Current.SetInt(RankKey, done);
        if (done <= CurrentUser.main.currentMaxRank)
            return;

        CurrentUser.main.currentMaxRank = done;
        CurrentUser.main.Save();
    }

    public ERank getRank() => ranks[getRank_Upped()];

    public ERank getRankNext() => ranks[getRank_Upped() + 1];

    public ERank getMaxRank() => ranks[MaxRank_CanUp];

    public int getMaxRank_Upped() => MaxRank_CanUp;

    public string getSkin() => skin_name[getRank_Upped()];

    public string getLevelData() => useLevelDataWithRank ? levelDataWithRanks[getRank_Upped()] : levelData;

    public int GetKI_RankCurrent() => rankup.MAX_KI[getUnlocked() ? getRank_Upped() : 0];

    public int GetKI_RankNext() => rankup.MAX_KI[getRank_Upped() + 1];

    public int getMaxLevel_RankCurrent() => rankup.MAX_LEVELUP[getRank_Upped()];

    public int getMaxLevel_RankNext() => rankup.MAX_LEVELUP[getRank_Upped() + 1];

    public int getMaxLevel_1() => MaxLevel + 1;

    public bool isShowUpgrade() => getUnlocked() && getLevel() < MaxLevel;

    public bool isShowRankup() => isShowUpgrade() && getRank_Upped() < MaxRank_CanUp;

    public bool isUnlockUltra() =>
        GameManager.I.gameMode == GameMode.TRANING || getLevel() + 1 >= feature_atlevel[0].Level_Require;

    /// <summary>The sum of the reached features of one kind: those for every hero, or those for this one alone.</summary>
    public float ReachedBonus(Option option, bool forAllHeroes)
    {
        var shownLevel = getLevel() + 1;
        var sum = 0f;
        foreach (var feature in feature_atlevel)
        {
            if (feature.Level_Require > shownLevel)
                break;
            if (feature.idOption == option && feature.isAllHeroes == forAllHeroes)
                sum += feature.percent;
        }
        return sum;
    }
}
