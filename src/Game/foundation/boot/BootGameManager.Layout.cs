namespace AethraClash.Game;

public sealed partial class BootGameManager
{
    // The loading overlay that follows has the same art and places, so the two read as one screen.
    protected override Widget Build()
    {
        // Two sparkles frame the call to play, whatever the length of its words.
        txtLoading = Kit.Heading()
            .At(Anchor.Bottom, 0, 90)
            .With(
                objLoading1 = Kit.Sparkle(34).Named("Ready1").At(Anchor.Left, -46, 4).Hidden(),
                objLoading2 = Kit.Sparkle(34).Named("Ready2").At(Anchor.Right, 46, 4).Hidden()
            );
        objFakeLoading = Kit.Bar(Tone.Gold, 38).Wide(500).At(Anchor.Bottom, 0, 48);
        txtVersion = Kit.Note().At(Anchor.BottomRight, -Theme.ScreenMargin, Theme.Gap);
        anim.Add("Ready", new Clip { Loops = true }.Opacity(txtLoading, (0, 1), (0.6f, 0.4f), (1.2f, 1)));
        // Start-up does not wait for it: it is reached only when a required update has barred the way.
        btnPlay = Kit.TapArea("Play", CheckForUpdate).Hidden();
        return new TitleArt().With(objFakeLoading, txtLoading, txtVersion, btnPlay);
    }
}
