/*
 * Offers a fallen team a revival for gems, a video or a free revival, until the time runs out or
 * the player refuses. OnShow stops the battle and resets the offer, and Update counts it down.
 * Each outcome passes through Revive or GiveUp, which close the popup first and then tell the
 * battle how to go on.
 */
namespace AethraClash.Game;

/// <summary>A fallen team's one chance to rise again. The battle stands still, so it counts in real time.</summary>
public sealed partial class PopupRevive : UIPage
{
    public const string Path = "ui/Popup/PopupRevive";

    const string Location = "PopupRevive";
    const int Price = 100;
    const float OfferSeconds = 10;
    const float RefuseDelay = 3;

    /// <summary>
    /// True while a video is pending and after Close; the countdown and the choices then do
    /// nothing.
    /// </summary>
    bool isPause;

    public float timer { get; private set; }

    /// <summary>
    /// Only colours the gem button; TrySpendDiamond decides whether the price can be paid.
    /// </summary>
    static bool CanPay => DataManager.I.diamond >= Price;

    static int FreeRevivals => DataManager.I.saveData.freeRevival;

    public void OnShow()
    {
        Time.Scale = 0;
        InGameManager.I.isFighting = false;
        (Node.Active, isPause, timer) = (true, false, OfferSeconds);
        txtDesc.Localized("Other.ReviveWith", null, $"{BaseCharacter.RevivedShare * 100:0.#}%");
        btnReviveGem.Caption.Color = CanPay ? Color.White : new(1, 0, 0);
        btnReviveGem.Tone = CanPay ? Tone.Green : Tone.Indigo;
        btnFree.Interactable = FreeRevivals > 0;
        btnFree.Caption.Set($"x{FreeRevivals}");
        // Hidden afresh at each showing, until AllowRefusal brings it back after 3 of the 10
        // seconds.
        btnNoThank.Active = false;
        ShowTimer();
        StartRoutine(AllowRefusal());
    }

    public void OnFreeRevival()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        if (isPause || FreeRevivals <= 0)
            return;
        DataManager.I.SpendFreeRevival(Location);
        Revive();
    }

    protected override void Update()
    {
        if (isPause)
            return;
        // OnShow has set Time.Scale to 0, so scaled time would never use up the offer.
        timer -= Time.UnscaledDelta;
        ShowTimer();
        if (timer <= 0)
            GiveUp();
    }

    /// <summary>
    /// Time runs again once the popup is disabled, so neither Revive nor GiveUp has to restore it.
    /// </summary>
    protected override void OnDisable() => Time.Scale = 1;

    void OnGem()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        if (!isPause && DataManager.I.TrySpendDiamond(Price, Location))
            Revive();
    }

    void OnVideo()
    {
        if (isPause)
            return;
        // Stops the countdown during the video. If no reward is earned, it goes on from where it
        // stood: 4 seconds left are still 4.
        isPause = true;
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        AdsManager.Instance.ShowRewardBasedVideo(
            Location,
            isEarned =>
            {
                if (isEarned)
                    Revive();
                else
                    isPause = false;
            }
        );
    }

    void OnRefuse()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        if (!isPause)
            GiveUp();
    }

    /// <summary>
    /// The callers settle the payment or the video beforehand; nothing is charged here.
    /// </summary>
    void Revive()
    {
        Close();
        DataManager.I.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.REVIVE, 1);
        InGameManager.I.Reborn();
    }

    void GiveUp()
    {
        Close();
        InGameManager.I.BattleEnd(isWin: false);
        InGameGUI.I.ActEndFight(isPlayerWin: false);
    }

    /// <summary>
    /// Setting isPause as well keeps a late click or a further Update from ending the same offer
    /// twice.
    /// </summary>
    void Close() => (isPause, Node.Active) = (true, false);

    void ShowTimer()
    {
        imgProgress.Fill = timer / OfferSeconds;
        // Rounded up, so 7.5 seconds left read 8, and 0 appears only when the time is over.
        imgProgress.Caption.Set((int)MathF.Ceiling(Math.Max(0, timer)));
    }

    IEnumerable<Wait> AllowRefusal()
    {
        yield return Wait.RealSeconds(RefuseDelay);
        btnNoThank.Active = true;
    }
}
