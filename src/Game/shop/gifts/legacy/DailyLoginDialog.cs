/*
 * Pays 200 coins whenever Setup runs and another 200 once a video has been watched. The total
 * shown is passed to Pay apart from the amount credited: after the video the card reads 400,
 * though that call adds only 200.
 */
namespace AethraClash.Game;

/// <summary>The login reward that the calendar replaced. It has no dialog index, so the game never shows it.</summary>
public sealed class DailyLoginDialog : BaseDialog
{
    const int reward_daily = 200;

    readonly RewardCard card = new(170);
    PlateButton btnVideo = null!;

    public override void Setup(DialogParams? dialogParams)
    {
        btnVideo.Active = true;
        Pay(shownTotal: reward_daily);
    }

    public void OnExit()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        Node.Active = false;
    }

    public void OnVideo() =>
        AdsManager.WatchVideo(
            "DailyGift",
            () =>
            {
                // Hiding the button leaves nothing to press for another bonus until Setup shows it
                // again.
                btnVideo.Active = false;
                Pay(shownTotal: 2 * reward_daily);
            }
        );

    protected override Widget Build() =>
        Kit.Dialog(
            "DailyGift.Login",
            OnExit,
            Kit.Well(Kit.Rays(260), card.Named("Reward")).Tall(270).StretchX(),
            btnVideo = Kit.VideoButton("Video", OnVideo, "DailyGift.Double").Wide(280)
        );

    void Pay(int shownTotal)
    {
        Reward.Coins(reward_daily).Credit(nameof(DailyLoginDialog));
        card.Show(Reward.Coins(shownTotal));
    }
}
