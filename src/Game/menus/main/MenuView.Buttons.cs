/*
 * Answers the menu's buttons by switching the view behind the curtain, opening a dialog, or
 * explaining that a feature is still locked. GoTo, Open and ExplainGate play the click sound
 * themselves, so a handler that uses them must not play it again. The static Enter methods are
 * silent, and their button handlers click before calling them. Gates compare TotalLevel with the
 * level constants that Setup also uses to grey buttons.
 */
namespace AethraClash.Game;

public sealed partial class MenuView
{
    const int NoelPack = 6;

    public void OnStartGame()
    {
        // Set before the switch starts, so the mode is already VERSUS while the arena view is set
        // up.
        Game.gameMode = GameMode.VERSUS;
        GoTo(ViewIndex.ArenaView);
    }

    public void OnStartTournament()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        EnterTournament();
    }

    /// <summary>Goes to the tournament, or explains why it is still closed.</summary>
    public static void EnterTournament()
    {
        if (TotalLevel < RivalryLevel)
        {
            LockedFeature.Show(RivalryLevel, Localization.Get("Tournament.Title"));
            return;
        }

        // The music stops only past the gate, so a refused player keeps the menu's. WalkedIn
        // starts it again on return if nothing is playing.
        AudioManager.I.StopMusic();
        Game.gameMode = GameMode.TOURNAMENT;
        ViewManager.SwitchBehindCurtain(ViewIndex.TournamentView);
    }

    public void OnPVP()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        EnterLadder();
    }

    /// <summary>Goes to the ladder, or explains why it is still closed.</summary>
    public static void EnterLadder()
    {
        // The unlock is latched: the first entry at total level 10 or more sets the flag, and from
        // then on the flag alone opens the ladder, whatever the level.
        if (!Data.isUnlockPvp && TotalLevel >= RivalryLevel)
            Data.isUnlockPvp = true;
        if (Data.isUnlockPvp)
            ViewManager.SwitchBehindCurtain(ViewIndex.PvpView);
        else
            LockedFeature.Show(RivalryLevel, "PVP");
    }

    public void OnTalent()
    {
        // The guide moves on before the gate is checked, so it advances even when the talents turn
        // out to be locked.
        tutorialTalents.OnNextTutorial();
        // Talents bought in the dialog can change whether another is within reach, so the dot is
        // worked out again on close. If no dialog comes back, nothing is subscribed.
        if (TotalLevel < TalentLevel)
            ExplainGate(TalentLevel, Localization.Get("Other.Talents"));
        else
            Open(DialogIndex.popupTalent)?.onClose += () => objTalentNote.Active = Data.CanUpgradeTalent;
    }

    /// <summary>
    /// Plays no click, which is why OnShowConvert adds one.
    /// </summary>
    public override void OnShowChest()
    {
        tutorialKey.OnNextTutorial();
        DialogManager.ShowShop(PopupIapParams.TypePopup.CHEST);
    }

    /// <summary>The shop's button.</summary>
    public void OnShowConvert()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        OnShowChest();
    }

    public void OnShowShopFragment() =>
        Open(DialogIndex.PopupIAP, new PopupIapParams { targetPanel = PopupIapParams.TypePopup.FRAGMENT });

    public void OnPiggyBank()
    {
        // Below level 2, or once the piggy bank is bought, a tap does nothing and makes no sound.
        if (TotalLevel >= PiggyBankLevel && !Data.isBuyPiggy)
            Open(DialogIndex.DialogBigBank);
    }

    public void OnHowToPlay() => GoTo(ViewIndex.TutorialView);

    public void OnCasino() => GoTo(ViewIndex.CasinoView);

    public void OnSetting() => Open(DialogIndex.SettingView);

    public void OnConvert() => Open(DialogIndex.PopupConvert);

    public void OnAdsAchievement() => Open(DialogIndex.AchievementDialog);

    public void OnNoelGift() => Open(DialogIndex.OnlineAndFreeDialog);

    /// <summary>
    /// The same dialog as OnNoelGift, told apart by its parameters. GreetPlayer calls this too, so
    /// the click can sound without a tap.
    /// </summary>
    public void OnDailyLoginReward() => Open(DialogIndex.OnlineAndFreeDialog, new OnlineParams());

    public static void OnFighterPack(int index)
    {
        if (index == NoelPack)
            DialogManager.Show(DialogIndex.NoelPackDialog);
    }

    static void GoTo(ViewIndex view, ViewParams? viewParams = null)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        ViewManager.SwitchBehindCurtain(view, viewParams);
    }

    static void ExplainGate(int levels, string feature)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        LockedFeature.Show(levels, feature);
    }

    static BaseDialog? Open(DialogIndex index, DialogParams? dialogParams = null)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        return DialogManager.Show(index, dialogParams);
    }
}
