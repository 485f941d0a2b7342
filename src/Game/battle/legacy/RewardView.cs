/*
 * Works out what a finished fight earned and offers the ways on from it. Setup takes the result
 * from GameManager and keeps the amounts in reward and bonus, which OnX2 may raise. Nothing is
 * credited until Leave, through which the menu, continue and rematch buttons go. The two revives
 * bypass Leave and return to the fight.
 */
namespace AethraClash.Game;

/// <summary>The result of an arcade or survival fight. Its coins are paid as the player leaves it.</summary>
public sealed partial class RewardView : View
{
    const int PerfectBonus = 5;
    const int bonusWhenLose = 50;

    int reward;
    int bonus;
    bool isRewarded;
    bool isLeaving;

    static GameManager Game => GameManager.I;
    static InGameManager Battle => InGameManager.I;

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        if (InGameGUI.IsInstanceValid)
            InGameGUI.I.HideAll();

        var buff = DataManager.I.saveData.buffgold ? 2 : 1;
        reward = Game.GetAureleReward() * buff;
        // A fight that was not won brings the bonus gathered in it; a win brings 5 if perfect and
        // otherwise none. With the gold buff a perfect win gives 5 * 2 = 10.
        bonus =
            (
                !Game.isWin ? Game.totalBonus
                : Game.isPrefectWin ? PerfectBonus
                : 0
            ) * buff;
        // A survival run that was lost still counts as rewarded if it earned a reward. Any other
        // defeat loses both amounts, the gathered bonus included.
        isRewarded = Game.isWin || (Game.gameMode == GameMode.SURVIVAL && reward > 0);
        if (!isRewarded)
            reward = bonus = 0;

        isLeaving = false;
        ShowOutcome(canRevive: !isRewarded && Battle.HoldsBattle && Battle.RebornCounter < InGameManager.sMaxReborn);
        ShowCoins();
    }

    public void OnMainMenu() => Leave(Game.ClearToMenu);

    /// <summary>
    /// The tutorial case stands first, so it decides the screen whatever the game mode is.
    /// </summary>
    public void OnContinue() =>
        Leave(() =>
            Game.ClearToMenu(
                Game.gameMode switch
                {
                    _ when TutorialScene.isTutorial => ViewIndex.SelectMapView,
                    GameMode.ARCADE or GameMode.SURVIVAL => ViewIndex.ArcadeView,
                    GameMode.VERSUS => ViewIndex.StoryModeView,
                    _ => ViewIndex.VersusView,
                }
            )
        );

    public void OnRematch() => Leave(Game.gameMode == GameMode.VERSUS ? Game.ResetVernusMatch : Game.ResetNewMatch);

    /// <summary>
    /// A rewarded 30 and 5 become 60 and 10; after a defeat 0 and 0 become 0 and 50. Hiding the
    /// button ends the offer for this result.
    /// </summary>
    public void OnX2() =>
        AdsManager.WatchVideo(
            "X2_Win",
            () =>
            {
                (reward, bonus) = isRewarded ? (reward * 2, bonus * 2) : (reward, bonus + bonusWhenLose);
                btnX2.Active = false;
                ShowCoins();
            }
        );

    public void OnReviveByVideo()
    {
        ViewManager.SwitchView(ViewIndex.EmptyView);
        AdsManager.Instance.ShowRewardBasedVideo(
            "Reborn",
            isEarned =>
            {
                if (isEarned)
                    InGameGUI.I.ReviveAfterResult();
                else
                    ViewManager.SwitchView(ViewIndex.RewardView);
            }
        );
    }

    public void OnReviveByCoins()
    {
        // The price is taken before the view changes, so a player short of coins stays on the
        // result.
        if (!DataManager.I.TrySpendAurel(GameConfig.COIN_TO_REBORN, nameof(RewardView)))
        {
            Shortage.Show(CurrencyType.AURELE);
            return;
        }

        ViewManager.SwitchView(ViewIndex.EmptyView);
        InGameGUI.I.ReviveAfterResult();
    }

    /// <summary>
    /// The isLeaving flag lets a second tap fall through, so the coins are paid once. The next
    /// screen is chosen before the scene changes.
    /// </summary>
    void Leave(Action chooseNextScreen)
    {
        if (isLeaving)
            return;
        isLeaving = true;
        if (reward + bonus > 0)
            DataManager.I.AddAurel(reward + bonus, nameof(RewardView));
        chooseNextScreen();
        Battle.ChangeScene();
    }
}
