namespace AethraClash.Game;

/// <summary>More of a prize for a video. The way to turn it down appears below it when its host says so.</summary>
sealed class VideoOffer : Widget
{
    readonly PlateButton noThanks;

    public VideoOffer(string? key, Action onWatch, Action onRefuse)
    {
        Video = Kit.VideoButton("Video", onWatch, key).Sized(330, 80).Shining();
        noThanks = Kit.DeclineButton(onRefuse).FadingIn();
        this.Tall(140).With(Video.At(Anchor.Top), noThanks.At(Anchor.Bottom).Hidden());
    }

    public PlateButton Video { get; }

    public void Open() => (Active, noThanks.Active) = (true, false);

    public void ShowNoThank() => noThanks.Active = true;
}
