/*
 * Edits the name and avatar held by FLeaderBoardManager. Build makes one cell for each fighter in
 * the rank list, and Show opens the page with an empty field and the current name as its
 * placeholder. An avatar is applied at the click, but a name waits for OnBack, which then runs the
 * callback so that the opener can redraw.
 */
namespace AethraClash.Game;

/// <summary>Lets the player choose the name and the avatar that the ladder shows.</summary>
sealed class PopupPvpEditProfile : UIPage
{
    const int LongestName = 16;

    TextField inputFieldName = null!;
    PvpIconItem[] pvpIconItems = [];
    Action? _callback;

    static FLeaderBoardManager Ladder => FLeaderBoardManager.I;

    public void Show(Action callback)
    {
        _callback = callback;
        Node.Active = true;
        (inputFieldName.Placeholder.Text, inputFieldName.Text) = ($"{Ladder.pvpPlayerInfo.name}...", "");
        RefreshIconItem();
    }

    public void OnBack()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.BACK);
        Node.Active = false;
        // The field starts empty on each Show, so leaving it blank keeps the old name.
        if (!string.IsNullOrWhiteSpace(inputFieldName.Text))
            Ladder.ChangePlayerName(inputFieldName.Text);
        // Comes after the name change, because PvpView's callback redraws the player card from the
        // ladder's info.
        _callback?.Invoke();
    }

    protected override Widget Build()
    {
        inputFieldName = new(Theme.Inked(30) with { Align = Anchor.Left }, Kit.Surface(UiArt.Well))
        {
            MaxLength = LongestName,
        };
        inputFieldName.Placeholder.Plain();
        // The fighter's heroId doubles as the avatar id that a click hands to ChangePlayerIconId.
        pvpIconItems =
        [
            .. ConfigDataManager.configFighterNPC.listHeroRank.Select(rival => new PvpIconItem(
                rival.heroId,
                OnCallbackIconItem
            )),
        ];
        return Kit.Dialog(
            "Pvp.Profile",
            OnBack,
            width: 860,
            Kit.Section("Pvp.Name"),
            inputFieldName
                .Named("NameField")
                .Tall(64)
                .StretchX()
                .Pad((22, 0))
                .With(Kit.Icon(Icons.Pencil, 40).At(Anchor.Right).Floating()),
            Kit.Section("Pvp.Avatar"),
            Kit.Well(Kit.Scroll(Axis.Vertical, new Grid(8, 10).With(pvpIconItems).Pad(6)).Tall(320).StretchX())
                .Pad(8)
                .StretchX()
        );
    }

    void OnCallbackIconItem(PvpIconItem cell)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
        Ladder.ChangePlayerIconId(cell.iconID);
        RefreshIconItem();
    }

    void RefreshIconItem()
    {
        foreach (var cell in pvpIconItems)
            cell.Show(Ladder.pvpPlayerInfo);
    }
}
