namespace AethraClash.Game;

/// <summary>The toast: one line near the top of the screen that leaves by itself or at a press.</summary>
public sealed class WarningDialog : UIPage
{
    const float Seconds = 5;

    readonly Label txtTile = Kit.Body().Named("Message");

    public void OnShow(string title)
    {
        txtTile.Text = title;
        Node.Active = true;
        StartRoutine(CloseLater());
    }

    public void OnClickClose() => Node.Active = false;

    protected override Widget Build()
    {
        var line = Kit.Row(Kit.Surface(UiArt.Toast), Kit.Icon(Icons.Warning, 46), txtTile).Pad((24, 14, 32, 14));
        var toast = Kit.Pressable("Close", OnClickClose, line).At(Anchor.Top).SlidingIn(0, 40);
        return new Widget(toast).Stretch((200, Theme.HeaderHeight + Theme.Gap));
    }

    IEnumerable<Wait> CloseLater()
    {
        yield return Wait.Seconds(Seconds);
        OnClickClose();
    }
}
