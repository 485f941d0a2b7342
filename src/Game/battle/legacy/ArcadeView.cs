namespace AethraClash.Game;

/// <summary>The hero select of the arcade and survival modes.</summary>
public sealed class ArcadeView() : HeroSelectView(MusicIndex.MENU)
{
    readonly StagePicker stage = new(width: 310);

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        BindCells(_ => OfferRoster(Localization.Get("Legacy.WarriorLocked"), "Menu.Shop"));
        stage.Select(0);
        txtTitle.Localized(Game.gameMode == GameMode.SURVIVAL ? "Legacy.SurvivalMode" : "Legacy.ArcadeMode");
    }

    public override void OnBack() => GoBackTo(ViewIndex.MenuView);

    public void OnFight()
    {
        // A hero who is on the bench changes places with the leader, so that nobody is in the team twice.
        if (Game.player2 == currentIndex)
            Game.player2 = Game.player;
        if (Game.player3 == currentIndex)
            Game.player3 = Game.player;
        Game.player = currentIndex;

        // Challengers come alone, not with the bench of whatever fight came before.
        if (Game.gameMode is GameMode.ARCADE or GameMode.SURVIVAL)
            Game.npc2 = Game.npc3 = -1;
        StartFight();
    }

    protected override Widget Build() =>
        Arrange(stage, behindCells: null, Prize(), Kit.Spacer(), FightButton(OnFight).Shining())
            .WithHeader(TopUIMenu.Create());
}
