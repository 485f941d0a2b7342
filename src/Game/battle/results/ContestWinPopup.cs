namespace AethraClash.Game;

/// <summary>What the popups after a won tournament round and a won ladder fight have in common.</summary>
public abstract class ContestWinPopup : ResultPopup
{
    /// <summary>Opens the popup and lays it out, so that rewards can fly from it.</summary>
    protected void Celebrate()
    {
        Announce(MenuSoundIndex.POPUP_WIN);
        Victor.ShowHero(GameManager.I.LeadHero, "Victory");
        Root.LayOutNow();
    }

    /// <summary>The framed content between the victor and the contest's emblem.</summary>
    protected Widget Frame(Picture emblem, params ReadOnlySpan<Widget?> content)
    {
        var frame = Kit.Dialog("Result.Victory", onClose: null, width: 580, content);
        frame.Add(Kit.Rays(1100, Theme.Edge.WithAlpha(0.6f))).SiblingIndex = 1;
        var stand = new Widget(Kit.Pedestal(238), Kit.Icon(emblem, 210).Shifted(0, 118).Floating().Bobbing());
        return Surround(frame, stand.Shifted(0, -150).SlidingIn(120, 0), sideX: 460)
            .With(new VisualWidget(new Effect("ui/confetti")).Shifted(0, 140));
    }
}
