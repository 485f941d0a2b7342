/*
 * Draws one calendar day as a framed button. The constructor builds every part it may need, and
 * Show then switches them on or off for the day's state and gift. A gift that yields a reward
 * appears as an icon with its amount, and one without as a hero. Pressing does something only for
 * a day that can be taken early, where it plays a video and then calls onClaim.
 */
namespace AethraClash.Game;

/// <summary>One day of the calendar.</summary>
public sealed class DailyItemUI : Button
{
    const float BandHeight = 36;

    readonly int day;
    readonly CardFrame card;
    readonly Image imgIcon;
    readonly HeroUIManager objHero0;
    readonly Image heroMark;
    readonly Label txtValue;
    /// <summary>
    /// Shows the day's number; its style is also borrowed by the caption for early taking.
    /// </summary>
    readonly Label txtTimer = new(Theme.Inked(22) with { Uppercase = true });
    readonly Image objTarget = Kit.Surface(UiArt.Frame).Stretch(-3);
    readonly Widget objDone;
    readonly Widget objAds;

    /// <param name="day">Its day of the week, from 1.</param>
    /// <param name="size">The side of its picture.</param>
    /// <param name="onClaim">Called when the video for taking it early has been watched.</param>
    public DailyItemUI(int day, float size, Action onClaim)
        : base(() => AdsManager.WatchVideo("PopupDaily", onClaim))
    {
        (this.day, GreyWhenDisabled, HoverScale, PressScale) = (day, false, 1.02f, 0.97f);
        this.Paying();
        objAds = new Row(6, Kit.Icon(Icons.Video, 32), Kit.Text("DailyGift.Early", txtTimer.Style).Colored(Theme.Gold));
        objDone = new Image(Theme.Ink.WithAlpha(0.6f)).Stretch().With(Kit.Icon(Icons.Tick, size * 0.8f));
        objTarget.Tint = Theme.Gold;
        // IsGrand reads the day field while this tree is built, so the field has to be set above.
        card = Kit.Framed(
            new Widget(
                IsGrand ? Kit.Rays(size * 2, Color.White.WithAlpha(0.5f)) : null,
                imgIcon = Kit.Icon(null, size).Shifted(0, -6),
                objHero0 = new HeroUIManager(size * 1.15f).Shifted(0, -10),
                heroMark = Kit.Icon(Icons.Help, size * 0.4f),
                txtValue = new Label(Theme.Inked(IsGrand ? 38 : 30)).At(Anchor.Bottom, 0, 2),
                objDone.Named("Done"),
                new Image(Theme.Well.WithAlpha(0.92f))
                    .Tall(BandHeight)
                    .StretchX()
                    .At(Anchor.Top)
                    .Pad((6, 0))
                    .With(txtTimer, objAds.Named("Video"))
            )
        );
        this.Named($"Day{day}").With(card.Stretch(), objTarget);
    }

    /// <summary>
    /// Chosen by the caller of Show; the tile itself never works out which day it is.
    /// </summary>
    public enum State
    {
        Coming = 0,
        Today = 1,
        Claimed = 2,
        EarlyByVideo = 3,
    }

    /// <summary>
    /// The last day of the week, which gets rays, larger text and a gold frame.
    /// </summary>
    bool IsGrand => day == PopupDailyGift.DaysPerWeek;

    /// <param name="canBeTaken">False while today's gift, which comes first, is still to be claimed.</param>
    public void Show(State state, PopupDailyGift.DailyItem gift, bool canBeTaken)
    {
        objAds.Active = state == State.EarlyByVideo;
        // Only an early day can be pressed, and only after today's gift is claimed. Today's own
        // tile does not react. The tile isn't greyed while disabled, so its colours still tell the
        // state.
        Interactable = objAds.Active && canBeTaken;
        objTarget.Active = state is State.Today or State.EarlyByVideo;
        objDone.Active = state == State.Claimed;
        // Left empty for an early day, as the video row takes its place in the same band.
        txtTimer.Text = objAds.Active ? "" : $"{Localization.Get("DailyGift.Day")} {day}";
        // The order decides: a grand day open for a video is violet, while a grand day still
        // coming or already claimed is gold.
        card.Tone =
            objAds.Active ? Tone.Violet
            : state == State.Today || IsGrand ? Tone.Gold
            : Tone.Blue;

        // Null means that the gift is a hero, so picture and hero figure exclude each other.
        var reward = gift.ToReward();
        (imgIcon.Active, objHero0.Active) = (reward is not null, reward is null);
        // Set before the branch below, which reads it to tell a hero still to be drawn from a
        // known one.
        heroMark.Active = gift.typeItem == PopupDailyGift.TypeItem.RANDOM_HERO;
        if (reward is null)
            ShowHero(isSecret: heroMark.Active);
        else
            (imgIcon.Picture, txtValue.Text) = (PictureOf(reward), reward.AmountText);
    }

    /// <summary>
    /// Coins and gems get the Icons.Coins and Icons.Gems pictures in place of the reward's own
    /// icon.
    /// </summary>
    static Picture PictureOf(Reward reward) =>
        reward.Kind switch
        {
            RewardKind.Coins => Icons.Coins,
            RewardKind.Gems => Icons.Gems,
            _ => reward.Icon,
        };

    /// <summary>A hero who is still to be drawn stands as a shadow.</summary>
    void ShowHero(bool isSecret)
    {
        // Hero 0 only lends a shape for the shadow. A known hero comes from idHeroDailyDay7, which
        // must be a valid index into the records, as its name is read below.
        var id = isSecret ? 0 : DataManager.I.idHeroDailyDay7;
        objHero0.OnShow(id);
        // Set on both paths, because the same tile may have shown a shadow before.
        objHero0.Tint = isSecret ? Theme.Ink : Color.White;
        txtValue.Text = isSecret
            ? Localization.Get("DailyGift.RandomHero")
            : ConfigDataManager.configHeroData.records[id].name;
    }
}
