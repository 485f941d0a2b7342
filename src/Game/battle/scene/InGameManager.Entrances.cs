/*
 * Holds the battle's timed sequences, written as routines that yield waits. Start and Reborn both
 * run StartFight, which takes the loading overlay away and hands over to IEStartGame; isFighting
 * turns true only at the end of that, so fightTime stands still until then. CreateNewNpcEnemy goes
 * another way: SpawmNewNpc replaces npcP2 and never touches isFighting.
 */
namespace AethraClash.Game;

// The intro, its replay after a revive, and the entrance of survival's next enemy.
public sealed partial class InGameManager
{
    const float CurtainSeconds = 0.5f;
    const float GlideSeconds = 1;
    const float ChargeSeconds = 2;
    const float AnnouncerSeconds = 2.7f;
    const float NewEnemySeconds = 3;
    const float NewEnemyHeight = 30;

    public IEnumerable<Wait> StartFight()
    {
        yield return Wait.Seconds(CurtainSeconds);
        yield return Wait.Until(() => playerP1.IsPrepared && npcP2.IsPrepared);
        AudioManager.I.PlayMusic(Rng.Value > 0.5f ? MusicIndex.GAME_2 : MusicIndex.GAME_3);
        GlobalGUI.I.loadBattle.HideLoadBattle();
        hideLoading = true;
        // On a slow machine the overlay waits for pictures, and the intro must not play behind it.
        while (GlobalGUI.I.IsCovering)
            yield return Wait.NextFrame;
        yield return Wait.For(IEStartGame());
    }

    public IEnumerable<Wait> IEStartGame()
    {
        isFighting = false;
        npcP2.aiControl.ForceStopTask();
        if (TutorialScene.isTutorial)
            yield return Wait.For(GlideToCorners());

        playerP1.ChangeState(playerP1.chargeEnergyState);
        npcP2.ChangeState(npcP2.chargeEnergyState);
        yield return Wait.Seconds(ChargeSeconds);
        InGameGUI.I.ExcuteReadyFX();
        yield return Wait.Seconds(AnnouncerSeconds);

        // Shown in the first battle too, where pressing it does nothing.
        InGameGUI.I.menuBtn.Active = true;
        playerP1.StartFight();
        npcP2.StartFight();
        isFighting = true;
    }

    /// <summary>Revives the player's team and starts over from the intro.</summary>
    public void Reborn()
    {
        playerP1.Reborn();
        npcP2.aiControl.ForceStopTask();
        npcP2.ChangeState(npcP2.idleState);
        CameraFxHandle.I.ResetShow();
        // IEStartGame clears this too, but only after the curtain and the waits before it. Left
        // true, it would let Update add at least half a second to fightTime.
        isFighting = false;
        StartRoutine(StartFight());
    }

    public void CreateNewNpcEnemy()
    {
        game.NextEnemy();
        StartRoutine(SpawmNewNpc());
    }

    public IEnumerable<Wait> SpawmNewNpc()
    {
        // CreateNPC overwrites npcP2, so the fallen fighter is held here for its position and its
        // later removal.
        var fallen = npcP2;
        CreateNPC();
        npcP2.Position = fallen.Position + new Vector2(0, NewEnemyHeight);
        yield return Wait.NextFrame;

        // CreateNPC chose the facing from the spawn point. The enemy has since been put above the
        // fallen one, so it is worked out again.
        npcP2.UpdateFacingEnemy();
        npcP2.PlaySound(SoundIndex.TELEPORT);
        npcP2.PlayAnimation(AnimationIndex.SHOW_UP);
        yield return Wait.Seconds(NewEnemySeconds);

        npcP2.StartFight();
        CameraFxHandle.I.SetP(playerP1.Node, npcP2.Node);
        fallen.Node.Destroy(NewEnemySeconds);
    }

    IEnumerable<Wait> GlideToCorners()
    {
        // Both glides last as long as the wait below, so the idle animations begin on arrival.
        playerP1.Node.MoveTo(currentMap.p1SpawmPoint, GlideSeconds);
        npcP2.Node.MoveTo(currentMap.p2SpawmPoint, GlideSeconds);
        yield return Wait.Seconds(GlideSeconds);
        playerP1.PlayAnimation(AnimationIndex.IDLE);
        npcP2.PlayAnimation(AnimationIndex.IDLE);
    }
}
