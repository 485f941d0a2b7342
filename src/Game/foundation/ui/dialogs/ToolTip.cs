namespace AethraClash.Game;

/// <summary>A speech bubble that explains the thing at a point of the screen. A press anywhere closes it.</summary>
public sealed class ToolTip : UIPage
{
    /// <summary>The least room between the bubble and the side of the screen.</summary>
    const float EdgeMargin = 20;

    static readonly Vector2 BubbleSize = new(360, 170);

    readonly Image rtfBg = new Image(UiArt.Tooltip).Sized(BubbleSize.X, BubbleSize.Y).Floating();
    readonly Label txtTitle = Kit.Heading().Colored(Theme.Gold).Named("Title");
    readonly Label txtInfo = Kit.Text(null, Theme.Body with { Size = 20 }).Wrapped().Named("Info").Grow();
    Widget rtfToolTip = null!;
    Action? onHide;

    public void Show(Vector2 pos, string title, string info, Action? hide, float hideTime)
    {
        (onHide, txtTitle.Text, txtInfo.Text) = (hide, title, info);
        var reach = (Screen.CanvasSize.X - BubbleSize.X) / 2 - EdgeMargin;
        var above = pos.Y < 0;
        rtfToolTip.Offset = new(Math.Clamp(pos.X, -reach, reach), pos.Y + (above ? 100 : -80));
        // Flipped, its pointer faces up; either way its body, not its whole picture, is centred on the text.
        rtfBg.Scaled(1, above ? 1 : -1).Shifted(0, above ? -10 : 10);
        StopRoutines();
        if (hideTime > 0)
            After(hideTime, OnClose);
        Node.Active = true;
    }

    public void OnClose()
    {
        Node.Active = false;
        onHide?.Invoke();
    }

    protected override Widget Build()
    {
        rtfToolTip = new Widget(rtfBg, new Column(2, txtTitle, txtInfo).Sized(320, 120)).Named("Bubble").PoppingIn();
        return new Widget(Kit.TapArea("Close", OnClose), rtfToolTip).Stretch();
    }

    protected override void OnDisable() => StopRoutines();
}
