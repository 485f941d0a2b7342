namespace AethraClash.Game;

/// <summary>Who made the game, and with what.</summary>
public sealed class CreditView : View
{
    public override void WalkedIn() => GlobalGUI.I.loadUIView.EndLoadView();

    public override void OnBack() => OnClose();

    public void OnClose()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.BACK);
        GlobalGUI.I.loadUIView.StartoadView(() => ViewManager.SwitchPrevious());
    }

    protected override Widget Build() =>
        Kit.Page(
                "Credits.Title",
                OnClose,
                Kit.Column(
                    Kit.Logo(76),
                    Kit.Panel(
                            Entry("Credits.Game", Kit.Body("Credits.Team")),
                            Entry("Credits.Libraries", new Label(Theme.Body, "MonoGame, SkiaSharp, Svg.Skia, SQLite")),
                            Entry("Credits.Typeface", new Label(Theme.Body, "Open Sans (SIL Open Font License)"))
                        )
                        .Wide(680),
                    Kit.Title("Credits.Thanks").Colored(Theme.Gold)
                )
            )
            .Over(Backdrops.SelectMode);

    static Column Entry(string roleKey, Label names) => new(4, Kit.Text(roleKey, Theme.Section), names);
}
