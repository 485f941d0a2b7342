namespace AethraClash.Game;

/// <summary>Lets the player choose the name and the avatar that the ladder shows.</summary>
sealed class PopupPvpEditProfile : UIPage
{
    const int LongestName = 16;

    TextField inputFieldName = null!;
    PortraitCell[] pvpIconItems = [];
    Action? _callback;

    static FLeaderBoardManager Ladder => FLeaderBoardManager.I;
    static ConfigFighter Fighters => ConfigDataManager.configFighterNPC;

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
        if (!string.IsNullOrWhiteSpace(inputFieldName.Text))
            Ladder.ChangePlayerName(inputFieldName.Text);
        _callback?.Invoke();
    }

    protected override Widget Build()
    {
        inputFieldName = new(Theme.Inked(30) with { Align = Anchor.Left }, Kit.Surface(UiArt.Well))
        {
            MaxLength = LongestName,
        };
        inputFieldName.Placeholder.Plain();
        pvpIconItems =
        [
            .. Fighters.listHeroRank.Select(rival =>
                new PortraitCell(rival.heroId, size: 84, OnCallbackIconItem).Named($"Avatar{rival.heroId}")
            ),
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

    void OnCallbackIconItem(PortraitCell cell)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
        Ladder.ChangePlayerIconId(cell.Id);
        RefreshIconItem();
    }

    void RefreshIconItem()
    {
        foreach (var cell in pvpIconItems)
            cell.Show(Fighters.GetSpriteNPC(cell.Id), selected: cell.Id == Ladder.pvpPlayerInfo.iconId);
    }
}
