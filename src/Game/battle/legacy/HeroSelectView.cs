/*
 * Holds the behaviour that the hero selects share. Setup refreshes and sorts the cells and shows
 * the difficulty; a variant then calls BindCells, which wires the clicks and restores the last
 * choice. Choosing updates currentIndex, the save data and the stand, but not the team: ArcadeView
 * puts the hero there when its fight button is pressed.
 */
namespace AethraClash.Game;

/// <summary>A choice of hero and difficulty before a fight: the arcade, versus and story selects are its variants.</summary>
public abstract partial class HeroSelectView(MusicIndex? music) : LegacyView(music)
{
    /// <summary>The hero shown.</summary>
    public int currentIndex { get; private set; }

    /// <summary>
    /// Virtual, so a variant can keep its difficulty elsewhere; the methods here go through this
    /// property.
    /// </summary>
    public virtual GameDifficult currentDifficult
    {
        get => Game.gameDifficult;
        protected set => Game.gameDifficult = value;
    }

    protected static IReadOnlyList<HeroDataRecord> Heroes => ConfigDataManager.configHeroData.records;

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        difficulty.Close();
        foreach (var cell in cells)
            cell.ShowData(cell.fighterIndex);
        // Unlocked heroes come first, and the stable sort keeps the table order within both
        // groups: open, locked, open take seats 0, 2 and 1. It reads objLock, so ShowData must
        // come before.
        foreach (var (seat, cell) in cells.OrderBy(cell => cell.objLock.Active).Index())
            cell.SiblingIndex = seat;
        ShowDifficulty();
    }

    /// <summary>A training fight starts at once; any other has its boosters offered first.</summary>
    protected static void StartFight()
    {
        Play(MenuSoundIndex.CLICK);
        if (Game.gameMode == GameMode.TRANING)
            Game.OnPlay();
        else
            DialogManager.Show(DialogIndex.BoosterDialog);
    }

    protected static void OfferRoster(string message, string optionKey) =>
        DialogManager.ShowOption(message, optionKey, () => ViewManager.SwitchBehindCurtain(ViewIndex.ShopView));

    /// <summary>Makes the cells choose their hero, and chooses the one that was chosen last.</summary>
    protected void BindCells(Action<HeroDataRecord> onLocked)
    {
        foreach (var cell in cells)
            cell.OnClick = () => OnCell(cell.fighterIndex, onLocked);
        var last = DataManager.I.saveData.lastHeroChoose;
        // A saved index outside the records, such as -1, falls back to hero 0.
        Choose(last >= 0 && last < Heroes.Count ? last : 0);
    }

    protected virtual void OnDifficulty(GameDifficult picked)
    {
        currentDifficult = picked;
        ShowDifficulty();
    }

    void OnCell(int hero, Action<HeroDataRecord> onLocked)
    {
        Play(MenuSoundIndex.CHOOSE);
        // A locked hero leaves the current choice and the tutorial step as they are; the variant's
        // onLocked decides what is offered.
        if (!Heroes[hero].getUnlocked())
        {
            onLocked(Heroes[hero]);
            return;
        }

        Choose(hero);
        tutorialView?.OnNextTutorial();
    }

    void Choose(int hero)
    {
        currentIndex = DataManager.I.saveData.lastHeroChoose = hero;
        playerStand.Show(hero, isHero: true);
        foreach (var cell in cells)
            cell.SetChoosed(cell.fighterIndex == hero);
    }

    void ShowDifficulty()
    {
        difficulty.Show(currentDifficult);
        // A mode and difficulty without a record count as a reward of 0.
        var reward = ConfigDataManager.configGameMode.GetRecord(Game.gameMode, currentDifficult)?.reward ?? 0;
        txtReward.Text = Game.gameMode == GameMode.SURVIVAL ? "x???" : $"x {reward}";
    }
}
