/*
 * Shows the track of one map and answers its presses. SetUp chooses the map, and everything after
 * reads the saved track and the table's rows through idMap. A claim checks the saved note, sets
 * its flag, pays the gems and ends in Store, which saves, repaints the cells and tells the owner
 * through onChanged.
 */
namespace AethraClash.Game;

/// <summary>The panel with a map's star track: a free and a premium row of gems, opened by the stars won there.</summary>
public sealed partial class RewardStar : Widget
{
    readonly Action onChanged;

    public int idMap { get; private set; }
    public int intStar { get; private set; }

    RewardStarData Track => DataManager.I.rewardStar[idMap];
    IReadOnlyList<reward> Entries => ConfigDataManager.configStarReward.MapId[idMap].Reward;

    public void SetUp(int map)
    {
        (idMap, intStar, Active) = (map, Campaign.StarsOf(map), true);
        txtChapter.Localized(Chapter.All[map].NameKey);
        txtStars.Set($"{intStar}/{Campaign.StarsPerMap}");
        foreach (var (id, cell) in CellReward.Index())
        {
            // Tracks differ in length: with 8 cells and a map of 6 rows, the last two are hidden.
            cell.Active = id < Entries.Count;
            if (cell.Active)
                cell.SetUp(intStar, Entries[id]);
        }

        ShowClaims();
    }

    public void Close()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.BACK);
        Active = false;
    }

    public void OnClaimFree(int id)
    {
        if (Track.lstCell[id] is not { isUnlock: true, isclaim: false } note)
            return;

        // The flag is set before the gems are paid, so another press on this prize no longer
        // passes the check above.
        note.isclaim = note.isLastTrans = true;
        Pay(Entries[id].valueGemFree);
    }

    public void OnCollect(int id)
    {
        // While the premium row is closed, a press on any of its prizes opens the row and pays
        // nothing; it takes another press to collect.
        if (!Track.isUnlockTavish)
        {
            UnlockPremium();
        }
        else if (Track.lstCell[id] is { isUnlock: true, isCollect: false } note)
        {
            note.isCollect = true;
            Pay(Entries[id].valueGemIap);
        }
    }

    void UnlockPremium()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.UNLOCK);
        Track.isUnlockTavish = true;
        Store();
    }

    void Pay(int gems)
    {
        Reward.Gems(gems).Claim("TabGems_Free");
        Store();
    }

    void Store()
    {
        DataManager.I.SaveRewardStar();
        ShowClaims();
        onChanged();
    }

    void ShowClaims()
    {
        btnBuyIap.Interactable = !Track.isUnlockTavish;
        btnBuyIap.Caption.Localized(Track.isUnlockTavish ? "StarTrack.Complete" : "StarTrack.Unlock");
        // Zip ends with the shorter list, so cells beyond the saved track are not touched.
        foreach (var (cell, note) in CellReward.Zip(Track.lstCell))
            cell.ResetUI(note, Track.isUnlockTavish);
    }
}
