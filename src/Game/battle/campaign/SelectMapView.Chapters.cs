/*
 * Keeps the carousel, the levels on show and the saved selection in step. OnSelectDif relabels the
 * tiles and settles MapSelected, then OnGotoMap scrolls to that chapter and shows it. A change of
 * the carousel's selection goes through OnSelectItem instead, which lets AwaitCarousel wait until
 * the carousel rests before it selects and shows the chapter it stopped at.
 */
namespace AethraClash.Game;

// Which chapter is in view, and on which difficulty.
public sealed partial class SelectMapView
{
    /// <summary>The levels of the chapter that is sliding away take no press.</summary>
    bool isScrolling
    {
        get => levels.IgnoresInput;
        set => levels.IgnoresInput = value;
    }

    (int Map, int Level) Frontier =>
        shownDif == Campaign.Hard
            ? (DataManager.I.MapHardCurrent, DataManager.I.LevelHardCurrent)
            : (DataManager.I.MapCurrent, DataManager.I.LevelCurrent);

    public void OnSelectDif(int dif)
    {
        // The call below goes only one level deep, because easy does not meet this condition.
        if (dif == Campaign.Hard && isLockedHard)
        {
            OnSelectDif(Campaign.Easy);
            DialogManager.ShowMessage(Localization.Get("Other.NotificationSelectMode"));
            return;
        }

        var changed = dif != shownDif;
        GameManager.I.dif = shownDif = dif;
        difficulty.Show(dif, isLockedHard);
        foreach (var tile in mapScrollItems)
        {
            // On hard a chapter must also lie before the easy frontier: with MapCurrent at 2, only
            // tiles 0 and 1 can open.
            if (tile.mapId <= Frontier.Map && (dif == Campaign.Easy || tile.mapId < DataManager.I.MapCurrent))
                tile.Show($"{Campaign.OpenLevels(tile.mapId, dif)}/{GameConfig.LEVELS_PER_MAP}");
            else
                tile.ShowLock();
        }

        // This has to follow the loop, since it reads the locks just set. The old selection is
        // kept only if the difficulty is unchanged and its tile exists and is open.
        if (changed || mapScrollItems.Get(MapSelected) is not { isLocked: false })
            (MapSelected, LevelSelected) = Frontier;
        OnGotoMap(MapSelected);
    }

    void OnGotoMap(int idMap)
    {
        carousel.ScrollTo(idMap);
        OnShowLevelsMap(idMap);
    }

    void OnShowLevelsMap(int idMap)
    {
        currentMapId = idMap;
        txtChapterName.Localized("Other.Chapter", null, idMap + 1);
        txtChapterTitle.Localized(Chapter.All[idMap].NameKey);
        for (var map = 0; map < selectLevelGroups.Length; map++)
        {
            mapScrollItems[map].IsInView = imgBgMaps[map].Active = map == idMap;
            if (map == idMap)
                selectLevelGroups[map].Show(shownDif, OnHLTargetLevel);
            else
                selectLevelGroups[map].Hide();
        }

        CheckNoteStar();
    }

    void OnHLTargetLevel(SelectLevelNode? target)
    {
        objTargetLevel.Active = targetGlow.Active = target is not null;
        if (target is null)
            return;

        objTargetLevel.At(target.Stop, 0, target.Reach);
        targetGlow.At(target.Stop);
    }

    void OnSelectItem(int index)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CHAR_SELECTED);
        // The isScrolling check keeps a single wait running. Further changes during the slide are
        // not lost, because the routine reads SelectedIndex only once the carousel has stopped.
        if (carousel.IsScrolling && !isScrolling)
            StartRoutine(AwaitCarousel());
    }

    IEnumerable<Wait> AwaitCarousel()
    {
        isScrolling = true;
        yield return Wait.Until(() => !carousel.IsScrolling);
        SelectMap(mapScrollItems[carousel.SelectedIndex]);
        OnShowLevelsMap(carousel.SelectedIndex);
        isScrolling = false;
    }

    void SelectMap(MapScrollItem item)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
        if (!item.isLocked)
        {
            MapSelected = item.mapId;
            return;
        }

        // MapSelected still holds the last open chapter here; it moves to the frontier only when
        // the player confirms.
        DialogManager.ShowOption(
            Localization.Get(
                shownDif == Campaign.Easy ? "Other.NotificationSelectMap" : "Other.NotificationSelectMode"
            ),
            "Other.OK",
            () => OnGotoMap(MapSelected = Frontier.Map)
        );
    }
}
