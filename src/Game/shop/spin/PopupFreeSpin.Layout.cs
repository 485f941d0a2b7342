/*
 * Builds the popup's widgets and the clip that closes it. The null! fields are filled here, so
 * Build has to run before OnEnable or a spin touches them. Closing goes from OnBack through the
 * clip to OnClose, which switches the node off.
 */
namespace AethraClash.Game;

public sealed partial class PopupFreeSpin
{
    const float CloseSeconds = 0.5f;

    /// <summary>
    /// One cell for each entry of configHero, in the same order: OnEnable pairs the two lists by
    /// position.
    /// </summary>
    readonly CardItem2[] cardItem = [.. Enumerable.Range(0, PrizeWheel.SlotCount).Select(_ => new CardItem2(92))];
    PrizeWheel wheel = null!;
    PlateButton btnVideo = null!;
    PlateButton btnClose = null!;
    Label txtRemainingValue = null!;

    protected override Widget Build()
    {
        var content = new Row(
            40,
            // Room above for the pointer, which stands over the rim.
            wheel = new PrizeWheel(Picture.Svg("art/rewards/wheel-free"), cardItem).Margin((0, 20, 0, 0)),
            Kit.Panel(
                    Kit.Banner("Spin.FreeTitle"),
                    Kit.Well(Kit.Icon(Icons.Coins, 130), Kit.Body("Spin.Consolation")).StretchX(),
                    btnVideo = Kit.VideoButton("Video", OnSpineVideo, "Menu.Free").Wide(300),
                    new Row(
                        Theme.SmallGap,
                        Kit.Caption("Other.Remaining").Colored(Theme.Muted),
                        txtRemainingValue = Kit.Caption().Named("Remaining")
                    ),
                    btnClose = Kit.Button("Close", null, Tone.Indigo, OnBack).Sized(230, 58)
                )
                .Wide(420)
        );
        // The event stands at the clip's last moment, 0.5 s, so the node goes inactive only once
        // the shrinking and fading are over. Root is left at opacity 0, which OnEnable puts back
        // to 1.
        anim.Add(
            CloseFreeSpin,
            new Clip()
                .Scale(content, (0, 1), (CloseSeconds, 0.6f, Ease.InBack))
                .Opacity(Root, (0.2f, 1), (CloseSeconds, 0))
                .Event(CloseSeconds, OnClose)
        );
        return new Widget(PrizeDisplay.Scrim().FadingIn(), content.PoppingIn()).Stretch();
    }
}
