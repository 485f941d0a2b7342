namespace AethraClash.Game;

/// <summary>The toast: one line near the top of the screen that leaves by itself or at a press.</summary>
public sealed class WarningDialog : UIPage
{
    const float Seconds = 5;

    /// <summary>How far a dialog's title ribbon rises above its card, and its corners hang below.</summary>
    const float RibbonRise = 40;
    const float CornerDrop = 16;

    /// <summary>What the toast leaves free at each side under the header.</summary>
    const float Side = 200;

    readonly Label txtTile = Kit.Body().Named("Message");
    Widget toast = null!;
    Widget holder = null!;

    /// <param name="dialog">The card of the dialog that asked, which the toast must leave in sight.</param>
    public void OnShow(string title, Widget? dialog = null)
    {
        txtTile.Text = title;
        Node.Active = true;
        StandClear(dialog);
        StartRoutine(CloseLater());
    }

    public void OnClickClose() => Node.Active = false;

    protected override Widget Build()
    {
        var line = Kit.Row(Kit.Surface(UiArt.Toast), Kit.Icon(Icons.Warning, 46), txtTile).Pad((24, 14, 32, 14));
        toast = Kit.Pressable("Close", OnClickClose, line).At(Anchor.Top).SlidingIn(0, 40);
        return holder = new Widget(toast).Stretch(new Insets(Side, Theme.HeaderHeight + Theme.Gap, Side, 0));
    }

    /// <summary>
    /// Under the header, unless that would cover the dialog: then in the larger band above or below its card, as wide
    /// as the screen allows. Over a dialog the header lies under the scrim, so the band above may take it.
    /// </summary>
    void StandClear(Widget? dialog)
    {
        Place(Anchor.Top, new(Side, Theme.HeaderHeight + Theme.Gap, Side, 0));
        if (dialog is not { CanvasBounds: var box } || box.IsEmpty)
            return;
        var card = new Rect(box.Min - new Vector2(0, CornerDrop), box.Max + new Vector2(0, RibbonRise));
        if (card.Intersect(toast.CanvasBounds).IsEmpty)
            return;
        var screen = Screen.CanvasSize / 2;
        var (above, below) = (screen.Y - card.Max.Y, card.Min.Y + screen.Y);
        var (anchor, band) = above >= below ? (Anchor.Top, above) : (Anchor.Bottom, below);
        Place(anchor, new(Theme.Gap, 0, Theme.Gap, 0));
        var margin = (band - toast.Size.Y) / 2;
        if (margin < Theme.SmallGap / 2)
            return;
        Place(
            anchor,
            anchor == Anchor.Top ? new(Theme.Gap, margin, Theme.Gap, 0) : new(Theme.Gap, 0, Theme.Gap, margin)
        );
    }

    void Place(Anchor anchor, Insets margin)
    {
        (toast.Place, holder.Margin) = (anchor, margin);
        holder.LayOutNow();
    }

    IEnumerable<Wait> CloseLater()
    {
        yield return Wait.Seconds(Seconds);
        OnClickClose();
    }
}
