namespace AethraClash.Game;

/// <summary>A popup that ends a fight: a frame beside the victor, under the balances, and a way back to the menus.</summary>
public abstract class ResultPopup : UIPage
{
    private protected StandingFighter Victor { get; } = new(250);

    protected void Announce(MenuSoundIndex jingle)
    {
        Node.Active = true;
        AudioManager.I.StopMusic();
        AudioManager.I.PlaySound(jingle);
    }

    protected void Leave(ViewIndex view, ViewParams? viewParams = null)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        InGameManager.I.LeaveFor(view, viewParams);
        Afterimage.Leave(Root, seconds: 0.3f);
        Node.Active = false;
    }

    /// <summary>Puts the victor on the frame's left and something else on its right.</summary>
    protected Widget Surround(DialogFrame frame, Widget right, float sideX)
    {
        frame.Card.Shifted(0, -44);
        return frame.With(
            Victor.Shifted(-sideX, -150).SlidingIn(-120, 0),
            right.Shifted(sideX, right.Offset.Y),
            TopUIMenu.Create().At(Anchor.TopRight, -Theme.ScreenMargin, -8)
        );
    }
}
