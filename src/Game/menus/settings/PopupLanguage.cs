/*
 * Lets the player pick a language from a list and tells the caller when the list goes away. Build
 * fills rows, and Show pairs them by position with LanguageChoice.All, so no tick is set until the
 * rows exist. A tap makes the choice and hides the page; switching off the node then runs the
 * callback given to Show.
 */
namespace AethraClash.Game;

/// <summary>The language picker. It lies over the dialogs without being one of them.</summary>
public sealed class PopupLanguage : UIPage
{
    readonly List<(ListRow Row, Widget Tick)> rows = [];
    Action? onClose;

    public bool isShow { get; private set; }

    public void Show(Action? callback)
    {
        (isShow, onClose) = (true, callback);
        foreach (var (language, (row, tick)) in LanguageChoice.All.Zip(rows))
        {
            tick.Active = language == LanguageChoice.Current;
            row.Background.Picture = tick.Active ? UiArt.RowSelected : UiArt.Row;
        }
        Node.Active = true;
    }

    public void Hide()
    {
        isShow = false;
        // The afterimage is left while the page is still active, before the node is switched off.
        Afterimage.Leave(Root, seconds: 0.12f);
        Node.Active = false;
    }

    public void OnSelectLang(int row)
    {
        // The choice comes first because Hide leads to the callback, which may read the current
        // language.
        LanguageChoice.Choose(row);
        Hide();
    }

    protected override Widget Build() =>
        Kit.Dialog(
            "Setting.Language",
            Hide,
            width: 560,
            new Column(Theme.SmallGap).StretchX().With(LanguageChoice.All.Select(BuildRow))
        );

    protected override void OnDisable() => onClose?.Invoke();

    Widget BuildRow(LanguageChoice language, int index)
    {
        var tick = Kit.Icon(Icons.Tick, 44);
        var name = Kit.Number(language.Name).Aligned(Anchor.Left).Grow();
        var row = Kit.ListRow(new Image(language.Flag).Sized(66, 46), name, tick);
        rows.Add((row, tick));
        return Kit.Pressable(language.Language.ToString(), () => OnSelectLang(index), row).StretchX();
    }
}
