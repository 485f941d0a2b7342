/*
 * Runs the computer fighter's big move on top of the shared special-move state. Entry depends on
 * the distance to the opponent, pushes in the struggle come from a random timer, and leaving
 * completes the AI's task. ownsCutIn is decided on entry and read again at release and exit, so
 * that camera and staging are undone only by a move that set them up.
 */
namespace AethraClash.Game;

/// <summary>The computer's ultimate or ultra. Only a final boss, and the first battle's foe, get a cut-in.</summary>
public abstract class NPCSpecialMoveState(NpcControl npc, StateID id) : SpecialMoveState(npc, id)
{
    const float LongestPushPause = 0.4f;

    float pushPause;
    bool ownsCutIn;

    static bool DeservesCutIn =>
        GameManager.I.isFinalBoss(SelectMapView.LevelSelected)
        || (TutorialScene.isTutorial && !TutorialScene.isTutorialUI);

    /// <summary>
    /// Only a move with hasRanger set has a reach to respect; a distance of exactly ranger still
    /// passes.
    /// </summary>
    public override bool CanEnterState() =>
        (!Data.hasRanger || npc.aiControl.GetOpDistance() <= Data.ranger) && base.CanEnterState();

    public override void EnterState()
    {
        base.EnterState();
        npc.PlaySound(SoundIndex.FINAL_SKILL_CHARGE);
        // While isHightLightSkill is set, the move runs without a cut-in of its own.
        ownsCutIn = DeservesCutIn && !InGameManager.I.isHightLightSkill;
        if (ownsCutIn)
        {
            CameraFxHandle.I.ShowP2(Data.zoomSize, slow: false);
            ShowCutIn(true);
        }
    }

    public override void ExitState()
    {
        base.ExitState();
        npc.aiControl.CompleteTask();
        // The stage is the player's while the player's own move runs.
        if (ownsCutIn && !npc.Opponent.isStrongSkill)
            ShowCutIn(false);
    }

    protected override bool WantsToPush()
    {
        // A pause of 0.05 at 0.02 a frame goes to 0.03, 0.01 and -0.01, so the fourth call pushes
        // and draws the next pause.
        var isDue = pushPause < 0;
        pushPause = isDue ? Rng.Range(0f, LongestPushPause) : pushPause - Time.Delta;
        return isDue;
    }

    protected override void Release(Projectile move)
    {
        if (ownsCutIn)
            CameraFxHandle.I.ResetShow();
        base.Release(move);
    }
}

/// <summary>The computer's ultimate.</summary>
public sealed class NPCUltimateMoveState(NpcControl npc) : NPCSpecialMoveState(npc, StateID.UltimateMoveStateID);

/// <summary>The computer's ultra, which the battle may withhold.</summary>
public sealed class NPCUltraMoveState(NpcControl npc) : NPCSpecialMoveState(npc, StateID.UlTraMoveStateID)
{
    public override void LoadData()
    {
        base.LoadData();
        if (Move is null)
            Log.Error($"hero: {Fighter.Node.Name} not have data ultra skill");
    }

    /// <summary>
    /// LoadData only logs a missing move; this test is what keeps such an ultra from being entered.
    /// </summary>
    public override bool CanEnterState() => !Fighter.LockUltraSkill && Move is not null && base.CanEnterState();
}
