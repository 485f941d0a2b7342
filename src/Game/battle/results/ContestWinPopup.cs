namespace AethraClash.Game;

/// <summary>What the popups after a won tournament round and a won ladder fight have in common.</summary>
public abstract class ContestWinPopup : UIPage
{
    readonly StandingFighter victor = new(250);

    /// <summary>Opens the popup and lays it out, so that rewards can fly from it.</summary>
    protected void Celebrate()
    {
        Node.Active = true;
        AudioManager.I.StopMusic();
        AudioManager.I.PlaySound(MenuSoundIndex.POPUP_WIN);
        victor.ShowHero(GameManager.I.LeadHero, "Victory");
        Root.LayOutNow();
    }

    protected void Leave(ViewIndex view, ViewParams? viewParams = null)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        InGameManager.I.LeaveFor(view, viewParams);
        Afterimage.Leave(Root, seconds: 0.3f);
        Node.Active = false;
    }

    /// <summary>The framed content between the victor and the contest's emblem, under the balances.</summary>
    protected Widget Frame(Picture emblem, params ReadOnlySpan<Widget?> content)
    {
        var frame = Kit.Dialog("Result.Victory", onClose: null, width: 580, content);
        frame.Card.Shifted(0, -44);
        frame.Add(Kit.Rays(1100, Theme.Edge.WithAlpha(0.6f))).SiblingIndex = 1;
        return frame.With(
            victor.Shifted(-460, -150).SlidingIn(-120, 0),
            new Widget(Kit.Pedestal(238), Kit.Icon(emblem, 210).Shifted(0, 118).Floating().Bobbing())
                .Shifted(460, -150)
                .SlidingIn(120, 0),
            new VisualWidget(new Effect("ui/confetti")).Shifted(0, 140),
            TopUIMenu.Create().At(Anchor.TopRight, -Theme.ScreenMargin, -8)
        );
    }
}
