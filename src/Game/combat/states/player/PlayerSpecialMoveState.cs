namespace AethraClash.Game;

/// <summary>The player's ultimate or ultra: always staged as a cut-in, chosen by rank-up, and followed by a cool-down.</summary>
public abstract class PlayerSpecialMoveState(PlayerControl player, StateID id) : SpecialMoveState(player, id)
{
    const float MinCoolDown = 0.5f;

    /// <summary>The camera pulls back this long before the release, so that the move is seen to land.</summary>
    const float PullBackLead = 0.2f;

    bool resetView;

    protected PlayerControl Player => player;

    protected override string? Animation =>
        Data.useDataWithRankUp ? Data.anims.ElementAtOrDefault(Fighter.rankUp) : Data.anim;

    protected override Projectile? Move =>
        Data.useDataWithRankUp ? Data.projectiles.ElementAtOrDefault(Fighter.rankUp) : Data.projectile;

    protected override ReadOnlySpan<ParticleEffect> PrepareFx =>
        !Data.useDataWithRankUp ? Data.prepareFx
        : Fighter.rankUp < Data.prepareFx.Length ? Data.prepareFx.AsSpan(Fighter.rankUp, 1)
        : [];

    public override void EnterState()
    {
        base.EnterState();
        resetView = false;
        ShowCutIn(true);
        CameraFxHandle.I.ShowP1(Data.zoomSize, slow: true);
        player.Vibrate();
    }

    public override void ExcuseState()
    {
        if (RunTime < Data.chargeEnergyTime && !Fighter.canBeDashAtk)
            Fighter.Opponent.AlertUltimateMove();
        if (!resetView && RunTime > (Move?.timeCreate ?? 0) - PullBackLead)
        {
            resetView = true;
            CameraFxHandle.I.ResetShow();
        }

        base.ExcuseState();
    }

    public override void ExitState()
    {
        ShowCutIn(false);
        InGameGUI.I.pushBtn.Active = false;
        player.Vibrate();
        base.ExitState();
    }

    /// <summary>The special-skill talent shortens both cool-downs; the ultimate-skill talent is shown but shortens neither.</summary>
    protected static void StartCoolDown(CoolDownSkill button, float seconds)
    {
        var saved = ConfigDataManager.configTalentData.GetTalentValue(ETalent.SKILL_SPECIAL);
        button.Active(Math.Max(seconds - saved, MinCoolDown), true);
    }

    protected override bool WantsToPush() => player.inputCtr.screenTab;

    protected override void OnStruggle()
    {
        base.OnStruggle();
        InGameGUI.I.pushBtn.Active = !TutorialScene.isTutorial;
    }

    protected override void Release(Projectile move)
    {
        if (Data.flash)
        {
            Fighter.StandOffOpponent(Data.flashDelta);
            CameraFxHandle.I.Flash();
        }

        Launch(move);
    }
}
