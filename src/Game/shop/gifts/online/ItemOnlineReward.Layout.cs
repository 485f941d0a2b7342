/*
 * Builds the look of one online gift and fits it to a state. Build runs once, from the
 * constructor, and must come before Show, since it creates the timer and the button that Show
 * switches. Exactly one of three parts is active in each state: the timer for a running or later
 * gift, the button for a ready one, the caption for a collected one. Show also stores the state
 * that the collect methods test.
 */
namespace AethraClash.Game;

public sealed partial class ItemOnlineReward
{
    readonly ItemCard card = new ItemCard(124).Sized(136, 126);
    readonly Image imgArrow = Kit.Icon(Icons.ArrowRight, 26);
    readonly Image rays = Kit.Rays(210, Theme.Gold);
    readonly Label txtTimer = new(Theme.Inked(22));
    readonly Widget stillClock = Kit.Icon(Icons.Clock, 26);
    readonly Widget runningClock = Kit.Icon(Icons.Clock, 26).Pulsing(0.15f, 1);
    readonly Label objDone = Kit.Caption("Online.Collected").Colored(Theme.Health);
    Widget objTimer = null!;
    PlateButton objCollect = null!;

    /// <summary>Allocates nothing: the panel calls it every frame.</summary>
    public void Show(ItemState state)
    {
        itemState = state;
        var (isReady, isRunning) = (state == ItemState.WAIT_COLLECT, state == ItemState.TIMER_COUNTDOWN);
        var isLater = state == ItemState.WAIT_COUNTDOWN;
        card.Amount.Set(gift.Value, "N0");
        card.Claimed = objDone.Active = state == ItemState.COLLECTED;
        objCollect.Active = rays.Active = isReady;
        (objTimer.Active, runningClock.Active, stillClock.Active) = (isRunning || isLater, isRunning, isLater);
        imgArrow.Opacity = isReady || isRunning ? 1 : 0.25f;
        txtTimer.Color = isRunning ? Theme.Energy : Theme.Muted;
        // A running gift with 125 seconds left reads 02:05; a later one reads the full 240
        // seconds, 04:00.
        var seconds = isRunning ? SecondsLeft : SecondsPerGift;
        txtTimer.Set($"{seconds / 60:00}:{seconds % 60:00}");

        var tone =
            isReady ? Tone.Gold
            : isRunning ? Tone.Blue
            : Tone.Indigo;
        // Compared first, so that a frame without a change does not set the tone again.
        if (card.Tone != tone)
            card.Tone = tone;
    }

    void Build(bool isTwin)
    {
        // The card and the button share this action, which itself turns down a gift that is not
        // ready.
        Action collect = isTwin ? OnCollectVideo : OnCollect;
        card.Icon.Sized(76).Picture = Icons.Of(gift.currencyType);
        objTimer = Kit.Pill(stillClock, runningClock, txtTimer.Named("Timer")).AtLeast(0, 0).Sized(136, 40).Pad(0);
        objCollect = isTwin
            ? Kit.VideoButton("Collect", collect)
            : Kit.PrimaryButton("Collect", "Chest.Collect", collect);
        this.Named(isTwin ? $"Twin{ID}" : $"Gift{ID}")
            .With(
                imgArrow.Margin((4, 0, 2, 48)),
                new Column(
                    4,
                    isTwin
                        ? Kit.Pressable("Card", collect, rays, card).Paying()
                        : Kit.Pressable("Card", collect, rays, card),
                    new Widget(objTimer, objCollect.Sized(146, 46), objDone).Sized(146, 46)
                )
            );
    }
}
