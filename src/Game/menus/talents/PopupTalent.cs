/*
 * Sells one random talent level at a time and keeps the dialog in step with the spin that reveals
 * it. OnUpgrade checks the guide, the slot and the coins in that order, then OnRandomTalent stores
 * the draw and starts the spin. The level is raised only when the spin ends or is cut short,
 * through GrantDrawnTalent, which clears the draw so that it cannot be granted twice. LoadUpgrade
 * redraws the offer and must run after anything that changes its figures.
 */
namespace AethraClash.Game;

/// <summary>Turns an upgrade slot and coins into one level of a talent, which a roulette picks.</summary>
public sealed partial class PopupTalent : BaseDialog
{
    static DataManager Data => DataManager.I;
    static int Price => ConfigDataManager.configTalentData.UpgradeCoin;

    public override void Setup(DialogParams? dialogParams)
    {
        // A draw left from an earlier spin is granted first, so that the count and the nodes below
        // show the raised level.
        EndSpin();
        objTalentUpgrade.Active = false;
        hero.OnShow(GameManager.I.LeadHero);
        tutorial.OnShow();
        LoadUpgrade();
        foreach (var node in talentNodes)
            node.Show();
    }

    public override void WalkIn()
    {
        base.WalkIn();
        LoadUpgrade();
    }

    public override void WalkOut()
    {
        EndSpin();
        AudioManager.I.PlaySound(MenuSoundIndex.BACK);
    }

    public void LoadUpgrade()
    {
        // The tone and the glint follow the slot alone. A lack of coins only colours the price,
        // and only when a slot is open and the upgrade is not free.
        var (isPossible, isFree) = (Data.CanUpgradeTalent, tutorial.isTutorialRunning);
        btnUpgrade.Tone = isPossible ? Tone.Gold : Tone.Grey;
        glint.Active = isPossible;
        objCoin.Active = !isFree;
        txtCoinUpgrade.Color = isPossible && !isFree && Data.aurel < Price ? Theme.Alert : Color.White;
        if (isFree)
            txtCoinUpgrade.Text = Localization.Get("Menu.Free");
        else
            txtCoinUpgrade.Set(Price, "N0");
        txtUpgradeNoti.Localized("Talent.Upgraded", null, Data.GetTalentUpgradeCount());
    }

    public void OnUpgrade()
    {
        if (isSpin)
            return;

        if (tutorial.isTutorialRunning)
        {
            OnRandomTalent();
            // The spin is already running here, so if this step completes the guide, OnGuideOver
            // leaves the offer alone and the end of the spin redraws it.
            tutorial.OnNextTutorial();
        }
        else if (!Data.CanUpgradeTalent)
            ExplainMissingSlot();
        else if (Data.aurel < Price)
            DialogManager.ShowShop(PopupIapParams.TypePopup.COINS);
        else
        {
            // The draw is held before the coins go, so that no moment exists in which they are gone for nothing.
            OnRandomTalent();
            Data.SpendAurel(Price, "PopupTalent_ButtonUpgrade");
            Data.RaiseAchievement(ConfigDailyMissionRecord.TypeMission.QUEST_EVOLVE);
        }
    }

    public void ShowTalentUpgrade(int node)
    {
        // The level is read from the stored data, so the draw must be granted before this for the
        // panel to show the new level.
        objTalentUpgrade.Show(talentNodes[node].Info, talentNodes[node].Level);
        AudioManager.I.PlaySound(MenuSoundIndex.UNLOCK);
    }

    public void Close()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        if (!isSpin)
            Node.Active = false;
    }

    /// <summary>
    /// Without a pending draw this does nothing.
    /// </summary>
    protected override void OnAppQuit() => GrantDrawnTalent();

    /// <summary>A skipped guide takes its free upgrade with it.</summary>
    void OnGuideOver()
    {
        if (!isSpin)
            LoadUpgrade();
    }

    void ExplainMissingSlot()
    {
        // The message depends on whether the overall maximum is reached or just the slots earned
        // so far. Level and map are raised by 1 for the text, so 0 reads as 1.
        var (title, info) = Data.IsMaxUpgradeTalent
            ? ("Talent.MasteredTitle", Localization.Get("Talent.Mastered"))
            : ("Talent.ToContinue", Localization.Get("Talent.NextSlot", Data.LevelCurrent + 1, Data.MapCurrent + 1));
        DialogManager.I.ShowToolTip(btnUpgrade.Center, Localization.Get(title), info);
    }
}
