/*
 * Offers a card for each of four modes, a difficulty button and a button to go on. No card changes
 * the game mode: the versus card moves the guide on, the others answer with a message, and OnGo
 * sets OpenMode itself. The difficulty is kept in GameManager, and ShowMode reads it to fill in
 * the name, the rule and the caption, so it has to follow each change.
 */
namespace AethraClash.Game;

/// <summary>The older choice of game mode, of which only versus, the campaign, was ever opened.</summary>
public sealed class SelectModeView() : LegacyView(MusicIndex.MENU)
{
    /// <summary>
    /// The card check, the table lookup and OnGo share this value, so the mode described is the one
    /// that is started.
    /// </summary>
    const GameMode OpenMode = GameMode.VERSUS;

    readonly Label txtName = Kit.Text(null, Theme.Golden(38)).Named("Name");
    readonly Label txtRule = Kit.Body().Named("Rule");
    PlateButton btnDifficulty = null!;

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        ShowMode();
    }

    /// <summary>
    /// The switch is handed to the loading view as a callback, in place of the curtain that
    /// GoBackTo uses.
    /// </summary>
    public override void OnBack()
    {
        Play(MenuSoundIndex.BACK);
        GlobalGUI.I.loadUIView.StartoadView(() => ViewManager.BackEmptyWithView(ViewIndex.MenuView));
    }

    public void OnSelectMode(GameMode mode)
    {
        Play(MenuSoundIndex.CHOOSE);
        if (mode == OpenMode)
            tutorialView?.OnNextTutorial();
        else
            DialogManager.ShowMessage(Localization.Get("Legacy.ComingSoon"));
    }

    public void OnDifficulty()
    {
        Play(MenuSoundIndex.CHOOSE);
        // Steps through the enum and wraps round: EASY, MEDIUM, HARD, HELL, then EASY again. This
        // relies on the values being consecutive, with HELL the last and EASY the first.
        Game.gameDifficult = Game.gameDifficult == GameDifficult.HELL ? GameDifficult.EASY : Game.gameDifficult + 1;
        DataManager.I.SaveGameData();
        ShowMode();
    }

    public void OnGo()
    {
        Play(MenuSoundIndex.CLICK);
        Game.gameMode = OpenMode;
        tutorialView?.OnNextTutorial();
        ViewManager.SwitchBehindCurtain(ViewIndex.SelectMapView);
    }

    protected override Widget Build()
    {
        // Made ahead of the page because the guide needs the same card that the row will hold.
        var versus = Card(OpenMode, "Mode.Versus", Icons.Swords, Tone.Gold);
        var btnGo = Kit.PrimaryButton("Go", "Menu.Go", OnGo, Icons.Play).Sized(260, 84).Shining();
        btnDifficulty = Kit.SecondaryButton("Difficulty", null, OnDifficulty, Icons.Refresh).Wide(250);
        // The steps stand in the order in which the player passes them: OnSelectMode moves on from
        // the card, OnGo from the button.
        tutorialView = new(nameof(SelectModeView), new(versus, "Legacy.GuideMode"), new(btnGo, "Legacy.GuideStart"));
        return Kit.Page(
                "Legacy.SelectMode",
                OnBack,
                new Column(
                    Theme.LargeGap * 1.5f,
                    new Row(
                        Theme.LargeGap,
                        Card(GameMode.ARCADE, "Mode.Arcade", Icons.Gamepad, Tone.Blue),
                        versus.With(Kit.Icon(Icons.Tick, 72).At(Anchor.TopRight, 16, 16).Overlapping()),
                        Card(GameMode.SURVIVAL, "Mode.Survival", Icons.Skull, Tone.Red),
                        Card(GameMode.TRANING, "Mode.Training", Icons.Power, Tone.Green)
                    ),
                    Kit.Panel(
                            Kit.Row(btnDifficulty, new Column(2, txtName, txtRule.StretchX()).Grow(), btnGo).StretchX()
                        )
                        .Wide(1124)
                )
            )
            .WithHeader(TopUIMenu.Create())
            .With(tutorialView);
    }

    /// <summary>
    /// Each card's click captures its own mode, so one handler serves them all. The mode's name
    /// also names the widget.
    /// </summary>
    Button Card(GameMode mode, string key, Picture icon, Tone tone) =>
        Kit.Pressable(
            mode.ToString(),
            () => OnSelectMode(mode),
            new PosterCard(key, Kit.Icon(icon, 180), tone).Sized(260, 340)
        );

    void ShowMode()
    {
        // The table needs a versus row for each GameDifficult, since the row found is read
        // straight away.
        var row = ConfigDataManager.configGameMode.GetRecord(OpenMode, Game.gameDifficult)!;
        (txtName.Text, txtRule.Text) = (Localization.Get("Legacy.ModeName", row.name), row.rule);
        btnDifficulty.Caption.Localized(DifficultyPicker.KeyOf(Game.gameDifficult));
    }
}
