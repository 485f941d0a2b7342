/*
 * Runs the boss tab from the chosen difficulty, the chosen map and the campaign progress in
 * DataManager. Opening the tab or switching difficulty goes through OnSelectDif, which picks a
 * map, while the arrows move that map by one; both end in OnShowBoss, which redraws the scene.
 * OnNext3vs3 then either explains a lock or writes the fight into GameManager and SelectMapView
 * and opens the booster dialog.
 */
namespace AethraClash.Game;

// The 3v3 tab: each chapter's boss with the two rivals met on the way to it.
public sealed partial class ArenaView
{
    public readonly record struct NPC3vs3(int npc, int npc2, int npc3);

    int dif3vs3;
    int currenMap3vs3;

    /// <summary>
    /// Rebuilt on every read. The boss comes first, then the rivals from level indexes 4 and 9 of
    /// the same map.
    /// </summary>
    static IReadOnlyList<NPC3vs3> npc3vs3s =>
        [
            .. Enumerable
                .Range(0, GameConfig.MAP_COUNT)
                .Select(map => new NPC3vs3(
                    Chapter.BossOf(map),
                    Chapter.EnemiesOf(map, 4).npc,
                    Chapter.EnemiesOf(map, 9).npc
                )),
        ];

    bool unlockCurrent3vs3 => IsBossUnlocked(currenMap3vs3);

    public void OnShow3vs3()
    {
        ShowPanel(BossTab);
        OnSelectDif(GameManager.I.dif);
    }

    public void OnSelectDif(int dif)
    {
        dif3vs3 = dif;
        difficulty3vs3.Show(dif, isHardLocked: false);
        // Needs dif3vs3 to be set already, since IsBossUnlocked reads it. Takes the last map of
        // the unbroken unlocked run: if maps 0 and 1 pass and 2 fails, the result is 1; if map 0
        // fails, the empty run gives 0, which is shown locked.
        currenMap3vs3 = Enumerable.Range(0, GameConfig.MAP_COUNT).TakeWhile(IsBossUnlocked).LastOrDefault();
        OnShowBoss();
    }

    public void OnChangeBoss3vs3(bool isNext)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
        currenMap3vs3 = Math.Clamp(currenMap3vs3 + (isNext ? 1 : -1), 0, Campaign.LastMap);
        OnShowBoss();
    }

    public void OnShowBoss()
    {
        var team = npc3vs3s[currenMap3vs3];
        // Pairs by position, so imgBoss must keep the boss figure at index 0.
        foreach (var (figure, id) in imgBoss.Zip([team.npc, team.npc2, team.npc3]))
        {
            figure.ShowFighter(id);
            figure.IsSilhouette = !unlockCurrent3vs3;
        }

        objLock.Active = !unlockCurrent3vs3;
        txtBossChapter.Localized("Other.Chapter", null, currenMap3vs3 + 1);
        CheckBtnChange3vs3();
    }

    public void CheckBtnChange3vs3()
    {
        btnPreBoss.Interactable = currenMap3vs3 > 0;
        btnNextBoss.Interactable = currenMap3vs3 < Campaign.LastMap;
    }

    public void OnNext3vs3()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        var game = GameManager.I;
        if (game.GetTotalLevel() < GameConfig.LEVELS_PER_MAP)
        {
            LockedFeature.Show(GameConfig.LEVELS_PER_MAP, Localization.Get("Arena.Bosses"));
        }
        else if (!unlockCurrent3vs3)
        {
            var reason =
                dif3vs3 == Campaign.Hard
                    ? Localization.Get("Arena.WinEasyFirst")
                    : Localization.Get("Arena.DefeatBossFirst", currenMap3vs3 + 1);
            DialogManager.ShowOption(reason, "Other.OK");
        }
        else
        {
            (game.gameMode, game.dif) = (GameMode.VERSUS, dif3vs3);
            (game.npc, game.npc2, game.npc3) = npc3vs3s[currenMap3vs3];
            game.isBossTeamFight = true;
            (SelectMapView.MapSelected, SelectMapView.LevelSelected) = (currenMap3vs3, Campaign.LastLevel);
            DialogManager.Show(DialogIndex.BoosterDialog);
        }
    }

    /// <summary>
    /// Maps before the easy frontier count as beaten. The frontier map itself needs its last level
    /// completed, which matters on the final map, where Campaign.After has no later map to move on
    /// to.
    /// </summary>
    bool IsBossUnlocked(int map)
    {
        var data = DataManager.I;
        return dif3vs3 == Campaign.Easy
            && (
                map < data.MapCurrent
                || (map == data.MapCurrent && data.GetCompletedLevel(Campaign.LastLevel, GameManager.I.dif, map))
            );
    }
}
