/*
 * Builds the screen where heroes are picked before a ladder fight: both sides' panels, the
 * countdown and the grid of heroes.
 */
namespace AethraClash.Game;

sealed partial class PopupPvpChoseHero
{
    const string CountClip = "CounDown";

    readonly PvpChoseHeroUI playerUI = new(isLeft: true);
    readonly PvpChoseHeroUI npcUI = new(isLeft: false);
    readonly Label txtCountDown = new Label(Theme.Golden(84)).Named("CountDown");
    Widget imgCounDown = null!;
    PvpChoseHeroItem[] pvpChoseHeroItems = [];

    /// <summary>As many heroes a row as the narrowest screen holds, in rows of even length.</summary>
    static Grid Picks(PvpChoseHeroItem[] items)
    {
        // The second number is the gap, the same 3 that the grid is given below.
        const float Pitch = 78 + 3;
        var most = (int)((Screen.ReferenceSize.X - 40) / Pitch);
        // Both divisions round up. If 10 fit, 23 heroes need 3 rows and get 8 columns, so the rows
        // hold 8, 8 and 7 instead of 10, 10 and 3. The list must not be empty, or rows would be 0
        // and the next division would throw.
        var rows = (items.Length + most - 1) / most;
        return new Grid((items.Length + rows - 1) / rows, 3, items) { Justify = Alignment.Center };
    }

    protected override Widget Build()
    {
        // A hero's id is its index in the records.
        pvpChoseHeroItems =
        [
            .. ConfigDataManager.configHeroData.records.Select((_, id) => new PvpChoseHeroItem(id, OnButtonHeroItem)),
        ];
        // Made before the clip, which takes hold of this very widget.
        imgCounDown = new Widget(Kit.Icon(UiArt.Disc(Tone.Indigo), 150), txtCountDown).Shifted(0, 250);
        anim.Add(CountClip, new Clip().Scale(imgCounDown, (0, 1.3f), (0.3f, 1, Ease.OutBack)));
        return new Widget(
            playerUI.Named("Player"),
            npcUI.Named("Opponent"),
            Kit.Text("Battle.Versus", Theme.Golden(110)).Rotated(6).Shifted(0, 50),
            imgCounDown,
            new Column(4, Kit.Surface(UiArt.Well), Kit.Heading("Pvp.ChooseHero"), Picks(pvpChoseHeroItems))
                .Pad((16, 8, 16, 14))
                .At(Anchor.Bottom, 0, 12)
                .SlidingIn(0, -160)
        ).Stretch();
    }
}
