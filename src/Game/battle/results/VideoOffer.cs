namespace AethraClash.Game;

/// <summary>More of a prize for a video. The way to turn it down appears below it after a moment.</summary>
sealed class VideoOffer : Widget
{
    readonly float noThanksDelay;
    readonly PlateButton noThanks;
    float waited;

    public VideoOffer(string? key, float noThanksDelay, Action onWatch, Action onRefuse)
    {
        this.noThanksDelay = noThanksDelay;
        Video = Kit.VideoButton("Video", onWatch, key).Sized(330, 80).Shining();
        noThanks = Kit.SecondaryButton("NoThanks", "Dialog.NoThanks", onRefuse).Sized(230, 54).FadingIn();
        this.Tall(140).With(Video.At(Anchor.Top), noThanks.At(Anchor.Bottom).Hidden());
    }

    public PlateButton Video { get; }

    public void Open() => (Active, noThanks.Active, waited) = (true, false, 0);

    protected override void Tick(float seconds) => noThanks.Active = (waited += seconds) >= noThanksDelay;
}
