namespace AethraClash.Game;

// From the last blow to the camera's look at both fighters.
public sealed partial class InGameGUI
{
    const float ShotSeconds = 3;
    const float NextEnemyDelay = 1;

    /// <summary>The first levels of the first maps give no talent slot.</summary>
    const int LastEasyLevel = 3;
    const int LastEasyMap = 1;

    static GameManager Game => GameManager.I;

    static bool WasLevelCompleted =>
        DataManager.I.GetCompletedLevel(SelectMapView.LevelSelected, Game.dif, SelectMapView.MapSelected);

    public void ActEndFight(bool isPlayerWin)
    {
        startShowDeadOne = false;
        menuBtn.Active = tfControl.Active = false;
        if (pausePVP.IsAlive())
            pausePVP.OnNo();
        // The first battle is fought on no level of the campaign, and has none to record.
        if (isPlayerWin && Game.gameMode == GameMode.VERSUS && !TutorialScene.isTutorial)
            RecordCampaignWin();

        StartRoutine(EndFight(isPlayerWin));
    }

    /// <summary>Watches survival's enemy fall, then calls the next.</summary>
    public void ActShowNewEnemy()
    {
        startShowDeadOne = false;
        StartRoutine(ShowNewEnemy());
    }

    static void RecordCampaignWin()
    {
        var battle = InGameManager.I;
        var (level, map) = (SelectMapView.LevelSelected, SelectMapView.MapSelected);
        bool isHealthy = battle.playerP1.HP > battle.playerP1.MaxHP / 2;
        DataManager.I.CacheLevelWin(
            new()
            {
                level = level,
                map = map,
                dif = Game.dif,
                isWin = true,
                isStars = [true, battle.WasQuick, isHealthy],
            }
        );
        if (!WasLevelCompleted && (level > LastEasyLevel || map > LastEasyMap))
            DataManager.I.AddSlotTalentUpgrade();
    }

    static void LookAt(bool isPlayer)
    {
        if (isPlayer)
            CameraFxHandle.I.ShowP1(0, slow: false);
        else
            CameraFxHandle.I.ShowP2(0, slow: false);
    }

    IEnumerable<Wait> EndFight(bool isPlayerWin)
    {
        LookAt(isPlayer: !isPlayerWin);
        yield return Wait.Seconds(ShotSeconds);
        LookAt(isPlayer: isPlayerWin);
        BaseCharacter winner = isPlayerWin ? InGameManager.I.playerP1 : InGameManager.I.npcP2;
        if (winner.currentState is WinState)
            winner.PlayAnimation(AnimationIndex.VICTORY);
        yield return Wait.Seconds(ShotSeconds);
        HideAll();
        p1Hub.Active = p2Hub.Active = false;
        yield return Wait.For(isPlayerWin ? SettleWin() : SettleLoss());
    }

    IEnumerable<Wait> ShowNewEnemy()
    {
        LookAt(isPlayer: false);
        // One who fell on the ground has landed already.
        while (!startShowDeadOne && !InGameManager.I.npcP2.moveHandler.isGrounded)
            yield return Wait.NextFrame;
        yield return Wait.Seconds(NextEnemyDelay);
        InGameManager.I.CreateNewNpcEnemy();
    }
}
